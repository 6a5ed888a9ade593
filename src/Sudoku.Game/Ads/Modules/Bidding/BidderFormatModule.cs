/*
 * Connects each format's bidder to the mediation extras. The base class checks that the format's
 * own module is present and either calls AddBids or reports at once. Each subclass creates one
 * bidder and registers its ResolveBidderMediationExtra as the hook for newly created units; the
 * banner subclass first loads the settings, because its slot groups must exist before a bid names
 * them.
 */
using Sudoku.Game.Ads.Core;

namespace Sudoku.Game.Ads.Modules.Bidding;

/// <summary>Adds the bids of one format, if the run has that format.</summary>
public abstract class BidderFormatModule(string format, string formatModule)
    : AdModule($"Bidder Mediation Extra {format}", AdModuleType.MediationExtra)
{
    public sealed override void Initialize(AdModuleInitParameters parameters)
    {
        if (parameters.Context.IsModulePresent(formatModule))
        {
            AddBids(parameters);
        }
        else
        {
            // An absent format still has to report, or its initialization would never be answered.
            parameters.Callback();
        }
    }

    /// <summary>Registers the format's hook, and reports.</summary>
    protected abstract void AddBids(AdModuleInitParameters parameters);
}

/// <inheritdoc/>
public sealed class BidderExtrasBannerModule() : BidderFormatModule("Banner", BannerModule.Name)
{
    protected override void AddBids(AdModuleInitParameters parameters) =>
        parameters.LoadSettingsAsset<AdSettings_BidderExtras>(AdSettings_BidderExtras.pathFromResources, asset =>
        {
            if (asset is not null)
            {
                BidderExtrasBanner.GenerateSlotGroups(asset);
            }

            // The hook is added even when the asset is null. The delegate keeps this one bidder
            // alive, and with it the set of aliases that have already asked.
            AdMediationExtraManager.AddExtraBannerCreate(new BidderExtrasBanner().ResolveBidderMediationExtra);
        });
}

/// <inheritdoc/>
public sealed class BidderExtrasInterstitialModule() : BidderFormatModule("Interstitial", InterstitialModule.Name)
{
    protected override void AddBids(AdModuleInitParameters parameters)
    {
        AdMediationExtraManager.AddExtraInterstitialCreate(new BidderExtrasInterstitial().ResolveBidderMediationExtra);
        parameters.Callback();
    }
}

/// <inheritdoc/>
public sealed class BidderExtrasRewardedModule() : BidderFormatModule("Rewarded", RewardedsModule.Name)
{
    protected override void AddBids(AdModuleInitParameters parameters)
    {
        AdMediationExtraManager.AddExtraRewardedCreate(new BidderExtrasRewarded().ResolveBidderMediationExtra);
        parameters.Callback();
    }
}
