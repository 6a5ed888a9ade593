namespace Sudoku.Game.UI.Gradients;

/// <summary>Recolours the corners of the picture on its node, or of each glyph of the text there.</summary>
public abstract class CornerGradient : Component, ICornerTint
{
    public CornerColors Tint(CornerColors corners) => corners.Map(Recolor);

    /// <param name="place">From (0, 0) at the bottom left to (1, 1) at the top right.</param>
    protected abstract Color Recolor(Color own, Vector2 place);

    protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (IsLive && !field.Equals(value))
        {
            Screen.Invalidate(Node);
        }

        field = value;
    }
}
