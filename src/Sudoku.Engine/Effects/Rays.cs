using SkiaSharp;

namespace Sudoku.Engine.Effects;

/// <summary>A wheel of faint light rays around the middle of its node, which fade out towards its edge.</summary>
public sealed class Rays : Graphic
{
    /// <summary>The share of the radius that has the full colour.</summary>
    private const float Core = 0.45f;

    // The fade is made of flat rings: a gradient doubles the cost of a frame, and in faint light the steps do not show.
    private const int Rings = 16;

    public Rays() => TakesPointer = false;

    public int Count { get; init; } = 12;

    /// <summary>How wide each ray is, in degrees.</summary>
    public float Angle { get; init; } = 12;

    protected override void Draw(SKCanvas canvas, in Brush brush)
    {
        Vector2 middle = brush.Size / 2;
        using SKPathBuilder pieces = new();
        float inner = 0;
        for (int ring = 0; ring < Rings; ring++)
        {
            float outer = middle.X * float.Lerp(Core, 1, ring / (Rings - 1f));
            for (int ray = 0; ray < Count; ray++)
            {
                float from = ray * 360f / Count, to = from + Angle;
                pieces.AddPoly([At(inner, from), At(outer, from), At(outer, to), At(inner, to)]);
            }

            using SKPath path = pieces.Detach();
            canvas.DrawPath(path, Brush.Paint(brush.Color with { A = brush.Color.A * (Rings - ring) / Rings }));
            inner = outer;
        }

        SKPoint At(float radius, float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new SKPoint(middle.X + radius * cos, middle.Y + radius * sin);
        }
    }
}
