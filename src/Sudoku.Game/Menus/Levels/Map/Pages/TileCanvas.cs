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

    private Canvas? myBackgroundImageCanvas;

    public required TileButtonsPanel_EditorHelper myTileButtonsPanel_EditorHelper { get; init; }

    /// <summary>Builds all that is on the page. The background is the node "Image", with a canvas of its own.</summary>
    public required Func<IEnumerable<Node?>> Contents { get; init; }

    public MapLine? myMapLine { get; private set; }
    public TileButtonsPanel? myTileButtonsPanel { get; private set; }

    public bool HasThisTile(int tileIndex)
    {
        var (first, count) = myTileButtonsPanel_EditorHelper;
        return tileIndex >= first && tileIndex < first + count;
    }

    /// <summary>Makes sure that the page has its tiles and that they have met the map, without showing it.</summary>
    public void Furnish()
    {
        if (myTileButtonsPanel is null && !Node.Active)
        {
            Node.Active = true;
            Node.Active = false;
        }
    }

    public void UpFrontThisCanvas() => SetOrder(FrontOrder);

    public void PutBackThisCanvas() => SetOrder(RestingOrder);

    protected override void OnWake()
    {
        Node.Add(Contents());
        myMapLine = Node.GetBelow<MapLine>();
        myTileButtonsPanel = Node.GetBelow<TileButtonsPanel>();
        myBackgroundImageCanvas = Node.Child("Image")?.Get<Canvas>();
        PutBackThisCanvas();
    }

    private void SetOrder(int order)
    {
        Node.Require<Canvas>().Order = order;
        myBackgroundImageCanvas?.Order = order - BackgroundDepth;
    }
}
