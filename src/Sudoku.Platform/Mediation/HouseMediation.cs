/*
 * Ties the house formats together behind the mediation interface. Each format gets its supply as a
 * function, so the options are read at the time of a load or show, not at construction. The
 * consent and privacy properties are only stored here.
 */
namespace Sudoku.Platform.Mediation;

/// <summary>An ad source that needs no network: it serves placeholders, as far as the configuration lets it.</summary>
public sealed class HouseMediation(AdsSection options, string countryCode) : IAdMediation
{
    public event Action<MediationConfiguration>? Initialized;

    public bool HasUserConsent { get; set; }

    public bool DoNotSell { get; set; }

    public bool IsAgeRestrictedUser { get; set; }

    public DataProcessingOptions DataProcessing { get; set; } = new([]);

    public IFullScreenAds AppOpen { get; } = new HouseFullScreenAds("APPOPEN", options, () => options.AppOpen);

    public IFullScreenAds Interstitial { get; } = new HouseFullScreenAds("INTER", options, () => options.Interstitial);

    /// <summary>
    /// The one format given a Reward, which is also what turns on its countdown.
    /// </summary>
    public IFullScreenAds Rewarded { get; } =
        new HouseFullScreenAds("REWARDED", options, () => options.Rewarded) { Reward = new AdReward("Reward", 1) };

    public IBannerAds Banner { get; } = new HouseBannerAds(options);

    public float ScreenDensity => HouseBannerAds.Density;

    /// <summary>
    /// The ids are not needed; a configured failure is still reported through Initialized, with
    /// false.
    /// </summary>
    public void Initialize(string[] adUnitIds) =>
        MainThread.Post(() => Initialized?.Invoke(new(options.Starts, countryCode, IsTestModeEnabled: true)));
}
