using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Generators;

/// <summary>
/// Cuts a grid into Killer cages. Cages are never saved but rebuilt from the level's seed, so the draws and the order of
/// every list here must not change. It does not look at the solution: a digit may repeat within a cage.
/// </summary>
public sealed class KillerStructureGenerator(int size, int seed)
{
    private const int MaxTries = 50;
    private const int UnlistedSizePenalty = 10;

    private readonly SudokuRandom random = new(seed);
    private readonly int[,] r = new int[size, size];
    private readonly List<KillerGeneratorGroup> groups = [];
    private KillerGroupAmountsConfig config = GetKillerGroupAmountsConfig_9x9();

    public static KillerGroupAmountsConfig GetKillerGroupAmountsConfig_9x9() =>
        new((32, 37), new() { [1] = (0, 4), [2] = (8, 16), [3] = (6, 12), [4] = (2, 5), [5] = (0, 3) });

    public static KillerGroupAmountsConfig GetKillerGroupAmountsConfig_6x6() =>
        new((15, 20), new() { [1] = (0, 2), [2] = (4, 8), [3] = (3, 9), [4] = (0, 4), [5] = (0, 1) });

    public static KillerGroupAmountsConfig GetKillerGroupAmountsConfig(GameGridTypeEnum gridType) =>
        gridType == GameGridTypeEnum.Express ? GetKillerGroupAmountsConfig_6x6() : GetKillerGroupAmountsConfig_9x9();

    public static int[,] GenerateBaseGrid(int size) => SudokuBaseGridFactory.NewClassicBaseGrid(size).GridMatrix;

    /// <summary>Plans a random number of cages for each size, within the table, that cover exactly maxCount cells.</summary>
    public static bool GenerateamountsBySizeRecursive(
        IReadOnlyList<int> sizes, int index, KillerGroupAmountsConfig table, int count, int maxCount, SudokuRandom random,
        ref Dictionary<int, int>? result)
    {
        var plan = result ??= [];
        if (index >= sizes.Count)
        {
            return count == maxCount;
        }

        var cageSize = sizes[index];
        if (!table.groups.TryGetValue(cageSize, out var range))
        {
            return GenerateamountsBySizeRecursive(sizes, index + 1, table, count, maxCount, random, ref result);
        }

        List<int> amounts = [.. Enumerable.Range(range.Min, range.Max - range.Min + 1)];
        random.ShuffleAList(amounts);
        foreach (var amount in amounts.Where(amount => count + cageSize * amount <= maxCount))
        {
            plan[cageSize] = amount;
            if (GenerateamountsBySizeRecursive(sizes, index + 1, table, count + cageSize * amount, maxCount, random, ref result))
            {
                return true;
            }

            plan.Remove(cageSize);
        }

        return false;
    }

    /// <summary>The first layout that fits the table, or the best of fifty.</summary>
    public KillerStructDataHolder GenerateKiller(
        GameGridTypeEnum gridType, KillerGroupAmountsConfig? table = null, bool doContiguosCheck = false)
    {
        config = table ?? GetKillerGroupAmountsConfig(gridType);
        KillerStructDataHolder? best = null;
        for (var tries = 1; ; tries++)
        {
            var layout = RunTry();
            if (!doContiguosCheck || DoContiguousCheck())
            {
                if (layout is { deviation1: 0, deviation: <= 1 })
                {
                    LogCheck(doContiguosCheck);
                    Trace.Log($"Killer Generation succeded after {tries} tries");
                    return layout;
                }

                if (best is null || (layout.deviation1, layout.deviation).CompareTo((best.deviation1, best.deviation)) < 0)
                {
                    best = layout;
                }
            }

            if (tries >= MaxTries && best is not null)
            {
                Trace.Log("Killer Generation failed, choosing best...");
                Trace.Log($"Killer Generation, best has: {best.deviation} deviations");
                LogCheck(doContiguosCheck);
                return best;
            }
        }
    }

    /// <summary>How many cages of one size there are too many, or too few (negative unless <paramref name="doABS"/>).</summary>
    public int CalculateDeviation(Dictionary<int, int> counts, int cageSize, bool doABS)
    {
        if (!config.groups.TryGetValue(cageSize, out var range))
        {
            return 0;
        }

        var cages = counts.GetValueOrDefault(cageSize);
        var deviation = cages - Math.Clamp(cages, range.Min, range.Max);
        return doABS ? Math.Abs(deviation) : deviation;
    }

    public int CalculateDeviation(Dictionary<int, int> counts) =>
        config.groups.Keys.Sum(cageSize => CalculateDeviation(counts, cageSize, true))
        + UnlistedSizePenalty * counts.Keys.Except(config.groups.Keys).Count();

    /// <summary>Whether every cell of the larger cages touches another cell of its cage.</summary>
    public bool DoContiguousCheck()
    {
        var passed = true;
        foreach (var cage in groups.Where(cage => cage.count > 1))
        {
            foreach (var cell in cage.positions.Where(cell => !Touches(cage, cell)))
            {
                Trace.LogWarning($"Group {cage.groupID} cell {cell} has no conections!");
                passed = false;
            }
        }

        return passed;
    }

