using SkiaSharp;

namespace Sudoku.Engine.Effects;

/// <summary>A wheel of light rays around the middle of its node. It needs no raster, however large it is.</summary>
public sealed class Rays : Graphic
{
    public Rays() => TakesPointer = false;

    public int Count { get; init; } = 12;

    /// <summary>How wide each ray is, in degrees.</summary>
    public float Angle { get; init; } = 12;

    protected override void Draw(SKCanvas canvas, in Brush brush)
    {
        float step = 360f / Count;
        for (int i = 0; i < Count; i++)
        {
            canvas.DrawArc(brush.Bounds, i * step, Angle, useCenter: true, Brush.Paint(brush.Color));
        }
    }
}
