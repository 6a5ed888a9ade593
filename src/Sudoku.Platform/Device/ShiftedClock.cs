namespace Sudoku.Platform.Device;

/// <summary>A wall clock that starts on another day, and from there runs as the given one does.</summary>
public sealed class ShiftedClock(TimeProvider clock, DateOnly day) : TimeProvider
{
    private readonly TimeSpan shift =
        TimeSpan.FromDays(day.DayNumber - DateOnly.FromDateTime(clock.GetLocalNow().DateTime).DayNumber);

    public override TimeZoneInfo LocalTimeZone => clock.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => clock.GetUtcNow() + shift;
}
