using Sudoku.Game.Flow;
using Sudoku.Game.Progress.Badges;

namespace Sudoku.Game.UI.Widgets;

/// <summary>Shows the home screen's badge button once the player has a badge.</summary>
public sealed class ToolBar_Menu : Component
{
    public required Node BadgeButton { get; init; }

    protected override void OnEnabled()
    {
        BadgeButton.Active = GameFlow_Template.i.Profile.PlayerBadges.Count > 0;
        BadgeManager.OnPlayerGainedABadge += ShowBadgeButton;
    }

    protected override void OnDisabled() => BadgeManager.OnPlayerGainedABadge -= ShowBadgeButton;

    private void ShowBadgeButton(BadgeData badge) => BadgeButton.Active = true;
}
