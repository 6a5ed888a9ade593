using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Core.TrustedTime;

/// <summary>How long this run has lasted, and how many there have been.</summary>
public static class AppSessionContext
{
    private const float SettlingSeconds = 1;

    private static DateTime startTime;
    private static DateTime lastTime;
    private static TimeSpan counterTime;

    /// <summary>The universal time at which the run began.</summary>
    public static DateTime StartTime => startTime;

    public static TimeSpan RealSessionTimeSpan => Clock.UtcNow - startTime;

    public static double RealSessionTimeSeconds => RealSessionTimeSpan.TotalSeconds;

    /// <summary>
    /// Counted in clock ticks, from a second after the last module reported. Time away from the window is not counted.
    /// </summary>
    public static TimeSpan SessionTimeSpan => counterTime;

    public static double SessionTimeSeconds => counterTime.TotalSeconds;

    /// <summary>0 until the profile is loaded.</summary>
    public static int AmountOfSessions => GameFlow_Template.isInstaceNull ? 0 : Profile.instance.NumberOfSessionsAnalytic;

    /// <summary>Runs before the first scene loads.</summary>
    public static void hook()
    {
        startTime = Clock.UtcNow;

        // The game flow loads the profile as a module, so both exist by the time that all modules have reported.
        ZorvekContext.OnAllZorveksReady += () => MainThread.After(SettlingSeconds, InitializeAppSessionContext);
    }

    private static void InitializeAppSessionContext()
    {
        counterTime = TimeSpan.Zero;
        lastTime = Clock.UtcNow;
        TimeSystem.OnTimerUpdate += update;
    }

    /// <summary>A tick counts the period that it ends, so the first one after a return counts from the return.</summary>
    private static void update(DateTime now)
    {
        var from = lastTime > TimeSystem.LastTickFrom ? lastTime : TimeSystem.LastTickFrom;
        if (now > from)
        {
            counterTime += now - from;
        }

        lastTime = now;
    }
}
