using SkiaSharp;

namespace Sudoku.Engine.Effects;

/// <summary>A line with round ends through points of its node's own space, whole or in dashes.</summary>
public sealed class Polyline : Graphic
{
    private const int FewestPointsToRespace = 4;

    private Vector2[]? drawn;

    public Polyline() => TakesPointer = false;

    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, [.. value]); } = [];
    public float Thickness { get; set => Change(ref field, value); } = 8;

    /// <summary>Draws the points in pairs, with a gap after each pair.</summary>
    public bool Dashed { get; set => Reshape(ref field, value); }

    /// <summary>Above 0, a line of four points or more is drawn through new ones, this far apart along it.</summary>
    public float Spacing { get; set => Reshape(ref field, value); }

    /// <summary>How far along the line the first of the new points lies; at 0 it is one <see cref="Spacing"/>.</summary>
    public float Offset { get; set => Reshape(ref field, value); }

    /// <summary>The share of the points that is left out at the start.</summary>
    public float SkipAtStart { get; set => Reshape(ref field, value); }

    /// <summary>The share of the points that is left out at the end.</summary>
    public float SkipAtEnd { get; set => Reshape(ref field, value); }

    /// <summary>The points that are drawn, after spacing and skipping.</summary>
    public IReadOnlyList<Vector2> DrawnPoints => drawn ??= Trace();

    protected internal override bool StaysInside => false;

    protected override void Draw(SKCanvas canvas, in Brush brush)
    {
        Rect area = Node.LocalRect;
        SKPoint[] points = [.. DrawnPoints.Select(point => new SKPoint(point.X - area.X, area.Max.Y - point.Y))];
        if (Dashed)
        {
            canvas.DrawPoints(SKPointMode.Lines, points, Brush.Paint(brush.Color, Thickness));
            return;
        }

        // As one path, so that a translucent line is no darker at its joints.
        using SKPathBuilder builder = new();
        builder.AddPoly(points, close: false);
        using SKPath path = builder.Detach();
        canvas.DrawPath(path, Brush.Paint(brush.Color, Thickness));
    }

    private void Reshape<T>(ref T field, T value)
    {
        if (Change(ref field, value))
        {
            drawn = null;
        }
    }

    private Vector2[] Trace()
    {
        IReadOnlyList<Vector2> all = Spacing > 0 && Points.Count >= FewestPointsToRespace ? [.. Respaced()] : Points;
        return [.. all.Where((_, i) => (float)i / all.Count >= SkipAtStart && (float)i / all.Count <= 1 - SkipAtEnd)];
    }

    private IEnumerable<Vector2> Respaced()
    {
        float ahead = Offset > 0 ? Math.Min(Offset, Dashed ? 2 * Spacing : Spacing) : Spacing;
        for (int i = 1; i < Points.Count; i++)
        {
            float length = Vector2.Distance(Points[i - 1], Points[i]);
            for (; ahead <= length; ahead += Spacing)
            {
                yield return Vector2.Lerp(Points[i - 1], Points[i], ahead / length);
            }

            ahead -= length;
        }

        yield return Points[^1];
    }
}
