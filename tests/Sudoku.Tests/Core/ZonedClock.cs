namespace Sudoku.Tests.Core;

/// <summary>
/// A wall clock in a zone of its own, whatever the machine's, that moves only when it is told to, or with the clock of a
/// host that it follows.
/// </summary>
internal sealed class ZonedClock(string zone, TimeProvider? follows = null) : TimeProvider
{
    public DateTime UtcNow { get; set; }

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.FindSystemTimeZoneById(zone);

    public override DateTimeOffset GetUtcNow() => follows?.GetUtcNow() ?? new(UtcNow.Ticks, TimeSpan.Zero);

    /// <summary>
    /// Instants 5, 30 and 55 minutes before each change of 2027, in zones that move by an hour and by half of one, so that
    /// an hour from each crosses the change.
    /// </summary>
    public static (string Zone, DateTime At)[] BeforeChanges { get; } =
    [
        .. new[] { "Europe/Berlin", "America/New_York", "Australia/Lord_Howe" }.SelectMany(zone =>
            new ZonedClock(zone).ChangesIn(2027).SelectMany(change =>
                new[] { 5, 30, 55 }.Select(minutes => (zone, change.AddMinutes(-minutes))))),
    ];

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
