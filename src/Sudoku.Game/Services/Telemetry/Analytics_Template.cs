/*
 * Hands events, ad revenue and screen views to the platform's analytics, each as an action given
 * to the services SDK. LaunchAnalytic and AdImpresion go through Send, and screen views through
 * _SetScene. Once Initialize has run, each change of scene is turned into a screen name, whose
 * form depends on the scene and the game mode. OnDisabled takes that listener off again, so a
 * subclass that overrides either method has to call the base.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Flow;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Services.Telemetry;

/// <summary>The one way out for analytics events, with the ad revenue events and the screen views.</summary>
public abstract class Analytics_Template : Component
{
    private const string MediationPlatform = "House";
    private const string ScreenClass = "GameFlow";

    /// <summary>Sends an event as soon as the services SDK is ready.</summary>
    public static void LaunchAnalytic(string name, (string Name, object? Value)? parameter = null) =>
        Send(name, parameter is { } only ? [only] : []);

    public static void AdImpresion(Ad_Video unit, AdInfo? info)
    {
        // An impression without details has no revenue to report, so neither event is sent.
        if (info is null)
        {
            return;
        }

        (string, object?)[] parameters =
        [
            ("ad_platform", MediationPlatform),
            ("ad_source", info.NetworkName),
            ("ad_unit_name", info.AdUnitId),
            ("ad_format", info.AdFormat),
            ("value", info.Revenue),
            ("currency", "USD"),
        ];
        // The same values go out under both names, so adding up the two events would count the
        // revenue twice.
        Send("ad_impression", parameters);
        Send("paid_ad_impression", parameters);
    }

    public virtual void Initialize() => GameEvents.GEvent_GF_SceneChanged.RegisterListener(sceneChanged_Listener);

    /// <summary>
    /// Level 12 of a scene called Game, with "en" as the language's first short code, gives
    /// en_Game_0012.
    /// </summary>
    public virtual void SetScene_ID(string? scene, int levelID, string className) =>
        _SetScene($"{Localization.LanguageShortCodes(Localization.SelectedLanguage)[0]}_{scene}_{levelID:D4}", className);

    protected override void OnDisabled() => GameEvents.GEvent_GF_SceneChanged.UnregisterListener(sceneChanged_Listener);

    /// <summary>
    /// The name is already built when the action is handed over, so a view that is sent late still
    /// carries the language and level of its own moment.
    /// </summary>
    private static void _SetScene(string? screenName, string className) =>
        ServicesSdk_Template.DoServicesSdkAction(() => SetCurrentScene(screenName, className));

    private static void SetCurrentScene(string? screenName, string className) =>
        PlatformServices.Analytics.LogEvent("screen_view", ("screen_name", screenName), ("screen_class", className));

    private static void Send(string name, (string, object?)[] parameters) =>
        ServicesSdk_Template.DoServicesSdkAction(() => PlatformServices.Analytics.LogEvent(name, parameters));

    private void sceneChanged_Listener(GameEvents.GEvent_GF_SceneChanged change)
    {
        var flow = GameFlow_Template.i;
        // Outside play the scene's name is enough, and the session is not touched.
        if (!flow.isGameScene)
        {
            _SetScene(change.SceneName, ScreenClass);
        }
        else if (GameModeManager.GameMode is var mode and (GameModeEnum.Custom or GameModeEnum.Challenge))
        {
            // Custom games and daily challenges are told apart by a suffix and carry neither
            // language nor level.
            _SetScene(change.SceneName + (mode == GameModeEnum.Custom ? "_CustomGame" : "_Reto"), ScreenClass);
        }
        else
        {
            // The remaining modes, the kiosk's included, take the level's number from the current
            // session.
            SetScene_ID(change.SceneName, flow.CurrentSession.LevelID, ScreenClass);
        }
    }
}
