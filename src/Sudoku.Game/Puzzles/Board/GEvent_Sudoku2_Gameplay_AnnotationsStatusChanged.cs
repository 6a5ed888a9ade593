namespace Sudoku.Game.Puzzles.Board;

/// <summary>The notes mode was switched.</summary>
public sealed class GEvent_Sudoku2_Gameplay_AnnotationsStatusChanged : GEvent<GEvent_Sudoku2_Gameplay_AnnotationsStatusChanged>
{
    public bool AnnotationsActive;
}