    private static void LogCheck(bool wasAsked)
    {
        if (wasAsked)
        {
            Trace.Log("Contiguos Check Passed");
        }
    }

    private static bool Touches(KillerGeneratorGroup cage, Point cell) => cage.positions.Any(own => Cells.ShareAnEdge(own, cell));

    // Orders and ties exactly as the distance itself does, with no rounding to differ between machines.
    private static int SquaredDistance(KillerGeneratorGroup cage, Point cell)
    {
        var (dx, dy) = (cage.original.X - cell.X, cage.original.Y - cell.Y);
        return dx * dx + dy * dy;
    }

    private KillerStructDataHolder RunTry()
    {
        generatev4_voronoi(random.Range(config.groupAmount.Min, config.groupAmount.Max + 1));

        // Once for every two singles too many, counted anew after the first round.
        runMerge1v1(SurplusSingles() / 2);
        runMerge1v2(SurplusSingles() / 2);
        return new KillerStructDataHolder(
            r.Copy(), [.. groups.Select(cage => new KillerGeneratorGroup(cage))],
            CalculateDeviation(SizeCounts()), SurplusSingles());
    }

    private Dictionary<int, int> SizeCounts() => groups.CountBy(cage => cage.count).ToDictionary();

    private int SurplusSingles() => CalculateDeviation(SizeCounts(), 1, false);

    private void generatev4_voronoi(int cageCount)
    {
        Array.Clear(r);
        groups.Clear();
        var cells = allPositionRandom_CornersFirst();
        foreach (var cell in cells.Take(cageCount))
        {
            StartCage(cell);
        }

        cells.RemoveRange(0, groups.Count);
        for (var stalledPasses = 0; cells.Count > 0;)
        {
            var before = cells.Count;
            for (var index = before - 1; index >= 0; index--)
            {
                if (TryPlace(cells[index], force: stalledPasses > 1))
                {
                    cells.RemoveAt(index);
                }
            }

            stalledPasses = cells.Count == before ? stalledPasses + 1 : 0;
        }
    }

    private List<Point> allPositionRandom_CornersFirst()
    {
        Point[] corners = [new(0, 0), new(0, size - 1), new(size - 1, 0), new(size - 1, size - 1)];
        List<Point> others = [.. Cells.Of(r).Where(cell => !corners.Contains(cell))];
        random.ShuffleAList(others);
        return [.. corners, .. others];
    }

    /// <summary>Gives a cell to the nearest cage if that touches it. Any neighbour will do once waiting cannot help.</summary>
    private bool TryPlace(Point cell, bool force)
    {
        random.ShuffleAList(groups);
        SortByDistance(cell);

        var neighbourIds = GetVecinos(cell);
        var least = SquaredDistance(groups[0], cell);
        var chosen = groups.FindLast(cage => SquaredDistance(cage, cell) == least && neighbourIds.Contains(cage.groupID));
        if (chosen is null && !force && neighbourIds.Contains(0))
        {
            return false;
        }

        chosen ??= groups.FindLast(cage => neighbourIds.Contains(cage.groupID));
        if (chosen is null)
        {
            StartCage(cell);
        }
        else
        {
            Join(chosen, cell);
        }

        return true;
    }

    private IEnumerable<Point> GetNeighours(Point cell) => Cells.Around(cell).Where(r.Covers);

    /// <summary>The ids of the cages around a cell, with 0 for a neighbour that has none yet.</summary>
    private int[] GetVecinos(Point cell) => [.. GetNeighours(cell).Select(neighbour => r.At(neighbour))];

    // Stable, because the shuffled order breaks ties: each key ends in the cage's place before the sort.
    private void SortByDistance(Point cell)
    {
        KillerGeneratorGroup[] shuffled = [.. groups];
        Span<int> keys = stackalloc int[shuffled.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = SquaredDistance(shuffled[i], cell) << 16 | i;
        }

        keys.Sort();
        for (var i = 0; i < keys.Length; i++)
        {
            groups[i] = shuffled[keys[i] & 0xFFFF];
        }
    }

    private void StartCage(Point cell)
    {
        groups.Add(new KillerGeneratorGroup(groups.Count + 1, cell));
        r.At(cell) = groups.Count;
    }

    private void Join(KillerGeneratorGroup cage, Point cell)
    {
        cage.positions.Add(cell);
        r.At(cell) = cage.groupID;
    }

    private void runMerge1v1(int merges) => MergeSinglesInto(cageSize: 1, merges);

    private void runMerge1v2(int merges) => MergeSinglesInto(cageSize: 2, merges);

    /// <summary>Lets cages of one size swallow a single-cell neighbour.</summary>
    private void MergeSinglesInto(int cageSize, int merges)
    {
        for (var index = groups.Count - 1; index > 0 && merges > 0; index--)
        {
            var cage = groups[index];
            var single = groups.FindLastIndex(index - 1, other => other.count == 1 && Touches(cage, other.original));
            if (cage.count == cageSize && single >= 0)
            {
                Join(cage, groups[single].original);
                groups.RemoveAt(single);
                merges--;
            }
        }
    }
}
