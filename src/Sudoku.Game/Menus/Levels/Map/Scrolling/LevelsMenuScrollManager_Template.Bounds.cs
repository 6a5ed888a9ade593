namespace Sudoku.Game.Menus.Levels.Map.Scrolling;

// What keeps a free camera on the pages.
public abstract partial class LevelsMenuScrollManager_Template
{
    private const float Tolerance = 0.01f;

    /// <summary>The part of the screen that must stay on the pages, where that is not all of it.</summary>
    public Node? CustomViewRT { get; init; }

    /// <summary>Whether <see cref="CustomViewRT"/> is used.</summary>
    public bool CustomView { get; init; }

    private Rect VisibleArea
    {
        get
        {
            Rect area = CustomView && CustomViewRT is { } view ? view.ScreenRect : new Rect(Vector2.Zero, Screen.Size);
            return Rect.Between(Lens.ToWorld(area.Min), Lens.ToWorld(area.Max));
        }
    }

    public Vector2 TopPositionOfCanvasForCamera(int CanvasIndex, float zoom) => Towards(Vector2.UnitY, CanvasIndex, zoom);

    public Vector2 BottomPositionOfCanvasForCamera(int CanvasIndex, float zoom) => Towards(-Vector2.UnitY, CanvasIndex, zoom);

    public Vector2 LeftPositionOfCanvasForCamera(int CanvasIndex, float zoom) => Towards(-Vector2.UnitX, CanvasIndex, zoom);

    public Vector2 RightPositionOfCanvasForCamera(int CanvasIndex, float zoom) => Towards(Vector2.UnitX, CanvasIndex, zoom);

    /// <summary>Where the camera would end up if it were moved so far. It changes nothing.</summary>
    public virtual Vector2 CheckCameraPosition_Preemtitive(Vector2 offset) =>
        IsFixed ? Vector2.Zero : Position + offset + WayBack(offset);

    protected virtual void CheckCameraPosition()
    {
        Vector2 back = IsFixed ? Vector2.Zero : WayBack(Vector2.Zero);
        Position += back;
        if (back.X != 0)
        {
            LerpPosition.X = Position.X;
            InertiaCurrentPotency = new Vector2(0, AlongEdge(InertiaCurrentPotency.X, InertiaCurrentPotency.Y));
        }

        if (back.Y != 0)
        {
            LerpPosition.Y = Position.Y;
            InertiaCurrentPotency = new Vector2(AlongEdge(InertiaCurrentPotency.Y, InertiaCurrentPotency.X), 0);
        }
    }

    /// <summary>Goes to the largest size if the view has outgrown the bounds, and tells whether it had.</summary>
    protected virtual bool CheckZoom()
    {
        Vector2 excess = VisibleArea.Size - bounds.Size;
        bool isTooLarge = !IsFixed && Math.Max(excess.X, excess.Y) > Tolerance;
        if (isTooLarge)
        {
            CameraSize = LargestZoom;
        }

        return isTooLarge;
    }

    protected virtual void ReBound()
    {
        TileCanvases_Portrait = [.. TileCanvases_Portrait.OrderByDescending(page => page.Node.WorldPosition.Y)];
        TileCanvases_Landscape = [.. TileCanvases_Landscape.OrderBy(page => page.Node.WorldPosition.X)];
        if (TileCanvases.Count == 0)
        {
            return;
        }

        var (first, last) = (TileCanvases[0].Node.WorldRect, TileCanvases[^1].Node.WorldRect);
        Rect span = IsVertical ? Rect.Between(last.Min, first.Max) : Rect.Between(first.Min, last.Max);
        Vector2 across = IsVertical ? Vector2.UnitX : Vector2.UnitY;
        Vector2 centre = IsVertical == IsLandscape ? span.Center - span.Center * across : span.Center;
        Vector2 size = BoundsFitZoom ? Vector2.Max(span.Size, LargestView() * across) : span.Size;
        bounds = new Rect(centre - size / 2, size);
        CheckZoom();
        CheckCameraPosition();
    }

    private static float WayBack(float min, float max, float lowest, float highest) =>
        max > highest + Tolerance ? highest - max : min < lowest - Tolerance ? lowest - min : 0;

    /// <summary>The move that brings the view back inside the bounds, once it has been shifted.</summary>
    private Vector2 WayBack(Vector2 shift)
    {
        var (min, max) = (VisibleArea.Min + shift, VisibleArea.Max + shift);
        return new Vector2(WayBack(min.X, max.X, bounds.Min.X, bounds.Max.X), WayBack(min.Y, max.Y, bounds.Min.Y, bounds.Max.Y));
    }

    private Vector2 LargestView()
    {
        float size = CameraSize;
        CameraSize = LargestZoom;
        Vector2 view = VisibleArea.Size;
        CameraSize = size;
        return view;
    }

    /// <summary>The point from which one side of a page is seen at a zoom.</summary>
    private Vector2 Towards(Vector2 side, int index, float zoom)
    {
        Rect page = TileCanvases[index].Node.WorldRect;
        Vector2 wholePage = new Vector2(LevelsMenuScrollManager.PAGE_WORLD_WIDTH, LevelsMenuScrollManager.PAGE_HEIGHT_WIDTH) / 2;
        return page.Center + side * (Vector2.One - new Vector2(zoom) / wholePage) * page.Size / 2;
    }
}
