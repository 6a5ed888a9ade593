/*
 * Takes a book level from scene start to play and handles leaving, pausing and restarting. OnStart
 * fires the event that initialises the scene's parts, waits for ads, then launches a check list
 * that ends in GameStart. GameStart only schedules input; OnUpdate opens it once the clock passes
 * gameStartTime. SceneFullyInitialized and gameStartTime are static and work as a pair, so input
 * is closed, scheduled or open. The player's buttons do nothing until it is open.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Ads.Policy.Banners;
using Sudoku.Game.Books.Board.Rules;
using Sudoku.Game.Books.Kiosk.Opening;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Classic.Dialogs;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Loading;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Services.Rating;

namespace Sudoku.Game.Books.Board;

/// <summary>Runs one level of a puzzle book: starts the scene's parts, opens and closes input, and ends the level.</summary>
public sealed partial class GameController2 : GameController_Template2
{
    /// <summary>
    /// Lies below every scheduled moment, so a comparison with it tells whether an opening is
    /// pending.
    /// </summary>
    private const float NoMoment = -1;
    private const float InputDelay = 0.9f;
    /// <summary>
    /// Shorter than InputDelay, so the board is checked before the player can touch it: for a start
    /// at 10 s, the check is due at about 10.8 and input at 10.9.
    /// </summary>
    private const float SolvedCheckDelay = 0.8f;

    private static GameController2? instance;

    /// <summary>
    /// Lets one back request through per frame; OnUpdate sets it again.
    /// </summary>
    private bool oneFrameBackSafe = true;

    /// <summary>
    /// Searches the stage when no instance is held, so a part may ask before this controller's
    /// OnWake. It is null when the stage has none.
    /// </summary>
    public static GameController2? i => instance = instance.OrNull() ?? Stage.Find<GameController2>();

    /// <summary>The board and the tool bar take input.</summary>
    public static bool SceneFullyInitialized { get; private set; }

    /// <summary>The game time at which input opens, or -1.</summary>
    public static float gameStartTime { get; private set; } = NoMoment;

    public static bool GameStarted { get; private set; }

    /// <summary>The banner was up when the restart question opened, and comes back if the player stays.</summary>
    public static bool WasBanner { get; private set; }

    public Node? BannerSpace { get; set; }
    public PausePanel? pausePanel { get; set; }
    public Label? Debug_Timer_Test { get; init; }

    public override void PlayerBackToMenu()
    {
        if (SceneFullyInitialized && oneFrameBackSafe && GameFlow_Template.i.IsSceneControlReady)
        {
            oneFrameBackSafe = false;

            // A key that is still held could otherwise win the level after its flow has stopped answering.
            CloseInput();
            AdManager_Template.Banner_Hide();
            base.PlayerBackToMenu();
        }
    }

    public void PauseGame()
    {
        if (SceneFullyInitialized)
        {
            pausePanel?.LaunchPausePanel();
        }
    }

    public void RestartLevelButton()
    {
        if (SceneFullyInitialized)
        {
            CloseInput();
            // Read before the banner is hidden, since afterwards the answer would no longer tell
            // whether to bring it back.
            WasBanner = AdManager_Template.Banner_Shown;
            AdManager_Template.Banner_Hide();
            PopUp.ShowPopUp(PopUpPresets.Restart, TakeRestartAnswer);
        }
    }

    protected override void OnWake()
    {
        // The input state is static, so what an earlier level left behind must be cleared before
        // this one runs.
        CloseInput();
        instance = instance.OrNull() ?? this;
        base.OnWake();
    }

    protected override void OnStart()
    {
        GameStarted = false;
        Debug_Timer_Test?.Node.Active = false;
        AdManager.AdCheck_SetScene(AdManager.INTS_CHECKS_GAMEPLAY);
        BannerSpace?.Active = !Profile.instance.IsNoAds;
        // Parts register for this event as they wake or are enabled, so it is fired from OnStart.
        // It precedes the wait for ads, so the board is already laid out when the check list
        // starts.
        new GEvent_GC_InitializeSatelites { Description = "GC is Initializing it's Satellites", UserEvent = false }.FireEvent();
        Run(_waitLoadingScreen());
    }

    protected override void OnUpdate()
    {
        // With gameStartTime at 20.9, the first frame later than 20.9 opens input and resets the
        // moment, so this branch runs once per opening.
        if (!SceneFullyInitialized && gameStartTime > NoMoment && Clock.Time > gameStartTime)
        {
            (SceneFullyInitialized, gameStartTime) = (true, NoMoment);
        }

        oneFrameBackSafe = true;
    }

    protected override void GameStart(GCCheckParameters? p)
    {
        // LevelFinished refuses a session still marked new, so this must be cleared before the
        // level can be won.
        currentSession.NewSession = false;
        Checkpoint.Changed();
        OpenInputSoon();
        Profile.instance.NewProfile = false;
        FinishStart();
        // GameStarted stays false if CheckEndGame reports that the loaded board has already ended.
        RunAfter(Wait.Seconds(SolvedCheckDelay), () => GameStarted = !currentSession.Tableau.CheckEndGame());
    }

    private static void CloseInput() => (SceneFullyInitialized, gameStartTime) = (false, NoMoment);

    private static void OpenInputSoon() => gameStartTime = Clock.Time + InputDelay;

    private static void TakeRestartAnswer(PopUpResponse answer)
    {
        // RestartLevelButton closed input, so either answer must schedule it again, or a player
        // who stays could not go on.
        OpenInputSoon();
        if (answer == PopUpResponse.Yes)
        {
            RestartLevelPetition(fromLose: false);
        }
        else if (WasBanner)
        {
            AdManager_Template.Banner_Show();
        }
    }

    private IEnumerable<Wait> _waitLoadingScreen()
    {
        // A book opens without the loading screen, which would otherwise give up on an ad that does not come.
        Routine giveUp = RunAfter(
            Wait.Seconds(LoadingScreenManager.WaitFor),
            () => LoadingScreenManager.WaitInterstitial = LoadingScreenManager.WaitBanner = false);
        yield return Wait.For(LoadingWait.ForAds());
        // Ads arrived or the time ran out; a timer left running could clear the wait flags later,
        // during play.
        giveUp.Stop();
        StartMe();
    }

    private void StartMe()
    {
        InitializeCheckList =
        [
            new("BookPassingStart", p => Run(BookPassingAnimWaiter(p))),
            new("Rate", RateCheckManager.Check),
            new("Game", GameStart),
        ];
        LaunchCheckList(false, -1);
    }

    private static IEnumerable<Wait> BookPassingAnimWaiter(GCCheckParameters p)
    {
        while (BookPassingGameManager.StallGameStart)
        {
            yield return Wait.Frame;
        }

        p.Answer(false);
    }

    private void FinishStart()
    {
        Node.Get<GameplayManager>()?.CheckLose();
        if (!Profile.instance.IsNoAds)
        {
            AdManager_Template.Banner_Show();
        }
    }
}
