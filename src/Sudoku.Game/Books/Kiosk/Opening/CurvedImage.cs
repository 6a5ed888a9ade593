using System.Numerics;
using SkiaSharp;

namespace Sudoku.Game.Books.Kiosk.Opening;

/// <summary>A sheet between two Bézier curves from left to right, each of four points in the node's own space.</summary>
public sealed class CurvedImage : Graphic
{
    public required Vector2[] Top { get; init; }
    public required Vector2[] Bottom { get; init; }

    protected override bool StaysInside => false;

    protected override void Draw(SKCanvas canvas, in Brush brush)
    {
        var area = Node.LocalRect;
        SKPoint At(Vector2 point) => new(point.X - area.X, area.Max.Y - point.Y);

        using SKPathBuilder outline = new();
        outline.MoveTo(At(Top[0]));
        outline.CubicTo(At(Top[1]), At(Top[2]), At(Top[3]));
        outline.LineTo(At(Bottom[3]));
        outline.CubicTo(At(Bottom[2]), At(Bottom[1]), At(Bottom[0]));
        using var path = outline.Detach();
        canvas.DrawPath(path, Brush.Paint(brush.Color));
    }
}
