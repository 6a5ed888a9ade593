/*
 * Writes the gestures that TouchManager reports to the log while the component is enabled. Its
 * handlers count as listeners, so enabling it also makes the manager follow the finger. The events
 * are static and would keep calling a disabled tester, so OnDisabled removes what OnEnabled added.
 */
namespace Sudoku.Game.UI.Gestures;

/// <summary>For developers: logs every gesture.</summary>
public sealed class TouchManager_tester : Component
{
    protected override void OnEnabled()
    {
        // Without a manager nothing is subscribed, and this is not tried again until the next
        // enabling.
        if (TouchManager.i is not null)
        {
            TouchManager.OnDrag += LogDrag;
            TouchManager.OnSwipeDetected += LogSwipe;
            TouchManager.OnHold += LogHold;
            TouchManager.OnTouch += LogTouch;
        }
    }

    protected override void OnDisabled()
    {
        // Removing a handler that was never added does nothing, so this needs no check.
        TouchManager.OnDrag -= LogDrag;
        TouchManager.OnSwipeDetected -= LogSwipe;
        TouchManager.OnHold -= LogHold;
        TouchManager.OnTouch -= LogTouch;
    }

    private static string Show(Vector2 vector) => FormattableString.Invariant($"({vector.X:F2}, {vector.Y:F2})");

    private void LogDrag(Vector2 position, Vector2 start, TouchManager.DragType type)
    {
        string stage = type switch
        {
            TouchManager.DragType.DragBegin => "Drag BEGINS",
            TouchManager.DragType.DragEnds => "Drag ENDED",
            _ => "Drag",
        };
        Log.Info($"{stage}: {Show(position)} started at: {Show(start)}");
    }

    private void LogSwipe(TouchManager.Swipe direction, Vector2 velocity) =>
        Log.Info($"SWIPE: {direction} vel: {Show(velocity)}");

    private void LogHold(Vector2 position) => Log.Info($"Hold Click: {Show(position)}");

    private void LogTouch(Vector2 position, TouchManager.SimpleTouchType type) =>
        Log.Info($"Touch {(type == TouchManager.SimpleTouchType.TouchBegin ? "Begin" : "ended")} at {Show(position)}");
}
