/*
 * Stores four side distances, given singly, per axis or all alike, and sums opposite ones.
 */
namespace Sudoku.Engine.Geometry;

/// <summary>A distance for each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all, all, all)
    {
    }

    /// <summary>
    /// Edges(10, 4) has 10 left and right, so Horizontal is 20 and Vertical 8.
    /// </summary>
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
