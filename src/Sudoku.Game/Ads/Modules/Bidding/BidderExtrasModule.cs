/*
 * Loads the bidding settings, hands them to AdSettings_BidderExtras and then starts the manager's
 * bidder set-up. It does so only if the interstitial or the banner module is present.
 */
namespace Sudoku.Game.Ads.Modules.Bidding;

/// <summary>Sets the header bidding up, ahead of the modules that add each format's bids.</summary>
public sealed class BidderExtrasModule() : AdModule("Bidder Mediation Extra Core", AdModuleType.MediationExtra, order: 1)
{
    public override void Initialize(AdModuleInitParameters parameters)
    {
        if (!parameters.Context.IsModulePresent(InterstitialModule.Name)
            && !parameters.Context.IsModulePresent(BannerModule.Name))
        {
            Trace.LogError("Ads: Header bidding needs the interstitial or the banner module, and neither is present");
            parameters.Callback();
            return;
        }

        parameters.LoadSettingsAsset<AdSettings_BidderExtras>(AdSettings_BidderExtras.pathFromResources, asset =>
        {
            // The settings go in before BidderSetUp, so the set-up can already rely on them.
            AdSettings_BidderExtras.Initialize(asset);
            parameters.ManagerInstance.BidderSetUp();
        });
    }
}
