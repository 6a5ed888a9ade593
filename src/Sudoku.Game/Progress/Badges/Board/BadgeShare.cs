/*
 * Picks the area to photograph and the nodes to hide and show for it, by whether the profile holds
 * a name, and hands them to Share.
 */
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Services.Sharing;

namespace Sudoku.Game.Progress.Badges.Board;

/// <summary>Shares a picture of the board, with its name plate when the owner has written a name.</summary>
public sealed class BadgeShare : Component
{
    public required Node ScreenShotTargetRT { get; init; }
    public IReadOnlyList<Node> deactivateObjects { get; init; } = [];
    public IReadOnlyList<Node> activateObjects { get; init; } = [];

    public required Node ScreenShotTargetRT_WithName { get; init; }
    public required Label YourNameText { get; init; }
    public IReadOnlyList<Node> deactivateObjects_WithName { get; init; } = [];
    public IReadOnlyList<Node> activateObjects_WithName { get; init; } = [];

    public void ShareBadgeScene()
    {
        // The label is filled first, because the choice below reads its text and the picture shows
        // it.
        YourNameText.Text = Profile.instance.BadgesName;
        // The lists for a name add to the plain ones: two nodes to hide plus one more make three.
        var (area, hide, show) = YourNameText.Text.Length == 0
            ? (ScreenShotTargetRT, deactivateObjects, activateObjects)
            : (ScreenShotTargetRT_WithName, [.. deactivateObjects, .. deactivateObjects_WithName],
                [.. activateObjects, .. activateObjects_WithName]);
        // Without a Share instance the press does nothing.
        Share.i?.ShareArea(area, Strings.ShareBadgeScene, Share.ShareOriginEnum.Badges, hide, show);
    }
}
