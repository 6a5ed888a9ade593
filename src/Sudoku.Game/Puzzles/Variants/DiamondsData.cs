using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Variants;

/// <summary>Whether a cell has a marker on its upper and on its left edge.</summary>
public readonly record struct DiamondsCellValue(bool Top, bool Left);

/// <summary>The markers of a Diamond board: one between every two neighbours whose digits differ by 1.</summary>
public sealed class DiamondsData
{
    private DiamondsCellValue[,] cells = new DiamondsCellValue[0, 0];

    public static DiamondsData GenerateDiamondsData(int[,] values) => new()
    {
        cells = Cells.Matrix(values.GetLength(0), values.GetLength(1), (x, y) => new DiamondsCellValue(
            Top: y > 0 && Math.Abs(values[x, y] - values[x, y - 1]) == 1,
            Left: x > 0 && Math.Abs(values[x, y] - values[x - 1, y]) == 1)),
    };

    public DiamondsCellValue GetCellValue(Point position) => cells.Covers(position) ? cells.At(position) : default;

    public DiamondsCellValue GetCellValue(int x, int y) => GetCellValue(new Point(x, y));
}
