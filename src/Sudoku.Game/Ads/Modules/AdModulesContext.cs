using Sudoku.Game.Ads.Core;

namespace Sudoku.Game.Ads.Modules;

/// <summary>Which ad modules this run has, and which of them have started.</summary>
public sealed class AdModulesContext(List<AdModuleLink> links, bool wasOffline)
{
    public static AdModulesContext Context => AdModulesManager.ModulesContext;

    /// <summary>Whether the mediation started only after a wait for the connection.</summary>
    public bool wasOfflineInit => wasOffline;

    public List<AdModuleLink> TotalList => links;

    /// <summary>The modules that have reported, in that order.</summary>
    public List<AdModuleLink> InitializedList { get; } = [];

    public bool IsInitialized_AppOpen => IsFormatReady(AppOpenModule.Name);

    public bool IsInitialized_Banner => IsFormatReady(BannerModule.Name);

    public bool IsInitialized_Interstitial => IsFormatReady(InterstitialModule.Name);

    public bool IsInitialized_Rewarded => IsFormatReady(RewardedsModule.Name);

    public bool IsModulePresent(string name) => Named(links, name) is { Active: true };

    public bool IsInitialized(string name) => IsModulePresent(name) && Named(InitializedList, name) is not null;

    // A plain loop, because waiting routines ask every frame and a lambda would allocate each time.
    internal static AdModuleLink? Named(List<AdModuleLink> list, string name)
    {
        foreach (var link in list)
        {
            if (link.ModuleName == name)
            {
                return link;
            }
        }

        return null;
    }

    private bool IsFormatReady(string name) => AdManager_Template.Initialized && IsInitialized(name);
}
