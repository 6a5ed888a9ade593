/*
 * Describes how a board's puzzle is obtained: from a matrix string, from a database id, or from
 * generator settings. The static From methods lead to the constructors, which all end in the
 * primary one and fill what a mode does not supply with an empty matrix or default generator
 * settings. GenerationMode therefore tells a reader which of the other values carry meaning.
 */
using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Puzzles.Generators;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Board;

/// <summary>Where a board's puzzle comes from.</summary>
public struct SudokuParameters(
    SudokuParameters.SudokuGenerationModeEnum gen, SudokuTypeEnum type, int id, string matrix,
    SudokuGeneratorParameters generationParams)
{
    [FormerName("genMode")] private SudokuGenerationModeEnum _genMode = gen;
    [FormerName("type")] private SudokuTypeEnum _type = type;
    [FormerName("matrix")] private string _matrix = matrix;
    [FormerName("sudokuID")] private int _sudokuId = id;
    [FormerName("genParams")] private SudokuGeneratorParameters _genParams = generationParams;

    public SudokuParameters(
        SudokuGenerationModeEnum gen, SudokuTypeEnum type, int id, string matrix, int genSize, int genMaskSize, int genSeed,
        int genMaxSols)
        : this(gen, type, id, matrix, new SudokuGeneratorParameters(genSize, genMaskSize, genSeed, genMaxSols))
    {
    }

    public SudokuParameters(int sudokuId, SudokuTypeEnum type)
        : this(SudokuGenerationModeEnum.BBDDSudokuID, type, sudokuId, "", default)
    {
    }

    /// <summary>
    /// The type is set to Fixed here, whatever puzzle the matrix describes; the id only accompanies
    /// the matrix as a reference, since the mode is BBDDMatrix.
    /// </summary>
    public SudokuParameters(string matrix, int refSudokuId)
        : this(SudokuGenerationModeEnum.BBDDMatrix, SudokuTypeEnum.Fixed, refSudokuId, matrix, default)
    {
    }

    public enum SudokuGenerationModeEnum
    {
        BBDDMatrix = 0,
        BBDDSudokuID = 1,
        Generator = 2,
    }

    public readonly SudokuGenerationModeEnum GenerationMode => _genMode;

    public readonly SudokuTypeEnum SudokuType => _type;

    public readonly int sudokuId => _sudokuId;

    public readonly SudokuGeneratorParameters GeneratorParameters => _genParams;

    /// <summary>
    /// The one value that can be replaced after construction. As this is a struct, setting it on a
    /// copy leaves the other copies unchanged.
    /// </summary>
    public string bbddMatrix
    {
        readonly get => _matrix;
        set => _matrix = value;
    }

    public static SudokuParameters FromSudokuId(int sudokuId, SudokuTypeEnum type) => new(sudokuId, type);

    public static SudokuParameters FromBbddData(SudokuDbData data) => new(data.Matrix, data.sudokuId);

    /// <summary>
    /// The reference id comes last here but third in the constructor, and both are plain ints, so a
    /// swapped argument would still compile.
    /// </summary>
    public static SudokuParameters FromGenerator(
        int genSize, SudokuTypeEnum type, int genMaskSize, int genSeed, int genMaxSols, int sudokuIdRef) =>
        new(SudokuGenerationModeEnum.Generator, type, sudokuIdRef, "", genSize, genMaskSize, genSeed, genMaxSols);
}
