/*
 * Checks that ShiftedClock moves only the date, keeping the zone's local time of day, and that it
 * then advances with the clock beneath it. Each combination of zone, real day, time and configured
 * day is tried, and the mismatches are gathered so that one failure lists them all.
 */
using Sudoku.Platform.Device;
using Sudoku.Tests.Core;

namespace Sudoku.Tests.Platform;

public sealed class ShiftedClockTests
{
    [Fact]
    public void The_run_starts_on_the_configured_day_at_the_local_time_of_day_whatever_the_offsets()
    {
        List<string> wrong = [];
        foreach (string zone in new[] { "Europe/Berlin", "America/New_York" })
        {
            // Winter, summer, and the days on which Berlin and New York change their clocks.
            foreach (var real in new DateOnly[] { new(2026, 12, 15), new(2027, 7, 1), new(2027, 3, 28), new(2027, 11, 7) })
            {
                foreach (var time in new TimeOnly[] { new(0, 30), new(12, 0), new(23, 30) })
                {
                    ZonedClock clock = new(zone);
                    clock.UtcNow = TimeZoneInfo.ConvertTimeToUtc(real.ToDateTime(time), clock.LocalTimeZone);
                    foreach (var day in new DateOnly[] { new(2027, 7, 15), new(2027, 12, 1), new(2027, 3, 28), new(2027, 3, 14) })
                    {
                        ShiftedClock shifted = new(clock, day);
                        DateTime start = shifted.GetLocalNow().DateTime;
                        clock.UtcNow += TimeSpan.FromMinutes(10);
                        DateTime later = shifted.GetLocalNow().DateTime;
                        // Put back, so that the next configured day starts from the same real
                        // instant.
                        clock.UtcNow -= TimeSpan.FromMinutes(10);
                        if ((start, later) != (day.ToDateTime(time), day.ToDateTime(time.AddMinutes(10))))
                        {
                            wrong.Add($"{zone}: at {real} {time} the day {day} started at {start:s}, then {later:s}");
                        }
                    }
                }
            }
        }

        Assert.Empty(wrong);
    }
}
