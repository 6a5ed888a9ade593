using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Generators;

// Operations for handing a region the pockets of empty cells that it cuts off, instead of growing it again.
public sealed partial class SudokuJigsawGenerator
{
    /// <summary>The three neighbours of a cell that it was not reached from: left, up, down, right.</summary>
    public static Point[] GetSidesFromNew(Point candidate, Point origin) =>
        Cells.Around(candidate) is [var up, var down, var left, var right]
            ? [.. new[] { left, up, down, right }.Where(side => side != origin)]
            : [];

    public static Point[] GetSidesFromNew(Move move) => GetSidesFromNew(move.target, move.origin);

    /// <summary>The empty neighbours of a cell that have no empty neighbour themselves: up, down, right, left.</summary>
    public JigCardinal FindEnclosedNeighbours(int x, int y)
    {
        Point[] neighbours = [new(x, y - 1), new(x, y + 1), new(x + 1, y), new(x - 1, y)];
        return new JigCardinal([.. neighbours.Where(cell => IsEmpty(cell) && !Cells.Around(cell).Any(IsEmpty))]);
    }

    public JigCardinal EnclosedCheck(Point position) => FindEnclosedNeighbours(position.X, position.Y);

    public bool CanApplyEncloseds(int count, int groupID, int remaining) => count > 0 && (count < remaining || groupID == size);

    public bool CanApplyEncloseds(IReadOnlyList<Point> cells, int groupID, int remaining) =>
        CanApplyEncloseds(cells.Count, groupID, remaining);

    public bool ApplyEnclosed(IReadOnlyList<Point> cells, int groupID, ref int remaining)
    {
        if (!CanApplyEncloseds(cells, groupID, remaining))
        {
            return false;
        }

        ConsumeSides(cells, groupID, ref remaining);
        return true;
    }

    public void ReverseEncloseds(IReadOnlyList<Point> cells, ref int remaining)
    {
        Paint(cells, currentZeroCheck);
        remaining += cells.Count;
        totalZero += cells.Count;
    }

    public void ConsumeSides(IReadOnlyList<Point> cells, int groupID, ref int remaining)
    {
        Paint(cells, groupID);
        remaining -= cells.Count;
        totalZero -= cells.Count;
    }

    /// <summary>
    /// The cells a region should take from the areas beside it, smallest area first; all but the largest must fit.
    /// </summary>
    public List<Point> SelectSides(ref bool ok, int remaining, List<Point> z1, List<Point> z2, List<Point> z3)
    {
        var areas = new[] { z1, z2, z3 }
            .Where(area => area.Count > 0 && area.Count != totalZero).OrderBy(area => area.Count).ToList();
        ok = areas.Count == 0 || areas.SkipLast(1).Sum(area => area.Count) < remaining;
        return ok ? [.. areas.SelectMany(area => area).Take(remaining - 1)] : [];
    }

    private void Paint(IEnumerable<Point> cells, int value)
    {
        foreach (var cell in cells)
        {
            r.At(cell) = value;
        }
    }

    /// <summary>The neighbours that an enclosure test found.</summary>
    public sealed record JigCardinal(Point[] directions);
}
