namespace Sudoku.Game.Puzzles.Generators;

/// <summary>A Killer cage under construction.</summary>
public sealed class KillerGeneratorGroup(int id, Point firstCell)
{
    public KillerGeneratorGroup(KillerGeneratorGroup other)
        : this(other.groupID, other.original)
    {
        positions = [.. other.positions];
    }

    public int groupID { get; } = id;

    /// <summary>The cell the cage grew from.</summary>
    public Point original { get; } = firstCell;

    /// <summary>The cells in the order they joined.</summary>
    public List<Point> positions { get; } = [firstCell];

    public int count => positions.Count;
}
