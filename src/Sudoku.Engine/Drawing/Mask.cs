namespace Sudoku.Engine.Drawing;

/// <summary>Confines the node's descendants to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component
{
    public float Radius { get; init; }

    /// <summary>Confines them to everything but the rectangle, which becomes a hole.</summary>
    public bool Inverse { get; init; }
}
