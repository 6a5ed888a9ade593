using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Progress.Badges.Board;

/// <summary>Home's way to the badge board, marked while there is a badge that the player has not seen there.</summary>
public sealed class badgeButton : Component
{
    public required Node NewBadgeNotification { get; init; }

    public static void GoToBadgeScene() => GameFlow_Template.i.ChangeScene(SceneNames.Badges);

    protected override void OnEnabled()
    {
        Check(null);
        BadgeManager.OnPlayerGainedABadge += Check;
    }

    protected override void OnDisabled() => BadgeManager.OnPlayerGainedABadge -= Check;

    private void Check(BadgeData? gained) => NewBadgeNotification.Active = Profile.instance.NewBadge;
}
