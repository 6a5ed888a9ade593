namespace Sudoku.Game.Books.Board.Grid;

/// <summary>One aspect of a cell's view. It sits on the node of its <see cref="GridCell"/>.</summary>
public interface IGridCellComponent
{
    void Initialize(CellComponentParameters parameters, GridCell cell);
}

/// <summary>A part of a cell that follows the board or the theme until it is disabled.</summary>
public abstract class ListeningCellPart : Component, IGridCellComponent
{
    protected ListenerGroup Listeners { get; } = new();

    public abstract void Initialize(CellComponentParameters parameters, GridCell cell);

    protected override void OnDisabled() => Listeners.Clear();
}
