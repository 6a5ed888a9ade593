using System.Collections.Concurrent;

namespace Sudoku.Engine;

/// <summary>Work for a later frame that belongs to no node. An <c>await</c> in game code resumes here too.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly List<(double Due, long Frame, Action Action)> Timers = [];

    internal static SynchronizationContext Context { get; } = new FrameContext();

    /// <summary>Runs the action at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Runs the action once that much real time has passed, and in a later frame in any case.</summary>
    public static void After(float seconds, Action action) => Timers.Add((Clock.ExactRealTime + seconds, Clock.Frame, action));

    /// <summary>The awaitable form of <see cref="After"/>.</summary>
    public static Task Delay(float seconds)
    {
        TaskCompletionSource done = new();
        After(seconds, done.SetResult);
        return done.Task;
    }

    internal static void Drain()
    {
        for (int left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
        {
            Log.Guard(action);
        }

        for (int i = 0; i < Timers.Count; i++)
        {
            var (due, frame, action) = Timers[i];
            if (frame < Clock.Frame && due <= Clock.ExactRealTime + Wait.Tolerance)
            {
                Timers.RemoveAt(i--);
                Log.Guard(action);
            }
        }
    }

    private sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));
    }
}
