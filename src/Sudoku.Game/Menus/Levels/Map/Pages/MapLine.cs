using Sudoku.Game.Menus.Levels.Map.Scrolling;
using Sudoku.Game.UI.Adaptation;

namespace Sudoku.Game.Menus.Levels.Map.Pages;

/// <summary>Keeps the line on its node fitted to a page's curve, whatever the size of the page.</summary>
public sealed class MapLine : Component
{
    private Polyline? _myRend;

    public required CatmullRomSpline myLine { get; init; }

    /// <summary>The size of page that the curve was drawn for. Zero takes the design size, turned as the screen is.</summary>
    public Vector2 OriginalResolution { get; set; } = new(Measures.ScreenWidth, Measures.ScreenHeight);

    /// <summary>The depth that <see cref="Vector2ToVector3ListArray"/> gives its points.</summary>
    public float CustomZPointForLine { get; init; }

    public Polyline myRend => _myRend ??= Node.Require<Polyline>();

    private Node myRT => Node;
    private Canvas? rootCanvas => Node.GetAbove<Canvas>()?.Outermost;

    public void ResetTheLineOnEnable() => AddPointsLineRenderer(myLine.points);

    public void AddPointsLineRenderer(IEnumerable<Vector2> points) => FeedMyRenderr(points);

    public void FeedMyRenderr(IEnumerable<Vector2> points)
    {
        if (OriginalResolution == Vector2.Zero)
        {
            OriginalResolution = Screen.Width > Screen.Height
                ? new Vector2(Measures.ScreenHeight, Measures.ScreenWidth)
                : new Vector2(Measures.ScreenWidth, Measures.ScreenHeight);
        }

        bool isInWorldUnits = rootCanvas?.Camera is not null;
        Vector2 scale = myRT.Size / OriginalResolution * (isInWorldUnits ? myRT.Height / TileCanvas.WorldHeight : 1);
        myRend.Points = [.. points.Select(point => point * scale)];
    }

    public Vector3[] Vector2ToVector3ListArray(IEnumerable<Vector2> points) =>
        [.. points.Select(point => new Vector3(point, CustomZPointForLine))];

    public void ResetLineRenderer() => myRend.Points = [];

    protected override void OnEnabled()
    {
        ResolutionChecker.i?.OnScreenResolutionChanged += ResetTheLineOnEnable;
        LevelsMenuScrollManager.i?.OnStretchFinished += ResetTheLineOnEnable;
        ResetTheLineOnEnable();
    }

    protected override void OnDisabled()
    {
        ResolutionChecker.i?.OnScreenResolutionChanged -= ResetTheLineOnEnable;
        LevelsMenuScrollManager.i?.OnStretchFinished -= ResetTheLineOnEnable;
    }
}
