using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Flow.Custom;

/// <summary>Starts, resumes and records custom games: a puzzle of the player's own order, at a chosen difficulty.</summary>
public sealed class GameFlow_CustomGame : ClassicBoardFlow<GameFlow_CustomGame>
{
    public const string CUSTOM_GAME_SCENE = SceneNames.Game;

    public static bool isCustomGame => GameModeManager.GameMode == GameModeEnum.Custom;

    public override GameModeEnum SessionMode => GameModeEnum.Custom;
    public LevelSession CustomSession => Session;

    /// <summary>The difficulty of the open game; -1 when there is none.</summary>
    public int IsCustomGameOpen => Session.IsStarted ? Session.CustomGameDiff : -1;

    /// <summary>The quickest win at a difficulty, if there is one.</summary>
    public LevelProfile_CustomGame? GetRecord(int difficulty) => profile.LevelHistory_CustomGame
        .Where(game => game.IsWin && game.CustomGameDifficulty == difficulty)
        .MinBy(game => game.TimeObtained);

    public int GetAmountOfCustomGamesWon() => profile.LevelHistory_CustomGame.Count(game => game.IsWin);

    public void LoadCustomGame(Action? callback = null) => TryResume(callback);

    public override bool TryResume(Action? callback)
    {
        if (!Session.IsStarted)
        {
            return false;
        }

        GF.EnterMode(SessionMode);
        GF.ChangeScene(CUSTOM_GAME_SCENE, LoadingMode.LoadingScreen, callback);
        return true;
    }

    /// <summary>Starts a new puzzle. An open game is dropped without a record.</summary>
    public void GoToNewCustomGame(int Diff)
    {
        GF.EnterMode(SessionMode);
        if (!Session.NewSession)
        {
            Trace.Log(
                "GF: Se ha encontrado una sesion de CUSTOM anterior, pero es OTRO nivel, finalizamos la sesión anterior y generamos unanueva");
            FinishSession(discardOldSession: false);
        }

        Trace.Log("GF: GoToCustomGame llamado: Iniciando nueva sesión de RETO y cargando siguiente nivel...");
        var (position, seed) = (profile.CurrentCustomGameListProg, profile.CurrentCustomGameListSeed);
        Session.StartSession_Custom(Diff, ref position, ref seed);
        (profile.CurrentCustomGameListProg, profile.CurrentCustomGameListSeed) = (position, seed);
        profile.AmountOfCustomGamesPlayed++;
        Session.Save();
        new GEvent_GF_PlayerGoesIntoNewSession { CustomDiff = Diff, LevelID = Session.LevelID, Type = SessionMode }.FireEvent();
        GF.ChangeScene(CUSTOM_GAME_SCENE);
    }

    /// <summary>
    /// Stores a finished game and drops an open one. A custom game has no results to merge, so both ways end alike.
    /// </summary>
    /// <remarks>
    /// A dropped game's file goes as a stored one's does, once the profile that has counted the next game is on disk.
    /// </remarks>
    public void FinishSession(bool discardOldSession)
    {
        if (Session.IsOpen)
        {
            SessionDiscard(Store: false);
        }

        GF.FireOnBeforeSessionFinish(SessionMode);
        if (!Session.NewSession)
        {
            SessionDispose();
        }

        GF.FireOnAfterSessionFinish(SessionMode);
    }

    protected override void Record(LevelSession ended) => profile.LevelHistory_CustomGame.Add(new LevelProfile_CustomGame(ended));

    protected override bool IsRecorded(LevelSession ended) =>
        profile.LevelHistory_CustomGame.Exists(game => game.IsRecordOf(ended));

    protected override void FinishWonGame() => FinishSession(discardOldSession: false);

    protected override void ContinueAfterGame()
    {
        // The picker that the win pop-up offers chooses what comes next.
    }

    protected override void GoingBackToMenuPetition(GEvent_GC_GoingBackToMenuPetition petition) => GF.BackToMenu();

    protected override void RestartPetition(GEvent_GC_RestartPetition petition)
    {
        if (petition.FromLose)
        {
            MarkFinished();
        }

        GoToNewCustomGame(Session.CustomGameDiff);
    }
}
