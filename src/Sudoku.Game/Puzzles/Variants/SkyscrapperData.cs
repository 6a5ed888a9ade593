using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Variants;

/// <summary>The edge clues of a Skyscrapers board, listed by column above and below, and by row at the sides.</summary>
public sealed class SkyscrapperData
{
    public List<SkyscrapperValue> Top { get; } = [];

    public List<SkyscrapperValue> Bottom { get; } = [];

    public List<SkyscrapperValue> Left { get; } = [];

    public List<SkyscrapperValue> Right { get; } = [];

    public int xGridSize { get; private init; }

    public int yGridSize { get; private init; }

    /// <param name="value">The solution.</param>
    /// <param name="current">What the board shows: the clues of a line that is already solved start switched off.</param>
    public static SkyscrapperData GenerateSkyscrapperData(int[,] value, int[,] current)
    {
        SkyscrapperData clues = new() { xGridSize = value.GetLength(0), yGridSize = value.GetLength(1) };
        for (var y = 0; y < clues.yGridSize; y++)
        {
            clues.Left.Add(Clue(Cells.Row(y, clues.xGridSize), SkyscrapperPosition.Left));
            clues.Right.Add(Clue(Cells.Row(y, clues.xGridSize).Reverse(), SkyscrapperPosition.Right));
        }

        for (var x = 0; x < clues.xGridSize; x++)
        {
            clues.Top.Add(Clue(Cells.Column(x, clues.yGridSize), SkyscrapperPosition.Top));
            clues.Bottom.Add(Clue(Cells.Column(x, clues.yGridSize).Reverse(), SkyscrapperPosition.Bottom));
        }

        return clues;

        SkyscrapperValue Clue(IEnumerable<Point> line, SkyscrapperPosition edge) =>
            new(CountVisible(line.Select(cell => value.At(cell))), edge, line.Any(cell => current.At(cell) != value.At(cell)));
    }

    public List<SkyscrapperValue>? GetSkyscrapperValue(Point position) => GetSkyscrapperValue(position.X, position.Y);

    /// <summary>The clues beside a border cell (left, top, right, bottom), or null for any other cell.</summary>
    public List<SkyscrapperValue>? GetSkyscrapperValue(int x, int y)
    {
        if (x < 0 || y < 0 || x >= xGridSize || y >= yGridSize)
        {
            return null;
        }

        (bool Touches, List<SkyscrapperValue> Clues, int Line)[] edges =
            [(x == 0, Left, y), (y == 0, Top, x), (x == xGridSize - 1, Right, y), (y == yGridSize - 1, Bottom, x)];
        List<SkyscrapperValue> found = [];
        foreach (var (step, edge) in edges.Index().Where(entry => entry.Item.Touches))
        {
            try
            {
                found.Add(edge.Clues[edge.Line]);
            }
            catch (ArgumentOutOfRangeException error)
            {
                Trace.LogError($"SkyscrapperData: faled at {step} error:\n{error.Message}");
                return null;
            }
        }

        return found.Count > 0 ? found : null;
    }

    /// <summary>Switches off both clues of a column (<paramref name="isVertical"/>) or a row, and tells their views.</summary>
    public void DisableAt(bool isVertical, int pos)
    {
        List<SkyscrapperValue>[] edges = isVertical ? [Top, Bottom] : [Left, Right];
        foreach (var edge in edges.Where(edge => pos >= 0 && pos < edge.Count))
        {
            edge[pos].InitialActive = false;
        }

        new GEvent_Sudoku2_Gameplay_SkyscrapperDisableObserver { IsVertical = isVertical, Pos = pos }.FireEvent();
    }

    private static int CountVisible(IEnumerable<int> heights)
    {
        var (visible, tallest) = (0, int.MinValue);
        foreach (var height in heights.Where(height => height > tallest))
        {
            tallest = height;
            visible++;
        }

        return visible;
    }
}
