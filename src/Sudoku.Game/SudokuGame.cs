using Sudoku.Game.Ads;
using Sudoku.Game.Books.Board;
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Books.Kiosk.Covers;
using Sudoku.Game.Books.Kiosk.Shelves;
using Sudoku.Game.Books.Sessions;
using Sudoku.Game.Classic;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Daily.Views;
using Sudoku.Game.Flow.Home;
using Sudoku.Game.Flow.Loading;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Menus.Levels;
using Sudoku.Game.Menus.Tutorials.HowToPlay;
using Sudoku.Game.Presentation.Themes;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Badges.Board;
using Sudoku.Game.Progress.Badges.Views;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Services;
using Sudoku.Game.Services.Attribution;
using Sudoku.Game.Services.Consent;
using Sudoku.Game.Services.Links;
using Sudoku.Game.Services.Notifications;
using Sudoku.Game.Services.Placeholders;
using Sudoku.Game.Services.Rating;
using Sudoku.Game.Services.Sharing;
using Sudoku.Game.Services.Splash;
using Sudoku.Game.Services.Telemetry;
using Sudoku.Game.UI.Developer;
using Sudoku.Game.UI.Images;
using Sudoku.Game.UI.Toasts;
using Sudoku.Platform.Configuring;

namespace Sudoku.Game;

/// <summary>The game's one entry point, for the desktop, the tools and the tests alike.</summary>
public static class SudokuGame
{
    private const string ShippedConfiguration = "config.json";

    /// <summary>Whether a scene other than the splash is uncovered.</summary>
    public static bool IsPastSplash =>
        LoadingScreenManager_Template.instance is { isLoading: false } && Stage.ActiveScene.Name != SceneNames.Splash;

    /// <summary>The shipped configuration, with the given file laid over it.</summary>
    /// <exception cref="ConfigurationException">A file cannot be used; the message says why in one line.</exception>
    public static Configuration LoadConfiguration(string? file = null) =>
        ReadConfiguration(file is null ? [] : [ConfigurationFile.Read(file)]);

    /// <summary>The shipped configuration, with the file if there is one and then the JSON laid over it.</summary>
    public static Configuration ParseConfiguration(string json, string? file = null) =>
        ReadConfiguration(
            file is null ? [new("configuration", json)] : [ConfigurationFile.Read(file), new("configuration", json)]);

    /// <summary>Readies the game; it begins with the host's next frame. The host has opened the data folder.</summary>
    /// <exception cref="InvalidDataException">The puzzle database or the key of the saves is missing or damaged.</exception>
    public static void Start(Configuration configuration)
    {
        // Without its key the game would play on and never save.
        _ = SaveCipher.Settings;
        WholeFiles.ClearScratch();
        PlatformServices.SetUp(configuration);
        PlatformServices.Wording = new TranslatedWording();
        DefineResources();
        DefineScenes();
        RunRegistrationHooks();
        DebugPanelView.AddIfConfigured();
        Stage.Load(SceneNames.Splash);
    }

    /// <summary>
    /// What a quit now would lose, in plain words for the player: the records whose last save did not reach the disk. Null
    /// when every record is kept.
    /// </summary>
    public static string? Unsaved()
    {
        var lost = UnsavedRecords.All.OrderBy(file => file != Profile_Template.SAVE_FILE).Select(WhatIsIn).Distinct().ToList();
        return lost switch
        {
            [] => null,
            [var one] => $"Could not save {one}, so its last changes are lost.",
            _ => $"Could not save {string.Join(", ", lost[..^1])} and {lost[^1]}, so their last changes are lost.",
        };

        static string WhatIsIn(string file) => file == Profile_Template.SAVE_FILE
            ? "your progress (levels, stars, badges and settings)"
            : Enum.GetValues<GameModeEnum>().Where(mode => mode != GameModeEnum.Menu).Cast<GameModeEnum?>()
                .FirstOrDefault(mode => GameModeManager.GetFilePath(mode) == file) switch
            {
                GameModeEnum.Normal => "the level in play",
                GameModeEnum.Challenge => "the daily challenge in play",
                GameModeEnum.Custom => "the custom game in play",
                GameModeEnum.Kiosk_Skyscrappers => "the Skyscrapers puzzle in play",
                { } mode when GameModeManager.GetIsKiosk(mode) => $"the {mode.ToString()["Kiosk_".Length..]} puzzle in play",
                _ => file,
            };
    }

