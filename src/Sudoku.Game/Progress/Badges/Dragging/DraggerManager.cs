/*
 * Stands between Dragger, which reports a pick-up, each frame of carrying and the release, and the
 * listeners that decide what a move means. Each handler moves the badge's node first and raises
 * its own event afterwards, so listeners find the badge already in its new place.
 */
namespace Sudoku.Game.Progress.Badges.Dragging;

/// <summary>Carries the dragged badge above everything else, and announces over which area it was let go.</summary>
public sealed class DraggerManager : Component
{
    public const string STORE_TAG = "store";
    public const string BOARD_TAG = "board";
    public const string BADGE_TAG = "badge";

    public static event Action<Vector2, Dragger>? OnItemDragStart;
    public static event Action<Vector2, Dragger>? OnItemDragging;
    public static event Action<Vector2, Dragger>? OnItemToStore;
    public static event Action<Vector2, Dragger>? OnItemToBoard;
    public static event Action<Vector2, Dragger>? OnItemDroppedOusideOfBounds;

    public required Node Dragging_Content { get; init; }
    public required Node Board_Content { get; init; }
    public required Node Store_Content { get; init; }

    public static bool CheckRayCast(string tag) => Tagged.UnderPointer(tag).Any();

    protected override void OnStart()
    {
        Dragger.OnDraggingStart += Lift;
        Dragger.OnDragging += Carry;
        Dragger.OnDraggingEnd += Drop;
    }

    protected override void OnDisabled()
    {
        Dragger.OnDraggingStart -= Lift;
        Dragger.OnDragging -= Carry;
        Dragger.OnDraggingEnd -= Drop;
    }

    private static void Carry(Vector2 pointer, Dragger badge)
    {
        badge.SetPosition(pointer);
        OnItemDragging?.Invoke(pointer, badge);
    }

    private void Lift(Vector2 pointer, Dragger badge)
    {
        // Keeping the world place stops the badge from jumping when its parent changes;
        // SetPosition then applies the offset taken at pick-up.
        badge.Node.SetParent(Dragging_Content, keepWorldPlace: true);
        badge.SetPosition(pointer);
        OnItemDragStart?.Invoke(pointer, badge);
    }

    private void Drop(Vector2 pointer, Dragger badge)
    {
        // UnderPointer also finds covered nodes, so store and board can both be hit by one drop.
        // The store is asked first and wins.
        if (CheckRayCast(STORE_TAG))
        {
            badge.Node.SetParent(Store_Content, keepWorldPlace: true);
            OnItemToStore?.Invoke(pointer, badge);
        }
        else if (CheckRayCast(BOARD_TAG))
        {
            badge.Node.SetParent(Board_Content, keepWorldPlace: true);
            OnItemToBoard?.Invoke(pointer, badge);
        }
        else
        {
            // The badge still hangs under Dragging_Content here, so the listener has to put it
            // back, as DroppedOutside does.
            OnItemDroppedOusideOfBounds?.Invoke(pointer, badge);
        }

        // Runs after every outcome, so that the row can scroll again and its receiver takes
        // presses.
        ScrollOrHold.SetHolded(false);
    }
}
