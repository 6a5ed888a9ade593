/*
 * Runs iterators as coroutines. Start runs a routine up to its first wait within the call; later
 * ResumeDue passes poll the shared Running list and resume those whose wait is over. Stopping only
 * clears IsRunning, and the sweep that ends a pass drops the routine from the list.
 */
namespace Sudoku.Engine.Routines;

/// <summary>A running iterator. It ends when its owner's node is switched off or destroyed.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];
    private static readonly Action<Routine> ResumeIfDue = routine => routine.Poll();

    private readonly Component owner;
    /// <summary>
    /// The top iterator runs; those below resume once it is finished.
    /// </summary>
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private Wait wait;
    private long yieldedInFrame;

    private Routine(Component owner) => this.owner = owner;

    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        Routine routine = new(owner);
        if (owner.IsDestroyed || !owner.Node.ActiveInTree)
        {
            return routine;
        }

        routine.IsRunning = true;
        routine.calls.Push(steps.GetEnumerator());
        Running.Add(routine);
        Log.Guard(routine, static routine => routine.Resume());
        return routine;
    }

    internal static void StopAllOf(Component owner)
    {
        foreach (Routine routine in Running)
        {
            routine.IsRunning &= routine.owner != owner;
        }
    }

    internal static void ResumeDue(bool endOfFrame)
    {
        // With the count taken first, a routine started during this pass is not polled until the
        // next.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Routine routine = Running[i];
            if (routine.IsRunning && routine.wait.Kind == WaitKind.EndOfFrame == endOfFrame && App.Runs(routine.owner.Node))
            {
                Log.Guard(routine, ResumeIfDue);
            }
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Poll()
    {
        try
        {
            if (IsDue())
            {
                Resume();
            }
        }
        catch
        {
            // A condition that throws would otherwise be polled again on later passes; the rethrow
            // lets Log.Guard log it.
            Stop();
            throw;
        }
    }

    /// <summary>
    /// Arm order matters: a Frame wait yielded in frame 10 stops at the second arm in frame 10 and
    /// reaches the last in frame 11.
    /// </summary>
    private bool IsDue() => wait.Kind switch
    {
        WaitKind.EndOfFrame => true,
        _ when yieldedInFrame == Clock.Frame => false,
        WaitKind.GameTime => Clock.ExactTime + Wait.Tolerance >= wait.Due,
        WaitKind.RealTime => Clock.ExactRealTime + Wait.Tolerance >= wait.Due,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private void Resume()
    {
        bool waits = false;
        try
        {
            while (!waits && IsRunning && calls.TryPeek(out var call))
            {
                if (!call.MoveNext())
                {
                    calls.Pop();
                }
                else if (call.Current.Kind == WaitKind.Steps)
                {
                    calls.Push(((IEnumerable<Wait>)call.Current.Subject!).GetEnumerator());
                }
                else
                {
                    (wait, yieldedInFrame, waits) = (call.Current, Clock.Frame, true);
                }
            }
        }
        finally
        {
            // No wait was reached if the steps ran out or threw, so the routine ends. A Stop made
            // during the step also holds, as &= cannot set the flag again.
            IsRunning &= waits;
        }
    }
}
