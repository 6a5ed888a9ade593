using Sudoku.Platform.Configuring;

namespace Sudoku.Platform.Device;

/// <summary>The <c>device</c> section of the configuration. A key without a value is asked of the system.</summary>
public sealed record DeviceSection : IConfigurationSection
{
    public bool? Online { get; init; }

    /// <summary>A two-letter country code, with a region after it where consent needs one: "FR", "US-CA".</summary>
    public string? Country { get; init; }

    /// <summary>Follows the country when it has no value.</summary>
    public bool? EuUser { get; init; }

    /// <summary>A language tag, such as "de" or "zh-CN".</summary>
    public string? Language { get; init; }

    public int ApiLevel { get; init; } = 32;

    /// <summary>Whether the device claims to have a store, which the in-app review needs.</summary>
    public bool StoreServices { get; init; }

    /// <summary>The day on which the run starts; the time of day stays the system's.</summary>
    public DateOnly? Date { get; init; }

    /// <summary>A web address whose "date" header is trusted.</summary>
    public string TimeUrl { get; init; } = "";

    /// <summary>The address of a service that tells the caller's region in JSON.</summary>
    public string GeolocationUrl { get; init; } = "";

    public string GeolocationKey { get; init; } = "";
}
