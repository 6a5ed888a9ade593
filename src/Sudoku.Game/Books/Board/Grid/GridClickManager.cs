using Sudoku.Game.Books.Board.Rules;

namespace Sudoku.Game.Books.Board.Grid;

/// <summary>Makes the selection follow the finger.</summary>
public sealed class GridClickManager : GC_Satelite
{
    private Point currentGridData
    {
        get => tableau.CurrentSelectedPosition;
        set => tableau.CurrentSelectedPosition = value;
    }

    protected override void Initialize(GEvent_GC_InitializeSatelites info) => GridCellClick.CurrentDraggedCell = null;

    protected override void OnUpdate()
    {
        if (GameController2.SceneFullyInitialized)
        {
            CheckClick();
        }

        // Also while input is closed, or the touch would be taken up later.
        if (!Touches.Held)
        {
            GridCellClick.CurrentDraggedCell = null;
        }
    }

    private void CheckClick()
    {
        if (GridCellClick.CurrentDraggedCell is { } cell && cell != currentGridData
            && tableau.StructureGrid.BaseGrid.InBounds(cell))
        {
            currentGridData = cell;
            new GEvent_Sudoku2_Gameplay_GridCellClicked { Position = cell }.FireEvent();
        }
    }
}
