namespace Sudoku.Platform.Mediation;

/// <summary>Starts the ad networks, and loads and shows their ads by ad unit id. Its events may come on any thread.</summary>
public interface IAdMediation
{
    /// <summary>Raised once for each <see cref="Initialize"/>, also when the start fails.</summary>
    event Action<MediationConfiguration>? Initialized;

    bool HasUserConsent { get; set; }

    bool DoNotSell { get; set; }

    bool IsAgeRestrictedUser { get; set; }

    /// <summary>The limited-data-use choice for the mediated networks.</summary>
    DataProcessingOptions DataProcessing { get; set; }

    IFullScreenAds AppOpen { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IBannerAds Banner { get; }

    /// <summary>Screen pixels to one density-independent point.</summary>
    float ScreenDensity { get; }

    void Initialize(string[] adUnitIds);
}

/// <summary>What the mediation reports about its start.</summary>
public sealed record MediationConfiguration(bool IsSuccessfullyInitialized, string CountryCode, bool IsTestModeEnabled);

/// <summary>Limits on the use of the player's data. An empty list lifts them.</summary>
public sealed record DataProcessingOptions(IReadOnlyList<string> Options, int Country = 0, int State = 0);
