using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>What a graphic needs to know while it draws.</summary>
/// <param name="Size">The node's size.</param>
/// <param name="Color">The graphic's colour, with the opacity of its ancestors.</param>
/// <param name="Alpha">The opacity of the ancestors alone.</param>
/// <param name="Corners">Set when a tint on the node replaces the plain colour; <paramref name="Alpha"/> is not in them.</param>
/// <param name="ToPixels">From the graphic's space to the window's pixels.</param>
/// <param name="RestScale">Window pixels to a unit of the canvas, whatever scale an animation gives the node.</param>
public readonly record struct Brush(
    Vector2 Size, Color Color, float Alpha, CornerColors? Corners, Matrix3x2 ToPixels, float RestScale)
{
    private const float ThinLinePixels = 12;

    /// <summary>Makes neighbours agree on an edge or a width of half a pixel, whatever their rounding errors.</summary>
    private const float Nudge = 0.01f;

    private static readonly SKPaint Shared =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public SKRect Bounds => new(0, 0, Size.X, Size.Y);

    /// <summary>Window pixels to a unit of the graphic.</summary>
    public float PixelScale => MathF.Sqrt(Math.Abs(ToPixels.GetDeterminant()));

    private bool IsUpright => ToPixels is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>
    /// The one shared paint, set to fill or, given a width, to stroke. Take off any shader or filter you put on it.
    /// </summary>
    public static SKPaint Paint(Color color, float stroke = 0)
    {
        Shared.Color = color.ToSkia();
        Shared.IsStroke = stroke > 0;
        Shared.StrokeWidth = stroke;
        return Shared;
    }

    /// <summary>Whether the graphic is not turned, and has just so many window pixels to a unit along both axes.</summary>
    public bool IsUprightAt(float scale) =>
        IsUpright && Math.Abs(ToPixels.M11 / scale - 1) < 1e-4f && Math.Abs(ToPixels.M22 / scale - 1) < 1e-4f;

    /// <summary>Moves the edges onto whole window pixels. Thin lines come out equally thick wherever they lie.</summary>
    public SKRect Snap(SKRect rect)
    {
        if (!IsUpright)
        {
            return rect;
        }

        var (left, right) = Snap(rect.Left, rect.Right, ToPixels.M11, ToPixels.M31);
        var (top, bottom) = Snap(rect.Top, rect.Bottom, ToPixels.M22, ToPixels.M32);
        return new SKRect(left, top, right, bottom);
    }

    /// <summary>The nearest thickness that is a whole number of window pixels, and at least one.</summary>
    public float SnapThickness(float thickness) => Math.Max(1, MathF.Round(thickness * PixelScale + Nudge)) / PixelScale;

    private static (float From, float To) Snap(float from, float to, float scale, float shift)
    {
        float length = (to - from) * scale;
        float start = MathF.Round(from * scale + shift + Nudge);
        float end = length is > 0 and < ThinLinePixels
            ? start + Math.Max(1, MathF.Round(length + Nudge))
            : MathF.Round(to * scale + shift + Nudge);
        return ((start - shift) / scale, (end - shift) / scale);
    }
}
