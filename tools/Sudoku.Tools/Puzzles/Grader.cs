/*
 * Rates a puzzle by solving it on bit sets of candidates. Grade places the givens, then calls
 * TakeEasiestStep until no cell is left or no technique helps, and keeps the hardest technique
 * used. The finders alter the grid as they search: they share the candidates array, which Place
 * and Strike change, and report whether anything changed. That report drives the loop, so a finder
 * that returned true without a change would keep it running forever.
 */
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Tools.Puzzles;

/// <summary>
/// Solves a puzzle as a person would, always with the easiest technique that helps, and tells the hardest one it needed.
/// A house is a row, a column or a region.
/// </summary>
internal sealed class Grader
{
    private readonly int side;
    /// <summary>
    /// Each house is an array of indices into candidates, and a "place" is a position within such
    /// an array, not a cell index.
    /// </summary>
    private readonly int[][] rows;
    private readonly int[][] columns;
    private readonly int[][] houses;

    // For each cell in reading order, its possible digits as bits; 0 once it is solved.
    private readonly int[] candidates;
    private int unsolved;

    private Grader(SudokuStructure layout)
    {
        side = layout.StructGrid.GetLength(0);
        rows = Houses(y => Cells.Row(y, side));
        columns = Houses(x => Cells.Column(x, side));
        // Regions are numbered from 1 in the layout, hence the added one. Rows and columns are
        // also kept apart because the X-wing needs parallel lines.
        houses = [.. rows, .. columns, .. Houses(region => layout.GetGroup(region + 1))];
        unsolved = side * side;
        // With side 9 each of the 81 cells starts at 511, nine set bits, where bit 0 stands for
        // the digit 1.
        candidates = [.. Enumerable.Repeat((1 << side) - 1, unsolved)];

        int[][] Houses(Func<int, IEnumerable<Point>> cellsOf) =>
            [.. Enumerable.Range(0, side).Select(index => cellsOf(index).Select(cell => cell.Y * side + cell.X).ToArray())];
    }

    public static Technique Grade(SudokuStructure layout, SudokuGridData givens)
    {
        Grader grader = new(layout);
        // Index comes before Where, so the index counts blank cells too and still matches the
        // position in candidates.
        foreach (var (index, cell) in Cells.Of(givens.GridMatrix).Index().Where(entry => givens.GetValue(entry.Item) > 0))
        {
            grader.Place(index, givens.GetValue(cell) - 1);
        }

        var hardest = Technique.Singles;
        while (grader.unsolved > 0 && hardest != Technique.Guessing)
        {
            // Each step starts again from singles, since even a hard find may open easy ones. The
            // comparison below relies on the order in which Technique declares its members.
            var used = grader.TakeEasiestStep();
            hardest = used > hardest ? used : hardest;
        }

        return hardest;
    }

    private static IEnumerable<int> Bits(int set)
    {
        // Clears the lowest set bit each time: 0b1010 yields 1, then 3. An empty set yields
        // nothing.
        for (; set != 0; set &= set - 1)
        {
            yield return BitOperations.TrailingZeroCount(set);
        }
    }

    /// <summary>
    /// The one idea behind subsets and the X-wing: when n sets hold only n elements between them, those elements are
    /// spoken for. Calls <paramref name="remove"/> with every other set and those elements until a find changes something.
    /// </summary>
    private static bool ClaimElements(int[] sets, int n, Func<int, int, bool> remove)
    {
        return Search(0, 0, 0);

        // Drops a choice as soon as its union exceeds n elements, and passes over empty sets,
        // which belong to solved cells or digits. Count, unlike Any, makes remove reach every
        // other set. For n = 2 and the sets 0b011, 0b011 and 0b111, the first two claim 0b011 and
        // the third is left with 0b100.
        bool Search(int next, int chosen, int union) =>
            int.PopCount(union) <= n
            && (int.PopCount(chosen) == n
                ? Bits(~chosen & ((1 << sets.Length) - 1)).Count(other => remove(other, union)) > 0
                : Enumerable.Range(next, sets.Length - next)
                    .Any(i => sets[i] != 0 && Search(i + 1, chosen | 1 << i, union | sets[i])));
    }

