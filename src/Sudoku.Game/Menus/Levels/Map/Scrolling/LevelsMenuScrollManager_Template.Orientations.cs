using Sudoku.Game.Menus.Levels.Map.Pages;
using Sudoku.Game.UI.Adaptation;

namespace Sudoku.Game.Menus.Levels.Map.Scrolling;

// What the camera has once for each orientation of the screen, and which of the two holds now.
public abstract partial class LevelsMenuScrollManager_Template
{
    private Rect bounds_Portrait;
    private Rect bounds_Landscape;

    public required List<TileCanvas> TileCanvases_Portrait { get; set; }
    public required List<TileCanvas> TileCanvases_Landscape { get; set; }
    public TButton? PreviousPageButton_Portrait { get; init; }
    public TButton? PreviousPageButton_Landscape { get; init; }
    public TButton? NextPageButton_Portrait { get; init; }
    public TButton? NextPageButton_Landscape { get; init; }
    public Node? OverlayCanvas_Portrait { get; init; }
    public Node? OverlayCanvas_Landscape { get; init; }
    public float Min_Portrait_Zoom { get; init; }
    public float Min_Landscape_Zoom { get; init; }
    public float Max_Portrait_Zoom { get; init; }
    public float Max_Landscape_Zoom { get; init; }
    public float Zoom_Speed_Portrait { get; init; } = 0.5f;
    public float Zoom_Speed_Landscape { get; init; } = 0.5f;

    /// <summary>Widens the bounds across the pages' axis until the view fits into them at the largest size.</summary>
    public bool Bounds_To_Portrait_Zoom { get; init; }

    /// <inheritdoc cref="Bounds_To_Portrait_Zoom"/>
    public bool Bounds_To_Landscape_Zoom { get; init; }

    public ResolutionChecker? resolutionChecker { get; set; }

    public ResolutionChecker ResolutionChecker => resolutionChecker ??=
        ResolutionChecker.i ?? Node.Get<ResolutionChecker>() ?? Node.Attach(new ResolutionChecker());

    public List<TileCanvas> TileCanvases => IsLandscape ? TileCanvases_Landscape : TileCanvases_Portrait;

    /// <summary>The part of the world that a free camera may show.</summary>
    public Rect bounds
    {
        get => IsLandscape ? bounds_Landscape : bounds_Portrait;
        private set => (IsLandscape ? ref bounds_Landscape : ref bounds_Portrait) = value;
    }

    private bool IsLandscape => ResolutionChecker.ScreenOrientation == Orientation.Landscape;
    private IEnumerable<TileCanvas> AllPages => TileCanvases_Portrait.Union(TileCanvases_Landscape);
    private float SmallestZoom => IsLandscape ? Min_Landscape_Zoom : Min_Portrait_Zoom;
    private float LargestZoom => IsLandscape ? Max_Landscape_Zoom : Max_Portrait_Zoom;
    private float ZoomSpeed => IsLandscape ? Zoom_Speed_Landscape : Zoom_Speed_Portrait;
    private bool BoundsFitZoom => IsLandscape ? Bounds_To_Landscape_Zoom : Bounds_To_Portrait_Zoom;
}
