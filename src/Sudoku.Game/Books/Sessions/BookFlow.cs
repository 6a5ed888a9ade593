/*
 * Runs the sessions of one book mode on top of SessionFlow. GoToGame finds a level, lets Begin
 * open a session for it unless one is already under way, and changes to the game scene. At the end
 * FinishSession closes the session between two notices, and Record passes results to
 * KioskManager_Template. ContinueAfterGame then calls GoToGame again and falls back to the menu
 * when no level is left. Session.NewSession steers all this: while it is true, no level has been
 * started.
 */
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Books.Sessions;

/// <summary>Starts and resumes the levels of one book mode, and hands their results to the kiosk.</summary>
public abstract class BookFlow<TFlow>(GameModeEnum mode, OverGridTypeEnum decoration, string logPrefix)
    : SessionFlow<TFlow, LevelSession2>, IBookFlow
    where TFlow : BookFlow<TFlow>, new()
{
    private const string NoLevelsLeft = "The kiosk has no generated levels left";

    private readonly GameType gameType = new(GameModeManager.GetGameGridType(mode), decoration);

    public override GameModeEnum SessionMode => mode;

    protected override bool RecordsAbortedGames => false;

    public static GameType GetGameType() => i.gameType;

    public bool AreMoreLevels() => KioskManager_Template.AreMorePlayableLevels(mode);

    /// <summary>
    /// A negative levelID asks for the next playable level, any other for that very level. The
    /// result is false when there is nothing to play, and the scene then stays as it is.
    /// </summary>
    public bool GoToGame(int levelID, Action? callback = null, bool changeScene = true)
    {
        GF.EnterMode(mode);
        var level = levelID < 0
            ? KioskManager_Template.GetNextPlayableLevel(mode)
            : KioskManager_Template.GetLevel(mode, levelID);

        // A missing level is let pass only when it was asked for by its ID while a session is
        // under way; that session then goes on without it. A missing next level ends the attempt
        // in either case.
        if (level is null && (levelID < 0 || Session.NewSession))
        {
            Trace.Log($"{logPrefix}{NoLevelsLeft}{(levelID < 0 ? "" : " (1)")}");
            if (!Session.NewSession)
            {
                // Its book is gone, so there would be nowhere to record its result.
                SessionDiscard(Store: false);
            }

            return false;
        }

        // A session under way is kept, so the same call both starts and resumes.
        if (level is not null && Session.NewSession)
        {
            Begin(level);
        }

        // Without a scene change the session is only made ready, and the callback is not run here.
        if (changeScene)
        {
            GF.ChangeScene(SceneNames.BookGame, LoadingMode.LoadingScreen, callback);
        }

        return true;
    }

    public void MatchProfileToSession()
    {
        // Without an open session there is nothing to match the book against.
        if (Session.IsOpen)
        {
            KioskManager_Template.MatchBookToSession(mode, Session);
        }
    }

    public override bool TryResume(Action? callback)
    {
        if (Session.NewSession)
        {
            return false;
        }

        var resumed = GoToGame(GameFlow_Template.NextLevel, callback);
        if (!resumed)
        {
            // GoToGame has already entered the book mode by the time it fails, so the mode is set
            // back to the menu.
            GameModeManager.SetGameMode(GameModeEnum.Menu);
        }

        return resumed;
    }

    /// <summary>Stores a finished level, between the notices that quests and analytics listen to.</summary>
    public void FinishSession(bool discardOldSession)
    {
        Fire_SessionBeforeFinish(Session);
        // Only a session that was started and finished is closed, but both notices go out
        // regardless. The first must come before the closing, since it reads the session to tell a
        // win from a loss.
        if (Session is { NewSession: false, FinishedSession: true })
        {
            if (discardOldSession)
            {
                SessionDiscard(Store: true);
            }
            else
            {
                SessionDispose();
            }
        }

        Fire_SessionAfterFinish();
    }

    /// <summary>A book level is kept even where the game's behaviour lets other sessions go.</summary>
    public override void SaveAndQuit()
    {
        // Nothing is written until the required modules are ready.
        if (ZorvekContext.RequiredZorveksReady)
        {
            Data.SaveIfChanged(Session, Session.Save);
        }
    }

    /// <summary>
    /// The caller's wish is set aside: a book session can always be saved.
    /// </summary>
    protected override LevelSession2 CreateSession(bool saveable) => new(saveable: true);

    protected override LevelSession2? ReadSession() => LevelSession2.Load(mode);

    /// <summary>
    /// A session not yet started needs no board; one that was started but has none does not count
    /// as healthy.
    /// </summary>
    protected override bool IsHealthy(LevelSession2 loaded) => loaded.NewSession || loaded.HasBoard;

    protected override void Record(LevelSession2 ended) => KioskManager_Template.SetLevelResults(mode, ended);

    /// <summary>A level is played only until it has a result, so one that has a result has had this game's.</summary>
    protected override bool IsRecorded(LevelSession2 ended) =>
        KioskManager_Template.GetLevel(mode, ended.LevelID) is { Beated: > 0 };

    protected override void FinishWonGame() => FinishSession(discardOldSession: false);

    protected override void ContinueAfterGame()
    {
        if (!GoToGame(GameFlow_Template.NextLevel))
        {
            GF.BackToMenu();
        }
    }

    protected override void GoingBackToMenuPetition(GEvent_GC_GoingBackToMenuPetition petition)
    {
        if (petition.BackToLevelMenu)
        {
            GF.BackToLevelsMenu();
        }
        else
        {
            GF.BackToMenu();
        }
    }

    protected override void RestartPetition(GEvent_GC_RestartPetition petition)
    {
        // Read first, because the discard ends the session that holds the ID. GoToGame can then
        // begin the same level afresh.
        var levelID = Session.LevelID;
        SessionDiscard(Store: true);
        GoToGame(levelID);
    }

    private void Begin(KioskLevel level)
    {
        Session.StartSession(gameType, level.KioskID, level.BBDD_ID, level.SubGameSeed, level.GetDiffBlock());
        // Saved before the event goes out, so the new level is already stored when listeners hear
        // of it.
        Session.Save();
        new GEvent_GF_PlayerGoesIntoNewSession
        {
            Description = "Player Goes Into New Session",
            LevelID = level.KioskID,
            Type = mode,
        }.FireEvent();
    }

    private void Fire_SessionBeforeFinish(LevelSession2 finished)
    {
        // The flow's own notice goes first and the event second, in the same order as after the
        // finish.
        GF.FireOnBeforeSessionFinish(mode);
        new GEvent_GF_SessionBeforeFinish
        {
            session = finished,
            Description = $"GF: Player Finished Session, and {(finished.PlayerWon() ? "won" : "lost")}",
        }.FireEvent();
    }

    private void Fire_SessionAfterFinish()
    {
        GF.FireOnAfterSessionFinish(mode);
        new GEvent_GF_SessionAfterFinish { Description = "GF: After Session Finish" }.FireEvent();
    }
}
