namespace Sudoku.Game.Ads.Core;

/// <summary>Remote overrides of unit ids and bidding slots, by alias.</summary>
public sealed class AdKeysRCSettings
{
    public const string RC_KEY = "ADKEYS";

    /// <summary>What a banner unit adds to its description is never overridden.</summary>
    [ExactType]
    public List<AdConfig>? keys;

    public AdConfig? GetKey(string? alias) => keys?.Find(key => key.Alias == alias);
}
