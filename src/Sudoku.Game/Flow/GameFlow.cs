/*
 * Decides what the player sees after the splash and supplies the game's own answers to the hooks
 * of GameFlow_Template. FinishSplash first drops a session that has lost its board and makes sure
 * a theme is set, then lets the game modes try to resume in order of priority, and only if none
 * does opens the menu or the next level. DoInitAd is passed along as a callback, so it is the flow
 * that resumes or starts a game that decides when to run it.
 */
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow.Loading;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Flow;

/// <summary>This game's flow: its scenes, its first screen and its migrations.</summary>
public sealed partial class GameFlow : GameFlow_Template
{
    public const string GameBehaviour_ResLocation = "GameBehaviour";
    public const string GameBehaviour_AssetdatabaseLocation = GameBehaviour.AssetLocation;

    private const int FrameRate = 60;
    private const float InitialAdSeconds = 8;

    public override string splashSceneName => SceneNames.Splash;
    public override string menuSceneName => SceneNames.Menu;
    public override string loadingSceneName => SceneNames.Loading;
    public override string levelsMenuSceneName => SceneNames.Levels;
    public override string gameSceneName => SceneNames.Game;
    public override string GameBehaviour_ResourcesLocation => GameBehaviour_ResLocation;

    private static bool ShowsErrorsByDefault => RemoteConfigManager.SHOW_ERRORS_ACTIVE_BY_DEFAULT == 1;

    /// <summary>Offers the ad policy its start-up ad, and keeps the first board covered while that shows.</summary>
    public static void DoInitAd()
    {
        // Leaves before the cover is raised, since only the event's AdFinished callback lowers the
        // flag here.
        if (GEvent_GF_InitialAd.IsNull)
        {
            return;
        }

        // The flag is set before the event fires. If the ad finished during FireEvent, setting it
        // afterwards would undo the callback and leave it raised.
        LoadingScreenManager.WaitInterstitial = true;
        LoadingScreenManager.WaitFor = InitialAdSeconds;
        new GEvent_GF_InitialAd { AdFinished = () => LoadingScreenManager.WaitInterstitial = false }.FireEvent();
    }

    public override void Initialize(GameBehaviour? settings, Action callback)
    {
        // Set before the base class starts, so the frame rate is in place by the time the callback
        // can run.
        App.TargetFrameRate = FrameRate;
        base.Initialize(settings, callback);
    }

    /// <summary>Resumes the game last played, or else the open level, or else starts the next level.</summary>
    public override void FinishSplash()
    {
        Trace.Log("GF: Comprobación de Session...");
        // Has to come before the attempts to resume, or a session without its board could be
        // offered to them.
        if (!CurrentSession.IsSessionHealthy)
        {
            Trace.LogError($"GF: The {GameModeEnum.Normal} session has lost its board and is discarded");
            SessionDiscard(Store: true);
        }

        if (string.IsNullOrEmpty(Profile.SelectedTheme))
        {
            Profile.SelectedTheme = Profile.DefaultTheme;
        }

        // Any stops at the first mode that resumes, so at most one game is opened.
        if (GenerateSessionLoadPriority().Any(TryToLoadSession))
        {
            return;
        }

        // A remote value of 0 leads straight into the next level, and any other value to the menu.
        if (RemoteConfigManager.NO_SESSION_FIRST_SCREEN != 0)
        {
            Trace.Log("GF: No hay Sesión, vamos al Menu...");
            ChangeScene(menuSceneName, SplashToMenu_LoadingScreen);
        }
        else
        {
            Trace.Log("GF: No hay Sesión, vamos al GAME...");
            GoToGame(NextLevel, DoInitAd);
        }
    }

    public void BackToLevelsMenu(bool Discard)
    {
        if (Discard)
        {
            SessionDiscard(Store: true);
        }

        BackToLevelsMenu();
    }

    protected override void FirstInit()
    {
        new GameEvents.GEvent_NewUser().FireEvent();
        Profile.Level1Chosen = Profile.ProfileLevel1ChosenEnum.None;
        Profile.Settings.Help_ShowErrors = ShowsErrorsByDefault;
    }

    /// <summary>
    /// Replaces the current session with one that is not saveable, so a test leaves the stored game
    /// alone. Without a test level the session is made for level 1 but not started; with a test
    /// level of 12 it is made for 12 and started at once.
    /// </summary>
    protected override void ThisInstanceIsTest()
    {
        int? testLevel = Stage.Find<GameController>()?.TestLevel;
        CurrentSession = new LevelSession(testLevel ?? 1, saveable: false) { NewSession = false, Level = 1, Tile = 3 };
        if (testLevel is { } level)
        {
            CurrentSession.StartSession(level, 1, 1, lastLevel: false, isReplay: false);
        }
    }

    /// <summary>
    /// Menu is not a mode with a game to resume, so Normal stands in for it. Any other last mode is
    /// tried first, with Normal as the fallback.
    /// </summary>
    private GameModeEnum[] GenerateSessionLoadPriority() =>
        [Profile.LastGameModePlayed == GameModeEnum.Menu ? GameModeEnum.Normal : Profile.LastGameModePlayed, GameModeEnum.Normal];

    /// <summary>
    /// A mode without an owner counts as not resumed, so the search moves on to the next.
    /// </summary>
    private static bool TryToLoadSession(GameModeEnum mode) => GameModeManager.OwnerOf(mode)?.TryResume(DoInitAd) ?? false;
}
