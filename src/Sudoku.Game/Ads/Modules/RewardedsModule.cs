/*
 * Connects the rewarded settings to the manager, which builds the units, and then tells listeners.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy;

namespace Sudoku.Game.Ads.Modules;

/// <summary>Builds the rewarded units.</summary>
public sealed class RewardedsModule() : FormatModule<AdSettings_Rewarded>(Name, AdModuleType.Extras1)
{
    public const string Name = "Rewardeds";

    public static event Action? OnRewardedModuleFinished;

    protected override void SetUp(AdManager manager, AdSettings_Rewarded settings)
    {
        manager.SetUp_Rewardeds(settings);
        // Raised last, so listeners run when the units have been set up.
        OnRewardedModuleFinished?.Invoke();
    }
}
