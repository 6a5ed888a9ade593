/*
 * Tests the Grader from two sides: puzzles with two solutions must come out as Guessing, and the
 * shipped levels must call for the remaining techniques. Both sets of grades gather in one
 * HashSet. ReferenceSolver decides which generated puzzles are ambiguous, so the Grader is not its
 * own judge.
 */
using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Puzzles.Generators;
using Sudoku.Game.Puzzles.Grids;
using Sudoku.Tools.Puzzles;

namespace Sudoku.Tests.Puzzles;

public class GraderTests
{
    // Sound deductions can never choose between two solutions, so finishing such a puzzle exposes a faulty technique.
    [Fact]
    public void EveryTechniqueGetsUsedAndNoneSettlesAnAmbiguousPuzzle()
    {
        HashSet<Technique> needed = [];
        foreach (var seed in Enumerable.Range(1, 100))
        {
            var puzzle = new SudokuGenerator(new(9, 27, seed, 2), jigSaw: false) { DebugLog = null }.Generate(0);
            if (ReferenceSolver.Solutions(ReferenceSolver.ClassicRegions, puzzle.InitialMaskData.ToSerString()).Count > 1)
            {
                needed.Add(Grader.Grade(puzzle.Structure, puzzle.InitialMaskData));
            }
        }

        // This also fails on an empty set, so at least one of the hundred seeds must have given an
        // ambiguous puzzle.
        Assert.Equal([Technique.Guessing], needed);

        var layout = SudokuStructure.FromString(ReferenceSolver.ClassicRegions);
        needed.UnionWith(ScriptableBBDD.Load().LevelParameters_Table!.LevelParameters_list!
            .Select(level => Grader.Grade(layout, SudokuGridData.FromOldData(level.Matrix).Givens)));
        Assert.Equal(Enum.GetValues<Technique>(), needed.Order());
    }
}
