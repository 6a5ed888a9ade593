/*
 * Holds the values that the attribution service is configured with and maps them to its own config
 * type in ToConfig. AttributionInitializer loads the asset by PathFromResources, and
 * AttributionWrapperManager calls ToConfig right before the start, so a field changed later has no
 * effect on that config.
 */
using Sudoku.Platform.Attribution;

namespace Sudoku.Game.Services.Attribution;

/// <summary>The game's account with the attribution service, and that service's switches.</summary>
public sealed class AttributionWrapperSettings : SettingsAsset
{
    public const string PathFromResources = "AttributionSettings";
    /// <summary>
    /// The loader is given the bare name; this path adds folder and extension to it.
    /// </summary>
    public const string AssetLocation = $"content/settings/{PathFromResources}.json";

    public string appToken = "";

    /// <summary>Not passed on: the service is always kept silent.</summary>
    public AttributionLogLevel logLevel = AttributionLogLevel.Info;

    public bool eventBuffering;
    public bool sendInBackground;
    /// <summary>
    /// Starts as true, unlike the switches around it, so it has to be turned off explicitly.
    /// </summary>
    public bool launchDeferredDeeplink = true;
    public bool needsCost;
    public bool coppaCompliant;
    public bool linkRecovery;
    public string defaultTracker = "";
    /// <summary>
    /// ToConfig passes on the member's name in lower case, so renaming an enum member changes the
    /// text that is sent.
    /// </summary>
    public AttributionUrlStrategy urlStrategy;
    public double startDelay;
    /// <summary>
    /// ToConfig puts this first in AppSecret, followed by info1 to info4. Only the position tells
    /// the five numbers apart, so keep that order.
    /// </summary>
    public long secretId;
    public long info1;
    public long info2;
    public long info3;
    public long info4;
    public bool preinstallTracking;
    public string preinstallFilePath = "";
    public bool storeKidsApp;
    public bool adServicesInfoReading = true;
    public bool advertisingIdReading = true;
    public bool adNetworkHandling = true;

    /// <summary>
    /// Environment and log level are fixed here, whatever the asset holds. A new field takes effect
    /// only when it is also mapped here.
    /// </summary>
    public AttributionConfig ToConfig() => new()
    {
        AppToken = appToken,
        Environment = "production",
        LogLevel = AttributionLogLevel.Suppress,
        EventBuffering = eventBuffering,
        SendInBackground = sendInBackground,
        LaunchDeferredDeeplink = launchDeferredDeeplink,
        NeedsCost = needsCost,
        CoppaCompliant = coppaCompliant,
        LinkRecovery = linkRecovery,
        DefaultTracker = defaultTracker,
        UrlStrategy = urlStrategy.ToString().ToLowerInvariant(),
        StartDelay = startDelay,
        AppSecret = [secretId, info1, info2, info3, info4],
        PreinstallTracking = preinstallTracking,
        PreinstallFilePath = preinstallFilePath,
        StoreKidsApp = storeKidsApp,
        AdServicesInfoReading = adServicesInfoReading,
        AdvertisingIdReading = advertisingIdReading,
        AdNetworkHandling = adNetworkHandling,
    };
}
