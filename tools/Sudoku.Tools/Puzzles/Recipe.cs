using Sudoku.Game.Puzzles.Generators;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Tools.Puzzles;

/// <summary>What one row of the database is to be: its grid, its number of givens, and how hard its hardest step is.</summary>
internal sealed record Recipe(int FirstSeed, GameGridTypeEnum Grid, int Givens, Technique AtLeast, Technique AtMost)
{
    // Enough for nearly every seed that leads anywhere. It counts steps, not time, so every machine skips the same seeds.
    private const int StepsPerSeed = 60_000;

    public static Recipe Level(int id) => id switch
    {
        <= 10 => Classic(id, Slope(id, 1, 10, 40, 38), Technique.Singles, Technique.Singles),
        <= 50 => Classic(id, Slope(id, 11, 50, 37, 34), Technique.Singles, Technique.Singles),
        <= 800 when IsStepUp(id) => Classic(id, Slope(id, 51, 800, 33, 28), Technique.LockedCandidates, Technique.Pairs),
        <= 800 => Classic(id, Slope(id, 51, 800, 33, 28), Technique.Singles, Technique.Singles),
        _ => Classic(id, Slope(id, 801, 1000, 28, 26), id > 900 ? Technique.Pairs : Technique.LockedCandidates, Technique.XWing),
    };

    public static Recipe Daily(int id) => Classic(10_000 + id, 28 + id % 3, Technique.Singles, Technique.Pairs);

    public static Recipe Jigsaw(int id) =>
        new(20_000 + id, GameGridTypeEnum.Jigsaw, 28 + id % 3, Technique.Singles, Technique.Pairs);

    public static Recipe Express(int id) =>
        new(30_000 + id, GameGridTypeEnum.Express, 10 + id % 4, Technique.Singles, Technique.Singles);

    /// <summary>The first fitting puzzle among the row's own seeds, so that no row depends on another.</summary>
    public SudokuGeneratorResults Make()
    {
        SudokuRandom seeds = new(FirstSeed);
        while (true)
        {
            SudokuGeneratorParameters parameters = new(
                Grid == GameGridTypeEnum.Express ? 6 : 9, Givens, seeds.Range(1, SudokuUtils.SeedLimit),
                generatorMaxSolutions: 1);
            SudokuGenerator generator = new(parameters, Grid == GameGridTypeEnum.Jigsaw)
            {
                StepLimit = StepsPerSeed,
                DebugLog = null,
            };
            if (generator.TryGenerate(maxSeconds: 0) is { } puzzle
                && Grader.Grade(puzzle.Structure, puzzle.InitialMaskData) is var grade && grade >= AtLeast && grade <= AtMost)
            {
                return puzzle;
            }
        }
    }

    private static Recipe Classic(int firstSeed, int givens, Technique atLeast, Technique atMost) =>
        new(firstSeed, GameGridTypeEnum.Normal, givens, atLeast, atMost);

    /// <summary>Shares a run of levels equally among the numbers of givens from most to fewest.</summary>
    private static int Slope(int id, int firstId, int lastId, int most, int fewest) =>
        most - (id - firstId) * (most - fewest + 1) / (lastId - firstId + 1);

    /// <summary>
    /// Whether a level needs more than singles. Their share grows evenly, from none at 100 to seven in ten at 800.
    /// </summary>
    private static bool IsStepUp(int id)
    {
        return id > 100 && StepUpsUntil(id) > StepUpsUntil(id - 1);

        static int StepUpsUntil(int id) => (id - 100) * (id - 100) / 2000;
    }
}
