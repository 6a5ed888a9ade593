using SkiaSharp;

namespace Sudoku.Engine.Effects;

/// <summary>A wheel of light rays around the middle of its node, which fade out towards its edge.</summary>
public sealed class Rays : Graphic
{
    public Rays() => TakesPointer = false;

    public int Count { get; init; } = 12;

    /// <summary>How wide each ray is, in degrees.</summary>
    public float Angle { get; init; } = 12;

    /// <summary>The share of the radius up to which the rays keep their full colour.</summary>
    public float FadeFrom { get; init; }

    protected override void Draw(SKCanvas canvas, in Brush brush)
    {
        SKColor light = brush.Color.ToSkia();
        using SKShader fade = SKShader.CreateRadialGradient(
            new SKPoint(brush.Bounds.MidX, brush.Bounds.MidY), brush.Size.X / 2,
            [light, light.WithAlpha(0)], [FadeFrom, 1], SKShaderTileMode.Clamp);
        SKPaint paint = Brush.Paint(Color.White);
        paint.Shader = fade;
        float step = 360f / Count;
        for (int i = 0; i < Count; i++)
        {
            canvas.DrawArc(brush.Bounds, i * step, Angle, useCenter: true, paint);
        }

        paint.Shader = null;
    }
}
