/*
 * Settles one region out of up to two sources, a geolocation answer and the device's own country
 * code. A constructor stores its source and the getters pass through CheckData, which moves
 * dataType down from GeoIp to AndroidCode to Unknown and never back up. Reading a property can
 * therefore change the object and ask the device.
 */
namespace Sudoku.Game.Core.TrustedTime;

/// <summary>The player's region and its source. A source that names no country gives way to the next, down to unknown.</summary>
public sealed class RegionData
{
    private const string NoCountry = "XX";

    private RegionDataType dataType;
    private GeoIpResponse? geoIpResponse;
    private ZorvekAndroidUtils.AndroidCountryCode? androidCountryCode;

    /// <summary>
    /// Leaves dataType at its zero value, Unknown, which CheckData does not touch.
    /// </summary>
    public RegionData()
    {
    }

    public RegionData(GeoIpResponse? response)
    {
        dataType = RegionDataType.GeoIp;
        geoIpResponse = response;
        CheckData();
    }

    public RegionData(ZorvekAndroidUtils.AndroidCountryCode? countryCode)
    {
        dataType = RegionDataType.AndroidCode;
        androidCountryCode = countryCode;
        CheckData();
    }

    public enum RegionDataType
    {
        Unknown,
        GeoIp,
        AndroidCode,
    }

    public RegionDataType DataType => CheckData().dataType;

    /// <summary>
    /// Still holds a rejected answer after a fall to the device's code, so DataType tells which
    /// source counts.
    /// </summary>
    public GeoIpResponse? GeoIpResponse => CheckData().geoIpResponse;

    public ZorvekAndroidUtils.AndroidCountryCode? AndroidCountryCode => CheckData().androidCountryCode;

    /// <summary>"FR" or "US-CA"; empty when the region is unknown.</summary>
    public string ISOCode => DataType switch
    {
        RegionDataType.GeoIp => geoIpResponse!.ISORegionCode,
        RegionDataType.AndroidCode => androidCountryCode!.CountryCode,
        _ => "",
    };

    public override string ToString() => DataType switch
    {
        RegionDataType.GeoIp => geoIpResponse is { } answer
            ? $"[GeoIp] Region:{ISOCode} status:{answer.Status} query:{answer.IP}"
            : "[GeoIp] Error no response",
        RegionDataType.AndroidCode => $"[Telephony|{androidCountryCode!.ExtractionMethod}] Region: {ISOCode}",
        _ => "[Unknown] Region Unknown",
    };

    /// <summary>Asks the device for its country; null, and logged, when it cannot answer.</summary>
    internal static ZorvekAndroidUtils.AndroidCountryCode? AskDevice()
    {
        try
        {
            return ZorvekAndroidUtils.CountryCode;
        }
        catch (Exception error)
        {
            Trace.LogError(
                $"TimeSystem Failed when retrieving Data from AndroidUtils.aar: {error.Message}. RegionData is unknown");
            return null;
        }
    }

    /// <summary>
    /// The steps run top to bottom, so one call can fall two levels: an empty geolocation answer on
    /// a device that reports XX ends as Unknown. ISOCode relies on this having run before it
    /// dereferences a source.
    /// </summary>
    private RegionData CheckData()
    {
        if (dataType == RegionDataType.GeoIp && string.IsNullOrEmpty(geoIpResponse?.ISORegionCode))
        {
            dataType = RegionDataType.AndroidCode;
        }

        if (dataType == RegionDataType.AndroidCode)
        {
            // Asked only while no code is held; a null reply sets Unknown below, so this object
            // does not ask again.
            androidCountryCode ??= AskDevice();
            if (androidCountryCode is null or { CountryCode: "" or NoCountry }
                or { ExtractionMethod: CountryExtractionType.unknown })
            {
                dataType = RegionDataType.Unknown;
            }
        }

        return this;
    }
}
