namespace Sudoku.Platform.Mediation;

/// <summary>Describes one ad. A revenue of -1 is unknown.</summary>
public sealed record AdInfo(string AdUnitId, string AdFormat, string NetworkName, string NetworkPlacement, double Revenue)
{
    /// <summary>The network name of an ad that no mediated network has claimed.</summary>
    public const string OwnNetwork = "House";

    public IReadOnlyDictionary<string, object> WaterfallInfo { get; init; } = new Dictionary<string, object>();

    public string DspName { get; init; } = "";
}

/// <summary>What a watched ad has earned.</summary>
public readonly record struct AdReward(string Label, int Amount);
