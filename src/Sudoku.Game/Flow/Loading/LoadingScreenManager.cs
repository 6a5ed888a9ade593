using Sudoku.Game.Ads.Core;

namespace Sudoku.Game.Flow.Loading;

/// <summary>
/// The game's loading screen. It shows the logo the first time, and stays up for a while when an ad is pending.
/// </summary>
public sealed class LoadingScreenManager : LoadingScreenManager_Template
{
    public static bool ShowLogo { get; set; } = true;

    /// <summary>A banner is expected. The boards wait for it, as the cover does.</summary>
    public static bool WaitBanner { get; set; }

    /// <summary>An interstitial, or other work, is pending. The boards wait for it, as the cover does.</summary>
    public static bool WaitInterstitial
    {
        get;
        set
        {
            field = value;
            Trace.Log($"Wait interstitial change to: {value}");
        }
    }

    /// <summary>The longest time, in seconds, that the two flags keep the cover up. The last value written stays.</summary>
    public static float WaitFor { get; set; } = 1;

    public required Node LogoGO { get; init; }

    private static bool IsAdPending => WaitInterstitial || WaitBanner;

    public void Desubscribe()
    {
        AdManager_Template.OnInterstitialClosed -= InterstitialListener;
        AdManager_Template.OnInterstitialFailedToLoad -= InterstitialListener_fail;
    }

    protected override void ShowLoadingVisuals() => (LogoGO.Active, ShowLogo) = (ShowLogo, false);

    protected override void LoadingVisualsUpdate(float progress)
    {
        // Loads are over too soon for a progress bar.
    }

    protected override void ShowCompletionVisuals(Action Continua) => Continua();

    protected override void BeforeStart()
    {
        Desubscribe();
        AdManager_Template.OnInterstitialClosed += InterstitialListener;
        AdManager_Template.OnInterstitialFailedToLoad += InterstitialListener_fail;
    }

    protected override void AfterStart(Action Continua) => Run(_waitInterstitial(Continua));

    private static void InterstitialListener<TUnit, TInfo>(TUnit unit, TInfo info)
    {
        Trace.Log("Interstitial closed Listener from loading screen");
        WaitInterstitial = false;
    }

    private static void InterstitialListener_fail<TUnit, TError>(TUnit unit, TError error) => InterstitialListener(unit, error);

    private IEnumerable<Wait> _waitInterstitial(Action Continua)
    {
        if (IsAdPending)
        {
            Trace.Log("LOAD: Start Wait Interstitial");
            for (var waited = 0f; IsAdPending && waited < WaitFor; waited += Clock.Delta)
            {
                yield return Wait.Frame;
            }

            if (IsAdPending)
            {
                Trace.LogWarning("Interstitial Timeout, disabling Loading Screen");
            }
            else
            {
                Trace.Log("Interstitial was Shown, disabling Loading Screen");
            }

            WaitInterstitial = WaitBanner = false;
            Desubscribe();
        }
        else
        {
            Trace.Log("LOAD: NO WAITING");
        }

        // The tutorials need a frame to arrange their first page.
        if (SceneToLoadName is SceneNames.Tutorial or SceneNames.StaticTutorial)
        {
            yield return Wait.Frame;
        }

        Continua();
    }
}
