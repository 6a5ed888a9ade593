using Sudoku.Game.Books.Board.Grid;

namespace Sudoku.Game.Books.Board.Decorations;

/// <summary>Shows the markers on a cell's left and upper edge. They are larger on a region's border.</summary>
public sealed class GridCellDiamond(Node left, Node top, Node bigLeft, Node bigTop) : Component, IGridCellComponent
{
    public void Initialize(CellComponentParameters parameters, GridCell cell)
    {
        Show(left, bigLeft, parameters.DiamondCellValue.Left, onBorder: cell.Border?.SharesRegion(-1, 0) == false);
        Show(top, bigTop, parameters.DiamondCellValue.Top, onBorder: cell.Border?.SharesRegion(0, -1) == false);
    }

    private static void Show(Node small, Node big, bool marked, bool onBorder) =>
        (small.Active, big.Active) = (marked && !onBorder, marked && onBorder);
}
