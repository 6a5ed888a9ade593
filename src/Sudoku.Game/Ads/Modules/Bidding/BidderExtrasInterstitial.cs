/*
 * Turns an interstitial's settings entry into a bid request: none without a slot id, a video
 * request with its size, or a display request.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Platform.Bidding;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Modules.Bidding;

/// <summary>Interstitial bids, for a video or a still ad as the unit's slot says.</summary>
public sealed class BidderExtrasInterstitial() : BidderExtras(Ad_Type.Interstitial)
{
    protected override IAdFormat Format => PlatformServices.Mediation.Interstitial;

    public static string GetRealBidderUUID(AdConfig config) => EntryOf(config).RealUUID;

    public static bool GetIsVideo(AdConfig config) => EntryOf(config).IsVideo;

    public static Point GetVideoSize(AdConfig config) => EntryOf(config).VideoSize;

    /// <summary>
    /// The empty id has to be matched first, because the last arm takes whatever slot is left and
    /// would bid with an empty one. GetIsVideo is read only for a slot that has an id.
    /// </summary>
    protected override BidRequest? RequestFor(AdConfig config) => GetRealBidderUUID(config) switch
    {
        "" => null,
        var slot when GetIsVideo(config) => VideoRequest(GetVideoSize(config), slot),
        var slot => new BidRequest.Display(slot),
    };

    private static AdSettings_BidderExtras.InterstitialIDWrapper EntryOf(AdConfig config) =>
        AdSettings_BidderExtras.Required.GetInterstitialUUID(config.Alias);
}
