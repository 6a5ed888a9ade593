using Sudoku.Game.Menus.Levels.Map.Scrolling;
using Sudoku.Game.UI.Adaptation;

namespace Sudoku.Game.Menus.Levels.Map.Pages;

/// <summary>Keeps the line on its node fitted to a page's curve, whatever the size of the page.</summary>
public sealed class MapLine : Component
{
    public required CatmullRomSpline myLine { get; init; }

    /// <summary>The size of page that the curve was drawn for. Zero takes the design size, turned as the screen is.</summary>
    public Vector2 OriginalResolution { get; set; } = new(Measures.ScreenWidth, Measures.ScreenHeight);

    public Polyline myRend => field ??= Node.Require<Polyline>();

    public void ResetTheLineOnEnable() => FeedMyRenderr(myLine.points);

    public void FeedMyRenderr(IEnumerable<Vector2> points)
    {
        if (OriginalResolution == Vector2.Zero)
        {
            OriginalResolution = Screen.Width > Screen.Height
                ? new Vector2(Measures.ScreenHeight, Measures.ScreenWidth)
                : new Vector2(Measures.ScreenWidth, Measures.ScreenHeight);
        }

        bool isInWorldUnits = Node.GetAbove<Canvas>()?.Camera is not null;
        Vector2 scale = Node.Size / OriginalResolution * (isInWorldUnits ? Node.Height / TileCanvas.WorldHeight : 1);
        myRend.Points = [.. points.Select(point => point * scale)];
    }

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
