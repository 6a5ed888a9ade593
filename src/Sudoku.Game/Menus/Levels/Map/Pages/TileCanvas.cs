namespace Sudoku.Game.Menus.Levels.Map.Pages;

/// <summary>
/// One page of the map. It stays empty until it is first shown or asked for a tile, so that a map of any length opens at once.
/// </summary>
public sealed class TileCanvas : Component
{
    /// <summary>The height of a page in its own units, and in the world's.</summary>
    public const float Height = 2160, WorldHeight = 10;

    private const int RestingOrder = 6;
    private const int FrontOrder = 52;

    /// <summary>How far the background's order lies below the page's.</summary>
    private const int BackgroundDepth = 2;

    /// <summary>Builds the path and the background, which is the node "Image" with a canvas of its own.</summary>
    public required Func<IEnumerable<Node>> Scenery { get; init; }

    public Node myRT => Node;
    public Canvas myMainCanvas => Node.Require<Canvas>();
    public MapLine? myMapLine { get; private set; }
    public Canvas? myBackgroundImageCanvas { get; private set; }
    public Image? myBackgroundImage { get; private set; }
    public CatmullRomSpline? myCatmullLine => myMapLine?.myLine;
    public TileButtonsPanel? myTileButtonsPanel => field ??= Node.GetBelow<TileButtonsPanel>(includeInactive: true);

    public TileButtonsPanel_EditorHelper? myTileButtonsPanel_EditorHelper =>
        field ??= Node.GetBelow<TileButtonsPanel_EditorHelper>(includeInactive: true);

    public bool HasThisTile(int tileIndex)
    {
        if (myTileButtonsPanel_EditorHelper is not { } plan)
        {
            Trace.LogError("TileCanvas: Error, EditorHelper not found!");
            return false;
        }

        return tileIndex >= plan.StartNumber && tileIndex < plan.StartNumber + plan.NumberOfTiles;
    }

    /// <summary>Makes sure that the page has its tiles and that they have met the map, without showing it.</summary>
    public void Furnish()
    {
        if (myTileButtonsPanel is { TileList: [] } && !Node.Active)
        {
            Node.Active = true;
            Node.Active = false;
        }
    }

    public void UpFrontThisCanvas() => SetOrder(FrontOrder);

    public void PutBackThisCanvas() => SetOrder(RestingOrder);

    protected override void OnWake()
    {
        Node.Add(Scenery());
        myTileButtonsPanel?.Node.BringToFront();
        myMapLine = Node.GetBelow<MapLine>();
        myBackgroundImageCanvas = Node.Child("Image")?.Get<Canvas>();
        myBackgroundImage = Node.Child("Image")?.Get<Image>();
        PutBackThisCanvas();
    }

    private void SetOrder(int order)
    {
        myMainCanvas.Order = order;
        myBackgroundImageCanvas?.Order = order - BackgroundDepth;
    }
}
