/*
 * Hands the arrow to Animate for its entrance and exit and, when pointing is on, runs an endless
 * routine that moves it between two places. Both animations start by saving the pivot in oldPivot,
 * and their callbacks put it back. EndComponent stops the routine before the exit begins, so that
 * the two do not move the arrow at once.
 */
namespace Sudoku.Game.Menus.Tutorials.Overlay;

/// <summary>An arrow that travels to and fro between two places.</summary>
public sealed class TutorialComponent_Arrow : AnimatedTutorialComponent
{
    private Routine? PointingRoutine;
    private Vector2 oldPivot;

    public required Image Arrow { get; init; }
    public required Node Arrow_RT { get; init; }
    public required TutorialPosition_Animation InitialPos { get; init; }
    public required TutorialPosition_Animation FinalPos { get; init; }
    public bool CenterPivotWhileEnterAnimation { get; init; } = true;
    public bool _UsePointing { get; init; } = true;

    /// <summary>The seconds of one stroke.</summary>
    public float PointingTime { get; init; } = 1;

    /// <summary>Cleared, the pointing begins with the entrance.</summary>
    public bool AnimateAfterEnterAnimation { get; init; } = true;

    public bool UsePointing => _UsePointing;

    public override void StartComponent(Tutorial parentTutorial, Action afterAnimationCallback)
    {
        AnchorToCentre(Arrow_RT);
        CentrePivot();
        if (UsePointing && !AnimateAfterEnterAnimation)
        {
            StartPointing();
        }

        Animate(entering: true, [Arrow], [Arrow_RT], () =>
        {
            Arrow_RT.SetPivot(oldPivot);
            // If the pointing began with the entrance, StartPointing finds its routine already
            // there and leaves it running, so this call serves both settings.
            if (UsePointing)
            {
                StartPointing();
            }

            ReportStart(afterAnimationCallback);
        });
    }

    public override void EndComponent(Action afterAnimationCallback)
    {
        CentrePivot();
        StopPointing();
        Animate(entering: false, [Arrow], [Arrow_RT], () =>
        {
            ReportEnd(afterAnimationCallback);
            Arrow_RT.SetPivot(oldPivot);
        });
    }

    public void StartPointing() => PointingRoutine ??= Run(Point());

    public void StopPointing()
    {
        PointingRoutine?.Stop();
        // Cleared so that StartPointing can run a new routine; a stopped one left here would count
        // as running.
        PointingRoutine = null;
    }

    private void CentrePivot()
    {
        oldPivot = Arrow_RT.Pivot;
        if (CenterPivotWhileEnterAnimation)
        {
            Arrow_RT.SetPivot(Anchor.Center);
        }
    }

    private IEnumerable<Wait> Point()
    {
        // Both places are read once, so a target that moves later is not followed. Each place
        // keeps its own curve through the swap, which makes the way back run at FinalPos's pace.
        var from = (Place: GiveMeCorrectPosition(InitialPos), InitialPos.Curve);
        var to = (Place: GiveMeCorrectPosition(FinalPos), FinalPos.Curve);
        Arrow_RT.WorldPosition = from.Place;
        while (true)
        {
            for (float stroke = 0; stroke < 1;)
            {
                yield return Wait.Frame;
                // With PointingTime 2 and frames of 0.5 seconds, stroke goes 0.25, 0.5, 0.75, 1,
                // and the stroke ends after four frames.
                stroke += Clock.Delta / PointingTime;
                Arrow_RT.WorldPosition = Vector2.Lerp(from.Place, to.Place, Maths.Clamp01(from.Curve.Evaluate(stroke)));
            }

            (from, to) = (to, from);
        }
    }
}