    /// <summary>
    /// The order of the branches is the grading: a harder finder runs only when all the easier ones
    /// have changed nothing.
    /// </summary>
    private Technique TakeEasiestStep() =>
        PlaceSingles() ? Technique.Singles
        : houses.Any(LockCandidates) ? Technique.LockedCandidates
        : FindSubset(2) ? Technique.Pairs
        : FindSubset(3) || FindSubset(4) ? Technique.Subsets
        : FindXWing(rows) || FindXWing(columns) ? Technique.XWing
        : Technique.Guessing;

    private bool PlaceSingles()
    {
        var before = unsolved;
        foreach (var house in houses)
        {
            for (var digit = 0; digit < side; digit++)
            {
                var places = Places(house, digit);
                foreach (var place in Bits(places))
                {
                    // The places were read before this loop, but a stale one does no harm: Place
                    // has struck the digit from its neighbours, so their candidates can no longer
                    // equal that single bit.
                    if (int.IsPow2(places) || candidates[house[place]] == 1 << digit)
                    {
                        Place(house[place], digit);
                    }
                }
            }
        }

        return unsolved < before;
    }

    private bool LockCandidates(int[] house) => Enumerable.Range(0, side).Any(digit =>
    {
        int[] cells = [.. Bits(Places(house, digit)).Select(place => house[place])];
        // A digit already placed in the house has no cells left. Without the length check, All
        // would hold for the empty list and the digit would be struck from whole other houses.
        return cells.Length > 0
            && houses.Any(other => other != house && cells.All(other.Contains) && Strike(other.Except(cells), 1 << digit));
    });

    /// <summary>
    /// Runs the same search twice with the roles swapped: first cells claim digits (naked subsets),
    /// then digits claim places (hidden subsets).
    /// </summary>
    private bool FindSubset(int n) => houses.Any(house =>
        ClaimElements([.. house.Select(cell => candidates[cell])], n, (place, digits) => Strike([house[place]], digits))
        || ClaimElements(
            [.. Enumerable.Range(0, side).Select(digit => Places(house, digit))], n,
            (digit, places) => Strike(house, places, digit)));

    /// <summary>
    /// The sets are lines and the elements are places along them. If two rows allow a digit only at
    /// places 2 and 7, it is struck from those places in the other rows.
    /// </summary>
    private bool FindXWing(int[][] lines) => Enumerable.Range(0, side).Any(digit =>
        ClaimElements([.. lines.Select(line => Places(line, digit))], 2, (line, places) => Strike(lines[line], places, digit)));

    /// <summary>Where in a house a digit can still go, as bits.</summary>
    private int Places(int[] house, int digit)
    {
        var places = 0;
        for (var place = 0; place < side; place++)
        {
            places |= (candidates[house[place]] >> digit & 1) << place;
        }

        return places;
    }

    /// <summary>
    /// Must run only once for each cell, because it lowers the count unconditionally. Zero
    /// candidates keep the cell out of later searches.
    /// </summary>
    private void Place(int cell, int digit)
    {
        candidates[cell] = 0;
        unsolved--;
        Strike(houses.Where(house => house.Contains(cell)).SelectMany(house => house), 1 << digit);
    }

    private bool Strike(int[] house, int places, int digit) => Strike(Bits(places).Select(place => house[place]), 1 << digit);

    private bool Strike(IEnumerable<int> cells, int digits)
    {
        var changed = false;
        foreach (var cell in cells)
        {
            // Has to read the bits before the next line clears them.
            changed |= (candidates[cell] & digits) != 0;
            candidates[cell] &= ~digits;
        }

        return changed;
    }
}
