using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>The colours at the corners of a picture, or of each glyph of a text; between them they blend.</summary>
public readonly record struct CornerColors(Color BottomLeft, Color BottomRight, Color TopLeft, Color TopRight)
{
    public CornerColors(Color all) : this(all, all, all, all)
    {
    }

    /// <summary>Changes each corner's colour, given its place as one of the corner <see cref="Anchor"/>s.</summary>
    public CornerColors Map(Func<Color, Vector2, Color> change) => new(
        change(BottomLeft, Anchor.BottomLeft), change(BottomRight, Anchor.BottomRight),
        change(TopLeft, Anchor.TopLeft), change(TopRight, Anchor.TopRight));

    /// <summary>A shader that spreads the colours over the area. The caller disposes of it.</summary>
    public SKShader ToShader(SKRect area)
    {
        using SKBitmap corners = new(new SKImageInfo(2, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        corners.Pixels = [TopLeft.ToSkia(), TopRight.ToSkia(), BottomLeft.ToSkia(), BottomRight.ToSkia()];
        using SKImage image = SKImage.FromBitmap(corners);

        // The centres of the four pixels land on the corners of the area.
        var spread = SKMatrix.CreateScaleTranslation(
            area.Width, area.Height, area.Left - area.Width / 2, area.Top - area.Height / 2);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), spread);
    }
}

/// <summary>A component that recolours the corners of the graphics on its node. It asks them to redraw when it changes.</summary>
public interface ICornerTint
{
    CornerColors Tint(CornerColors corners);
}
