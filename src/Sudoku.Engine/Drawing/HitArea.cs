using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>Draws nothing and takes the pointer: a blocker, or the generous target around a small icon.</summary>
public class HitArea : Graphic
{
    protected override void Draw(SKCanvas canvas, in Brush brush)
    {
    }
}
