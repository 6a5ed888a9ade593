using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>Stands in for the screen as a <see cref="Canvas.Target"/>. A <see cref="RawImage"/> shows it.</summary>
public sealed class RenderTexture;

/// <summary>Shows what is drawn into a texture, stretched over its rectangle. It must not be part of that itself.</summary>
public sealed class RawImage : Graphic
{
    public required RenderTexture Texture { get; init; }

    protected override void Draw(SKCanvas canvas, in Brush brush)
    {
        Viewport viewport = new(Vector2.Zero, brush.PixelScale * brush.Size.X / Screen.Width);
        Vector2 pixels = Vector2.Max(Vector2.Round(Screen.Size * viewport.Scale), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        Renderer.Paint(surface.Canvas, viewport, Texture);
        using SKImage picture = surface.Snapshot();
        canvas.DrawImage(picture, brush.Bounds, new SKSamplingOptions(SKFilterMode.Linear), Brush.Paint(brush.Color));
    }
}