    /// <summary>The assets that are made in code. A file under <c>content/settings</c> is found by its name alone.</summary>
    private static void DefineResources()
    {
        // Read now: a failure in a later frame would only be logged, and leave the player on the splash.
        var puzzles = ScriptableBBDD.Load();
        Resources.Define(BBDDManager.prefsPathFromResources, () => puzzles);
        Resources.Define(KioskVisualsSettings.PathFromResources, BookLook.Settings);
        Resources.Define(BadgeManager.prefsPathFromResources, BadgeLook.Settings);
        ThemeTextMaterialsManager.DefineMaterials();
        VideoSplash.DefineClip();
        Json.AddConverter<LocalizableString>(text => text, text => text.value ?? "");
        StandardPopUpView.DefineBlueprints();
        ToastView.DefineBlueprint();
    }

    private static void DefineScenes()
    {
        Stage.Define(SceneNames.Splash, SplashScene.Build);
        Stage.Define(SceneNames.Loading, LoadingScene.Build);
        Stage.Define(SceneNames.Menu, MenuScene.Build);
        Stage.Define(SceneNames.Calendar, CalendarScene.Build);

        Stage.Define(SceneNames.Game, GameScene.Build);
        Stage.Define(SceneNames.Tutorial, LessonScenes.Interactive);
        Stage.Define(SceneNames.StaticTutorial, LessonScenes.Static);
        Stage.Define(SceneNames.BookGame, BookGameScene.Build);

        Stage.Define(SceneNames.Levels, LevelsScene.Build);

        Stage.Define(SceneNames.Kiosk, KioskScene.Build);
        Stage.Define(SceneNames.Badges, BadgeScene.Build);
    }

    /// <summary>
    /// Modules that become free to start in the same frame do so in this order, after those that the settings list.
    /// </summary>
    private static void RunRegistrationHooks()
    {
        AppSessionContext.hook();
        ServicesSdk_TemplateInitializer.AttachToInitialization();
        ZorvekDeviceUtilsInitializer.AttachToInitialization();
        ScriptableBBDD_Initializer.AttachToInitialization();
        RemoteConfigInitializer.AttachToInitialization();
        TimeSystemInitialize.AttachToInitialization();
        GameFlowInitializer_Challenge.AttachToInitialization();
        GameFlowInitializer_Custom.AttachToInitialization();
        GameFlowInitializer_ProfileLoad.AttachToInitialization();
        GameFlowInitializer_StartGame.AttachToInitialization();
        GameFlowInitializer_JigSaw.AttachToInitialization();
        GameFlowInitializer_Express.AttachToInitialization();
        GameFlowInitializer_Skyscrappers.AttachToInitialization();
        GameFlowInitializer_Diamond.AttachToInitialization();
        GameFlowInitializer_Killer.AttachToInitialization();
        KioskInitializer.AttachToInitialization();
        LocalizationInitializer.AttachToInitialization();
        ThemeInit.AttachToInitialization();
        SoundSystemInitializer.AttachToInitialization();
        BadgesInitializer.AttachToInitialization();
        QuestInitializer.AttachToInitialization();
        ImageDictionaryInitialize.AttachToInitialization();
        ToastInitializer.AttachToInitialization();
        CMPInitializer.AttachToInitialization();
        AdInitializer.AttachToInitialization();
        AdMediationInitializer.AttachToInitialization();
        Analytics.CheckNewUser();
        AnalyticsInitialize.AttachToInitialization();
        AnalyticsSessionInitialize.AttachToInitialization();
        AttributionInitializer.AttachToInitialization();
        ZorvekSplashInitializer.AttachToInitialization();
        LinkerInitialize.AttachToInitialization();
        ShareInitializer.AttachToInitialization();
        RateCheckInitializer.AttachToInitialization();
        NotificationInitializer.AttachToInitialization();
        DebugConsoleInitialize.AttachToInitialization();
        ServicesCoreInitializer.AttachToInitialization();
        PopUpInitializer.AttachToInitialization();
    }

    private static Configuration ReadConfiguration(ConfigurationFile[] overlays) =>
        new ConfigurationReader(
                KeyTable.Keys.ToDictionary(key => key.Key, key => key.Value.Kind),
                ConfigurationRanges.Problem,
                ConfigurationRanges.KeysAt)
            .Read([ConfigurationFile.Read(Content.PathOf(ShippedConfiguration)), .. overlays]);
}
