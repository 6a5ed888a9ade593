/*
 * Turns a cage layout, generated from a seed or passed in, into cages that carry the sum of their
 * solution digits. The constructor also fills GridIDs, through which the position lookups find a
 * cell's cage. GetCardinalsForCell builds on those lookups to tell which neighbours share the cage
 * and which cell shows the sum.
 */
using Sudoku.Game.Puzzles.Generators;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Variants;

/// <summary>Killer cages with their sums, and the lookups that the board view draws them from.</summary>
public sealed class KillerStructure
{
    public KillerStructure(GameGridTypeEnum gridType, int size, int seed, int[,] solution)
        : this(new KillerStructureGenerator(size, seed).GenerateKiller(gridType), solution)
    {
    }

    public KillerStructure(KillerStructDataHolder layout, int[,] solution)
    {
        SizeX = layout.grid.GetLength(0);
        SizeY = layout.grid.GetLength(1);
        GridIDs = new int[SizeX, SizeY];
        Groups = [.. layout.groups.Select(cage => new KillerGroup(cage))];
        foreach (var cage in Groups)
        {
            // Solution digits 3, 5 and 9 give 17. Cells outside the solution are left out of the
            // sum.
            cage.SetValue(cage.Positions.Where(solution.Covers).Sum(cell => solution.At(cell)));
            foreach (var cell in cage.Positions.Where(GridIDs.Covers))
            {
                // If two cages claim the same cell, the later one in the list keeps it here.
                GridIDs.At(cell) = cage.GroupID;
            }
        }
    }

    public List<KillerGroup> Groups { get; }

    public int SizeX { get; }

    public int SizeY { get; }

    /// <summary>The cage id of every cell, 0 where there is none.</summary>
    public int[,] GridIDs { get; }

    public KillerGroup? GetGroupByID(int id) => Groups.Find(cage => cage.GroupID == id);

    public KillerGroup? GetGroupByPosition(Point position) =>
        GridIDs.Covers(position) ? GetGroupByID(GridIDs.At(position)) : null;

    /// <summary>
    /// Gives the full sum for any cell of the cage, unlike the Value that GetCardinalsForCell
    /// returns.
    /// </summary>
    public int GetTotalValueForPosition(Point position) => GetGroupByPosition(position)?.Value ?? 0;

    public KillerCardinal GetCardinalsForCell(Point position)
    {
        if (GetGroupByPosition(position) is not { } cage)
        {
            // No joins and a Value of 0, which differs from the -1 of a caged cell that does not
            // show the sum.
            return default;
        }

        // With a cage of (2, 0) and (3, 0) that sums to 11, cell (2, 0) gets East and Value 11,
        // while (3, 0) gets West and Value -1.
        return new KillerCardinal(
            North: Joins(0, -1), South: Joins(0, 1), West: Joins(-1, 0), East: Joins(1, 0),
            NorthWest: Joins(-1, -1), NorthEast: Joins(1, -1), SouthEast: Joins(1, 1), SouthWest: Joins(-1, 1),
            Value: position == cage.GetTopLeftMostPosition() ? cage.Value : -1);

        bool Joins(int dx, int dy) => cage.IsInThisGroup(position + new Point(dx, dy));
    }

    /// <summary>One cage.</summary>
    public sealed class KillerGroup(int id, List<Point> positions)
    {
        /// <summary>
        /// The cells go into a new list, so later changes to the generator's list do not reach this
        /// cage.
        /// </summary>
        public KillerGroup(KillerGeneratorGroup cage)
            : this(cage.groupID, [.. cage.positions])
        {
        }

        public int GroupID => id;

        public List<Point> Positions => positions;

        /// <summary>The sum of the solution's digits in the cage.</summary>
        public int Value { get; private set; }

        public int SetValue(int value) => Value = value;

        public bool IsInThisGroup(Point position) => positions.Contains(position);

        /// <summary>The cage's first cell in reading order, which shows the sum.</summary>
        public Point GetTopLeftMostPosition() => positions.DefaultIfEmpty().MinBy(cell => (cell.Y, cell.X));
    }
}
