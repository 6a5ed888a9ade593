using Sudoku.Game.Books.Board.Grid;

namespace Sudoku.Game.Books.Board.Decorations;

/// <summary>Shows a cage's sum in its first cell.</summary>
public sealed class GridCellKiller_Number(Label killerValueText) : Component, IGridCellComponent
{
    public void Initialize(CellComponentParameters parameters, GridCell cell)
    {
        int sum = parameters.KillerCardinal?.Value ?? -1;
        killerValueText.Node.Active = sum >= 0;
        killerValueText.Text = $"{sum}";
    }
}
