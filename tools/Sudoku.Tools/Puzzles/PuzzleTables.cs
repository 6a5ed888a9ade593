using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Puzzles.Database.Tables;
using Sudoku.Game.Puzzles.Generators;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Tools.Puzzles;

/// <summary>The four shipped tables. Profiles keep their ids, so a table may grow but is never shrunk or renumbered.</summary>
internal static class PuzzleTables
{
    public static IReadOnlyList<TablePlan> All { get; } =
    [
        new(ScriptableBBDD.LevelsFile, 1000, Recipe.Level, ClassicRow,
            new ParamTable_BBDD { Table_Name = ParamTable_BBDD.TableName, LevelParameters_list = [] }),

        // The daily pick never takes the first row, so a leap year needs one more than it has days.
        new(ScriptableBBDD.DailyFile, 367, Recipe.Daily, ClassicRow,
            new ParamTable_BBDD { Table_Name = ParamTable_BBDD.ChallengeTableName, LevelParameters_list = [] }),
        new(ScriptableBBDD.JigsawFile, 300, Recipe.Jigsaw, (id, puzzle) => new SudokuJigsawParameters(id, puzzle),
            new Jigsaw_BBDD { Table_Name = "JIGSAW" }),
        new(ScriptableBBDD.ExpressFile, 300, Recipe.Express, (id, puzzle) => new SudokuFixedParameters(id, puzzle),
            new Express_BBDD { Table_Name = "EXPRESS" }),
    ];

    private static LevelParameters ClassicRow(int id, SudokuGeneratorResults puzzle) =>
        new(id, "Game", id, SudokuUtils.ToBBDDMatrix(puzzle, puzzle.Size));
}

/// <summary>How to make one table.</summary>
internal sealed record TablePlan(
    string File, int Rows, Func<int, Recipe> RecipeOf, Func<int, SudokuGeneratorResults, object> ToRow, Table_BBDD Empty)
{
    public string MakeRow(int id) => Json.Write(ToRow(id, RecipeOf(id).Make()));

    /// <summary>The table's file, with one row a line so that it diffs well.</summary>
    public string Format(IEnumerable<string> rows) => Json.Write(Empty).Replace("[]", $"[\n{string.Join(",\n", rows)}\n]") + "\n";
}
