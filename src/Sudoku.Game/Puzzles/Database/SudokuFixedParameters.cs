/*
 * Stores an Express puzzle as two strings. The public constructors chain from generated data to
 * results to grids to strings, and so end in the base constructor that sets the side to 9.
 */
using Sudoku.Game.Puzzles.Generators;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Database;

/// <summary>An Express puzzle. Its layout is not stored: it is the first fixed one of its side.</summary>
public sealed record SudokuFixedParameters : PuzzleRecord
{
    public SudokuFixedParameters(int id, string serValues, string serMask)
        : base(id, serValues, serMask)
    {
    }

    public SudokuFixedParameters(int id, SudokuGridData values, SudokuGridData mask)
        : this(id, values.ToSerString(), mask.ToSerString())
    {
    }

    public SudokuFixedParameters(int id, SudokuGeneratorResults results)
        : this(id, results.ValueData, results.InitialMaskData)
    {
    }

    public SudokuFixedParameters(int id, SudokuGeneratedData data)
        : this(id, data.GeneratorResults)
    {
    }

    /// <summary>
    /// Leaves the size at 0, so Size is worked out from the values: 36 characters give 6.
    /// </summary>
    private SudokuFixedParameters()
    {
    }

    /// <summary>
    /// Changes this row as well as the copy it returns.
    /// </summary>
    public SudokuFixedParameters SetSize(int size)
    {
        Size = size;
        return this with { };
    }
}
