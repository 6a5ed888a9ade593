/*
 * Turns a rewarded unit's settings entry, looked up by alias, into a video bid request of the
 * entry's size.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Platform.Bidding;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Modules.Bidding;

/// <summary>Bids for rewarded videos.</summary>
public sealed class BidderExtrasRewarded() : BidderExtras(Ad_Type.Rewarded)
{
    protected override IAdFormat Format => PlatformServices.Mediation.Rewarded;

    public static string GetRealBidderUUID(AdConfig config) => EntryOf(config).RealUUID;

    public static Point GetVideoSize(AdConfig config) => EntryOf(config).VideoSize;

    /// <summary>
    /// The pattern rejects a null id as well as an empty one, and the video size is read only when
    /// there is a slot to bid for.
    /// </summary>
    protected override BidRequest? RequestFor(AdConfig config) =>
        GetRealBidderUUID(config) is { Length: > 0 } slot ? VideoRequest(GetVideoSize(config), slot) : null;

    private static AdSettings_BidderExtras.RewardedIDWrapper EntryOf(AdConfig config) =>
        AdSettings_BidderExtras.Required.GetRewardedUUID(config.Alias);
}
