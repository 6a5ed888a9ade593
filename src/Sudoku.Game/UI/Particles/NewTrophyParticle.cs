/*
 * Dresses a flying particle as a badge, then leaves the flight itself to the base class. Views are
 * spawned when a kind is first needed and kept by badge type, so a reused particle only
 * initializes and shows the matching one. The flight's look drives the opacity of the whole
 * subtree.
 */
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Badges.Views;

namespace Sudoku.Game.UI.Particles;

/// <summary>A reward that carries a badge. It keeps one view for each kind of badge; a book's badge has none.</summary>
public sealed class NewTrophyParticle : Particle<NewTrophyAnimationParameters, NewTrophyTargetParameters>
{
    private readonly Dictionary<BadgeTypeEnum, Badge> views = [];

    /// <summary>The subtree that fades.</summary>
    public required Node myCG { get; init; }
    public required Node BadgeParent { get; init; }

    protected override float Opacity { set => myCG.Alpha = value; }

    public override void Animate(
        NewTrophyAnimationParameters parameters, NewTrophyTargetParameters targets, float delay,
        Action? callback, Action? almostFinished)
    {
        Show(targets.badgeParameters);
        // Passing null means the caller's almostFinished does not run for a badge.
        base.Animate(parameters, targets, delay, callback, almostFinished: null);
    }

    protected override void Look(NewTrophyAnimationParameters parameters, float moment) =>
        Opacity = parameters.gradient.Evaluate(moment);

    private void Show(Badge_Parameters badge)
    {
        // A view from an earlier flight may still be active, so all are hidden before one is
        // chosen.
        foreach (Badge other in views.Values)
        {
            other.Node.Active = false;
        }

        if (views.TryGetValue(badge.BadgeType, out Badge? view))
        {
            view.Initialize(badge);
            view.Node.Active = true;
        }
        else if (badge.BadgeType != BadgeTypeEnum.Kiosk && BadgeManager.SpawnBadgeAt(BadgeParent, badge) is { } spawned)
        {
            // Only a view that was really spawned is stored; after a null the next flight tries
            // again.
            views[badge.BadgeType] = spawned;
        }
    }
}
