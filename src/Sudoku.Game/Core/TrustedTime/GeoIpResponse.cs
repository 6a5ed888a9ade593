namespace Sudoku.Game.Core.TrustedTime;

/// <summary>The answer of the geolocation service; the fields are its JSON keys.</summary>
public sealed class GeoIpResponse
{
    private string query = "";
    private string status = "";
    private string country = "";
    private string countryCode = "";
    private string region = "";
    private string regionName = "";
    private int offset = 0;
    private bool mobile = false;
    private bool proxy = false;
    private bool hosting = false;

    public string IP => query;

    public string Status => status;

    public string CountryName => country;

    public string CountryCode => countryCode;

    public string RegionCode => region;

    public string RegionName => regionName;

    /// <summary>Seconds from UTC.</summary>
    public int UTCOffset => offset;

    public bool IsMobileConnection => mobile;

    public bool IsProxyConnection => proxy;

    public bool IsHostingConnection => hosting;

    /// <summary>"US-CA", or just "ES" when no region is known.</summary>
    public string ISORegionCode => string.IsNullOrEmpty(region) ? countryCode : $"{countryCode}-{region}";
}
