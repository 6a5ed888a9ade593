/*
 * Checks a loaded board before play. The order matters: the grids are tested for null, size and
 * range first, because Exists, used for notes and moves, reads those grids. Solution and region
 * numbers start at 1, while givens and shown digits may be 0 for empty.
 */
namespace Sudoku.Game.Puzzles.Board;

public sealed partial class SudokuTableau
{
    /// <summary>Whether a board from a file has all its grids, of that side, and nothing outside them.</summary>
    public bool IsWhole(int side)
    {
        return _sizeX == side && _sizeY == side
            && Holds(_valueGrid?.GridMatrix, least: 1)
            && Holds(_initialGrid?.GridMatrix, least: 0)
            && Holds(CurrentGrid, least: 0)
            && Holds(_structureGrid?.StructGrid, least: 1)
            && _annotations.TrueForAll(notes => notes is not null && Exists(notes.Position))
            && _playerActions.TrueForAll(
                move => Exists(move.CellPosition) && IsDigit(move.Value, 0) && IsDigit(move.OldValue, 0));

        bool IsDigit(int value, int least) => value >= least && value <= side;

        bool Holds(int[,]? grid, int least) => grid?.GetLength(0) == side && grid.GetLength(1) == side
            && grid.Cast<int>().All(value => IsDigit(value, least));
    }
}
