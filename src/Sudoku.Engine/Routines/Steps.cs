namespace Sudoku.Engine.Routines;

/// <summary>The routines that nearly every component needs.</summary>
public static class Steps
{
    public static IEnumerable<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    /// <summary>Calls <paramref name="pose"/> once a frame with the share of the time gone by: 0 first, exactly 1 last.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> pose, bool realTime = false)
    {
        for (float time = 0; time < seconds; time += realTime ? Clock.RealDelta : Clock.Delta)
        {
            pose(time / seconds);
            yield return Wait.Frame;
        }

        pose(1);
    }
}
