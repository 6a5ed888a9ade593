namespace Sudoku.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>One finger in one frame, in screen pixels.</summary>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>
/// The fingers on the screen. The mouse is one of them while its left button is down. Each has one phase a frame.
/// </summary>
public static class Touches
{
    public const long MouseId = -1;

    private static readonly List<Touch> Current = [];
    private static readonly List<Touch> Reported = [];
    private static readonly HashSet<long> Echoes = [];
    private static float reportedWheel;

    public static IReadOnlyList<Touch> All => Current;
    public static Touch? First => Current.Count > 0 ? Current[0] : null;

    /// <summary>The first finger went down in this frame.</summary>
    public static bool Pressed => First is { Phase: TouchPhase.Began };

    /// <summary>The first finger is down, also in the frame in which it went down.</summary>
    public static bool Held => First is { IsOver: false };

    /// <summary>The first finger was lifted, or its touch cancelled, in this frame.</summary>
    public static bool Released => First is { IsOver: true };

    /// <summary>Where the first finger is or last was, or where the wheel was last turned.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>The notches the wheel was turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>
    /// For the host: a finger began, moved, ended or was cancelled. A finger that ends and begins again at the same point
    /// before a frame has run is one contact reported twice, as some window systems do with a quick click: the second
    /// report of it is dropped, or it would be a second tap.
    /// </summary>
    public static void Report(long id, TouchPhase phase, Vector2 position)
    {
        if (phase == TouchPhase.Began && Reported.FindLast(touch => touch.Id == id) is { Phase: TouchPhase.Ended } ended
            && ended.Position == position)
        {
            Echoes.Add(id);
        }
        else if (!Echoes.Contains(id))
        {
            Reported.Add(new Touch(id, phase, position));
        }
        else if (phase is TouchPhase.Ended or TouchPhase.Cancelled)
        {
            Echoes.Remove(id);
        }
    }

    /// <summary>For the host: the wheel was turned with the mouse at that position.</summary>
    public static void ReportWheel(float notches, Vector2 position)
    {
        reportedWheel += notches;
        Position = position;
    }

    /// <summary>Ends every touch without a tap.</summary>
    public static void CancelAll()
    {
        Reported.Clear();
        Echoes.Clear();
        Reported.AddRange(Current.Select(touch => touch with { Phase = TouchPhase.Cancelled }));
    }

    internal static void BeginFrame()
    {
        (Wheel, reportedWheel) = (reportedWheel, 0);
        Current.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < Current.Count; i++)
        {
            Current[i] = Current[i] with { Phase = TouchPhase.Stationary, Delta = default };
        }

        while (Reported.Count > 0 && Take(Reported[0]))
        {
            Reported.RemoveAt(0);
        }

        Position = First?.Position ?? Position;
    }

    /// <summary>Folds the report into this frame, unless its finger has already begun or ended in it.</summary>
    private static bool Take(Touch report)
    {
        int index = Current.FindIndex(touch => touch.Id == report.Id);
        if (index < 0)
        {
            if (report.Phase == TouchPhase.Began)
            {
                Current.Add(report);
            }

            return true;
        }

        Touch touch = Current[index];
        if (touch.Phase == TouchPhase.Began || touch.IsOver)
        {
            return false;
        }

        if (report.IsOver || report.Position != touch.Position)
        {
            TouchPhase phase = report.IsOver ? report.Phase : TouchPhase.Moved;
            Current[index] = new Touch(touch.Id, phase, report.Position, touch.Delta + report.Position - touch.Position);
        }

        return true;
    }
}
