/*
 * Builds banner bids that name a registered slot group instead of carrying a slot id.
 * GenerateSlotGroups registers a group for each settings entry, and RequestFor later names it
 * through the same GenerateSlotGroupName, so registration has to come first and both sides must
 * keep using that method.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Platform.Bidding;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Modules.Bidding;

/// <summary>Banner bids. They refresh by themselves, so each alias asks once in a run.</summary>
public sealed class BidderExtrasBanner() : BidderExtras(Ad_Type.Banner)
{
    private readonly HashSet<string> bidding = [];

    protected override IAdFormat Format => PlatformServices.Mediation.Banner;

    public static string GetRealBidderUUID(AdConfig config) => EntryOf(config).RealUUID;

    public static string GetRealBidderUUID728(AdConfig config) => EntryOf(config).RealUUID728;

    public static string GenerateSlotGroupName(string? alias) => $"SmartBidderBanner_{alias}";

    public static void GenerateSlotGroups(AdSettings_BidderExtras settings)
    {
        try
        {
            foreach (var entry in settings.BidderBannersUUIDs ?? [])
            {
                List<BidSlot> slots = [new(320, 50, entry.RealUUID), new(728, 90, entry.RealUUID728)];
                // FindAll returns a new list, which is why slots can be changed inside the loop.
                // An entry with one empty id is still registered with its other size.
                foreach (var slot in slots.FindAll(slot => slot.Id.Length == 0))
                {
                    Trace.LogError($"Ads: Header bidding: the {slot.Width}x{slot.Height} slot id is empty for {entry.Alias}");
                    slots.Remove(slot);
                }

                PlatformServices.Bidding.RegisterSlotGroup(GenerateSlotGroupName(entry.Alias), slots);
            }
        }
        catch (Exception e)
        {
            // The try surrounds the whole loop, so an exception also leaves the entries after the
            // failing one without a group.
            Trace.LogError($"Ads: Header bidding: slot group error: {e.Message}");
        }
    }

    protected override bool Claim(string alias) => bidding.Add(alias);

    /// <summary>
    /// Bids only when both sizes have an id.
    /// </summary>
    protected override BidRequest? RequestFor(AdConfig config) =>
        GetRealBidderUUID(config).Length > 0 && GetRealBidderUUID728(config).Length > 0
            ? new BidRequest.SmartBanner(GenerateSlotGroupName(config.Alias))
            : null;

    private static AdSettings_BidderExtras.BannerIDWrapper EntryOf(AdConfig config) =>
        AdSettings_BidderExtras.Required.GetBannerUUID(config.Alias);
}
