namespace Sudoku.Game.Progress.Badges.Dragging;

/// <summary>Lets a badge be picked up by a press, and tells where it is carried. Only one is carried at a time.</summary>
public sealed class Dragger : Component, IPressTarget
{
    private Vector2 offset;

    /// <summary>Where a badge is kept. The numbers are stored in the profile.</summary>
    public enum DraggerType { Store = 0, Placed = 144 }

    public static event Action<Vector2, Dragger>? OnDraggingStart;
    public static event Action<Vector2, Dragger>? OnDragging;
    public static event Action<Vector2, Dragger>? OnDraggingEnd;

    /// <summary>Null again once the badge is dropped, or its scene has gone.</summary>
    public static Dragger? draggin_instance { get => field.OrNull(); private set; }

    public DraggerType ItemType { get; set; }

    /// <summary>The badge's holder in the store, or the board from which it was picked up.</summary>
    public Node? OriginalParent { get; set; }

    public Vector2 OriginalPos { get; private set; }

    public void OnPress(PointerEvent pointer) => PickUp(pointer.Position);

    public void OnRelease(PointerEvent pointer)
    {
    }

    public void PickUp(Vector2 pointer)
    {
        if (draggin_instance is not null)
        {
            return;
        }

        (OriginalParent, OriginalPos) = (Node.Parent, Node.WorldPosition);
        draggin_instance = this;
        SetOffsetToMouse(pointer);
        OnDraggingStart?.Invoke(pointer, this);
    }

    public void SetPosition(Vector2 pointer) => Node.WorldPosition = pointer - offset;

    protected override void OnUpdate()
    {
        if (draggin_instance != this)
        {
            return;
        }

        OnDragging?.Invoke(Touches.Position, this);
        if (!Touches.Held)
        {
            OnDraggingEnd?.Invoke(Touches.Position, this);
            draggin_instance = null;
        }
    }

    /// <summary>A badge from the store jumps under the finger, which shows that the hold has worked.</summary>
    private void SetOffsetToMouse(Vector2 pointer) =>
        offset = ItemType == DraggerType.Store ? Vector2.Zero : pointer - Node.WorldPosition;
}
