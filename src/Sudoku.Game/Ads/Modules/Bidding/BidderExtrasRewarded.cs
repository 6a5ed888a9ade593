using Sudoku.Game.Ads.Core;
using Sudoku.Platform.Bidding;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Modules.Bidding;

/// <summary>Bids for rewarded videos.</summary>
public sealed class BidderExtrasRewarded() : BidderExtras(Ad_Type.Rewarded)
{
    protected override IAdFormat Format => PlatformServices.Mediation.Rewarded;

    protected override BidRequest? RequestFor(string alias, AdSettings_BidderExtras settings) =>
        settings.GetRewardedUUID(alias) is { RealUUID.Length: > 0 } entry
            ? new BidRequest.Video(new(entry.VideoSize.X, entry.VideoSize.Y, entry.RealUUID))
            : null;
}
