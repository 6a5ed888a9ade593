using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Sudoku.Game.Presentation.Pictures;

/// <summary>
/// The game's icon, for the window and the desktop's menu: one box of a board, with a star-coloured cell at its heart. Drawn
/// directly, since the game carries no SVG reader, and written as SVG from the same shapes.
/// </summary>
public static class GameIcon
{
    /// <summary>The size that the design is drawn at, and the one that the window takes.</summary>
    public const int DesignSize = 128;

    private const float Inset = 4, Corner = 28;
    private const float Margin = 20, Cell = 26, Gap = 5, CellCorner = 6;

    private static readonly SKColor Blue = new(0xFF2453C4), Star = new(0xFFFFC53D), Faint = SKColors.White.WithAlpha(80);

    /// <summary>One rounded rectangle of the icon, in pixels of its size.</summary>
    public readonly record struct Tile(SKRect Bounds, float Corner, SKColor Color);

    /// <summary>
    /// The icon's shapes at a size. Below the design's size, the cells and the gaps between them take whole pixels, as near
    /// to the design's proportions as they come, so that small icons stay sharp.
    /// </summary>
    public static IEnumerable<Tile> Tiles(int size)
    {
        float scale = (float)size / DesignSize;
        var (margin, cell, gap) = size >= DesignSize ? (Margin * scale, Cell * scale, Gap * scale) : Fit(size, scale);
        float inset = size >= DesignSize ? Inset * scale : MathF.Round(Inset * scale, MidpointRounding.ToZero);
        yield return new(new SKRect(inset, inset, size - inset, size - inset), Corner * scale, Blue);
        for (var i = 0; i < 9; i++)
        {
            float left = margin + i % 3 * (cell + gap), top = margin + i / 3 * (cell + gap);
            var color = i switch
            {
                4 => Star,
                0 or 5 or 7 => SKColors.White,
                _ => Faint,
            };
            yield return new(new SKRect(left, top, left + cell, top + cell), CellCorner * scale, color);
        }
    }

    public static SKBitmap Draw(int size = DesignSize)
    {
        var icon = new SKBitmap(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        foreach (var tile in Tiles(size))
        {
            paint.Color = tile.Color;
            canvas.DrawRoundRect(tile.Bounds, tile.Corner, tile.Corner, paint);
        }

        return icon;
    }

    /// <summary>The design as an SVG document, for any size.</summary>
    public static string Svg()
    {
        static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
        static string Hex(SKColor color) => $"#{color.Red:x2}{color.Green:x2}{color.Blue:x2}";
        string size = $"width=\"{DesignSize}\" height=\"{DesignSize}\" viewBox=\"0 0 {DesignSize} {DesignSize}\"";
        StringBuilder svg = new($"<svg xmlns=\"http://www.w3.org/2000/svg\" {size}>\n");
        foreach (var (bounds, corner, color) in Tiles(DesignSize))
        {
            svg.Append(CultureInfo.InvariantCulture, $"  <rect x=\"{Number(bounds.Left)}\" y=\"{Number(bounds.Top)}\"")
                .Append(CultureInfo.InvariantCulture, $" width=\"{Number(bounds.Width)}\" height=\"{Number(bounds.Height)}\"")
                .Append(CultureInfo.InvariantCulture, $" rx=\"{Number(corner)}\" fill=\"{Hex(color)}\"");
            svg.Append(color.Alpha == 255 ? "/>\n" : $" fill-opacity=\"{Number(MathF.Round(color.Alpha / 255f, 3))}\"/>\n");
        }

        return svg.Append("</svg>\n").ToString();
    }

    /// <summary>The whole-pixel margin, cell and gap nearest to the design's for a size, with the box in the middle.</summary>
    private static (float Margin, float Cell, float Gap) Fit(int size, float scale)
    {
        var best = (Margin: 0, Cell: 0, Gap: 0);
        float bestError = float.MaxValue;
        for (var cell = 1; 3 * cell < size; cell++)
        {
            for (var gap = 1; 3 * cell + 2 * gap + 2 <= size; gap++)
            {
                int rest = size - 3 * cell - 2 * gap;
                if (rest % 2 != 0)
                {
                    continue;
                }

                float error = Square(cell - Cell * scale) + Square(gap - Gap * scale) + Square(rest / 2 - Margin * scale);
                if (error < bestError)
                {
                    (best, bestError) = ((rest / 2, cell, gap), error);
                }
            }
        }

        return best;
    }

    private static float Square(float value) => value * value;
}
