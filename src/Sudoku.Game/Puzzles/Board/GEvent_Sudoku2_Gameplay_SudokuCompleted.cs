namespace Sudoku.Game.Puzzles.Board;

/// <summary>Every cell shows its solution.</summary>
public sealed class GEvent_Sudoku2_Gameplay_SudokuCompleted : GEvent<GEvent_Sudoku2_Gameplay_SudokuCompleted>;
