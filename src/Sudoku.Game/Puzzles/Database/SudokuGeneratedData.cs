/*
 * Keeps a generator request, its results and the region kind together. FromOldData brings a stored
 * classic puzzle into the same form without running the generator.
 */
using Sudoku.Game.Puzzles.Generators;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Database;

/// <summary>A generated puzzle with what the generator was asked for.</summary>
public readonly record struct SudokuGeneratedData(
    [field: SavedAs("_generatorParameters"), FormerName("generatorParameters")] SudokuGeneratorParameters GeneratorParameters,
    [field: SavedAs("_generatorResults"), FormerName("generatorResults")] SudokuGeneratorResults GeneratorResults,
    [field: SavedAs("_type"), FormerName("type")] SudokuTypeEnum Type)
{
    public static SudokuGeneratedData FromOldData(SudokuDbData data)
    {
        var (solution, givens) = SudokuGridData.FromOldData(data.Matrix);
        var layout = SudokuStructureGridFactory.GetFixedStructure(9, 0);
        // The number of givens is 81 less the "?" cells: 51 of them leave 30. Counting over the
        // whole matrix works because the solution half has digits only.
        return new SudokuGeneratedData(
            new SudokuGeneratorParameters(9, 81 - data.Matrix.Count(cell => cell == '?'), seed: 0, generatorMaxSolutions: 2),
            new SudokuGeneratorResults(solution.GridMatrix, givens.GridMatrix, layout, 9, seed: 0),
            SudokuTypeEnum.Fixed);
    }
}
