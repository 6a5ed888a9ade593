using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Classic.Dialogs;

/// <summary>Asks whether to start the level again or to skip it, and reports the choice once it has closed.</summary>
public sealed class RestartSkipPopUp : AdvancedPopUp
{
    private RestartSkipEnum selection;
    private bool _Clickable;

    /// <summary>A listener hears one choice only.</summary>
    public static event Action<RestartSkipEnum>? OnClose;

    public enum RestartSkipEnum
    {
        none = 0,
        restart = 1,
        skip = 2,
    }

    /// <summary>Skipping costs a video.</summary>
    public static bool IsRewarded => RemoteConfigManager.CAN_SKIP_LEVEL > 1;

    public required Template_Animation_UIPanel _anim { get; init; }
    public required RestartSkipRewardedButton rewardButton { get; init; }
    public required Node rewardSkipButtonGO { get; init; }
    public required Node noRewardSkipButtonGO { get; init; }

    public bool Clickable => _Clickable && !rewardButton.IsLoading;

    public void RestartButton() => Choose(RestartSkipEnum.restart);

    public void SkipButton() => Choose(RestartSkipEnum.skip);

    public void CloseButton() => Choose(RestartSkipEnum.none);

    public override void ClosePopUp() => _anim.StartExitAnimation(Closed);

    protected override void OnEnabled()
    {
        rewardSkipButtonGO.Active = IsRewarded;
        noRewardSkipButtonGO.Active = !IsRewarded;
        (selection, _Clickable) = (RestartSkipEnum.none, false);
        _anim.StartEnterAnimation(() => _Clickable = true);
    }

    private void Choose(RestartSkipEnum choice)
    {
        if (Clickable)
        {
            (selection, _Clickable) = (choice, false);
            ClosePopUp();
        }
    }

    private void Closed()
    {
        Node.Active = false;
        OnClose?.Invoke(selection);
        OnClose = null;
        selection = RestartSkipEnum.none;
    }
}

/// <summary>The skip button that costs a video.</summary>
public sealed class RestartSkipRewardedButton : GenericRewardedButton;
