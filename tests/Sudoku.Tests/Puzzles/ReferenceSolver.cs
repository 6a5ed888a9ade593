/*
 * Solves puzzles as an exact-cover problem: each digit placed in a cell meets four demands, and a
 * solution meets every demand once. Options lists the placements that the givens allow, and Search
 * picks the demand with the fewest of them, tries each and undoes it. Solutions and FallsToSingles
 * share that search and differ in whether it may choose between placements. The region strings
 * hold one digit per cell, row by row, and their length must be a square.
 */
namespace Sudoku.Tests.Puzzles;

/// <summary>An exact-cover solver on string forms, which shares nothing with the generator's.</summary>
internal static class ReferenceSolver
{
    public static readonly string ClassicRegions = Boxes(9, 3, 3);
    public static readonly string ExpressRegions = Boxes(6, 3, 2);

    /// <summary>Up to two solutions of the puzzle.</summary>
    public static List<string> Solutions(string regions, string givens)
    {
        var side = (int)Math.Sqrt(regions.Length);
        List<string> found = [];
        Search(Options(regions, givens), new char[regions.Length], new bool[4 * side * side], found, mayGuess: true);
        return found;
    }

    /// <summary>A single is a demand that only one option can meet, so this is the same search without a choice.</summary>
    public static bool FallsToSingles(string regions, string givens)
    {
        List<string> found = [];
        Search(Options(regions, givens), new char[regions.Length], new bool[4 * regions.Length], found, mayGuess: false);
        return found.Count == 1;
    }

    /// <summary>
    /// Spreads from the first cell to side neighbours, taking each reached cell out of the list;
    /// what stays behind was cut off. A cell may be queued twice, which does no harm, and an empty
    /// set counts as connected.
    /// </summary>
    public static bool IsConnected(IEnumerable<Point> cells)
    {
        List<Point> left = [.. cells];
        Queue<Point> reached = new(left.Take(1));
        while (reached.TryDequeue(out var cell))
        {
            left.Remove(cell);
            left.FindAll(other => Math.Abs(other.X - cell.X) + Math.Abs(other.Y - cell.Y) == 1).ForEach(reached.Enqueue);
        }

        return left.Count == 0;
    }

    /// <summary>
    /// Boxes are numbered across and then down. With side 6, width 3 and height 2, cell 15 is row
    /// 2, column 3, which gives 2 / 2 * 2 + 3 / 3 + 1 = 4.
    /// </summary>
    private static string Boxes(int side, int width, int height) =>
        string.Concat(Enumerable.Range(0, side * side).Select(cell => cell / side / height * height + cell % side / width + 1));

    /// <summary>
    /// Demands come in four blocks of one number per cell of the board. On nine by nine, a 5 in
    /// cell 10 has digit 4 and meets 10, 81 + 9 + 4 = 94, 162 + 9 + 4 = 175 and, in region 1, 243 +
    /// 4 = 247.
    /// </summary>
    private static List<Option> Options(string regions, string givens)
    {
        var (cells, side) = (regions.Length, (int)Math.Sqrt(regions.Length));
        return
        [
            .. from cell in Enumerable.Range(0, cells)
               from digit in Enumerable.Range(0, side)
               where givens[cell] is '?' or '0' || givens[cell] == '1' + digit
               select new Option((char)('1' + digit),
               [
                   cell,
                   cells + cell / side * side + digit,
                   2 * cells + cell % side * side + digit,
                   3 * cells + (regions[cell] - '1') * side + digit,
               ]),
        ];
    }

    private static void Search(List<Option> options, char[] grid, bool[] met, List<string> found, bool mayGuess)
    {
        var ways = new int[met.Length];
        foreach (var option in options)
        {
            foreach (var demand in option.Meets)
            {
                ways[demand]++;
            }
        }

        var scarcest = -1;
        for (var demand = 0; demand < met.Length; demand++)
        {
            scarcest = !met[demand] && (scarcest < 0 || ways[demand] < ways[scarcest]) ? demand : scarcest;
        }

        if (scarcest < 0)
        {
            found.Add(new string(grid));
            return;
        }

        // A demand with no option left makes this loop empty, so a dead end returns without adding
        // anything.
        foreach (var option in options.Where(option => option.Meets.Contains(scarcest)))
        {
            if (found.Count > 1 || (ways[scarcest] > 1 && !mayGuess))
            {
                return;
            }

            grid[option.Meets[0]] = option.Digit;
            Array.ForEach(option.Meets, demand => met[demand] = true);
            Search(options.FindAll(other => other.Meets is var m && !(met[m[0]] || met[m[1]] || met[m[2]] || met[m[3]])),
                grid, met, found, mayGuess);
            // Only the demands need undoing. The grid may keep old digits, since a solution is
            // recorded when every cell has been written anew.
            Array.ForEach(option.Meets, demand => met[demand] = false);
        }
    }

    /// <summary>A digit in a cell, and the four demands it meets: the cell's, its row's, its column's and its region's.</summary>
    private sealed record Option(char Digit, int[] Meets);
}
