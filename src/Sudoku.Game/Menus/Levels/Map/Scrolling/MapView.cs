using Sudoku.Game.Menus.Levels.Map.Pages;

namespace Sudoku.Game.Menus.Levels.Map.Scrolling;

/// <summary>What the map's camera has for one orientation of the screen.</summary>
public sealed class MapView
{
    public required List<TileCanvas> TileCanvases { get; set; }
    public TButton? PreviousPageButton { get; init; }
    public TButton? NextPageButton { get; init; }

    /// <summary>Shown only in this orientation.</summary>
    public Node? OverlayCanvas { get; init; }

    public float Min_Zoom { get; init; }
    public float Max_Zoom { get; init; }
    public float Zoom_Speed { get; init; } = 0.5f;

    /// <summary>Widens the bounds across the pages' axis until the view fits into them at the largest size.</summary>
    public bool Bounds_To_Zoom { get; init; }

    /// <summary>The part of the world that a free camera may show.</summary>
    public Rect bounds { get; internal set; }
}
