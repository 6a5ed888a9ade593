namespace Sudoku.Game.Ads.Policy.Preloading;

/// <summary>How many seconds a preloader rests after an ad, after a failure, and after many failures in a row.</summary>
public sealed class PreloadRCSettings
{
    public bool preload = true;
    public int cooldown = 1;
    public int failCooldown = 30;
    public int extremeThreshold = 5;
    public int extremeCooldown = 30;

    public bool Preload => preload;

    public int Cooldown => cooldown;

    public int FailCooldown => failCooldown;

    public int ExtremeThreshold => extremeThreshold;

    public int ExtremeCooldown => extremeCooldown;
}
