namespace Sudoku.Game.Menus.Levels.Map.Pages;

public enum SpLineMode { Catmull, Straight }

/// <summary>The curve of a page's path, in world units from the middle of the page.</summary>
public sealed class CatmullRomSpline
{
    public SpLineMode Mode { get; init; }

    /// <summary>The steps from one position to the next.</summary>
    public int resolution { get; init; } = 5;

    /// <summary>The places that the curve runs through.</summary>
    public required IReadOnlyList<Vector2> positions { get; init; }

    public IReadOnlyList<Vector2> points => field ??= [.. Trace(), .. positions.TakeLast(1)];

    public float myDistance => GetDistance(points);

    public static float GetDistance(IReadOnlyList<Vector2> points) => points.Zip(points.Skip(1), Vector2.Distance).Sum();

    /// <summary>The point that lies so far along the curve.</summary>
    public Vector2 PointAt(float distance)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            float length = Vector2.Distance(from, to);
            if (distance < length)
            {
                return Vector2.Lerp(from, to, distance / length);
            }

            distance -= length;
        }

        return points[^1];
    }

    private IEnumerable<Vector2> Trace() =>
        from segment in Enumerable.Range(0, Math.Max(0, positions.Count - 1))
        from step in Enumerable.Range(0, resolution)
        select Between(segment, (float)step / resolution);

    private Vector2 Between(int segment, float t)
    {
        Vector2 At(int offset) => positions[Math.Clamp(segment + offset, 0, positions.Count - 1)];
        var (a, b, c, d) = (At(-1), At(0), At(1), At(2));
        return Mode == SpLineMode.Straight
            ? Vector2.Lerp(b, c, t)
            : b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
