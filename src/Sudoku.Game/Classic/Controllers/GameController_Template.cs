/*
 * Drives a level from its checks to its end and leaves the decisions to the game flow.
 * LaunchCheckList is called again through each item's answer until the list runs out or an item
 * begins the level. At the end LevelFinished sends the petitions, and the flow replies by handing
 * over AfterLevel_Callback, which runs at once when AutoLevelFinished is set and otherwise when
 * Post_LevelFinished is called. Skipping stores its continuation in the same property. Derived
 * classes supply the session, on waking, and the start of the level.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Classic.Controllers;

/// <summary>
/// The base of each play scene's controller. It runs the checks that come before a level, and asks the game flows,
/// through petitions, for everything that ends one.
/// </summary>
public abstract class GameController_Template : Component
{
    /// <summary>The level last handed to the game flow; 0 for a book's.</summary>
    public static int LastIDLevel { get; private set; }

    public int Test_Level { get; init; } = 1;

    /// <summary>The language of a scene that runs without the language settings.</summary>
    public LanguageId Test_Language { get; init; } = LanguageId.English;

    public bool isLevelFinished { get; protected set; }

    /// <summary>What the game flow wants done once the end-of-level screen is left.</summary>
    public Action? AfterLevel_Callback { get; protected set; }

    public List<GCCheckListItem>? InitializeCheckList { get; set; }

    public bool AutoLevelFinished => GameModeManager.AutoLevelFinished;

    /// <summary>Set on waking.</summary>
    protected LevelSession_Template _iLevelSession { get; set; } = null!;

    public static void RestartLevelPetition(bool fromLose) => new GEvent_GC_RestartPetition { FromLose = fromLose }.FireEvent();

    /// <summary>Goes on after an item has answered. (false, -1) starts the list.</summary>
    public void LaunchCheckList(bool b, int id)
    {
        // ElementAtOrDefault gives null for an index outside the list, so id -1 marks nothing and
        // next becomes 0; answering item 2 marks it and moves to item 3.
        List<GCCheckListItem> list = InitializeCheckList ?? [];
        if (list.ElementAtOrDefault(id) is { } answered)
        {
            (answered.Checked, answered.Happened) = (true, b);
        }

        int next = id + 1;
        if (list.ElementAtOrDefault(next) is not { } item)
        {
            GameStart(ParametersOf(next, callback: null));
        }
        else if (!item.PassCheckOthers(list))
        {
            // Passing over an item counts as an answer of false: the call marks it Checked but not
            // Happened and tries the one after it.
            LaunchCheckList(false, next);
        }
        else if (item.Delay > 0)
        {
            Run(waitFor(item.Delay, Check));
        }
        else
        {
            Check();
        }

        void Check() => list[next].Checker?.Invoke(ParametersOf(next, LaunchCheckList));
    }

    public virtual void LevelFinished()
    {
        // The callback is left set after it has run, which is how a second call is recognised when
        // AutoLevelFinished is on.
        if (AfterLevel_Callback is not null && AutoLevelFinished)
        {
            Trace.LogWarning("GC: LevelFinished ha sido llamado dos veces! Hay que llamar a Post_LevelFinished despues!");
            return;
        }

        // Set before the events go out, so that their listeners already find the level finished.
        isLevelFinished = true;
        bool won = _iLevelSession.PlayerWon();
        FireLevelFinished(won);
        // Tested after the end has been announced: a session that is still new was not played
        // here, so it is discarded unstored and no after-game petition goes out.
        if (_iLevelSession.NewSession)
        {
            Trace.LogError("GC: La session está sin estrenar!\nFue generada durante esta Escena por un agente externo!");
            SessionDiscard(store: false);
            return;
        }

        // A session that is not a LevelSession1 leaves level null, and the petition then carries
        // ID 0, tile 1 and tile level 0.
        var level = _iLevelSession as LevelSession1;
        LastIDLevel = level?.LevelID ?? 0;
        new GEvent_GC_AfterGamePetition
        {
            PlayerWon = won,
            LevelID = LastIDLevel,
            IsReplay = level?.IsReplayLevel ?? false,
            LastLevelOnTile = level?.LastLevelOnTile ?? false,
            Tile = level?.Tile ?? 1,
            TileLevel = level?.Level ?? 0,
            DoAfterPostLevelFinished = next => AfterLevel_Callback = next,
        }.FireEvent();

        // The flow must have set the callback while the event was firing; one given later is not
        // run here and waits for Post_LevelFinished.
        if (AutoLevelFinished)
        {
            AfterLevel_Callback?.Invoke();
        }
    }

    /// <summary>The player leaves the end-of-level screen.</summary>
    public virtual void Post_LevelFinished()
    {
        if (AfterLevel_Callback is null)
        {
            Trace.LogWarning("GC: Post_LevelFinished ha sido llamado antes de que LevelFinished sea llamado... "
                + "debes llamar a LevelFinished antes!");
        }

        AfterLevel_Callback?.Invoke();
    }

    public virtual void PlayerBackToMenu() => GoBack(toLevelMenu: false);

    public virtual void PlayerBackToLevelsMenu() => GoBack(toLevelMenu: true);

    public void FireLevelFinished(bool won) =>
        new GEvent_GC_LevelFinished { PlayerWon = won, Description = $"GE: LevelFinished, Player {(won ? "" : "did not ")}win" }
            .FireEvent();

    public void SessionDiscard(bool store) => new GEvent_GC_SessionDiscardPetition { Store = store }.FireEvent();

    public void SkipLevel()
    {
        if (GameModeManager.GameMode == GameModeEnum.Normal)
        {
            new GEvent_GC_SkipLevelPetition
            {
                // The flow has to call DoAfterSkipLevel before it answers true, because
                // SkipResponse passes on whatever AfterLevel_Callback holds at that moment. A
                // refusal does nothing.
                IsPetitionValidAction = SkipResponse,
                DoAfterSkipLevel = next => AfterLevel_Callback = next,
            }.FireEvent();
        }
    }

    public void SkipResponse(bool resp)
    {
        if (resp)
        {
            SkipPerformed(AfterLevel_Callback);
        }
    }

    public void DebugSkip() => SkipLevel();

    /// <summary>
    /// An iterator, so neither the wait nor act begins until Run steps through it.
    /// </summary>
    protected static IEnumerable<Wait> waitFor(float time, Action? act)
    {
        yield return Wait.Seconds(time);
        act?.Invoke();
    }

    protected abstract LevelSession_Template ResolveSession();

    /// <summary>The checks are over and the level begins.</summary>
    protected abstract void GameStart(GCCheckParameters? p);

    protected virtual void SkipPerformed(Action? DoAfter) => DoAfter?.Invoke();

    protected virtual void AndroidBackButtonPressed(bool HayPopup)
    {
        if (!HayPopup)
        {
            PlayerBackToMenu();
        }
    }

    protected override void OnWake() => _iLevelSession = ResolveSession();

    protected override void OnStart() => Profile.instance.UnlockTileAnimation = -1;

    protected override void OnEnabled()
    {
        // Without a game flow, as in a scene run alone, there is no back button to listen to.
        if (!GameFlow_Template.isInstaceNull)
        {
            GameFlow_Template.i.OnAndroidBackButtonPress += AndroidBackButtonPressed;
        }
    }

    protected override void OnDisabled()
    {
        if (!GameFlow_Template.isInstaceNull)
        {
            GameFlow_Template.i.OnAndroidBackButtonPress -= AndroidBackButtonPressed;
        }
    }

    private static void GoBack(bool toLevelMenu)
    {
        Trace.Log("GC: Jugador vuelve a Menu");
        new GEvent_GC_GoingBackToMenuPetition { BackToLevelMenu = toLevelMenu }.FireEvent();
    }

    private GCCheckParameters ParametersOf(int id, Action<bool, int>? callback) =>
        new(Profile.TotalLevelID(), callback, id, InitializeCheckList, GameModeManager.GameMode);
}
