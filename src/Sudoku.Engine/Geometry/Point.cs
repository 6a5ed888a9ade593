namespace Sudoku.Engine.Geometry;

/// <summary>A pair of whole numbers, such as a cell's column and row.</summary>
public readonly record struct Point([field: SavedAs("x")] int X, [field: SavedAs("y")] int Y)
{
    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);

    public override string ToString() => $"({X}, {Y})";
}
