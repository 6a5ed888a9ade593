using Sudoku.Game.Ads.Core;

namespace Sudoku.Game.Ads.Policy.Preloading;

/// <summary>Keeps ad units loaded: it loads again after each ad and each failure, resting longer after many failures.</summary>
public abstract class AdPreloaderBase(PreloadRCSettings settings)
{
    /// <summary>What calls for a unit to be loaded again.</summary>
    public enum PreloadLoadEvent
    {
        AdClosed = 0,
        FailedToLoad = 1,
        FailedToShow = 2,
    }

    /// <summary>Set once the initial ad has had its chance, and never cleared.</summary>
    public static bool CanPreloadsBeStarted { get; set; }

    public PreloadRCSettings RCSettings { get; private set; } = settings;

    /// <summary>Whether a load awaits its answer. Meanwhile requests for any of this preloader's units are dropped.</summary>
    public bool Loading { get; private set; }

    public bool Preload => RCSettings.Preload;

    public int PreloadCooldown => RCSettings.Cooldown;

    public int FailPreloadCooldown => RCSettings.FailCooldown;

    public int ExtremeFailThreshold => RCSettings.ExtremeThreshold;

    public int ExtremePreloadCooldown => RCSettings.ExtremeCooldown;

    public void SetSettings(PreloadRCSettings replacement) => RCSettings = replacement;

    public void UnSetLoading() => Loading = false;

    protected void Load(Ad_FullScreen unit)
    {
        if (Loading)
        {
            return;
        }

        AdWaits.After(
            [
                AdWaits.Poll(() => unit.Initialized, AdWaits.SlowPoll),
                AdWaits.Poll(() => CanPreloadsBeStarted, AdWaits.SlowPoll),
                AdWaits.WhileNoAds(),
                AdWaits.Poll(() => DeviceContext.HasInternet, AdWaits.SlowPoll),
            ],
            () => Loading |= unit.LoadAd() is LoadAdResponse.Loading or LoadAdResponse.Started);
    }

    protected virtual void PreloadWait(Ad_FullScreen unit, PreloadLoadEvent cause)
    {
        if (Loading)
        {
            return;
        }

        var failed = cause != PreloadLoadEvent.AdClosed;
        if (failed)
        {
            unit.FailedPreloads++;
        }

        var seconds = unit.FailedPreloads > ExtremeFailThreshold ? ExtremePreloadCooldown
            : failed ? FailPreloadCooldown
            : PreloadCooldown;
        AdWaits.After([AdWaits.Delay(seconds)], () => Load(unit));
    }

    /// <summary>Takes charge of the units that exist and have an id, unless the settings switch preloading off.</summary>
    protected void Adopt(IEnumerable<string> aliases, Func<string, Ad_FullScreen?> find, Action<Ad_FullScreen> firstLoad)
    {
        foreach (var alias in Preload ? aliases : [])
        {
            if (find(alias) is { ID.Length: > 0 } unit)
            {
                Listen(unit);
                firstLoad(unit);
            }
        }
    }

    private void Listen(Ad_FullScreen unit)
    {
        unit.OnClosed += (_, _) => PreloadWait(unit, PreloadLoadEvent.AdClosed);
        unit.OnFailedToShow += (_, _, _) => PreloadWait(unit, PreloadLoadEvent.FailedToShow);
        unit.OnFailedToLoad += (_, _) =>
        {
            UnSetLoading();
            PreloadWait(unit, PreloadLoadEvent.FailedToLoad);
        };
        unit.OnLoaded += (_, _) =>
        {
            UnSetLoading();
            unit.FailedPreloads = 0;
        };
    }
}
