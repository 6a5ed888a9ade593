using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Generators;

/// <summary>
/// Cuts a grid into irregular regions of equal size. Regions grow one by one, and one is kept only if the cells it leaves
/// empty still hang together. A layout is not promised to have a solution.
/// </summary>
public sealed partial class SudokuJigsawGenerator(int size, int seed)
{
    private const int FailuresBeforeCorners = 5;
    private const int FailuresBeforeRestart = 19;

    private readonly SudokuRandom random = new(seed);

    // A region id, or 0 and below for an empty cell: each flood marks the cells it reaches with the next negative number.
    private int[,] r = new int[Math.Max(size, 0), Math.Max(size, 0)];
    private int totalZero = size * size;
    private int currentZeroCheck;
    private Point cursor;
    private (int[,] Grid, int Empty, int Check) backup;

    public SudokuJigsawGenerator(SudokuGeneratorParameters parameters)
        : this(parameters.GeneratorSize, parameters.GeneratorSeed)
    {
    }

    /// <summary>Whether the layout has as many regions as its side, each of that many cells.</summary>
    public static bool CheckLegalJigsaw(SudokuStructure layout)
    {
        var side = layout.StructGrid.GetLength(0);
        return layout.StructGrid.Length == side * side
            && layout.StructGrid.Cast<int>().CountBy(id => id).All(ids => ids.Key >= 1 && ids.Key <= side && ids.Value == side);
    }

    public static int[,] GridHardCopy(int[,] grid) => grid.Copy();

    public SudokuStructure GenerateJigsaw()
    {
        while (!generate())
        {
            // The next attempt goes on with the same draws, and so turns out differently.
        }

        return new SudokuStructure(GenerateBaseGrid(), r.Copy());
    }

    public SudokuGridData GenerateBaseGrid() => SudokuBaseGridFactory.NewClassicBaseGrid(r.GetLength(0));

    public void NextHorizontal() => Step(1);

    public void PrevHorizontal() => Step(-1);

    public void NextHorizontalEmpty() => StepToEmpty(1);

    public void PrevHorizontalEmpty() => StepToEmpty(-1);

    public void MoveToRandomEmptycorner()
    {
        var corner = random.Range(1, 5);
        var atBottom = corner > 2;
        cursor = new Point(corner % 2 == 0 ? size - 1 : 0, atBottom ? size - 1 : 0);
        StepToEmpty(atBottom ? -1 : 1);
    }

    public void MoveToRandomEmptyPosition()
    {
        for (var steps = Math.Max(random.Range(0, totalZero + 1), 1); steps > 0; steps--)
        {
            NextHorizontalEmpty();
        }
    }

    /// <summary>The moves to the empty neighbours of a cell, as offsets.</summary>
    public List<Move> GetNeighoursAvalability(int x, int y) =>
        [.. GetNeighoursAvalability_PlusPos(x, y).Select(move => new Move(move.target.X - x, move.target.Y - y))];

    public List<Move> GetNeighoursAvalability_PlusPos(int x, int y) =>
        [.. Cells.Around(new Point(x, y)).Where(IsEmpty).Select(target => new Move(target, new Point(x, y)))];

    /// <summary>The moves to the empty neighbours that the running flood has not reached.</summary>
    public List<Move> GetNeighoursAvalability_PlusPos_zeroCheck(int x, int y) =>
        GetNeighoursAvalability_PlusPos(x, y).FindAll(move => r.At(move.target) >= currentZeroCheck);

    /// <summary>Whether the empty cells fall into more than one area.</summary>
    public bool FullZeroGroupSplitCheck() => totalZero > 0 && ZeroGroupSplitCheck(Cells.Of(r).First(IsEmpty)).Count < totalZero;

    public List<Point> ZeroGroupSplitCheck(int x, int y) => ZeroGroupSplitCheck(new Point(x, y));

    /// <summary>The area of empty cells around an empty cell. The flood draws from the seed like the growth does.</summary>
    public List<Point> ZeroGroupSplitCheck(Point position)
    {
        if (!IsEmpty(position))
        {
            return [];
        }

        var mark = currentZeroCheck - 1;
        var area = Spread(position, totalZero, mark, GetNeighoursAvalability_PlusPos_zeroCheck);
        currentZeroCheck = mark;
        return area;
    }

    public string GridToText() => string.Concat(Enumerable.Range(0, size)
        .Select(y => string.Concat(Cells.Row(y, size).Select(cell => $"{Math.Max(r.At(cell), 0)} ")) + "\n"));

    public string SpitErrorString(int groupID) => $"{GridToText()} x:{cursor.X} y:{cursor.Y} groupID:{groupID}";

    private bool generate()
    {
        Array.Clear(r);
        (cursor, totalZero, currentZeroCheck) = (default, r.Length, 0);
        return Enumerable.Range(1, r.GetLength(0)).All(PlaceRegion);
    }

    private void CreateBackup() => backup = (r.Copy(), totalZero, currentZeroCheck);

    private void RestoreBackup() => (r, totalZero, currentZeroCheck) = (backup.Grid.Copy(), backup.Empty, backup.Check);

    private bool PlaceRegion(int id)
    {
        CreateBackup();
        for (var failures = 0; ;)
        {
            totalZero -= size;
            var accepted = Spread(cursor, size, id, GetNeighoursAvalability_PlusPos).Count == size && !FullZeroGroupSplitCheck();
            if (!accepted)
            {
                RestoreBackup();
                if (++failures == FailuresBeforeRestart)
                {
                    return false;
                }
            }

            cursor = default;
            if (failures < FailuresBeforeCorners)
            {
                NextHorizontalEmpty();
            }
            else
            {
                MoveToRandomEmptycorner();
            }

            if (accepted)
            {
                return true;
            }
        }
    }

    /// <summary>
    /// Writes a value into up to <paramref name="count"/> connected open cells, picking at random from the frontier.
    /// </summary>
    private List<Point> Spread(Point start, int count, int value, Func<int, int, List<Move>> movesFrom)
    {
        List<Point> reached = [start];
        List<Point> frontier = [];
        r.At(start) = value;
        while (reached.Count < count)
        {
            frontier.AddRange(movesFrom(reached[^1].X, reached[^1].Y).Select(move => move.target));
            if (frontier.Count == 0)
            {
                break;
            }

            random.ShuffleAList(frontier);
            var next = frontier[0];
            frontier.RemoveAll(cell => cell == next);
            r.At(next) = value;
            reached.Add(next);
        }

        return reached;
    }

    private bool IsEmpty(Point cell) => r.Covers(cell) && r.At(cell) <= 0;

    private void Step(int direction)
    {
        var index = (cursor.Y * size + cursor.X + direction + r.Length) % r.Length;
        cursor = new Point(index % size, index / size);
    }

    private void StepToEmpty(int direction)
    {
        var start = cursor;
        do
        {
            Step(direction);
        }
        while (!IsEmpty(cursor) && cursor != start);
    }

    /// <summary>A step from one cell to another.</summary>
    public record struct Move(Point target, Point origin)
    {
        public Move(int targetX, int targetY, int originX = 0, int originY = 0)
            : this(new Point(targetX, targetY), new Point(originX, originY))
        {
        }

        public void Translate(Point reference) => this =
            new Move(target.X + reference.X, target.Y + reference.Y, origin.X + reference.X, origin.Y + reference.Y);
    }
}
