using SkiaSharp;

namespace Sudoku.Game.Books.Board.Decorations;

/// <summary>The dashes of one piece of a cage's outline, each on whole window pixels.</summary>
public sealed class CageStroke : Graphic
{
    /// <summary>The side of the square in which <see cref="Bars"/> are measured. It is stretched over the node.</summary>
    public const float Span = 112;

    /// <summary>From the top left, with y down.</summary>
    public Rect[] Bars { get; set => Change(ref field, value); } = [];

    protected override void Draw(SKCanvas canvas, in Brush brush)
    {
        SKPaint paint = Brush.Paint(brush.Color);
        float scale = brush.Size.X / Span;

        // Snapped bars have no soft edges, and a board has a thousand of them.
        paint.IsAntialias = false;
        foreach (Rect bar in Bars)
        {
            var area = SKRect.Create(bar.X * scale, bar.Y * scale, bar.Width * scale, bar.Height * scale);
            canvas.DrawRect(brush.Snap(area), paint);
        }

        paint.IsAntialias = true;
    }
}
