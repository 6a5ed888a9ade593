/*
 * Lowers the last point of both curves of a CurvedImage by the same amount as t grows and redraws
 * it, so the free edge drops while its height and the hinge side stay as they are.
 */
namespace Sudoku.Game.Books.Kiosk.Opening;

/// <summary>Lets the free edge of a turning page sag, from the moment it is shown.</summary>
public sealed class BookPassingPage : Component
{
    public required CurvedImage cui { get; init; }
    public required float time { get; init; }
    public float pageOriginalTopCurvature { get; init; } = 205;
    public float pageOriginalBottomCurvature { get; init; } = -205;
    public float pageCurvatureOffset { get; init; } = 100;

    public void Animate()
    {
        // Two runs at once would write the same two points in turn.
        StopRoutines();
        Run(Steps.Over(time, t =>
        {
            cui.Top[3].Y = pageOriginalTopCurvature - t * pageCurvatureOffset;
            cui.Bottom[3].Y = pageOriginalBottomCurvature - t * pageCurvatureOffset;
            cui.Redraw();
        }));
    }

    protected override void OnEnabled() => Animate();
}
