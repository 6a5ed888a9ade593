namespace Sudoku.Game.Puzzles.Board;

/// <summary>The kinds of move on a board.</summary>
public enum SudokuPlayerAction
{
    none = 0,
    WriteAt = 1,
    DeleteAt = 2,
    AnnotationOn = 3,
    AnnotationOff = 4,
}
