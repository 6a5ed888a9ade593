/*
 * Holds a matrix indexed [x, y] and converts it to rows indexed [y][x] for saving, so 2 wide by 3
 * tall becomes three rows of two.
 */
namespace Sudoku.Game.Puzzles.Grids;

/// <summary>A bare matrix of values, saved as the list of its rows.</summary>
public sealed class SudokuValueData(int[,] matrix) : IJsonHooks
{
    [SavedAs("_gridMatrix"), FormerName("gridMatrix")] private int[][]? rows;

    public int[,] GridMatrix { get; private set; } = matrix;

    public void BeforeSave() => rows =
    [
        .. Enumerable.Range(0, GridMatrix.GetLength(1))
            .Select(y => Cells.Row(y, GridMatrix.GetLength(0)).Select(cell => GridMatrix.At(cell)).ToArray()),
    ];

    /// <summary>
    /// The first row sets the width, so no later row may be shorter. Null or an empty list gives a
    /// 0x0 matrix.
    /// </summary>
    public void AfterLoad() =>
        GridMatrix = rows is [var first, ..] ? Cells.Matrix(first.Length, rows.Length, (x, y) => rows[y][x]) : new int[0, 0];
}
