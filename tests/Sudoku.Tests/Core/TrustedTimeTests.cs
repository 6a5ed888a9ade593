/*
 * Checks where the time and region come from, and how ticks, session time and timed gates follow
 * the clock. Online tests call OnlineAt, which installs the web service and builds a CoreRun whose
 * configuration points at it; Boot then makes the first request, and TimeSystem's static members
 * hold the result. The remaining tests set the wall clock or the device directly. Settings,
 * devices and clocks that a test replaces are put in place before Boot.
 */
using Sudoku.Platform.Device;
using Sudoku.Platform.Web;

namespace Sudoku.Tests.Core;

public sealed class TrustedTimeTests
{
    private const string ServerDate = "Tue, 05 Mar 2024 14:07:09 GMT";
    private const string California = """{"status":"success","countryCode":"US","region":"CA"}""";

    /// <summary>
    /// The date and the region can fail separately. A date without its weekday loses online time
    /// but keeps US-CA, while an empty or unreadable body loses both. A "fail" status is no error:
    /// online time stands, and the region falls back on the configured country, "fr", given as FR.
    /// </summary>
    [Theory]
    [InlineData(200, ServerDate, California, "US-CA", null)]
    [InlineData(200, ServerDate, """{"status":"fail"}""", "FR", null)]
    [InlineData(200, "05 Mar 2024 14:07:09 GMT", California, "US-CA", "date_extraction")]
    [InlineData(200, ServerDate, "", "FR", "geoIp empty body")]
    [InlineData(200, ServerDate, "<html>", "FR", "deserialize error: ")]
    [InlineData(503, ServerDate, California, "FR", "network")]
    public void The_first_request_settles_the_region(int status, string date, string body, string region, string? error) =>
        World.Run(() =>
        {
            using LoopbackServer server = new() { Status = status, Date = date, Body = body };
            var run = OnlineAt(server.Address, server).Boot();

            // One request serves both purposes: the time is read from its Date header and the
            // region from its body.
            Assert.Matches(@"^/json/\?fields=.*&key=secret$", Assert.Single(server.Asked));
            Assert.Equal((region, error is null), (TimeSystem.RegionData?.ISOCode, TimeSystem.IsOnlineTime));
            Assert.Equal(error is null ? 0 : 1, run.Lines.Count);
            Assert.All(run.Lines, line => Assert.Contains("ERROR => " + error, line));
            // The geolocation key is part of the address asked for, so an error line that quoted
            // the address would reveal it.
            Assert.DoesNotContain(run.Lines, line => line.Contains("secret"));
        });

    [Fact]
    public void Later_checks_keep_the_servers_time_and_only_every_fifth_asks_again() => World.Run(() =>
    {
        using LoopbackServer server = new() { Date = ServerDate, Body = California };
        var run = OnlineAt(server.Address, server);
        Resources.Define(TimeSystem.prefsPathFromResources, () => new TimeSystemSettings());
        run.Boot().StepBy(60);
        // The server said 14:07:09 and sixty seconds have passed since, hence 14:08:09.
        Assert.Equal(new DateTime(2024, 3, 5, 14, 8, 9), TimeSystem.CreateFakeGMTTime().GMTTime, TimeSpan.FromSeconds(0.1));

        List<(TimeType, bool)> checks = [];
        TimeSystem.OnAutoOnlineUpdate += (_, type, online) => checks.Add((type, online));
        for (int i = 0; i < 5; i++)
        {
            TimeSystem.ForceAutoCheck();
            run.Step();
        }

        // Coming back from the background asks the server at once, without waiting for another
        // five checks.
        run.SetMinimised(true);
        run.SetMinimised(false);
        Assert.Equal([.. Enumerable.Repeat((TimeType.GMT, false), 4), (TimeType.GMT, true), (TimeType.GMT, true)], checks);
        // The first entry is the geolocation request made at boot, so it is cut off. Later
        // requests go to the time address and leave the region as it was.
        Assert.Equal(["/time", "/time"], server.Asked[1..]);
        Assert.Equal("US-CA", TimeSystem.RegionData?.ISOCode);
    });

