using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Books.Board.Grid;

/// <summary>Draws the heavy line along each side on which a cell's region ends.</summary>
public sealed class GridCellBorder : Component, IGridCellComponent
{
    private readonly bool[,] neighbours = new bool[3, 3];

    // Each hangs along one side of the cell.
    public required Node NorthRT { get; init; }
    public required Node SouthRT { get; init; }
    public required Node EastRT { get; init; }
    public required Node WestRT { get; init; }

    /// <summary>Whether the neighbour so many columns to the right and rows down is in the cell's region.</summary>
    public bool SharesRegion(int dx, int dy) => neighbours[dx + 1, dy + 1];

    public void Initialize(CellComponentParameters parameters, GridCell cell)
    {
        int[,] regions = parameters.Structure.StructGrid;
        foreach (Point entry in Cells.Of(neighbours))
        {
            Point other = parameters.Position + entry - new Point(1, 1);
            neighbours.At(entry) = regions.Covers(other) && regions.At(other) == regions.At(parameters.Position);
        }

        var (gap, multiplier) = parameters.GridUIDefinition;
        float thickness = gap * multiplier;
        Lay(NorthRT, 0, -1);
        Lay(SouthRT, 0, 1);
        Lay(WestRT, -1, 0);
        Lay(EastRT, 1, 0);

        // A line lies in the gap and runs past the corners to join the next. Around the grid, the frame is the border.
        void Lay(Node edge, int dx, int dy)
        {
            edge.Position = new Vector2(dx, -dy) * gap / 2;
            edge.ExtraSize = dx == 0 ? new Vector2(gap + thickness, thickness) : new Vector2(thickness, gap + thickness);
            edge.Active = !SharesRegion(dx, dy) && regions.Covers(parameters.Position + new Point(dx, dy));
        }
    }
}
