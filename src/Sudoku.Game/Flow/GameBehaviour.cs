using Sudoku.Game.Presentation.Languages;

namespace Sudoku.Game.Flow;

/// <summary>The settings that decide how the game flows. The shipped values are in <c>content/settings</c>.</summary>
public sealed class GameBehaviour : SettingsAsset
{
    public const string folder = "content/settings";
    public const string fileName = "GameBehaviour.json";
    public const string AssetLocation = folder + "/" + fileName;

    public bool AutoVersionCode = true;

    /// <summary>Stored profiles are migrated up to this version; -1 switches migration off.</summary>
    public int VersionCode;

    public string Version = "";
    public bool systemAutoDetect = true;
    public LanguageId defaultLanguage = LanguageId.English;
    public int Initial_Coins = 100;
    public int Initial_Power;

    /// <summary>Seconds that the splash stays once every required module is ready.</summary>
    public float WaitAfterAnimation = 1;

    public LoadingMode SplashToMenu_LoadingScreen = LoadingMode.Sync;
    public LoadingMode MenuToGame_LoadingScreen;
    public LoadingMode GameToMenu_LoadingScreen;
    public LoadingMode SplashToGame_LoadingScreen;
    public LoadingMode GameToGame_LoadingScreen;
    public LoadingMode MenuToMenuLevels_LoadingScreen;
    public LoadingMode MenuLevelsToMenu_LoadingScreen;

    /// <summary>The lowest score that counts as a win.</summary>
    public float LevelWonThreshold = 1;

    public WinGameBehaviourEnum WinGameBehaviour;
    public LoseGameBehaviourEnum LoseGameBehaviour;
    public MergeWhenLoseGameBehaviourEnum MergeWhenLoseBehaviour;
    public NextLevelBehaviourEnum NextLevelBehaviour;
    public bool UseLevelSelector = true;
    public bool UseLevelSelector_Debug;
    public bool UseMenuLevels = true;
    public bool UseMenuLevels_Debug;
    public WinGameBehaviourMenuLevelsEnum WinGameBehaviourMenuLevels;
    public UnlockTileModeEnum UnlockTileMode;
    public UnlockLevelModeEnum UnlockLevelMode;

    /// <summary>Levels of a tile to win before the next one opens, under <see cref="UnlockTileModeEnum.XStars"/>.</summary>
    public int xStars;

    public bool SaveAbortedLevelsOnHistory = true;
    public bool SessionPersists = true;

    /// <summary>Leave a finished level at once, without waiting for its closing pop-up.</summary>
    public bool AutoLevelFinished;

    public bool UseMapQuests;
    public bool PlayButtonTakesToGame;
    public bool BackButtonTakesToMenu;
    public bool BackFromGameDiscardsSession;
    public ButtonToMapEnum ButtonToMap = ButtonToMapEnum.DisabledOnFirstPlay;
    public string Game_VersionCode = "";
    public FixProfileSessionDiscrepancy FixDiscrepancy = FixProfileSessionDiscrepancy.MatchProfileToSession;

    public static int GetVersionCode => GameFlow_Template.Behaviour.VersionCode;
    public static string GetVersionString => GameFlow_Template.Behaviour.Version;
}

public enum LoadingMode { LoadingScreen, Sync, ASync }

public enum WinGameBehaviourEnum { ContinueToNextLevel, BackToMenuAfterLevel }

public enum WinGameBehaviourMenuLevelsEnum { ContinueUntilTileCompleted, ContinueToNextLevel, BackToMenuAfterLevel }

public enum LoseGameBehaviourEnum { BackToMenu, RestartLevel }

public enum MergeWhenLoseGameBehaviourEnum { DiscardSessionBenefits, MergeBenefits }

public enum NextLevelBehaviourEnum { MostRecentSession, GreaterLevelEverBeated }

public enum UnlockTileModeEnum { AllStars, XStars }

public enum UnlockLevelModeEnum { NextLevel, NextLevelForced, AllLevels, AfterFirst }

public enum ButtonToMapEnum { Never, Always, DisabledOnFirstPlay }

public enum FixProfileSessionDiscrepancy { DontFix, MatchProfileToSession, KillSession }
