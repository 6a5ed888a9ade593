using Sudoku.Game.Puzzles.Generators;

namespace Sudoku.Game.Puzzles.Database.Tables;

/// <summary>A table of generated puzzles, looked up by kind and not by id. The game ships none.</summary>
public sealed class GeneratedTable_BBDD : Table_BBDD
{
    public const string TableName = "GENERATEDSUDOKUS";

    public List<SudokuGeneratedData>? GeneratedSudokus;
    public int OriginalSudokus;

    /// <summary>One step of the seed's order of the matching puzzles. An index past the end wraps, and is written back.</summary>
    public SudokuGeneratedData GetGeneratedSudoku(SudokuDbParameters sudokuDbPars, int seed, ref int index)
    {
        if (GeneratedSudokus is null)
        {
            throw new InvalidOperationException("Generated Sudokus is null");
        }

        var matching = GetAllGeneratedSudokus(sudokuDbPars);
        if (matching.Count == 0)
        {
            throw new ArgumentException($"GeneratedBBDD: Sudoku parameters not in table: {sudokuDbPars}");
        }

        new SudokuRandom(seed).ShuffleAList(matching);
        return matching[index %= matching.Count];
    }

    public List<SudokuGeneratedData> GetAllGeneratedSudokus(SudokuDbParameters sudokuDbPars) =>
        GeneratedSudokus?.FindAll(puzzle => sudokuDbPars == new SudokuDbParameters(
            puzzle.Type, puzzle.GeneratorParameters.GeneratorSize, puzzle.GeneratorParameters.GeneratorMaskSize)) ?? [];
}
