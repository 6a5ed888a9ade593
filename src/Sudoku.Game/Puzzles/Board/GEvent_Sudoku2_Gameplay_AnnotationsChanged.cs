namespace Sudoku.Game.Puzzles.Board;

/// <summary>One note was switched on or off.</summary>
public sealed class GEvent_Sudoku2_Gameplay_AnnotationsChanged(
    Func<Point, List<int>>? reader = null, bool status = false, Point position = default, int value = 0,
    bool valueActive = false, bool isUndo = false)
    : GEvent<GEvent_Sudoku2_Gameplay_AnnotationsChanged>
{
    public bool IsUndo = isUndo;
    public bool AnnotationsActive = status;
    public Point Position = position;
    public int ValueChanged = value;
    public bool ValueActive = valueActive;

    /// <summary>The cell's notes as they are when this is read, not when the event was raised.</summary>
    public List<int>? ValuesOfThatCell => reader?.Invoke(Position);
}
