/*
 * Keeps the game's outside services in static properties, so they are shared by the whole process.
 * A getter makes the local implementation on its first read and returns the same object from then
 * on, while a setter replaces it for later reads. Several defaults take a section of
 * Configuration, or another service, at the moment they are made. SetUp therefore has to come
 * before the first read, and a replacement before anything that is built upon it.
 */
using Sudoku.Platform.Attribution;
using Sudoku.Platform.Bidding;
using Sudoku.Platform.Configuring;
using Sudoku.Platform.Consent;
using Sudoku.Platform.Device;
using Sudoku.Platform.Links;
using Sudoku.Platform.Mediation;
using Sudoku.Platform.Notifications;
using Sudoku.Platform.Rotation;
using Sudoku.Platform.Sdk;
using Sudoku.Platform.Sharing;
using Sudoku.Platform.Store;
using Sudoku.Platform.Web;

namespace Sudoku.Platform;

/// <summary>
/// Where the game reaches whatever lies outside it. Each service is the local one, made from the configuration on
/// first use, unless another has been put in its place.
/// </summary>
public static class PlatformServices
{
    /// <summary>The file in which the local review and attribution record their calls.</summary>
    public const string CallsFile = "services.log";

    /// <summary>
    /// One log serves both Review and Attribution, so their calls stand in a single file in the
    /// order in which they were made.
    /// </summary>
    private static readonly BoundedLog Calls = new(CallsFile);

    public static Configuration Configuration { get; private set; } = new();

    public static IServicesSdk Sdk { get => field ??= new LocalServicesSdk(); set; }

    public static IRemoteStore RemoteStore { get => field ??= new LocalRemoteStore(Configuration.Remote); set; }

    public static ICrashReporter CrashReporter { get => field ??= new LocalCrashReporter(); set; }

    public static IAnalyticsRecorder Analytics { get => field ??= new LocalAnalyticsRecorder(); set; }

    public static IDevice Device { get => field ??= new LocalDevice(Configuration.Device); set; }

    public static IWeb Web { get => field ??= new HttpWeb(); set; }

    public static ILinkOpener Links { get => field ??= new RecordingLinkOpener(); set; }

    public static IScreenRotation Rotation { get => field ??= new FixedScreenRotation(); set; }

    public static IAdMediation Mediation
    {
        // Only what follows the last comma of the country code counts: "US,DE" gives "DE", and a
        // code without a comma is taken whole.
        get => field ??= new HouseMediation(Configuration.Ads, Device.CountryCode.Split(',')[^1]);
        set;
    }

    public static IHeaderBidding Bidding { get => field ??= new HouseBidding(Configuration.Ads); set; }

    public static IConsentForm ConsentForm
    {
        get => field ??= new LocalConsentForm(Configuration.Services, Device, Wording);
        set;
    }

    public static INotificationCenter Notifications
    {
        // Notifier is read here once, so one that is set later does not reach a centre already
        // made.
        get => field ??= new LocalNotificationCenter(Configuration.Services, Notifier);
        set;
    }

    /// <summary>Null where there is no desktop.</summary>
    public static IDesktopNotifier? Notifier { get; set; }

    public static IClipboard Clipboard { get => field ??= new MemoryClipboard(); set; }

    /// <summary>
    /// Reading Wording throws until the game has supplied it. Nothing is stored then, so a later
    /// read tries again.
    /// </summary>
    public static IShareSheet ShareSheet { get => field ??= new LocalShareSheet(Clipboard, Device, Wording); set; }

    public static IStoreReview Review { get => field ??= new LocalStoreReview(Calls); set; }

    public static IAttribution Attribution { get => field ??= new LocalAttribution(Calls); set; }

    public static IWording Wording
    {
        get => field ?? throw new InvalidOperationException("The game has not supplied its wording.");
        set;
    }

    /// <summary>Puts a configuration in force. Call it once, before any service is used.</summary>
    public static void SetUp(Configuration configuration)
    {
        Configuration = configuration;
        // A configured language becomes the whole list; without one the system's own languages
        // stay.
        App.SystemLanguages = configuration.Device.Language is { } language ? [language] : App.SystemLanguages;
        if (configuration.Device.Date is { } day)
        {
            // The new clock wraps the one in force, so a second call with a date would shift an
            // already shifted clock.
            Clock.Wall = new ShiftedClock(Clock.Wall, day);
        }
    }
}
