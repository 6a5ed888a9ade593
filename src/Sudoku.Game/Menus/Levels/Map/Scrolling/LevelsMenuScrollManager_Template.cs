using Sudoku.Game.Menus.Levels.Map.Pages;
using Sudoku.Game.UI.Adaptation;
using Sudoku.Game.UI.Gestures;

namespace Sudoku.Game.Menus.Levels.Map.Scrolling;

/// <summary>
/// Moves the camera on its node over the pages of the map, a page at a time or freely. This file has what both ways share.
/// </summary>
public abstract partial class LevelsMenuScrollManager_Template : SingletonNonPersistant<LevelsMenuScrollManager>
{
    /// <summary>Codes that stand for a zoom wherever one is asked for.</summary>
    public const float MaxZoom = -1, MinZoom = -2, SameZoom = -3;

    public const float DefaultSpeed = -1;

    public enum PlayerCanSkipEnum { No, Yes, Default }

    /// <summary>Raised in fixed mode, once the new page is at rest.</summary>
    public event Action<int>? OnPageChanged;

    public event Action? OnStretchFinished;

    public ScrollManagerScrollModeEnum Mode { get; init; }
    public bool Auto_Orientate { get; init; } = true;
    public bool StretchCanvasToScreen { get; init; } = true;

    /// <summary>Shown while there are pages before the current one.</summary>
    public Node? TopArrow { get; init; }

    /// <summary>Shown while there are pages after the current one.</summary>
    public Node? BottomArrow { get; init; }

    /// <summary>Holds back orientation changes and page turns.</summary>
    public bool NoOrientationChange { get; set; }

    /// <summary>A page is sliding, or the camera is on its way to a point.</summary>
    public bool Animating { get; private set; }

    public int currentPageIndex { get; protected set; }
    public bool IsFixed => Mode == ScrollManagerScrollModeEnum.Fixed;
    public TileCanvas currentPage => TileCanvases[currentPageIndex];

    /// <summary>The index of the page that holds a tile, or -1.</summary>
    public int WhereIsThisTile(int TileIndex) => TileCanvases.FindIndex(page => page.HasThisTile(TileIndex));

    public TileCanvas? PageOf(int tile) => TileCanvases.ElementAtOrDefault(WhereIsThisTile(tile));

    public bool PageHasThisTile(int TileIndex, int PageIndex) =>
        HasPage(PageIndex) && TileCanvases[PageIndex].HasThisTile(TileIndex);

    public void GoTo_Instant(int PageIndex, float customZoom)
    {
        if (TileCanvases.Count == 0)
        {
            return;
        }

        int index = Math.Clamp(PageIndex, 0, TileCanvases.Count - 1);
        if (IsFixed)
        {
            ChangePage(index, updatesButtons: true);
        }
        else
        {
            GoTo_Instant(TileCanvases[index].Node.WorldPosition, customZoom);
        }
    }

    public void GoTo_Animated(int PageIndex, float customZoom = SameZoom, float customSpeed = DefaultSpeed,
        PlayerCanSkipEnum playerCanSkipAnimation = PlayerCanSkipEnum.Default)
    {
        if (IsFixed)
        {
            TurnTo(PageIndex);
        }
        else if (HasPage(PageIndex))
        {
            GoTo_Animated(TileCanvases[PageIndex].Node.WorldPosition, customZoom, customSpeed, playerCanSkipAnimation);
        }
    }

    public virtual void GoToNextPage() => GoToNeighbour(1);

    public virtual void GoToPreviousPage() => GoToNeighbour(-1);

    public virtual void ForceOrientationChanged() => OnOrientationChanged(ResolutionChecker.ScreenOrientation);

    protected bool HasPage(int index) => index >= 0 && index < TileCanvases.Count;

    protected override void OnWake()
    {
        base.OnWake();
        LevelsMenuManager.i?.OnStartLevelsMenu_1_Orientation += LevelsMenu_1_Orientation_Listener;
        LevelsMenuManager.i?.OnStartLevelsMenu_4_ScrollManagerShouldStartNow += LevelsMenu_4_ScrollManagerStart;
    }

    protected override void OnDisabled()
    {
        ResolutionChecker.OnOrientationChanged -= OnOrientationChanged;
        ResolutionChecker.OnAfterScreenModeChanged -= Refit;
        ResolutionChecker.OnScreenResolutionChanged -= Refit;
        TouchManager.OnSwipeDetected -= Swiped;
    }

    /// <summary>Brings the camera and the current page together, before any tile is asked where it stands.</summary>
    protected virtual void LevelsMenu_1_Orientation_Listener()
    {
        if (IsFixed)
        {
            StackPages();
        }
        else if (HasPage(currentPageIndex))
        {
            Position = currentPage.Node.WorldPosition;
        }
    }

    protected virtual void LevelsMenu_4_ScrollManagerStart()
    {
        ResolutionChecker.OnOrientationChanged += OnOrientationChanged;
        ResolutionChecker.OnAfterScreenModeChanged += Refit;
        ResolutionChecker.OnScreenResolutionChanged += Refit;
        if (IsFixed && Fixed_UseSwipe)
        {
            TouchManager.OnSwipeDetected += Swiped;
        }

        OrientationChangedListener(ResolutionChecker.ScreenOrientation);
        Refit();
        SetDefaultPosition();
        SetDefaultZoom();
        ResolveCurrentPage();
    }

    protected virtual void OnOrientationChanged(Orientation orientation)
    {
        if (!NoOrientationChange)
        {
            OrientationChangedListener(orientation);
        }
    }

    protected virtual void OrientationChangedListener(Orientation orientation)
    {
        if (Auto_Orientate)
        {
            OverlayCanvas_Portrait?.Active = orientation == Orientation.Portrait;
            OverlayCanvas_Landscape?.Active = orientation == Orientation.Landscape;
            ShowPages();
        }
    }

    private void GoToNeighbour(int step)
    {
        if (HasPage(currentPageIndex + step))
        {
            GoTo_Animated(currentPageIndex + step);
        }
    }

    private void Refit(Orientation orientation) => Refit();

    private void Refit()
    {
        if (StretchCanvasToScreen)
        {
            TileCanvases.ForEach(page => page.Node.Width = MathF.Floor(Screen.Width / Screen.Height * page.Node.Height));
            OnStretchFinished?.Invoke();
        }

        if (!IsFixed)
        {
            LayoutPass.Force();
            ReBound();
        }
    }

    private void ResolveCurrentPage()
    {
        if (!IsFixed && TileCanvases.Count > 0)
        {
            currentPageIndex = TileCanvases.Index().MinBy(page => Vector2.Distance(page.Item.Node.WorldPosition, Position)).Index;
        }

        ShowPages();
    }

    /// <summary>Leaves only the pages that can be seen: the current one and, under a free camera, its neighbours.</summary>
    private void ShowPages()
    {
        int reach = IsFixed ? 0 : 1;
        List<TileCanvas> shown = [.. TileCanvases.Where((_, index) => Math.Abs(index - currentPageIndex) <= reach)];
        foreach (TileCanvas page in AllPages)
        {
            page.Node.Active = shown.Contains(page);
        }

        TopArrow?.Active = HasPage(currentPageIndex - 1);
        BottomArrow?.Active = HasPage(currentPageIndex + 1);
    }
}
