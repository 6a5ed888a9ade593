using SkiaSharp;

namespace Sudoku.Desktop;

/// <summary>One box of a board, with a star-coloured cell at its heart. Drawn directly: the SVG reader is slow to wake.</summary>
internal static class WindowIcon
{
    private const int Size = 128;
    private const int Margin = 20;
    private const int Cell = 26;
    private const int Gap = 5;

    public static SKBitmap Draw()
    {
        var icon = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF2453C4) };
        canvas.Clear();
        canvas.DrawRoundRect(4, 4, Size - 8, Size - 8, 28, 28, paint);
        for (var i = 0; i < 9; i++)
        {
            paint.Color = i switch
            {
                4 => new SKColor(0xFFFFC53D),
                0 or 5 or 7 => SKColors.White,
                _ => SKColors.White.WithAlpha(80),
            };
            canvas.DrawRoundRect(Margin + i % 3 * (Cell + Gap), Margin + i / 3 * (Cell + Gap), Cell, Cell, 6, 6, paint);
        }

        return icon;
    }
}