    /// <summary>
    /// The first address cannot be sent at all and fails with no time passing. The second gets no
    /// answer, and Boot lasts until the request is given up after five seconds.
    /// </summary>
    [Theory]
    [InlineData("no address", "Send Web Request")]
    [InlineData("http://silent.invalid", "timeout")]
    public void A_request_that_gets_nowhere_falls_back_on_the_device(string address, string error) => World.Run(() =>
    {
        var run = OnlineAt(address, error == "timeout" ? new SilentWeb() : new HttpWeb()).Boot();

        Assert.Equal(("FR", false), (TimeSystem.RegionData?.ISOCode, TimeSystem.IsOnlineTime));
        Assert.Contains("ERROR => " + error, Assert.Single(run.Lines));
        Assert.Equal(error == "timeout" ? 5 : 0, Clock.Time, tolerance: 0.2);
    });

    [Fact]
    public void A_device_that_cannot_name_its_country_gives_an_unknown_region() => World.Run(() =>
    {
        CoreRun run = new();
        // The device is replaced before Boot because the region is settled there.
        PlatformServices.Device = new BrokenDevice();
        run.Boot();

        Assert.Equal(RegionData.RegionDataType.Unknown, TimeSystem.RegionData?.DataType);
        Assert.Equal("", new RegionData(new GeoIpResponse()).ISOCode);
        Assert.Equal(1, DeviceContext.ApiLevel);
        // An answer counts only as two parts, with sim or network before the comma and a known
        // country after it. The code keeps its case, so "us" stays lower case.
        Assert.Equal(
            ["ES", "us", "", "", "", ""],
            new[] { "sim,ES", "network,us", "gps,FR", "sim,XX", "ES", "sim,ES,x" }
                .Select(answer => new RegionData(new ZorvekAndroidUtils.AndroidCountryCode(answer)).ISOCode));
    });

    [Fact]
    public void Ticks_and_session_time_go_on_when_the_clock_is_put_back() => World.Run(() =>
    {
        var run = new CoreRun().Boot();
        List<DateTime> ticks = [];
        TimeSystem.OnTimerUpdate += ticks.Add;
        run.Pass(3.5f);
        Assert.Equal(
            ["12:00:01.000", "12:00:02.000", "12:00:03.000"],
            ticks.Select(tick => $"{tick.TimeOfDay:hh\\:mm\\:ss\\.fff}"));
        Assert.Equal(2, AppSessionContext.SessionTimeSeconds, tolerance: 0.2);

        // Code that waited for the clock to pass its last tick would be silent for an hour.
        // Instead the next two seconds bring three more ticks and two more seconds of session
        // time.
        run.WallClock.Now -= TimeSpan.FromHours(1);
        run.Pass(2);
        Assert.Equal(6, ticks.Count);
        Assert.Equal(4, AppSessionContext.SessionTimeSeconds, tolerance: 0.2);

        run.StepBy(60);
        Assert.Equal(64, AppSessionContext.SessionTimeSeconds, tolerance: 0.2);
    });

