/*
 * Checks the shipped puzzle tables and the built-in puzzles against ReferenceSolver and the
 * Grader, and then checks that the tool can still produce the rows. Classic and Book turn two
 * kinds of stored row into the common Puzzle record, and CheckTable applies the shared rules to a
 * list of them. Further checks compare puzzles across tables and follow the difficulty from level
 * to level. The tables are loaded once and shared by the tests, which just read them.
 */
using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Puzzles.Database.Tables;
using Sudoku.Game.Puzzles.Generators;
using Sudoku.Game.Puzzles.Grids;
using Sudoku.Tools.Puzzles;

namespace Sudoku.Tests.Puzzles;

public class ShippedPuzzleTests
{
    private static readonly ScriptableBBDD Shipped = ScriptableBBDD.Load();

    [Fact]
    public void EveryPuzzleHasOneSolutionNeedsNoGuessAndStandsOnce()
    {
        var levels = Classic(Shipped.LevelParameters_Table!);
        var daily = Classic(Shipped.ChallengeParameters_Table!);
        var jigsaw = Shipped.Jigsaw_Table!.JigSawSudokus.ConvertAll(row => Book(row, row.SerializedStruct));
        var express = Shipped.Express_Table!.ExpressSudokus.ConvertAll(row => Book(row, ReferenceSolver.ExpressRegions));

        CheckTable(levels, 1000, id => id switch { <= 10 => (38, 40), <= 50 => (34, 37), <= 800 => (28, 33), _ => (26, 28) });
        CheckTable(daily, 367, _ => (28, 30));
        CheckTable(jigsaw, 300, _ => (28, 30));
        CheckTable(express, 300, _ => (10, 13));
        Assert.Distinct(levels.Concat(daily).Concat(jigsaw).Concat(express).Select(puzzle => puzzle.Givens));

        Assert.All(express, puzzle => Assert.True(puzzle.FallsToSingles));
        // IDs start at 1 and indexes at 0, so levels[level.Id] is the following level. From level
        // 51 to 800 the number of givens may thus stay or fall, but not rise.
        Assert.All(levels[50..799], level => Assert.True(level.GivenCount >= levels[level.Id].GivenCount));
        int[] harderByHundreds = [.. levels.Chunk(100).Select(hundred => hundred.Count(level => !level.FallsToSingles))];
        // Counts the levels per hundred that singles cannot finish, and wants those counts never
        // to fall. The first hundred has none and the ninth has 100, so the tenth must have 100
        // too.
        Assert.Equal(harderByHundreds.Order(), harderByHundreds);
        Assert.Equal((0, 100), (harderByHundreds[0], harderByHundreds[8]));
    }

    [Fact]
    public void JigsawLayoutsAreConnectedAndAllDifferent()
    {
        var layouts = Shipped.Jigsaw_Table!.JigSawSudokus.ConvertAll(row => row.SerializedStruct);

        // Naming a region by its first cell makes the comparison blind to how regions are numbered.
        Assert.Distinct(layouts.Select(layout => string.Join(',', layout.Select(id => layout.IndexOf(id)))));
        Assert.All(layouts.Select(SudokuStructure.FromString), layout =>
        {
            Assert.True(SudokuJigsawGenerator.CheckLegalJigsaw(layout));
            // CheckLegalJigsaw belongs to the game's own code, so connectedness is tested a second
            // time with the independent search.
            Assert.All(Enumerable.Range(1, 9), id => Assert.True(ReferenceSolver.IsConnected(layout.GetGroup(id))));
        });
    }

    [Fact]
    public void TheBuiltInPuzzlesHaveOneSolution() =>
        Assert.All([DBReader.GetLevel1EasyParameters().Matrix, DBReader.GetLevelTutorialParameters().Matrix], matrix =>
            Assert.Equal([matrix[..81]], ReferenceSolver.Solutions(ReferenceSolver.ClassicRegions, matrix[81..])));

    /// <summary>
    /// Row n stands on line n of the file, after an opening line. Rows end in a comma except the
    /// last, which is why just the first is trimmed. Remaking the first and last row stands for the
    /// whole table.
    /// </summary>
    [Fact]
    public void TheToolStillMakesTheShippedRows() => Assert.All(PuzzleTables.All, table =>
    {
        var lines = Content.ReadText($"{ScriptableBBDD.Folder}/{table.File}").Split('\n');
        Assert.Equal(lines[1].TrimEnd(','), table.MakeRow(1));
        Assert.Equal(lines[table.Rows], table.MakeRow(table.Rows));
    });

    private static void CheckTable(List<Puzzle> table, int rows, Func<int, (int Fewest, int Most)> givens)
    {
        // Comparing with the full range catches gaps, duplicates, a wrong order and a wrong count
        // in one step.
        Assert.Equal(Enumerable.Range(1, rows), table.Select(puzzle => puzzle.Id));
        Assert.All(table, puzzle =>
        {
            Assert.Equal([puzzle.Solution], ReferenceSolver.Solutions(puzzle.Regions, puzzle.Givens));
            Assert.InRange(puzzle.GivenCount, givens(puzzle.Id).Fewest, givens(puzzle.Id).Most);
            var grade = Grader.Grade(SudokuStructure.FromString(puzzle.Regions), SudokuGridData.FromString(puzzle.Givens));
            Assert.NotEqual(Technique.Guessing, grade);
            // The two solvers are separate code, so they must agree on which puzzles fall to
            // singles alone.
            Assert.Equal(puzzle.FallsToSingles, grade == Technique.Singles);
        });
    }

    private static List<Puzzle> Classic(ParamTable_BBDD table) => table.LevelParameters_list!.ConvertAll(row =>
    {
        // A classic row is 162 characters long: the solved grid, then the givens with a question
        // mark for each blank. The slices below rely on this.
        Assert.Matches("^[1-9]{81}[1-9?]{81}$", row.Matrix);
        Assert.Equal(("Game", row.ID), (row.SceneName, row.ParentLevel));
        return new Puzzle(row.ID, ReferenceSolver.ClassicRegions, row.Matrix[..81], row.Matrix[81..]);
    });

    private static Puzzle Book(PuzzleRecord row, string regions) =>
        new(row.ID, regions, row.SerializedValues, row.SerializedMask);

    private sealed record Puzzle(int Id, string Regions, string Solution, string Givens)
    {
        public int GivenCount { get; } = Givens.Count(cell => cell is not ('?' or '0'));

        /// <summary>
        /// Worked out once when the record is built, as the search is too costly to repeat at each
        /// use.
        /// </summary>
        public bool FallsToSingles { get; } = ReferenceSolver.FallsToSingles(Regions, Givens);
    }
}
