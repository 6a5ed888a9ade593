/*
 * Keeps one router per finger from the frame it begins to the frame it is over, and feeds it that
 * finger's touch once a frame. The press fixes which nodes may receive the press, the tap and the
 * drag; later hits only decide hovering and whether the tap still counts. Within a frame, hover
 * changes go out first, then press, drag, release, tap and drag end. The wheel belongs to no
 * finger and is sent after the touches.
 */
namespace Sudoku.Engine.Input;

/// <summary>
/// Turns one finger's touch into events. They go to the topmost hit, or to its nearest ancestor that takes them.
/// </summary>
internal sealed class PointerRouter(Vector2 pressPosition)
{
    /// <summary>In screen pixels; wide enough for the slip of a hurried click.</summary>
    private const float DragThreshold = 20;

    private static readonly Dictionary<long, PointerRouter> Fingers = [];

    private readonly List<Node> hovered = [];
    private Node? pressed;
    private Node? tappable;
    private Node? draggable;
    private bool dragging;

    public static void RouteAll()
    {
        for (int i = 0; i < Touches.All.Count; i++)
        {
            Touch touch = Touches.All[i];
            if (touch.Phase == TouchPhase.Began)
            {
                // A finger's first touch must have the phase Began, because the lookup below
                // throws for an id with no router.
                Fingers[touch.Id] = new PointerRouter(touch.Position);
            }

            Fingers[touch.Id].Route(touch);
            if (touch.IsOver)
            {
                Fingers.Remove(touch.Id);
            }
        }

        if (Touches.Wheel != 0)
        {
            Send<IWheelTarget>(
                Taker<IWheelTarget>(HitTest.Top(Touches.Position)), static target => target.OnWheel(Touches.Wheel));
        }
    }

    private static Node? Taker<T>(Node? node) =>
        node is null || node.Components.Any(component => component is T && component.IsLive) ? node : Taker<T>(node.Parent);

    private static void Send<T>(Node? node, Action<T> send)
    {
        // The components are copied first, since a handler may add or remove some while the loop
        // runs.
        foreach (Component component in node?.Components.ToArray() ?? [])
        {
            if (component is T target && component.IsLive)
            {
                Log.Guard(target, send);
            }
        }
    }

    private void Route(Touch touch)
    {
        // A cancelled touch hits nothing, so it leaves all hovered nodes and cannot tap, yet
        // release and drag end are still sent.
        Node? hit = touch.Phase == TouchPhase.Cancelled ? null : HitTest.Top(touch.Position);
        PointerEvent pointer = new(touch.Id, touch.Position, touch.Delta, pressPosition, hit);
        Hover(hit, pointer);
        if (touch.Phase == TouchPhase.Began)
        {
            (pressed, tappable, draggable) = (Taker<IPressTarget>(hit), Taker<ITapTarget>(hit), Taker<IDragTarget>(hit));
            Send<IPressTarget>(pressed, target => target.OnPress(pointer));
        }

        if (touch.Delta != Vector2.Zero && draggable is not null)
        {
            Drag(pointer);
        }

        if (touch.IsOver)
        {
            // Settled before OnRelease runs, as that handler may change what lies under the
            // finger.
            bool tapped = Taker<ITapTarget>(hit) == tappable;
            Send<IPressTarget>(pressed, target => target.OnRelease(pointer));
            Send<ITapTarget>(tapped ? tappable : null, target => target.OnTap(pointer));
            Send<IDragTarget>(dragging ? draggable : null, target => target.OnDragEnd(pointer));
            Hover(null, pointer);
        }
    }

    private void Drag(PointerEvent pointer)
    {
        // The distance is measured straight from the press, not along the path, and once dragging
        // has begun, coming back closer does not end it.
        if (!dragging && Vector2.Distance(pointer.Position, pressPosition) >= DragThreshold)
        {
            dragging = true;
            // A drag gives up the tap unless the same node takes both.
            tappable = tappable == draggable ? tappable : null;
            if (pressed is not null && pressed != draggable)
            {
                Hover(null, pointer);
                Send<IPressTarget>(pressed, target => target.OnRelease(pointer));
                pressed = null;
            }

            Send<IDragTarget>(draggable, target => target.OnDragStart(pointer));
        }

        Send<IDragTarget>(dragging ? draggable : null, target => target.OnDrag(pointer));
    }

    private void Hover(Node? hit, PointerEvent pointer)
    {
        // FindAll returns a new list, so nodes can be taken out of hovered inside the loop.
        foreach (Node left in hovered.FindAll(node => hit?.IsWithin(node) != true))
        {
            hovered.Remove(left);
            Send<IHoverTarget>(left, target => target.OnLeave(pointer));
        }

        // Climbing stops at the first node already hovered, because its ancestors were entered
        // along with it.
        for (Node? node = hit; node is not null && !hovered.Contains(node); node = node.Parent)
        {
            hovered.Add(node);
            Send<IHoverTarget>(node, target => target.OnEnter(pointer));
        }
    }
}
