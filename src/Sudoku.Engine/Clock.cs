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

    /// <summary>
    /// The local time. On the device's own zone, as in every run of the game, it knows which of the two of an hour that
    /// comes twice it is, so that its universal time and its binary form are those of the instant.
    /// </summary>
    public static DateTime Now => LocalTimeOf(UtcNow);

    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;

    /// <summary>The source of <see cref="Now"/> and <see cref="UtcNow"/>.</summary>
    public static TimeProvider Wall { get; set; } = TimeProvider.System;

    /// <summary>The local time, by the zone of <see cref="Wall"/>, of a universal time; see <see cref="Now"/>.</summary>
    public static DateTime LocalTimeOf(DateTime utc)
    {
        utc = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
        var zone = Wall.LocalTimeZone;

        // A local time rebuilt from its date and time alone is taken, in the hour that comes twice, for the second one.
        return zone.Id == TimeZoneInfo.Local.Id
            ? utc.ToLocalTime()
            : DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, zone), DateTimeKind.Local);
    }

    /// <summary>
    /// The universal time, by the zone of <see cref="Wall"/>, of a local time: the inverse of <see cref="LocalTimeOf"/>, so
    /// that instants kept as local times are compared and subtracted as instants. A universal time is taken as it is.
    /// </summary>
    public static DateTime UniversalTimeOf(DateTime local)
    {
        if (local.Kind == DateTimeKind.Utc)
        {
            return local;
        }

        var zone = Wall.LocalTimeZone;
        if (zone.Id == TimeZoneInfo.Local.Id)
        {
            return DateTime.SpecifyKind(local, DateTimeKind.Local).ToUniversalTime();
        }

        // As on the device's own zone, a time that the clock skips or shows twice is taken by its standard offset.
        long ticks = local.Ticks - zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)).Ticks;
        return new DateTime(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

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
