/*
 * Turns puzzle parameters into a board, with the source picked by the generation mode. A database
 * id is first resolved to its matrix and then follows the same path as a matrix given directly.
 * Generator mode makes a layout, runs the generator on it and passes the results to the overload
 * that takes both.
 */
using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Puzzles.Generators;
using Sudoku.Game.Puzzles.Grids;
using Mode = Sudoku.Game.Puzzles.Board.SudokuParameters.SudokuGenerationModeEnum;

namespace Sudoku.Game.Puzzles.Board;

/// <summary>Builds boards from the database, from a matrix or with the generator.</summary>
public static class SudokuTableauFactory
{
    private const int GenerationSeconds = 10;

    /// <summary>The board, or null for an unknown mode.</summary>
    public static SudokuTableau? GenerateTableau(SudokuParameters parameters) => parameters.GenerationMode switch
    {
        Mode.BBDDMatrix => FromMatrix(parameters),
        Mode.BBDDSudokuID => FromMatrix(parameters with { bbddMatrix = MatrixOfLevel(parameters.sudokuId) }),
        Mode.Generator => Generate(parameters),
        _ => null,
    };

    /// <summary>
    /// The layout is taken from the results, so the regions and the values on the board belong to
    /// the same run.
    /// </summary>
    public static SudokuTableau GenerateTableau(SudokuParameters parameters, SudokuGeneratorResults results) =>
        new(parameters, results.Structure, results);

    public static SudokuTableau GenerateTableau(SudokuJigsawParameters jigsaw) => new(jigsaw);

    public static SudokuTableau GenerateTableau(SudokuFixedParameters express) => new(express);

    /// <summary>
    /// An id without a row fails here. A row whose matrix is still "00" gets through and is refused
    /// later by the length check in ReadHalf.
    /// </summary>
    private static string MatrixOfLevel(int id) =>
        DBReader.GetLevelParameters(id)?.Matrix ?? throw new KeyNotFoundException($"sudokuId no se encuentra en DB: {id}");

    private static SudokuTableau FromMatrix(SudokuParameters parameters) => new(
        parameters,
        SudokuStructureGridFactory.NewFixedStructures(9, 0)[0],
        SudokuValueGridFactory.ValueFromOldBBDDMatrix(parameters.bbddMatrix),
        SudokuStartingGridFactory.CurrentFromOldBBDDMatrix(parameters.bbddMatrix));

    private static SudokuTableau Generate(SudokuParameters parameters)
    {
        var wanted = parameters.GeneratorParameters;
        // Only Jigsaw has its regions generated; other types take a fixed layout picked by size
        // and seed.
        var layout = parameters.SudokuType == SudokuTypeEnum.Jigsaw
            ? new SudokuJigsawGenerator(wanted).GenerateJigsaw()
            : SudokuStructureGridFactory.GetFixedStructure(wanted.GeneratorSize, wanted.GeneratorSeed);
        return GenerateTableau(parameters, new SudokuGenerator(wanted, layout).Generate(GenerationSeconds));
    }
}
