/*
 * Turns one puzzle into another with the same region layout, working on copies of its solution and
 * givens. Permute starts again from the source grids, tests which axes the layout lets it reorder,
 * swaps single lines, then whole bands, then relabels the digits, and returns the outcome only if
 * the solver counts one solution. These steps draw from one SudokuRandom, so the order and number
 * of draws decide what a seed yields. PermuteLine and PermuteABlock serve both axes and do nothing
 * where the CanPermute flag is off.
 */
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Generators;

/// <summary>Disguises a puzzle by swapping lines, bands and digits, which leaves its difficulty as it was.</summary>
public sealed class SudokuPermutator
{
    private readonly SudokuGeneratorResults data;
    private int[,] value;
    private int[,] mask;
    private SudokuRandom random;

    /// <param name="results">The puzzle to start from; it is never changed.</param>
    /// <param name="seed">By default the seed that made the puzzle.</param>
    public SudokuPermutator(SudokuGeneratorResults results, int? seed = null)
    {
        data = results;
        value = results.ValueData.GridMatrix.Copy();
        mask = results.InitialMaskData.GridMatrix.Copy();
        seed ??= results.UsedSeed;
        // The flag is static, so from here on it keeps fresh seeds from repeating for every
        // SudokuRandom, not just this one.
        if (seed == 0)
        {
            SudokuRandom.ActivateDontRepeat = true;
        }

        random = new SudokuRandom(seed.Value);
    }

    private enum Axis
    {
        Rows,
        Columns,
    }

    public bool CanPermuteRows { get; private set; } = true;

    public bool CanPermuteColumns { get; private set; } = true;

    public bool CanPermuteNumbers { get; private set; } = true;

    public int UsedSeed => random.Seed;

    private int Side => data.Size;

    private IEnumerable<int> Lines => Enumerable.Range(0, Side);

    public static bool compareLists(List<int>? a, List<int>? b) => a is not null && b is not null && a.SequenceEqual(b);

    public void SetSeed(int seed) => random = new SudokuRandom(seed);

    /// <summary>The permuted puzzle, or null when it does not have exactly one solution.</summary>
    public SudokuGeneratorResults? Permute(
        int? seed = null, bool permuteRows = true, bool permuteColumns = true, bool permuteNumbers = true)
    {
        if (seed is { } given)
        {
            SetSeed(given);
        }

        value = data.ValueData.GridMatrix.Copy();
        mask = data.InitialMaskData.GridMatrix.Copy();
        CanPermuteNumbers = permuteNumbers;
        CanPermuteRows = permuteRows && CheckRowSwappability();
        CanPermuteColumns = permuteColumns && CheckColumnSwappability();

        var axis = SwapSingleLines();
        for (var blocks = random.Range(Side); blocks > 0; blocks--, axis = Other(axis))
        {
            PermuteABlock(axis);
        }

        if (CanPermuteNumbers)
        {
            PermuteNumbers();
        }

        var result = new SudokuGeneratorResults(value.Copy(), mask.Copy(), data.Structure, Side, random.Seed);
        var solutions = new SudokuGenerator(2, result).SudokuSolver2(2);
        Log.Info($"solutions = {solutions}");
        return solutions == 1 ? result : null;
    }

    public void SwapARow(int aY, int bY) => Swap(Axis.Rows, aY, bY);

    public void SwapAColumn(int aX, int bX) => Swap(Axis.Columns, aX, bX);

    /// <summary>
    /// Rows can move only if all columns change region at the same heights, so each column is
    /// compared with column 0. With 3x3 boxes each gives 3, 3, 3; a single column giving 4, 5 makes
    /// Permute switch off row swaps, single lines included.
    /// </summary>
    public bool CheckRowSwappability() => Lines.All(x => compareLists(GetColumnPattern(x), GetColumnPattern(0)));

    public bool CheckColumnSwappability() => Lines.All(y => compareLists(GetRowPattern(y), GetRowPattern(0)));

    public List<int> GetRowGroups(int y) => Groups(Axis.Rows, y);

    public List<int> GetColumnGroups(int x) => Groups(Axis.Columns, x);

    /// <summary>The lengths of the runs of one region along a row.</summary>
    public List<int> GetRowPattern(int y) => Pattern(Axis.Rows, y);

    public List<int> GetColumnPattern(int x) => Pattern(Axis.Columns, x);

    /// <summary>Swaps a row with a random one that crosses the same regions, and answers which, or -1.</summary>
    public int PermuteRows(int row, List<int> avoid) => PermuteLine(Axis.Rows, row, avoid);

    public int PermuteColumns(int column, List<int> avoid) => PermuteLine(Axis.Columns, column, avoid);

    public void PermuteARowBlock() => PermuteABlock(Axis.Rows);

    public void PermuteAColumnBlock() => PermuteABlock(Axis.Columns);

