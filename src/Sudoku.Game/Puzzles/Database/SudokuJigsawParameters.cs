/*
 * Stores a Jigsaw puzzle as three strings, the regions beside the solution and the givens. The
 * public constructors chain down to the one that takes strings, where the base sets the side to 9.
 */
using Sudoku.Game.Puzzles.Generators;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Database;

/// <summary>A Jigsaw puzzle with its own region layout.</summary>
public sealed record SudokuJigsawParameters : PuzzleRecord
{
    /// <summary>
    /// The record's generated equality adds this field to the base comparison, so equal values and
    /// givens on different regions are different puzzles.
    /// </summary>
    private string serStruct = "";

    public SudokuJigsawParameters(int id, string serStruct, string serValues, string serMask)
        : base(id, serValues, serMask)
    {
        this.serStruct = serStruct;
    }

    public SudokuJigsawParameters(int id, SudokuStructure structure, SudokuGridData values, SudokuGridData mask)
        : this(id, structure.ToSerString(), values.ToSerString(), mask.ToSerString())
    {
    }

    public SudokuJigsawParameters(int id, SudokuGeneratorResults results)
        : this(id, results.Structure, results.ValueData, results.InitialMaskData)
    {
    }

    public SudokuJigsawParameters(int id, SudokuGeneratedData data)
        : this(id, data.GeneratorResults)
    {
    }

    private SudokuJigsawParameters()
    {
    }

    /// <summary>The region id of every cell.</summary>
    public string SerializedStruct => serStruct;

    /// <summary>
    /// Sets the side on this row too, then returns a copy; a side other than 9 has to be set this
    /// way after construction from code.
    /// </summary>
    public SudokuJigsawParameters SetSize(int size)
    {
        Size = size;
        return this with { };
    }
}
