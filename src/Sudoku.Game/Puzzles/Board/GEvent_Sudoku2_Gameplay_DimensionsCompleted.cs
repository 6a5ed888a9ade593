namespace Sudoku.Game.Puzzles.Board;

/// <summary>Something around the cell just written is complete. What is not complete is null.</summary>
public sealed class GEvent_Sudoku2_Gameplay_DimensionsCompleted : GEvent<GEvent_Sudoku2_Gameplay_DimensionsCompleted>
{
    /// <summary>The row.</summary>
    public List<Point>? DimensionX;

    /// <summary>The column.</summary>
    public List<Point>? DimensionY;

    /// <summary>The region.</summary>
    public List<Point>? DimensionGroup;

    /// <summary>The Killer cage.</summary>
    public List<Point>? DimensionExtra;
}
