namespace Sudoku.Engine.Drawing;

/// <summary>Sets how large a unit of the canvas on the same node is. Without one, a unit is a screen pixel.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>
    /// The size the canvas was designed for, all of which always fits on the screen. Null keeps <see cref="FixedFactor"/>.
    /// </summary>
    public Vector2? DesignSize { get; set; }

    public float FixedFactor { get; set; } = 1;

    public float Factor => DesignSize is { } design ? Math.Min(Screen.Width / design.X, Screen.Height / design.Y) : FixedFactor;
}
