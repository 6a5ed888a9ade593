using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>The logical screen, with its origin at the bottom left. The host scales it into whatever window it has.</summary>
public static class Screen
{
    public static Vector2 Size
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = new(1080, 1920);

    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>The margins that a notch or rounded corners would hide.</summary>
    public static Edges UnsafeEdges { get; set; }

    public static Rect SafeArea =>
        new(UnsafeEdges.Left, UnsafeEdges.Bottom, Width - UnsafeEdges.Horizontal, Height - UnsafeEdges.Vertical);

    /// <summary>Logical pixels to an inch.</summary>
    public static float Dpi { get; set; } = 200;

    /// <summary>The colour behind everything, and around the screen in a window of another shape.</summary>
    public static Color Backdrop
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Invalidate();
            }
        }
    } = Color.Black;

    /// <summary>Whether anything visible has changed since the host last drew.</summary>
    public static bool NeedsDrawing { get; internal set; } = true;

    /// <summary>Has the whole screen drawn again.</summary>
    public static void Invalidate()
    {
        NeedsDrawing = true;
        Repaint.Everything();
    }

    /// <summary>Has the canvas that shows the node drawn again, and those above it.</summary>
    public static void Invalidate(Node node)
    {
        NeedsDrawing = true;
        Repaint.Canvas(node);
    }

    /// <summary>An upright PNG of that part of the screen as it is now.</summary>
    public static byte[] CapturePng(Rect area, float scale = 1)
    {
        SKImageInfo size = new(
            Math.Max(1, (int)MathF.Round(area.Width * scale)), Math.Max(1, (int)MathF.Round(area.Height * scale)));
        using var surface = SKSurface.Create(size);
        Renderer.Paint(surface.Canvas, new Viewport(new Vector2(-area.X, area.Max.Y - Height) * scale, scale));
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
