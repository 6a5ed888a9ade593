namespace Sudoku.Game.Puzzles.Variants;

/// <summary>
/// Which neighbours of a cell share its cage. <paramref name="Value"/> is the cage's sum on the cell that shows it, and -1
/// on the cage's other cells.
/// </summary>
public readonly record struct KillerCardinal(
    bool North, bool South, bool West, bool East, bool NorthWest, bool NorthEast, bool SouthEast, bool SouthWest, int Value)
{
    public bool Top => North;

    public bool Bottom => South;

    public bool Left => West;

    public bool Right => East;

    public bool TopRight => NorthEast;

    public bool TopLeft => NorthWest;

    public bool BottomRight => SouthEast;

    public bool BottomLeft => SouthWest;
}
