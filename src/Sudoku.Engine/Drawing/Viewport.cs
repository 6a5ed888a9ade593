namespace Sudoku.Engine.Drawing;

/// <summary>Where the logical screen lies in a window, whose pixels count from the top left.</summary>
/// <param name="Offset">The window pixel of the screen's top-left corner.</param>
/// <param name="Scale">Window pixels to a logical one.</param>
public readonly record struct Viewport(Vector2 Offset, float Scale)
{
    public Matrix3x2 ScreenToWindow => new(Scale, 0, 0, -Scale, Offset.X, Offset.Y + Screen.Height * Scale);

    /// <summary>The screen as large as it fits, centred.</summary>
    public static Viewport Fit(int width, int height)
    {
        float scale = Math.Min(width / Screen.Width, height / Screen.Height);
        return new Viewport(Vector2.Round((new Vector2(width, height) - Screen.Size * scale) / 2), scale);
    }

    public Vector2 ToScreen(Vector2 window) => new((window.X - Offset.X) / Scale, Screen.Height - (window.Y - Offset.Y) / Scale);
}
