using Sudoku.Game.Books.Board.Rules;

namespace Sudoku.Game.Books.Board.Grid;

/// <summary>Makes the selection follow the finger.</summary>
public sealed class GridClickManager : GC_Satelite
{
    /// <summary>A finger that comes onto the board selects nothing unless it went down there.</summary>
    public const bool GRID_CLICK_NEEDED = true;

    private Point currentGridData
    {
        get => tableau.CurrentSelectedPosition;
        set => tableau.CurrentSelectedPosition = value;
    }

    /// <summary>Selects the cell under the finger, and unless told otherwise announces a change.</summary>
    public void CheckClick(bool avoidEvent)
    {
        if (GridCellClick.CurrentDraggedCell is not { } cell || cell == currentGridData
            || !tableau.StructureGrid.BaseGrid.InBounds(cell))
        {
            return;
        }

        currentGridData = cell;
        if (!avoidEvent)
        {
            new GEvent_Sudoku2_Gameplay_GridCellClicked { Position = cell }.FireEvent();
        }
    }

    protected override void Initialize(GEvent_GC_InitializeSatelites info) => GridCellClick.CurrentDraggedCell = null;

    protected override void OnUpdate()
    {
        if (GameController2.SceneFullyInitialized)
        {
            CheckClick(avoidEvent: false);
        }

        // Also while input is closed, or the touch would be taken up later.
        if (!Touches.Held)
        {
            GridCellClick.CurrentDraggedCell = null;
        }
    }
}