    /// <summary>
    /// An hour of play that crosses a change of summer time is an hour of session time, and the time since the start is
    /// the time that has passed, in zones that move by an hour and by half of one, from a start some minutes before the
    /// change.
    /// </summary>
    [Fact]
    public void An_hour_of_play_across_a_change_of_summer_time_counts_one_hour()
    {
        // Faults are gathered as text, one for each start that fails, so a single run names all
        // the zones and instants that are wrong.
        string[] faults = [.. ZonedClock.BeforeChanges.Select(start => World.Run(() =>
        {
            var (zone, at) = start;
            var run = new CoreRun();
            run.WallClock.Now = at;
            // The zoned clock takes its instant from the run's wall clock, so stepping the run
            // moves both, and only the local zone differs.
            Clock.Wall = new ZonedClock(zone, run.WallClock);
            run.Boot();
            run.Pass(2);
            // Boot and the first two seconds are subtracted later, so that the sixty steps of
            // sixty seconds alone must come to 3600.
            var (counted, passed) = (AppSessionContext.SessionTimeSeconds, AppSessionContext.RealSessionTimeSeconds);
            for (int minute = 0; minute < 60; minute++)
            {
                run.StepBy(60);
            }

            var hour = (AppSessionContext.SessionTimeSeconds - counted, AppSessionContext.RealSessionTimeSeconds - passed);
            return Math.Abs(hour.Item1 - 3600) < 0.1 && Math.Abs(hour.Item2 - 3600) < 0.1
                ? ""
                : $"{zone} from {at:u}: counted {hour.Item1} s, passed {hour.Item2} s";
        })).Where(fault => fault != "")];
        Assert.Empty(faults);
    }

    [Fact]
    public void Gates_open_by_the_day_or_by_the_hour() => World.Run(() =>
    {
        CoreRun run = new();
        // Both gates read this variable, and the daily one writes it through its setter. It has to
        // stay at 09:00 until the checks through After are done, because they count their hours
        // from it.
        TimeState given = new(new DateTime(2026, 5, 10, 9, 0, 0));
        run.WallClock.Now = given.GMTTime;
        using TimedActivity daily = new("08:00", () => given, time => given = time, InitLastToNow: false, autoUpdate: false);
        using TimedActivity_Hours hourly = new(4, "00:00", () => given, null, InitLastToNow: false, autoUpdate: false);
        List<bool> openings = [];
        daily.OnActivityIsAvalaible += openings.Add;

        // Four hours after 09:00 is 13:00. At that instant the gate is open with the second flag
        // still false; 36 seconds later both are true.
        Assert.Equal([(false, false), (true, false), (true, true)], After(hourly, 3.99, 4, 4.01));
        // The daily gate opens at 08:00 on the day after the last time given: 14 hours is 23:00,
        // 22 hours is 07:00 and still shut, 23 hours is 08:00 exactly.
        Assert.Equal([(false, false), (false, false), (true, false), (true, true)], After(daily, 14, 22, 23, 70));
        // Four checks raise the event once, not once each.
        Assert.Equal([false], openings);
        daily.UpdateLastGivenTime();
        // The clock stands at 07:00 on 13 May, 70 hours after the start. The next opening is 08:00
        // on the 14th, 25 hours away, not the 08:00 that comes an hour later.
        Assert.Equal((false, TimeSpan.FromHours(25)), (daily.CheckActivityAvalability().Available, daily.TimeUntilNextActivity));

        (bool, bool)[] After(TimedActivity gate, params double[] hours) => Array.ConvertAll(hours, passed =>
        {
            run.WallClock.Now = given.GMTTime.AddHours(passed);
            return gate.CheckActivityAvalability();
        });
    });

    private static CoreRun OnlineAt(string address, IWeb web)
    {
        PlatformServices.Web = web;
        // With three dollar signs only triple braces interpolate, so the double brace that closes
        // the JSON stays literal.
        return new($$$"""
            {"device":{"online":true,"country":"fr","timeUrl":"{{{address}}}/time",
                       "geolocationUrl":"{{{address}}}","geolocationKey":"secret"}}
            """);
    }

    /// <summary>
    /// Its task is never completed, so a request ends only when the caller stops waiting.
    /// </summary>
    private sealed class SilentWeb : IWeb
    {
        public Task<WebAnswer> Get(string address, string? userAgent = null) => new TaskCompletionSource<WebAnswer>().Task;
    }

    /// <summary>
    /// Throws from both properties, so that the callers' fallbacks, an unknown region and API level
    /// 1, are what the test sees.
    /// </summary>
    private sealed class BrokenDevice() : LocalDevice(new())
    {
        public override string CountryCode => throw new NotSupportedException();

        public override int ApiLevel => throw new NotSupportedException();
    }
}
