/*
 * Registers the ad system with the start-up sequence and, when its turn comes, sets up the
 * manager. AttachToInitialization enters this initializer first, then the ad modules, then the
 * policies. Initialize later attaches an AdManager to the host object, loads two settings assets
 * and hands both to the manager.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Modules;
using Sudoku.Game.Ads.Modules.Bidding;
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Ads.Policy.Banners;
using Sudoku.Game.Ads.Policy.Preloading;
using Sudoku.Game.Ads.Policy.Rewards;

namespace Sudoku.Game.Ads;

/// <summary>The module "Ads". It starts once consent is settled, and the first screen waits for it.</summary>
public sealed class AdInitializer : ZorvekInitializer
{
    public const string Name = "Ads";
    /// <summary>
    /// AdMediationInitializer takes its version from here, so a change moves both.
    /// </summary>
    public const string version = "7.6";
    public const bool isRequiredZorvek = true;
    public const string ScriptingSymbol = "Z_ADS";
    public static readonly string[] Dependencies = ["CMP"];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, version);

    /// <summary>Registers the module together with the ad modules, and the policies that wait for those.</summary>
    public static void AttachToInitialization()
    {
        AttachToZorvekInitialization(Name, new AdInitializer());
        AdModule[] modules =
        [
            new BidderExtrasModule(),
            new BidderExtrasBannerModule(),
            new BidderExtrasInterstitialModule(),
            new BidderExtrasRewardedModule(),
            new AppOpenModule(),
            new BannerModule(),
            new InterstitialModule(),
            new RewardedsModule(),
            new AdsCheckModule(),
            new InitialDynamicAdModule(),
        ];
        foreach (var module in modules)
        {
            module.AttachToInitialization();
        }

        // The policies attach after the loop, so the modules they wait for are already registered.
        AppOpenPreloader.AttachToModule();
        InterstitialPreloader.AttachToModule();
        InterstitialHiTierPreloader.AttachToModule();
        SmartBannerAd.AttachToModule();
        SmartRewardedVideo.AttachToModule();
    }

    public override void Initialize(ZorvekInitParameters parameters)
    {
        var manager = parameters.hostObject.Attach(new AdManager());
        // The loads are nested because the manager needs both settings at once: the module
        // settings are requested only when the ad settings have arrived. The callback goes to the
        // manager, so nothing here reports completion itself.
        parameters.SettingsAssetLoaderHelper<AdSettings>(AdManager_Template.prefsPathFromResources, settings =>
            parameters.SettingsAssetLoaderHelper<AdModulesSettings>(AdModulesManager.prefsPathFromResources, modules =>
                manager.Initialize(settings, modules, parameters.Callback)));
    }
}
