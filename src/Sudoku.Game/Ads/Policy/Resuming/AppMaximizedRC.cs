namespace Sudoku.Game.Ads.Policy.Resuming;

/// <summary>The remote settings of the ad shown when the player comes back to a game. A switch is on above 0.</summary>
public sealed class AppMaximizedRC
{
    public int isAppMaximizedAdActive;
    public int isAppMaximizedAppOpen = 1;
    public float appMaximizedMinLoadTime = 1;
    public float appMaximizedMaxLoadTime = 4;
    public int keepAnAdAlwaysLoaded;
    public int ifFailOnceOnlyShowWhenLoaded = 1;

    public bool IsAppMaximizedAdActive => isAppMaximizedAdActive > 0;

    public bool MinimizingTriggersNormalPause => !IsAppMaximizedAdActive;

    public bool IsAppMaximizedAppOpen => isAppMaximizedAppOpen > 0;

    public float AppMaximizedMinLoadTime => appMaximizedMinLoadTime;

    public float AppMaximizedMaxLoadTime => appMaximizedMaxLoadTime;

    public bool KeepAnAdAlwaysLoaded => keepAnAdAlwaysLoaded > 0;

    public bool IfFailOnceOnlyShowWhenLoaded => ifFailOnceOnlyShowWhenLoaded > 0;
}
