/*
 * Reads the flow's options from one shared GameBehaviour at each access, so replacing that object
 * changes them together. Initialize or GenerateTestingInstance has to set it before the properties
 * that go through Behaviour are read, or they throw. KeepsOpenSessions and MergesLostGames combine
 * or interpret raw options, and decide what becomes of games left or lost.
 */
namespace Sudoku.Game.Flow;

// The read path to the flow's settings.
public abstract partial class GameFlow_Template
{
    /// <summary>
    /// Static, so it outlives a single flow instance. Null until set, and still null if Initialize
    /// finds no settings to load.
    /// </summary>
    public static GameBehaviour? gameBehaviour { get; set; }

    /// <summary>The settings, for callers that run only once they are loaded.</summary>
    public static GameBehaviour Behaviour =>
        gameBehaviour ?? throw new InvalidOperationException("The game flow's settings have not been loaded.");

    /// <summary>
    /// LoadProfile stamps new profiles with this and adapts older ones up to it; -1 turns that
    /// adaptation off.
    /// </summary>
    public int VersionCode => Behaviour.VersionCode;
    /// <summary>
    /// In seconds. At zero or below, _StartGame waits a single frame instead.
    /// </summary>
    public float WaitAfterAnimation => Behaviour.WaitAfterAnimation;
    public LoadingMode SplashToMenu_LoadingScreen => Behaviour.SplashToMenu_LoadingScreen;
    public LoadingMode MenuToGame_LoadingScreen => Behaviour.MenuToGame_LoadingScreen;
    public LoadingMode GameToMenu_LoadingScreen => Behaviour.GameToMenu_LoadingScreen;
    public LoadingMode SplashToGame_LoadingScreen => Behaviour.SplashToGame_LoadingScreen;
    public LoadingMode GameToGame_LoadingScreen => Behaviour.GameToGame_LoadingScreen;
    public LoadingMode MenuToMenuLevels_LoadingScreen => Behaviour.MenuToMenuLevels_LoadingScreen;
    public LoadingMode MenuLevelsToMenu_LoadingScreen => Behaviour.MenuLevelsToMenu_LoadingScreen;
    public float GB_LevelWonThreshold => Behaviour.LevelWonThreshold;
    public WinGameBehaviourEnum GB_WinGameBehaviour => Behaviour.WinGameBehaviour;
    public LoseGameBehaviourEnum GB_LoseGameBehaviour => Behaviour.LoseGameBehaviour;
    public MergeWhenLoseGameBehaviourEnum GB_MergeWhenLoseBehaviour => Behaviour.MergeWhenLoseBehaviour;
    public NextLevelBehaviourEnum GB_NextLevelBehaviour => Behaviour.NextLevelBehaviour;
    public bool GB_UseLevelSelector => Behaviour.UseLevelSelector;
    public bool GB_UseLevelSelector_Debug => Behaviour.UseLevelSelector_Debug;
    /// <summary>
    /// Also selects which win option counts: GB_WinGameBehaviourMenuLevels when true,
    /// GB_WinGameBehaviour when false.
    /// </summary>
    public bool GB_UseLevelsMenu => Behaviour.UseMenuLevels;
    public bool GB_UseMenuLevels_Debug => Behaviour.UseMenuLevels_Debug;
    public WinGameBehaviourMenuLevelsEnum GB_WinGameBehaviourMenuLevels => Behaviour.WinGameBehaviourMenuLevels;
    public UnlockTileModeEnum GB_UnlockTileMode => Behaviour.UnlockTileMode;
    public UnlockLevelModeEnum GB_UnlockLevelMode => Behaviour.UnlockLevelMode;
    public int GB_xStars => Behaviour.xStars;
    public bool GB_SaveAbortedLevelsOnHistory => Behaviour.SaveAbortedLevelsOnHistory;
    /// <summary>
    /// Reads the nullable property directly, so FreshSession can build a session without settings;
    /// it then counts as not persisting.
    /// </summary>
    public bool GB_SessionPersists => gameBehaviour?.SessionPersists ?? false;
    public bool GB_AutoLevelFinished => Behaviour.AutoLevelFinished;
    public bool GB_UseMapQuests => Behaviour.UseMapQuests;
    public bool GB_PlayButtonTakesToGame => Behaviour.PlayButtonTakesToGame;
    public bool GB_BackButtonTakesToMenu => Behaviour.BackButtonTakesToMenu;
    public bool GB_BackFromGameDiscardsSession => Behaviour.BackFromGameDiscardsSession;
    public ButtonToMapEnum GB_ButtonToMap => Behaviour.ButtonToMap;
    public FixProfileSessionDiscrepancy GB_FixProfileSessionDiscrepancy => Behaviour.FixDiscrepancy;
    public bool GB_AvoidMenuScene => true;

    /// <summary>A game that the player walks away from stays open, to be resumed.</summary>
    public bool KeepsOpenSessions => GB_SessionPersists && !GB_BackFromGameDiscardsSession;

    /// <summary>
    /// Used by Initialize only when its caller passes no settings.
    /// </summary>
    public abstract string GameBehaviour_ResourcesLocation { get; }

    /// <summary>
    /// When true, SessionDispose merges a lost game's results into the profile just as it does a
    /// win's.
    /// </summary>
    private bool MergesLostGames => GB_MergeWhenLoseBehaviour == MergeWhenLoseGameBehaviourEnum.MergeBenefits;
}
