/*
 * Plays the splash clip when the remote configuration asks for it, and calls back when it is over.
 * Without a player on the stage, or in any other mode, the layer is switched off and the callback
 * runs at once. Otherwise the button is set up first, then the clip starts, and the clip's end
 * also dismisses the button.
 */
namespace Sudoku.Game.Services.Splash;

/// <summary>The module that plays the video at the start, if there is to be one. The first screen waits for it.</summary>
public sealed class ZorvekSplashInitializer : ZorvekInitializer
{
    public const string Name = "Zorvek Splash";
    public const string version = "1.0";
    public const bool isRequiredZorvek = true;
    public const string ScriptingSymbol = "Z_SPLASH";
    public static readonly string[] Dependencies = ["Remote Config", "Localization"];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, version);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new ZorvekSplashInitializer());

    public override void Initialize(ZorvekInitParameters parameters) => LoadZorvekSplash(parameters.Callback);

    private static void LoadZorvekSplash(Action callback)
    {
        var video = Stage.Find<ZorvekSplashVideoPlay>();
        var config = RemoteConfigManager.Splash;
        if (video is null || config.splashMode is not (ZorvekSplashModeEnum.Splash or ZorvekSplashModeEnum.SplashNMoreGames))
        {
            video?.Node.Active = false;
            callback();
            return;
        }

        bool hasButton = config.splashMode == ZorvekSplashModeEnum.SplashNMoreGames;
        // In the plain splash mode this stays null, and the button's calls below are skipped.
        var moreGames = hasButton ? video.Node.Get<ZorvekSplashMoreGames>() : null;
        // Either link is enough; joined, they are empty only if both are null or empty.
        bool hasLink = !string.IsNullOrEmpty(config.storeLink + config.storeBackUpLink);
        moreGames?.SetMoreGames(active: hasLink, config.startMoreGamesAnim, config.storeLink, config.storeBackUpLink);

        // Subscribed before the start, so that the end cannot be missed.
        ZorvekSplashVideoPlay.VideoEnded += DismissButton;
        video.StartSplash(config.endSplashAnim, callback: (failed, error) =>
        {
            if (failed)
            {
                Trace.LogWarning("Zorvek Splash: skipping Splash, error ocurred: " + error);
            }

            // A failed clip calls back too, since the first screen is waiting.
            callback();
        });

        void DismissButton()
        {
            // The event is static, so the handler removes itself; otherwise it would stay
            // subscribed and keep the button's component alive.
            ZorvekSplashVideoPlay.VideoEnded -= DismissButton;
            moreGames?.EndAnimation(config.endSplashAnim);
        }
    }
}
