namespace Sudoku.Engine.Animation;

/// <summary>A value for each moment from 0 to 1. Before and after, it keeps its end values.</summary>
public sealed class Curve(Func<float, float> shape)
{
    public static Curve Linear { get; } = new(t => t);
    public static Curve EaseIn { get; } = new(t => t * t * t);
    public static Curve EaseOut { get; } = new(t => 1 - MathF.Pow(1 - t, 3));
    public static Curve EaseInOut { get; } = new(Smooth);

    /// <summary>Overshoots by a tenth and settles.</summary>
    public static Curve Spring { get; } = new(t => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2));

    /// <summary>From 0 up to 1 and back.</summary>
    public static Curve Bump { get; } = new(t => t < 1 ? MathF.Sin(t * MathF.PI) : 0);

    public static Curve Constant(float value) => new(_ => value);

    /// <summary>Eases from each point to the next. The points stand in order of time.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new(t =>
    {
        int next = 0;
        while (next < points.Length - 1 && points[next].Time < t)
        {
            next++;
        }

        var (from, to) = (points[Math.Max(0, next - 1)], points[next]);
        return float.Lerp(from.Value, to.Value, Smooth(Maths.Progress(from.Time, to.Time, t)));
    });

    public float Evaluate(float time) => shape(Maths.Clamp01(time));

    /// <summary>The value that is as far from <paramref name="from"/> to <paramref name="to"/> as the curve says.</summary>
    public float Blend(float from, float to, float time) => float.Lerp(from, to, Evaluate(time));

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
