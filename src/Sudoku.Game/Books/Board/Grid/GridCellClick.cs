namespace Sudoku.Game.Books.Board.Grid;

/// <summary>Tells <see cref="GridClickManager"/> when the finger is on its cell.</summary>
public sealed class GridCellClick : Component, IGridCellComponent, IPressTarget, IHoverTarget
{
    private Point position;

    /// <summary>The cell under a finger that went down on the board.</summary>
    public static Point? CurrentDraggedCell { get; set; }

    public void Initialize(CellComponentParameters parameters, GridCell cell) => position = parameters.Position;

    public void OnPress(PointerEvent pointer) => CurrentDraggedCell = position;

    public void OnEnter(PointerEvent pointer)
    {
        if (CurrentDraggedCell is not null || !GridClickManager.GRID_CLICK_NEEDED)
        {
            CurrentDraggedCell = position;
        }
    }

    public void OnRelease(PointerEvent pointer)
    {
    }

    public void OnLeave(PointerEvent pointer)
    {
    }
}
