/*
 * Lays out both layers of the board when the controller's event arrives. Initialize returns old
 * views to the pools, sizes the two layouts alike and spawns a main view and a marks view per
 * position, both from the same parameters. Only then are the colour and animation managers
 * started, as they receive this grid. Later lookups and visits go through the list of main views.
 */
using Sudoku.Game.Books.Board.Painting;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Books.Board.Grid;

/// <summary>
/// Lays out the board: a view for each position, and above them all a second one for borders and a variant's marks.
/// From then on the views follow the board by themselves.
/// </summary>
public sealed class GridGameManager : GC_Satelite
{
    /// <summary>
    /// BookGrid divides the note size by this too, so that notes keep their smallest size on screen
    /// after scaling.
    /// </summary>
    public const float SkyscrapperScale = 0.95f;

    private const float SkyscrapperDrop = 20;

    /// <summary>
    /// Holds main views only; the marks views are not reached through the lookups below.
    /// </summary>
    private readonly List<GridCell> cells = [];

    public required GridLayer Main { get; init; }
    public required GridLayer Borders { get; init; }
    public required UIGridDefinition GridDefinition { get; init; }

    /// <summary>
    /// Null when no view has the position, for instance outside the grid or before the cells are
    /// spawned.
    /// </summary>
    public GridCell? GetGridCellAt(Point position) => cells.Find(cell => cell.Position == position);

    /// <summary>Visits the main views in reading order.</summary>
    public void ForEachCell(Action<GridCell, Point>? action) => cells.ForEach(cell => action?.Invoke(cell, cell.Position));

    /// <summary>Visits each of the given positions once, in reading order.</summary>
    public void ForEachCellSelective(Action<GridCell, Point>? action, IReadOnlyCollection<Point> positions) =>
        cells.FindAll(cell => positions.Contains(cell.Position)).ForEach(cell => action?.Invoke(cell, cell.Position));

    public bool GetAnnotationsStatus() => tableau.AnnotationsActive;

    public GridCell GiveMeGridCell() => Main.Pool.Take();

    public GridCell GiveMeGridCell_Border() => Borders.Pool.Take();

    /// <summary>Hides the views, which the pool hands out again.</summary>
    public void DestroyAllGridCells() => Main.Pool.HideAll();

    /// <inheritdoc cref="DestroyAllGridCells"/>
    public void DestroyAllGridCells_Border() => Borders.Pool.HideAll();

    protected override void Initialize(GEvent_GC_InitializeSatelites info)
    {
        // Prepare reads the main node's width, so the layout must be up to date first.
        LayoutPass.Force();
        // Views must be back in the pools before SpawnCells takes them.
        DestroyAllGridCells();
        DestroyAllGridCells_Border();
        Prepare(Main);
        Prepare(Borders);
        SpawnCells();
        Node.Require<GridColorManager>().Initialize(this);
        Node.Require<GridAnimationManager>().Initialize(this);
    }

    private void Prepare(GridLayer layer)
    {
        int columns = tableau.SizeX;
        float gap = GridDefinition.GridSpacing;
        layer.Layout.Columns = columns;
        layer.Layout.Spacing = new Vector2(gap);
        // Cells are square and share what the gaps leave: a width of 916 with 9 columns and a gap
        // of 2 gives (916 - 16) / 9 = 100. Both layers use Main's width, so the marks line up with
        // the cells.
        layer.Layout.CellSize = new Vector2((Main.Rect.Width - gap * (columns - 1)) / columns);
        if (currentSession.IsSkyscrapper)
        {
            // Applied to each layer in turn, as the two are siblings and must shrink and move
            // together.
            layer.Rect.Scale = new Vector2(SkyscrapperScale);
            layer.Rect.Moved(0, -SkyscrapperDrop);
        }
    }

    private void SpawnCells()
    {
        // Spawn gives pooled views new positions, so entries from an earlier layout must not
        // remain.
        cells.Clear();
        foreach (Point position in Cells.Of(tableau.StructureGrid.StructGrid))
        {
            CellComponentParameters parameters = ParametersOf(position);
            cells.Add(Spawn(GiveMeGridCell(), "Cell", parameters));
            Spawn(GiveMeGridCell_Border(), "Marks", parameters);
        }
    }

    private GridCell Spawn(GridCell view, string name, CellComponentParameters parameters)
    {
        view.Node.Name = $"{name} {parameters.Position.X},{parameters.Position.Y}";
        // Passes functions and not values, so a view can ask for the current status of its own or
        // another position at any time.
        view.Initialize(parameters, tableau.CheckCellStatus, GetAnnotationsStatus);
        return view;
    }

    /// <summary>
    /// Data of a variant the level does not have comes through as null, or as the default value for
    /// diamonds, and the parts decide by that what to draw.
    /// </summary>
    private CellComponentParameters ParametersOf(Point position) => new(
        tableau.GetCurrentValue(position),
        tableau.SizeY,
        tableau.AnnotationsActive,
        tableau.CheckCellStatus(position),
        tableau.StructureGrid,
        position,
        GridDefinition,
        tableau.GetAnnotations(position),
        currentSession.SkyscrapperData?.GetSkyscrapperValue(position),
        currentSession.DiamondData?.GetCellValue(position) ?? default,
        currentSession.KillerData?.Structure.GetCardinalsForCell(position));
}
