using Sudoku.Platform.Configuring;

namespace Sudoku.Platform.Mediation;

/// <summary>The configuration's <c>ads</c> section: how the house ad source answers.</summary>
public sealed record AdsSection : IConfigurationSection
{
    /// <summary>Whether the mediation reports a successful start.</summary>
    public bool Starts { get; init; } = true;

    public AdSupply AppOpen { get; init; }

    public AdSupply Interstitial { get; init; }

    public AdSupply Rewarded { get; init; }

    public AdSupply Banner { get; init; }

    /// <summary>Exceptions to the supply of a format, by ad unit id.</summary>
    public Dictionary<string, AdSupply> Units { get; init; } = [];

    /// <summary>Whether the bidder answers with a bid.</summary>
    public bool Bids { get; init; }
}

/// <summary>What becomes of a request for an ad.</summary>
public enum AdSupply
{
    Fill,
    NoFill,

    /// <summary>A full-screen ad loads, and then fails to show.</summary>
    FailsToShow,
}
