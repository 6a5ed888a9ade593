using Sudoku.Game.Puzzles.Grids;
using Phase = Sudoku.Game.Puzzles.Generators.GeneratorTimings.Phase;

namespace Sudoku.Game.Puzzles.Generators;

/// <summary>
/// Makes a puzzle for any layout from a seed: fills a random solution, then takes clues away while a counting solver keeps
/// the number of solutions within bounds.
/// </summary>
public sealed class SudokuGenerator
{
    public const int MAXGENSTEP = 10000;

    private readonly int size;
    private readonly int maskSize;
    private readonly int maxSolutions;
    private readonly int originalSeed;
    private readonly bool constructed;
    private readonly SudokuStructure structure = new();
    private readonly GeneratorTimings timings = new();

    private SudokuRandom random = new(1);
    private WorkingGrid grid = new(0, new SudokuStructure());
    private int solve2Solutions;
    private long steps;
    private long? deadline;
    private bool givenUp;

    public SudokuGenerator()
    {
    }

    public SudokuGenerator(SudokuGeneratorParameters parameters, SudokuStructure layout)
    {
        size = parameters.GeneratorSize;
        maskSize = parameters.GeneratorMaskSize;
        maxSolutions = parameters.GeneratorMaxSolutions;
        originalSeed = parameters.GeneratorSeed;
        structure = layout;
        constructed = true;
    }

    public SudokuGenerator(SudokuGeneratorParameters parameters, bool jigSaw)
        : this(parameters, jigSaw
            ? new SudokuJigsawGenerator(parameters).GenerateJigsaw()
            : SudokuStructureGridFactory.NewFixedStructures(parameters.GeneratorSize, parameters.GeneratorSeed)[0])
    {
    }

    /// <summary>Prepares <see cref="SudokuSolver2"/> for an existing puzzle. Such a generator cannot generate.</summary>
    public SudokuGenerator(int maxSolutions, SudokuGeneratorResults results)
    {
        this.maxSolutions = maxSolutions;
        size = results.Size;
        structure = results.Structure;
        grid = new WorkingGrid(size, structure);
        foreach (var cell in Cells.RowByRow(size, size).Where(cell => results.InitialMaskData.GetValue(cell) > 0))
        {
            grid.writeValue(cell, results.InitialMaskData.GetValue(cell));
        }
    }

    /// <summary>The search steps after which a try fails. Unlike a time limit, it ends the same tries on every machine.</summary>
    public long StepLimit { get; init; } = long.MaxValue;

    /// <summary>The clock behind the time limit of <see cref="Generate"/>.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Receives the timings after every try.</summary>
    public Action<string>? DebugLog { get; init; } = Log.Info;

    /// <summary>The calls that the solver made in its last count.</summary>
    public int SudokuSolverStep { get; private set; }

    public static HashSet<Point> hashSetHardCopy(HashSet<Point> set) => [.. set];

    public static bool checkDistinct(int[] array) => array.Distinct().Count() == array.Length;

    public int[] straightValues() => [.. Enumerable.Range(1, size)];

    public int[] randomizedValues()
    {
        var values = straightValues();
        random.ShuffleAnArray(values);
        return values;
    }

    /// <summary>A seed gets one try; seed 0 gets fresh seeds until one succeeds or the time is up.</summary>
    /// <param name="maxSeconds">Below 1 there is no time limit.</param>
    /// <exception cref="InvalidOperationException">No try succeeded.</exception>
    public SudokuGeneratorResults Generate(float maxSeconds) =>
        TryGenerate(maxSeconds) ?? throw new InvalidOperationException("SudokuGenerator ha fallado");

    /// <summary>As <see cref="Generate"/>, answering null when no try succeeded.</summary>
    public SudokuGeneratorResults? TryGenerate(float maxSeconds)
    {
        if (!constructed)
        {
            throw new InvalidOperationException("Cannot generate: SudokuGenerator Specific Constructor was NOT called, "
                + "please call do that before calling Generate");
        }

        deadline = maxSeconds < 1 ? null : Time.GetTimestamp() + (long)((double)maxSeconds * Time.TimestampFrequency);
        SudokuGeneratorResults? results;
        var tries = 0;
        do
        {
            results = RunTry();
            foreach (var line in timings.Report())
            {
                DebugLog?.Invoke(line);
            }
        }
        while (results is null && originalSeed == 0 && ++tries < MAXGENSTEP && !IsLate());

        return results;
    }

    /// <summary>The number of solutions of the current givens, counted up to a limit. A full grid counts 0.</summary>
    public int SudokuSolver2(int limit)
    {
        (deadline, steps, givenUp) = (null, 0, false);
        return CountSolutions(limit);
    }

