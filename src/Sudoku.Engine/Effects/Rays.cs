using SkiaSharp;

namespace Sudoku.Engine.Effects;

/// <summary>A wheel of faint light rays around the middle of its node, which fade out towards its edge.</summary>
public sealed class Rays : Graphic
{
    /// <summary>The share of the radius that has the full colour.</summary>
    private const float Core = 0.45f;

    // The fade is made of flat rings: a gradient doubles the cost of a frame, and in faint light the steps do not show.
    // Nor do jagged edges, so the pieces go without antialiasing, which fills them twice as fast and leaves no seams.
    private const int Rings = 12;

    public Rays() => TakesPointer = false;

    public int Count { get; init; } = 12;

    /// <summary>How wide each ray is, in degrees.</summary>
    public float Angle { get; init; } = 12;

    private SKPath[] Pieces => field ??= [.. Enumerable.Range(0, Rings * Count).Select(i => Piece(i / Count, i % Count))];

    protected override void Draw(SKCanvas canvas, in Brush brush)
    {
        // Piece by piece, since convex shapes are filled several times faster than one path of them all.
        canvas.Translate(brush.Size.X / 2, brush.Size.Y / 2);
        canvas.Scale(brush.Size.X / 2);
        for (int ring = 0; ring < Rings; ring++)
        {
            float alpha = brush.Color.A * (Rings - ring) / Rings;
            SKPaint paint = Brush.Paint(brush.Color.WithAlpha(alpha));
            paint.IsAntialias = false;
            for (int ray = 0; ray < Count; ray++)
            {
                canvas.DrawPath(Pieces[ring * Count + ray], paint);
            }

            paint.IsAntialias = true;
        }
    }

    /// <summary>One ring of one ray, on a wheel of radius 1.</summary>
    private SKPath Piece(int ring, int ray)
    {
        float from = ray * 360f / Count, to = from + Angle;
        using SKPathBuilder piece = new();
        piece.AddPoly([At(ring - 1, from), At(ring, from), At(ring, to), At(ring - 1, to)]);
        return piece.Detach();

        static SKPoint At(int ring, float degrees)
        {
            float radius = ring < 0 ? 0 : float.Lerp(Core, 1, ring / (Rings - 1f));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new SKPoint(radius * cos, radius * sin);
        }
    }
}
