using SkiaSharp;

namespace Sudoku.Engine.Effects;

/// <summary>A wheel of light rays around the middle of its node. Turning it costs far less than turning a sprite of its size.</summary>
public sealed class Rays : Graphic
{
    /// <summary>The share of the circle that is light.</summary>
    private const float Lit = 0.42f;

    public Rays() => TakesPointer = false;

    public int Count { get; init; } = 12;

    protected override void Draw(SKCanvas canvas, in Brush brush)
    {
        float step = 360f / Count;
        for (int i = 0; i < Count; i++)
        {
            canvas.DrawArc(brush.Bounds, i * step, Lit * step, useCenter: true, Brush.Paint(brush.Color));
        }
    }
}
