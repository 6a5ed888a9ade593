namespace Sudoku.Game.Puzzles.Grids;

/// <summary>Walks and builds matrices indexed [x, y], x being the column.</summary>
public static class Cells
{
    /// <summary>Every position of a grid in reading order, which seeded results and string forms depend on.</summary>
    public static IEnumerable<Point> RowByRow(int sizeX, int sizeY)
    {
        for (var y = 0; y < sizeY; y++)
        {
            for (var x = 0; x < sizeX; x++)
            {
                yield return new Point(x, y);
            }
        }
    }

    public static IEnumerable<Point> Of<T>(T[,] matrix) => RowByRow(matrix.GetLength(0), matrix.GetLength(1));

    public static IEnumerable<Point> Row(int y, int length) => Enumerable.Range(0, length).Select(x => new Point(x, y));

    public static IEnumerable<Point> Column(int x, int length) => Enumerable.Range(0, length).Select(y => new Point(x, y));

    /// <summary>The cells above, below, left and right of a cell, in that order, whether or not they lie on the grid.</summary>
    public static Point[] Around(Point cell) =>
        [new(cell.X, cell.Y - 1), new(cell.X, cell.Y + 1), new(cell.X - 1, cell.Y), new(cell.X + 1, cell.Y)];

    public static bool ShareAnEdge(Point a, Point b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y) == 1;

    public static T[,] Matrix<T>(int sizeX, int sizeY, Func<int, int, T> valueAt)
    {
        var matrix = new T[sizeX, sizeY];
        foreach (var (x, y) in RowByRow(sizeX, sizeY))
        {
            matrix[x, y] = valueAt(x, y);
        }

        return matrix;
    }

    /// <summary>Reads one character a cell in reading order. Anything but a digit gives 0.</summary>
    public static int[,] Parse(string text, int sizeX, int sizeY) =>
        Matrix(sizeX, sizeY, (x, y) => text[y * sizeX + x] is var c and >= '0' and <= '9' ? c - '0' : 0);

    public static ref T At<T>(this T[,] matrix, Point cell) => ref matrix[cell.X, cell.Y];

    public static bool Covers<T>(this T[,] matrix, Point cell) =>
        (uint)cell.X < matrix.GetLength(0) && (uint)cell.Y < matrix.GetLength(1);

    public static T[,] Copy<T>(this T[,] matrix) => (T[,])matrix.Clone();
}