    private SudokuGeneratorResults? RunTry()
    {
        random = new SudokuRandom(originalSeed);
        grid = new WorkingGrid(size, structure);
        (steps, givenUp) = (0, false);

        // The clues are shuffled starting from the order in which they were filled, so that order is part of a seed's result.
        List<Point> clues = [];
        if (!FillRecurse(clues))
        {
            return null;
        }

        var solution = grid.Values.Copy();
        timings.Mask.Start();
        var succeeded = buildMask_FullRecurse(clues);
        timings.Mask.Stop();
        return succeeded ? new SudokuGeneratorResults(solution, grid.Values.Copy(), structure, size, random.Seed) : null;
    }

    private bool FillRecurse(List<Point> filled)
    {
        if (grid.IsFull)
        {
            return true;
        }

        var cell = grid.NextCell();
        var used = grid.UsedAround(cell);
        if (used.AmountOfNumbersSet >= size || !TakeStep())
        {
            return false;
        }

        filled.Add(cell);
        var numbers = new NumHelper(size, random);
        var value = 0;
        while (!numbers.Get(ref value))
        {
            if (used.Contains(value))
            {
                continue;
            }

            grid.writeValue(cell, value);
            if (FillRecurse(filled))
            {
                return true;
            }

            grid.unwriteValue(cell);
        }

        filled.RemoveAt(filled.Count - 1);
        return false;
    }

    // One shuffle would do, but the shipped tables stand on the draws of two.
    private bool buildMask_FullRecurse(List<Point> clues)
    {
        random.ShuffleAList(clues);
        random.ShuffleAList(clues);
        return MaskRecurse_FullRecurse(clues, clues.Count);
    }

    /// <summary>Cuts the grid down to the wanted givens using the first <paramref name="offered"/> clues, last first.</summary>
    private bool MaskRecurse_FullRecurse(List<Point> clues, int offered)
    {
        if (grid.FilledCount <= maskSize)
        {
            return HasAllowedSolutions();
        }

        // The first few removals hardly ever open a second solution, and a later count catches it when they do.
        var removed = clues.Count - grid.FilledCount;
        if (removed > size && !HasAllowedSolutions())
        {
            return false;
        }

        for (var index = offered - 1; index >= 0 && TakeStep(); index--)
        {
            var value = grid.unwriteValue(clues[index]);
            if (MaskRecurse_FullRecurse(clues, index))
            {
                return true;
            }

            grid.writeValue(clues[index], value);
        }

        return false;
    }

    // A count that was cut short proves nothing.
    private bool HasAllowedSolutions() =>
        maxSolutions < 1 || (CountSolutions(maxSolutions + 1) is var count and > 0 && count <= maxSolutions && !givenUp);

    private int CountSolutions(int limit)
    {
        (solve2Solutions, SudokuSolverStep) = (0, 0);
        if (!grid.IsFull)
        {
            timings.StartSolver();
            SolveCell2(limit);
            timings.Solver.Stop();
        }

        return solve2Solutions;
    }

    /// <summary>Counts the solutions below the current grid and leaves it as it was. False tells the callers to stop.</summary>
    private bool SolveCell2(int limit)
    {
        SudokuSolverStep++;
        if (grid.IsFull)
        {
            var solved = grid.checkValues();
            timings.Lap(Phase.CheckValues);
            var goOn = !solved || ++solve2Solutions < limit;
            timings.Lap(Phase.Leaf);
            return goOn;
        }

        var cell = grid.NextCell();
        timings.Lap(Phase.Order);
        var used = grid.UsedAround(cell);
        timings.Lap(Phase.RegionLookup);
        var searching = TakeStep();
        for (var value = 1; value <= size && searching; value++)
        {
            if (!used.Contains(value))
            {
                timings.Lap(Phase.CandidateTest);
                grid.writeValue(cell, value);
                timings.Lap(Phase.Propagate);
                searching = SolveCell2(limit);
                grid.unwriteValue(cell);
                timings.Lap(Phase.Insert);
            }
        }

        return searching;
    }

    // Some jigsaw layouts have no solution at all, so every search must be able to give up half-way.
    private bool TakeStep()
    {
        givenUp = givenUp || ++steps > StepLimit || IsLate();
        return !givenUp;
    }

    private bool IsLate() => deadline is { } end && Time.GetTimestamp() > end;

    /// <summary>Deals the numbers 1 to n in a random order, and reshuffles when they run out.</summary>
    public struct NumHelper
    {
        private readonly int[] values;
        private readonly SudokuRandom random;
        private int index = -1;

        public NumHelper(int n, SudokuRandom random)
        {
            this.random = random;
            values = [.. Enumerable.Range(1, n)];
            random.ShuffleAnArray(values);
        }

        /// <summary>Deals the next number, and answers whether the numbers had run out before it.</summary>
        public bool Get(ref int value)
        {
            var ranOut = ++index >= values.Length;
            if (ranOut)
            {
                Reset();
            }

            value = values[index];
            return ranOut;
        }

        public int Get()
        {
            var value = 0;
            Get(ref value);
            return value;
        }

        public void Reset()
        {
            index = 0;
            random.ShuffleAnArray(values);
        }
    }
}