    public void PermuteNumbers()
    {
        List<int> labels = [.. Enumerable.Range(1, Side)];
        // An order that leaves each digit as it is gets reshuffled. With a side of 1 no other
        // order exists, and without the guard the loop would not end.
        while (Side > 1 && labels.SequenceEqual(Enumerable.Range(1, Side)))
        {
            random.ShuffleAList(labels);
        }

        Relabel(value, digit => labels[digit - 1]);
        Relabel(mask, digit => labels[digit - 1]);
    }

    /// <summary>Raises every digit of a grid by an amount, wrapping after the highest.</summary>
    public void _addToNumbers(int amount, int[,] grid) =>
        Relabel(grid, digit => digit + amount > Side ? digit + amount - Side : digit + amount);

    private static Axis Other(Axis axis) => axis == Axis.Rows ? Axis.Columns : Axis.Rows;

    private static void Relabel(int[,] grid, Func<int, int> label)
    {
        foreach (var cell in Cells.Of(grid).Where(cell => grid.At(cell) > 0))
        {
            grid.At(cell) = label(grid.At(cell));
        }
    }

    /// <summary>Swaps rows and columns by turns, each at most once, and answers whose turn is next.</summary>
    private Axis SwapSingleLines()
    {
        // For a side of 9, 9 / 2 - 1 = 3, so Range gives 0 to 2 and the quota is 1 to 3 swaps;
        // sides up to 5 get exactly one.
        var swaps = random.Range(Math.Max(Side / 2 - 1, 0)) + 1;
        var axis = random.Range(2) == 1 ? Axis.Columns : Axis.Rows;
        Dictionary<Axis, List<int>> moved = new() { [Axis.Rows] = [], [Axis.Columns] = [] };
        // The turn passes even when a pick fails. HasSwapLeft ends the loop when the quota cannot
        // be met, as in a layout where no two lines cross the same regions.
        for (; swaps > 0 && moved.Any(lines => HasSwapLeft(lines.Key, lines.Value)); axis = Other(axis))
        {
            var pick = random.Range(Side);
            if (!moved[axis].Contains(pick) && PermuteLine(axis, pick, moved[axis]) is var partner and >= 0)
            {
                moved[axis].AddRange(partner, pick);
                swaps--;
            }
        }

        return axis;
    }

    private bool MayPermute(Axis axis) => axis == Axis.Rows ? CanPermuteRows : CanPermuteColumns;

    private bool HasSwapLeft(Axis axis, List<int> avoid) =>
        MayPermute(axis) && Lines.Except(avoid).Any(a => Lines.Except(avoid).Any(b => a != b && AreAlike(axis, a, b)));

    /// <summary>
    /// Lines that cross the same regions in the same order can trade places without a digit leaving
    /// its region.
    /// </summary>
    private bool AreAlike(Axis axis, int a, int b) => compareLists(Groups(axis, a), Groups(axis, b));

    private int PermuteLine(Axis axis, int line, List<int> avoid)
    {
        if (!MayPermute(axis))
        {
            return -1;
        }

        List<int> candidates = [.. Lines.Where(other => other != line)];
        random.ShuffleAList(candidates);
        var partner = candidates.FirstOrDefault(other => !avoid.Contains(other) && AreAlike(axis, line, other), -1);
        if (partner >= 0)
        {
            Swap(axis, line, partner);
        }

        return partner;
    }

    private void PermuteABlock(Axis axis)
    {
        // Band sizes are read across the axis: for rows, down column 0, which speaks for all
        // columns once CheckRowSwappability has passed.
        var bands = Pattern(Other(axis), 0);
        if (!MayPermute(axis) || bands.Count < 2)
        {
            return;
        }

        List<int> order = [.. Enumerable.Range(0, bands.Count)];
        random.ShuffleAList(order);
        var (a, b) = (order[0], order[1]);
        if (bands[a] != bands[b])
        {
            return;
        }

        for (var offset = 0; offset < bands[a]; offset++)
        {
            Swap(axis, bands.Take(a).Sum() + offset, bands.Take(b).Sum() + offset);
        }
    }

    private IEnumerable<Point> Line(Axis axis, int index) =>
        axis == Axis.Rows ? Cells.Row(index, Side) : Cells.Column(index, Side);

    private List<int> Groups(Axis axis, int index) => [.. Line(axis, index).Select(data.Structure.GetGroupIndexOfCell)];

    private List<int> Pattern(Axis axis, int index)
    {
        var groups = Groups(axis, index);
        List<int> runs = [];
        for (var i = 0; i < groups.Count; i++)
        {
            // A region met again after another one starts a new run: groups 1, 1, 2, 1 give 2, 1,
            // 1.
            if (i == 0 || groups[i] != groups[i - 1])
            {
                runs.Add(0);
            }

            runs[^1]++;
        }

        return runs;
    }

    private void Swap(Axis axis, int first, int second)
    {
        // Solution and givens move together, or the givens would stop matching the solution; the
        // layout stays where it is.
        foreach (var (a, b) in Line(axis, first).Zip(Line(axis, second)))
        {
            (value.At(a), value.At(b)) = (value.At(b), value.At(a));
            (mask.At(a), mask.At(b)) = (mask.At(b), mask.At(a));
        }
    }
}
