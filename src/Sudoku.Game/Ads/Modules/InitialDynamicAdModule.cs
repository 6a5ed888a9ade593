namespace Sudoku.Game.Ads.Modules;

/// <summary>Plans the ad that may follow the splash.</summary>
public sealed class InitialDynamicAdModule() : AdModule("InitialDynamicAdModule", AdModuleType.Extras1)
{
    public override void Initialize(AdModuleInitParameters parameters) =>
        parameters.ManagerInstance.InitializeDynamicAd(parameters.Callback);
}
