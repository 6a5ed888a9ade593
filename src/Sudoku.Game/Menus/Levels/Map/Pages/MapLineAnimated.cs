/*
 * Moves the line's offset on each frame by real time, in a routine that runs while the component
 * is enabled.
 */
namespace Sudoku.Game.Menus.Levels.Map.Pages;

/// <summary>Keeps the dashes of the line on its node marching along it.</summary>
public sealed class MapLineAnimated : Component
{
    public enum AnimateLine2DDirection { Forward, Backwards }

    public bool Animate { get; set; } = true;

    /// <summary>In the line's units a second. A dashed line goes twice as fast.</summary>
    public float speed { get; init; }

    public AnimateLine2DDirection direction { get; init; }

    public float offset { get => line.Offset; set => line.Offset = value; }

    private Polyline line => field ??= Node.Require<Polyline>();

    public void StartAnimating()
    {
        // Ends a march already running, since two would add their steps and double the speed.
        StopAnimating();
        Run(March());
    }

    public void StopAnimating() => StopRoutines();

    protected override void OnEnabled()
    {
        if (Animate)
        {
            StartAnimating();
        }
    }

    protected override void OnDisabled() => StopAnimating();

    private IEnumerable<Wait> March()
    {
        // Dash and spacing are read once, so later changes need StartAnimating.
        int stride = line.Dashed ? 2 : 1;
        float period = line.Spacing * stride;
        float velocity = speed * stride * (direction == AnimateLine2DDirection.Backwards ? -1 : 1);
        do
        {
            yield return Wait.Frame;
            float moved = offset + velocity * Clock.RealDelta;
            // Wraps into 0 up to the period, also backwards: with period 44, a moved of -2 gives
            // 42.
            offset = period > 0 ? (moved % period + period) % period : 0;
        }
        while (Animate);
    }
}
