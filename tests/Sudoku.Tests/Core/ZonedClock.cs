namespace Sudoku.Tests.Core;

/// <summary>A wall clock in a zone of its own, whatever the machine's, that moves only when it is told to.</summary>
internal sealed class ZonedClock(string zone) : TimeProvider
{
    public DateTime UtcNow { get; set; }

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.FindSystemTimeZoneById(zone);

    public override DateTimeOffset GetUtcNow() => new(UtcNow.Ticks, TimeSpan.Zero);

    /// <summary>The instants in a year at which the zone's offset from universal time changes.</summary>
    public IEnumerable<DateTime> ChangesIn(int year)
    {
        var step = TimeSpan.FromMinutes(15);
        for (var instant = new DateTime(year, 1, 1, 0, 0, 0, DateTimeKind.Utc); instant.Year == year; instant += step)
        {
            if (LocalTimeZone.GetUtcOffset(instant) != LocalTimeZone.GetUtcOffset(instant - step))
            {
                yield return instant;
            }
        }
    }

    /// <summary>The zone's date and time at the clock's instant.</summary>
    public DateTime Local => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, LocalTimeZone);
}
