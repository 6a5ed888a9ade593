using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>A component that draws in its node's rectangle and, unless told otherwise, takes the pointer there.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool TakesPointer { get; set; } = true;

    /// <summary>
    /// False for a graphic that may draw well outside its rectangle, and so is drawn even when that is off screen.
    /// </summary>
    protected internal virtual bool StaysInside => true;

    public void Redraw()
    {
        if (IsLive)
        {
            Screen.Invalidate(Node);
        }
    }

    internal void Render(SKCanvas canvas, in Brush brush) => Draw(canvas, brush);

    /// <summary>Draws with the origin at the rectangle's top-left corner and y down.</summary>
    protected abstract void Draw(SKCanvas canvas, in Brush brush);

    /// <summary>Stores a value that affects the picture, and tells whether it was a new one.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        Redraw();
        return true;
    }
}
