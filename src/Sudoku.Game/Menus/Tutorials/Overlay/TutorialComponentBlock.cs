/*
 * Switches the blocker on as each of the two animations begins and off in the hook that follows
 * it, so that the blocker covers the time in which the other pieces move.
 */
using Sudoku.Game.UI.Widgets;

namespace Sudoku.Game.Menus.Tutorials.Overlay;

/// <summary>Keeps the pointer off the screen while the other pieces enter or leave.</summary>
public sealed class TutorialComponentBlock : TutorialComponent
{
    public required UIRayCastReciever Blocker { get; init; }

    public override float AnimTime => 0;

    public override void StartComponent(Tutorial parentTutorial, Action afterAnimationCallback)
    {
        // Comes before the report, because a hook reached from within the report would switch the
        // blocker off and this line would then switch it on again.
        Blocker.Enabled = true;
        ReportStart(afterAnimationCallback);
    }

    public override void EndComponent(Action afterAnimationCallback)
    {
        Blocker.Enabled = true;
        ReportEnd(afterAnimationCallback);
    }

    public override void TutorialStartedAfterAnimations() => Blocker.Enabled = false;

    public override void TutorialFinishedAfterAnimations() => Blocker.Enabled = false;
}
