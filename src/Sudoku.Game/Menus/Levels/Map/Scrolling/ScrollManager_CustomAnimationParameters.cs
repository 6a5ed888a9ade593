namespace Sudoku.Game.Menus.Levels.Map.Scrolling;

/// <summary>Describes a move of the camera: from one page to another, or to a point at a zoom.</summary>
public sealed record ScrollManager_CustomAnimationParameters
{
    public ScrollManager_CustomAnimationParameters(List<Node> pages, int to, int from) =>
        (ListOfPages, IndexToGoTo, IndexToGoFrom, MoveToPage) = (pages, to, from, true);

    public ScrollManager_CustomAnimationParameters(List<Node> pages, Vector2 point, float zoom) =>
        (ListOfPages, MoveToPosition, TargetZoom) = (pages, point, zoom);

    public List<Node> ListOfPages { get; }
    public bool MoveToPage { get; }
    public int IndexToGoTo { get; }
    public int IndexToGoFrom { get; }
    public Vector2 MoveToPosition { get; }
    public float TargetZoom { get; }
}
