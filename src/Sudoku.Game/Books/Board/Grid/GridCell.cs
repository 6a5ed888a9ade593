using Sudoku.Game.Puzzles.Board;

namespace Sudoku.Game.Books.Board.Grid;

/// <summary>The view of one position in one layer of the grid: a background, and parts that each draw one aspect.</summary>
public sealed class GridCell : Component
{
    private readonly ColorFade? background;
    private GridCellNumber? number;
    private Func<Point, SudokuCellStatus>? getCellStatus;
    private Func<bool>? getAnnotationStatus;

    public GridCell(Image? backGroundImage = null) => background = backGroundImage is null ? null : new(this, backGroundImage);

    public Point Position { get; private set; }

    /// <summary>It is initialised before the other parts, which may read its neighbours.</summary>
    public GridCellBorder? Border { get; private set; }

    public void Initialize(CellComponentParameters parameters, Func<Point, SudokuCellStatus> status, Func<bool> notesMode)
    {
        (Position, getCellStatus, getAnnotationStatus) = (parameters.Position, status, notesMode);
        (Border, number) = (Node.Get<GridCellBorder>(), Node.Get<GridCellNumber>());
        foreach (IGridCellComponent part in Node.Components.OfType<IGridCellComponent>().OrderBy(part => part != Border))
        {
            part.Initialize(parameters, this);
        }
    }

    public SudokuCellStatus GetCellStatus(Point position) => getCellStatus?.Invoke(position) ?? SudokuCellStatus.OutOfBounds;

    public bool GetAnnotationsStatus() => getAnnotationStatus?.Invoke() ?? false;

    public void SetBGColorInstant(Color color) => background?.Jump(color);

    public void SetBGColor(Color color) => background?.To(color);

    public void SetItsFontColor() => number?.ColorStatus(GetCellStatus(Position));

    public void SetClearFontColor() => number?.ClearColor();
}
