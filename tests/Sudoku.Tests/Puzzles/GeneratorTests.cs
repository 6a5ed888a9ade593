/*
 * Checks the seeded generators, the solver and the permutator by comparing their results with
 * stored digests, with a second run or with the independent ReferenceSolver. Classic builds the
 * nine-by-nine puzzles that several tests start from, and Digest folds the results of many seeds
 * into one short string. RacingClock takes the place of real time where a search has to run into
 * its limit.
 */
using System.Security.Cryptography;
using System.Text;
using Sudoku.Game.Puzzles.Generators;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Tests.Puzzles;

public class GeneratorTests
{
    /// <summary>
    /// The sign of a seed makes no difference, so 42 and -42 share their draws. int.MinValue has no
    /// positive counterpart in an int and must draw as int.MaxValue does.
    /// </summary>
    [Theory]
    [InlineData(1, 534011718, 237820880, 1002897798)]
    [InlineData(42, 1434747710, 302596119, 269548474)]
    [InlineData(-42, 1434747710, 302596119, 269548474)]
    [InlineData(999999998, 1869439397, 1762113279, 1820269731)]
    [InlineData(int.MaxValue, 1559595546, 1755192844, 1649316172)]
    [InlineData(int.MinValue, 1559595546, 1755192844, 1649316172)]
    public void ASeedAlwaysGivesTheSameDraws(int seed, int first, int second, int third)
    {
        SudokuRandom random = new(seed);

        Assert.Equal((first, second, third), (random.NextRaw(), random.NextRaw(), random.NextRaw()));
    }

    // Saved Killer games and the shipped tables stand on these results: a change here breaks them.
    [Fact]
    public void SeededResultsNeverChange() => World.Run(() =>
    {
        // The group number and the cells go into the text in list order, so even a mere reordering
        // of cages or cells changes the digest.
        Assert.Equal("00172ED5EDBC2719", Digest(40, seed => string.Concat(
            new KillerStructureGenerator(9, seed).GenerateKiller(GameGridTypeEnum.Normal).groups
                .Select(cage => $"{cage.groupID}:{string.Concat(cage.positions)}"))));
        Assert.Equal("782C97D0EBF7182B", Digest(20, seed => new SudokuJigsawGenerator(9, seed).GenerateJigsaw().ToSerString()));
        Assert.Equal("3B7492713B7802C0", Digest(10, seed => SudokuUtils.ToBBDDMatrix(Classic(seed), 9)));
    });

    /// <summary>
    /// A full grid of 81 givens counts as 0, not 1, since nothing is left to fill. Ten givens leave
    /// far more than five solutions, so the count stops at the limit of 5.
    /// </summary>
    [Theory]
    [InlineData(81, 0)]
    [InlineData(32, 1)]
    [InlineData(10, 5)]
    public void TheSolverCountsUpToItsLimit(int givens, int expected)
    {
        var puzzle = Classic(seed: 3, givens, maxSolutions: givens == 32 ? 1 : 0);

        Assert.Equal(expected, new SudokuGenerator(5, puzzle).SudokuSolver2(5));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTimeLimitEndsAHopelessTry(bool jigsaw)
    {
        // No puzzle of twelve givens has one solution, and the search for it would outlast us all.
        SudokuGenerator generator = new(new(9, 12, 7, 1), jigsaw) { Time = new RacingClock(), DebugLog = null };

        Assert.Equal(
            "SudokuGenerator ha fallado", Assert.Throws<InvalidOperationException>(() => generator.Generate(10)).Message);
    }

    [Fact]
    public void APuzzleFromAFreshSeedTellsItAndSurvivesASave()
    {
        var puzzle = Classic(seed: 0, givens: 40);

        Assert.Equal(puzzle, Classic(puzzle.UsedSeed, givens: 40));
        Assert.Equal(puzzle, Json.Read<SudokuGeneratorResults>(Json.Write(puzzle)));
    }

    [Fact]
    public void APermutedPuzzleIsAnotherValidPuzzle()
    {
        var puzzle = Classic(seed: 5);
        foreach (var seed in Enumerable.Range(1, 20))
        {
            var permuted = new SudokuPermutator(puzzle, seed).Permute(permuteNumbers: false)!;

            Assert.NotEqual(puzzle, permuted);
            // The seed may come through the constructor or through Permute, and both ways must
            // lead to the same puzzle.
            Assert.Equal(permuted, new SudokuPermutator(puzzle).Permute(seed, permuteNumbers: false));
            Assert.Equal(
                [permuted.ValueData.ToSerString()],
                ReferenceSolver.Solutions(ReferenceSolver.ClassicRegions, permuted.InitialMaskData.ToSerString()));
        }
    }

    [Fact]
    public void PermutingEndsWithNoLinesToSwapAndRefusesAnAmbiguousPuzzle()
    {
        var puzzle = Classic(seed: 5);

        var relabelled = new SudokuPermutator(puzzle).Permute(permuteRows: false, permuteColumns: false)!;

        Assert.NotEqual(puzzle, relabelled);
        // Pairing old and new digits cell by cell gives 81 pairs, and a consistent relabelling
        // leaves nine distinct ones. A digit that became 4 in one cell and 7 in another would add
        // a tenth.
        Assert.Equal(9, puzzle.ValueData.ToSerString().Zip(relabelled.ValueData.ToSerString()).Distinct().Count());
        Assert.Null(new SudokuPermutator(Classic(seed: 5, givens: 10, maxSolutions: 0)).Permute());
    }

    private static SudokuGeneratorResults Classic(int seed, int givens = 32, int maxSolutions = 1) =>
        new SudokuGenerator(new(9, givens, seed, maxSolutions), jigSaw: false) { DebugLog = null }.Generate(0);

    /// <summary>
    /// Runs seeds 1 to the given count and keeps the first 16 hex digits, eight bytes, of the
    /// SHA-256 hash. A mismatch shows that some seed changed, but not which.
    /// </summary>
    private static string Digest(int seeds, Func<int, string> resultOf) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(
            string.Concat(Enumerable.Range(1, seeds).Select(resultOf)))))[..16];

    /// <summary>Gains a millisecond whenever it is read.</summary>
    private sealed class RacingClock : TimeProvider
    {
        private long now;

        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => now++;
    }
}
