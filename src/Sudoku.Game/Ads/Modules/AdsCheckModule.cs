namespace Sudoku.Game.Ads.Modules;

/// <summary>Starts the timers of the interstitial check.</summary>
public sealed class AdsCheckModule() : AdModule("AdsCheck", AdModuleType.Extras1)
{
    public override void Initialize(AdModuleInitParameters parameters)
    {
        parameters.ManagerInstance.SetUp_AdsCheck();
        parameters.Callback();
    }
}
