using Sudoku.Game.Ads.Core;
using Sudoku.Platform.Bidding;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Modules.Bidding;

/// <summary>Interstitial bids, for a video or a still ad as the unit's slot says.</summary>
public sealed class BidderExtrasInterstitial() : BidderExtras(Ad_Type.Interstitial)
{
    protected override IAdFormat Format => PlatformServices.Mediation.Interstitial;

    protected override BidRequest? RequestFor(string alias, AdSettings_BidderExtras settings) =>
        settings.GetInterstitialUUID(alias) switch
        {
            { RealUUID.Length: 0 } => null,
            { IsVideo: true } entry => new BidRequest.Video(new(entry.VideoSize.X, entry.VideoSize.Y, entry.RealUUID)),
            var entry => new BidRequest.Display(entry.RealUUID),
        };
}
