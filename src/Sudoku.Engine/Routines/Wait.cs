namespace Sudoku.Engine.Routines;

/// <summary>What a routine yields: the thing it waits for. Time and conditions always take at least a frame.</summary>
public readonly struct Wait
{
    /// <summary>Keeps rounding from adding a frame to a wait that is a whole number of frames long.</summary>
    internal const double Tolerance = 1e-5;

    private Wait(WaitKind kind, double due = 0, object? subject = null) => (Kind, Due, Subject) = (kind, due, subject);

    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>Until layout is done and the frame is ready to be shown.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Due { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Clock.ExactTime + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Clock.ExactRealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs the steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    public static Wait For(Routine other) => Until(() => !other.IsRunning);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
    Steps,
}
