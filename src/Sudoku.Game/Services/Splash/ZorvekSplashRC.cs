namespace Sudoku.Game.Services.Splash;

/// <summary>What the splash plays, and how it ends.</summary>
public sealed class ZorvekSplashRC
{
    public const string RC_KEY = "SPLASH";

    public ZorvekSplashModeEnum splashMode;
    public ZorvekSplashEndAnimationConfig endSplashAnim = new();
    public ZorvekSplashStartMoreGamesAnimConfig startMoreGamesAnim = new() { delay = 4, time = 0.25f };

    /// <summary>Where the more-games button leads.</summary>
    public string storeLink = "";

    public string storeBackUpLink = "";
}

/// <summary>Any other number acts as <see cref="none"/>.</summary>
public enum ZorvekSplashModeEnum
{
    none,
    Splash,
    SplashNMoreGames,
}

/// <summary>What follows the clip's last frame.</summary>
public sealed class ZorvekSplashEndAnimationConfig
{
    public ZorvekSplashEndAnimation animationType = ZorvekSplashEndAnimation.Fade;
    public float time = 1;

    public enum ZorvekSplashEndAnimation
    {
        none,
        Melding,
        Fade,
    }

    public ZorvekSplashEndAnimation Animation => animationType;
    public float Time => time;
}

/// <summary>When, and how fast, the more-games button appears.</summary>
public sealed class ZorvekSplashStartMoreGamesAnimConfig
{
    public float delay = 1;
    public float time = 1;

    public float Delay => delay;
    public float Time => time;
}
