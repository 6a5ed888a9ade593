/*
 * Answers the game's questions about the computer, taking the configured value where the section
 * holds one and otherwise asking the runtime or the system. One private country lookup feeds both
 * the country code and the answer on EU users, so an override of one leaves the other as it was.
 * The network state is kept briefly between probes, and toasts and alerts go straight to their
 * views.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Sudoku.Platform.Device;

/// <summary>The desktop computer as a device: the configuration answers first, then the system. It never throws.</summary>
public class LocalDevice(DeviceSection section) : IDevice
{
    private const string UnknownCountry = "XX";
    private const double NetworkCacheSeconds = 1;

    private static readonly string[] EuropeanUnion =
    [
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GR", "HR", "HU",
        "IE", "IT", "LT", "LU", "LV", "MT", "NL", "PL", "PT", "RO", "SE", "SI", "SK",
    ];

    /// <summary>
    /// Negative infinity makes the first difference infinite, so the first read probes whatever the
    /// clock says.
    /// </summary>
    private double networkCheckedAt = double.NegativeInfinity;
    private bool networkIsUp;

    public bool HasInternet => section.Online ?? IsNetworkUp();

    /// <summary>
    /// Only a bare code matches: a configured "fr" is raised to "FR" and found, while "US-CA" or
    /// the unknown "XX" is not.
    /// </summary>
    public virtual bool IsEuUser => section.EuUser ?? EuropeanUnion.Contains(Country);

    public virtual string CountryCode => "network," + Country;

    public virtual int ApiLevel => section.ApiLevel;

    public virtual string OperatingSystem => RuntimeInformation.OSDescription;

    public virtual StoreServicesStatus StoreServices =>
        section.StoreServices ? StoreServicesStatus.Available : StoreServicesStatus.Missing;

    private string Country => (section.Country ?? SystemCountry()).ToUpperInvariant();

    public bool HasPermission(string permission) => false;

    public virtual void ShowToast(string message) => ToastView.Show(message);

    public void DismissToast() => ToastView.Dismiss();

    public void ShowAlert(string message, string? positive, string? negative, string? neutral, Action<AlertButton> answered) =>
        AlertView.Show(
            message,
            [(AlertButton.Positive, positive), (AlertButton.Negative, negative), (AlertButton.Neutral, neutral)],
            answered);

    public virtual string OpenAppRating() => "Unavailable: there is no store to rate the game in";

    private static string SystemCountry()
    {
        // The language is skipped and the first two-character part wins: "zh-Hans-CN" gives "CN",
        // while "de" and "es-419" give "XX".
        string[] parts = CultureInfo.CurrentCulture.Name.Split('-');
        return parts.Skip(1).FirstOrDefault(part => part.Length == 2) ?? UnknownCountry;
    }

    private bool IsNetworkUp()
    {
        // A failed probe is kept as false for the same second as any other result.
        if (Clock.RealTime - networkCheckedAt >= NetworkCacheSeconds)
        {
            networkCheckedAt = Clock.RealTime;
            networkIsUp = AnyInterfaceIsUp();
        }

        return networkIsUp;
    }

    private static bool AnyInterfaceIsUp()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (Exception error) when (error is NetworkInformationException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
