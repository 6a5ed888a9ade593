/*
 * Supplies the looks and the payment for the load-and-show sequence that its base class runs. The
 * base calls the loading hooks, which all end in ShowLoading, and calls GiveReward when the reward
 * is due, which invokes the owner's callback.
 */
using Sudoku.Game.Flow;
using RewardType = Sudoku.Game.Ads.Policy.Rewards.SmartRewardedVideo.RewardType;

namespace Sudoku.Game.Ads.Policy.Rewards;

/// <summary>A rewarded button that, while its ad loads, changes its look and blocks the pointer and the back key.</summary>
public class GenericRewardedButton : RewardedButton
{
    /// <summary>
    /// Remembers that this button set the shared back-key block, so that disabling an idle button
    /// leaves a block set by other code alone.
    /// </summary>
    private bool blocksBackKey;

    public Action? callAfterReward { get; set; }

    public IReadOnlyList<Node> NotLoadingState { get; init; } = [];

    public IReadOnlyList<Node> LoadingState { get; init; } = [];

    /// <summary>Covers the screen while the ad loads.</summary>
    public Node? PlayerBlocker { get; init; }

    protected override void ARewardedWasSeen(RewardType type)
    {
    }

    protected override void GiveReward(RewardType type) => callAfterReward?.Invoke();

    protected override void ActivateLoadingState() => ShowLoading(true);

    protected override void DeactivateLoadingState() => ShowLoading(false);

    protected override void OnEnabled() => DeactivateLoadingState();

    protected override void OnDisabled()
    {
        // The base stops the routines, including a pending return to the normal look, so the back
        // key has to be released here.
        base.OnDisabled();
        if (blocksBackKey)
        {
            BlockBackKey(false);
        }
    }

    private void ShowLoading(bool loading)
    {
        foreach (var node in NotLoadingState)
        {
            node.Active = !loading;
        }

        foreach (var node in LoadingState)
        {
            node.Active = loading;
        }

        PlayerBlocker?.Active = loading;
        BlockBackKey(loading);
    }

    private void BlockBackKey(bool block) => GameFlow_Template.i.NoAndroidBack = blocksBackKey = block;
}
