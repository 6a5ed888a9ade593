/*
 * Carries the settings that IAttribution.Start takes. Every property is required and init-only, so
 * a setting left out of an initializer fails to compile, and none can be reassigned later.
 */
namespace Sudoku.Platform.Attribution;

/// <summary>How attribution starts. It holds secrets, so it is no record: it must never be printed whole.</summary>
public sealed class AttributionConfig
{
    public required string AppToken { get; init; }
    public required string Environment { get; init; }
    public required AttributionLogLevel LogLevel { get; init; }
    public required bool EventBuffering { get; init; }
    public required bool SendInBackground { get; init; }
    public required bool LaunchDeferredDeeplink { get; init; }
    public required bool NeedsCost { get; init; }
    public required bool CoppaCompliant { get; init; }
    public required bool LinkRecovery { get; init; }
    public required string DefaultTracker { get; init; }
    /// <summary>
    /// A plain string, not an AttributionUrlStrategy, so the compiler does not check its value.
    /// </summary>
    public required string UrlStrategy { get; init; }
    public required double StartDelay { get; init; }

    /// <summary>The secret's id and its four parts.</summary>
    public required long[] AppSecret { get; init; }

    public required bool PreinstallTracking { get; init; }
    public required string PreinstallFilePath { get; init; }
    public required bool StoreKidsApp { get; init; }
    public required bool AdServicesInfoReading { get; init; }
    public required bool AdvertisingIdReading { get; init; }
    public required bool AdNetworkHandling { get; init; }
}

/// <summary>
/// The numbers are written out, so reordering the members does not change them; zero is no named
/// level.
/// </summary>
public enum AttributionLogLevel
{
    Info = 3,
    Suppress = 7,
}

/// <summary>
/// Values follow the order, Default being 0 and Regional 1, so a member inserted before them would
/// shift both.
/// </summary>
public enum AttributionUrlStrategy
{
    Default,
    Regional,
}
