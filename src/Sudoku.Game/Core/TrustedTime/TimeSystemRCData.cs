namespace Sudoku.Game.Core.TrustedTime;

/// <summary>Where the player's region is asked for.</summary>
public sealed class TimeSystemRCData
{
    public const string RC_KEY = "TIME_REGION_CONFIG";

    private const string Fields =
        "status,message,country,countryCode,region,regionName,timezone,offset,mobile,proxy,hosting,query";

    private string endpointURL = "";
    private bool isURLGeoIp = true;

    /// <summary>The remote value's address, else the configured one; empty when there is neither. It may hold a key.</summary>
    public string EndpointURL => string.IsNullOrEmpty(endpointURL) ? ConfiguredEndpoint() : endpointURL;

    /// <summary>When false, the geolocation service is never asked.</summary>
    public bool IsURLGeoIp => isURLGeoIp;

    private static string ConfiguredEndpoint()
    {
        var device = PlatformServices.Configuration.Device;
        string key = device.GeolocationKey == "" ? "" : "&key=" + Uri.EscapeDataString(device.GeolocationKey);
        return device.GeolocationUrl == "" ? "" : $"{device.GeolocationUrl.TrimEnd('/')}/json/?fields={Fields}{key}";
    }
}
