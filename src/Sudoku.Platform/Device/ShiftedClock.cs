namespace Sudoku.Platform.Device;

/// <summary>
/// A wall clock that starts on another day at the local time of day of the given one, and from there runs as that one
/// does.
/// </summary>
public sealed class ShiftedClock(TimeProvider clock, DateOnly day) : TimeProvider
{
    private readonly TimeSpan shift = ShiftTo(clock, day);

    public override TimeZoneInfo LocalTimeZone => clock.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => clock.GetUtcNow() + shift;

    /// <summary>
    /// Whole days would carry the difference between the two days' offsets from universal time into the hour, and from
    /// there into the date. A time of day that the day skips, or has twice, is taken by the zone's standard offset.
    /// </summary>
    private static TimeSpan ShiftTo(TimeProvider clock, DateOnly day)
    {
        DateTimeOffset now = clock.GetUtcNow();
        DateTime start = day.ToDateTime(TimeOnly.FromDateTime(TimeZoneInfo.ConvertTime(now, clock.LocalTimeZone).DateTime));
        return new DateTimeOffset(start, clock.LocalTimeZone.GetUtcOffset(start)) - now;
    }
}
