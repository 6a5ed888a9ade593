namespace Sudoku.Engine;

/// <summary>Time as the game sees it, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    /// <summary>A stall is not played out in full, so that nothing leaps across the screen after one.</summary>
    private const double LongestGameStep = 1 / 3.0;

    private static double unspentFixedTime;

    public static long Frame { get; private set; }
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static float Time => (float)ExactTime;
    public static float RealTime => (float)ExactRealTime;
    public static float Scale { get; set; } = 1;

    /// <summary>The game time between two fixed updates; at 0 there are none.</summary>
    public static float FixedStep { get; set; } = 0.02f;

    public static DateTime Now => DateTime.SpecifyKind(Wall.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;

    /// <summary>The source of <see cref="Now"/> and <see cref="UtcNow"/>.</summary>
    public static TimeProvider Wall { get; set; } = TimeProvider.System;

    internal static double ExactTime { get; private set; }
    internal static double ExactRealTime { get; private set; }

    internal static void Advance(double elapsed, bool gameRuns)
    {
        double step = gameRuns ? Math.Min(elapsed, LongestGameStep) * Scale : 0;
        Frame++;
        RealDelta = (float)elapsed;
        Delta = (float)step;
        ExactRealTime += elapsed;
        ExactTime += step;
        unspentFixedTime = FixedStep > 0 ? unspentFixedTime + step : 0;
    }

    internal static bool TakeFixedStep()
    {
        if (FixedStep <= 0 || unspentFixedTime < FixedStep)
        {
            return false;
        }

        unspentFixedTime -= FixedStep;
        return true;
    }
}
