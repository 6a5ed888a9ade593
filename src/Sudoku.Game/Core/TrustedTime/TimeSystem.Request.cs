/*
 * Fetches the time, and on the first request the region too, from the web. getRegionAndTimeOnline
 * starts the _getOnlineTime routine, or answers from the device when there is no internet. The
 * routine waits for the reply, has ReadAnswer parse it and store the clock offsets, settles the
 * shared regionData, then hands the result to the callback. Handled failures end in the callback
 * as well, with the device's time and TimeType.Offline.
 */
using System.Globalization;
using System.Text.Json;
using Sudoku.Platform.Web;

namespace Sudoku.Game.Core.TrustedTime;

public sealed partial class TimeSystem
{
    private const string DateFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    /// <summary>
    /// Cleared only once a request has run its course, so a start without internet leaves the
    /// region to be asked for later.
    /// </summary>
    private static bool isFirstTime = true;

    /// <summary>Whether the last request reached a server without error.</summary>
    public static bool LastTryWasOnline { get; private set; }

    private static void AnswerOffline(TimeAnswer callback)
    {
        // An unknown region is asked of the device again on an offline answer; a known one is
        // kept.
        if (regionData is null or { DataType: RegionData.RegionDataType.Unknown })
        {
            SetFallbackRegionData();
        }

        callback(new(Clock.Now), TimeType.Offline, regionData);
    }

    private void getRegionAndTimeOnline(TimeAnswer callback)
    {
        if (DeviceContext.HasInternet)
        {
            Run(_getOnlineTime(callback));
        }
        else
        {
            AnswerOffline(callback);
        }
    }

    private IEnumerable<Wait> _getOnlineTime(TimeAnswer callback)
    {
        bool asksRegion = isFirstTime && rcData.IsURLGeoIp;
        string address = asksRegion ? rcData.EndpointURL : PlatformServices.Configuration.Device.TimeUrl;
        var request = PlatformServices.Web.Get(address);
        float waited = 0;
        // A null request skips the wait and becomes an error below.
        while (request is { IsCompleted: false } && waited <= settings.OnlineTime_TimeOut)
        {
            waited += Clock.Delta;
            yield return Wait.Frame;
        }

        // The unfinished case comes before those that read Result.
        string error = request switch
        {
            null => "Send Web Request",
            { IsCompleted: false } => "timeout",
            { Result.Outcome: WebOutcome.Unreachable } => "network",
            { Result.Outcome: WebOutcome.Undecodable } => "dataProcessingError",
            _ => "",
        };
        // Stays true when a reply arrives but cannot be read; only error changes then.
        LastTryWasOnline = error == "";

        TimeState? online = null;
        GeoIpResponse? region = null;
        if (LastTryWasOnline)
        {
            (online, region, error) = ReadAnswer(request!.Result, asksRegion);
        }

        if (isFirstTime && region is not null)
        {
            regionData = new(region);
        }
        else if (isFirstTime)
        {
            SetFallbackRegionData();
        }

        // Cleared before the callback, so a check started from there asks for the time only.
        isFirstTime = false;
        firstOnlineCheckOK |= online is not null;

        // With no address configured, local time is what was asked for and nothing to warn of.
        if (online is null && address != "")
        {
            Trace.LogWarning(
                "TimeSystem: Warning when reaching Online Time, device might be offline, using local time. ERROR => " + error);
        }

        callback(online ?? new(Clock.Now), online is null ? TimeType.Offline : TimeType.GMT, regionData);
    }

    /// <summary>The time is given only when all that was asked for could be read, though a readable date always counts.</summary>
    private static (TimeState? Time, GeoIpResponse? Region, string Error) ReadAnswer(WebAnswer answer, bool asksRegion)
    {
        var date = extractDate(answer.DateHeader);
        var region = asksRegion ? extractRegion(answer.Body) : new(null, "");
        // Offsets are stored even if the region failed, so CreateFakeGMTTime gains from them
        // although this answer is reported as Offline.
        if (date.error == "")
        {
            UpdateTimeSpanOffsets(date.gmt, date.local);
        }

        string error = region.error != "" ? region.error : date.error;
        return (error == "" ? new(date.gmt, date.local) : null, region.Response, error);
    }

    /// <summary>
    /// In a UTC+2 zone a header time of 10:00:00 gives gmt 10:00 and local 12:00. If the device
    /// shows 12:03, the offsets become -2:03 and -0:03. A missing header fails to parse and yields
    /// the error.
    /// </summary>
    private static extractDateResults extractDate(string? header) =>
        DateTime.TryParseExact(header, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var gmt)
            ? new(DateTime.SpecifyKind(gmt, DateTimeKind.Utc).ToLocalTime(), gmt, "")
            : new(default, default, "date_extraction");

    private static extractRegionResults extractRegion(string body)
    {
        try
        {
            return body == "" ? new(null, "geoIp empty body") : new(Json.Read<GeoIpResponse>(body), "");
        }
        catch (JsonException error)
        {
            return new(null, "deserialize error: " + error.Message);
        }
    }

    private readonly record struct extractDateResults(DateTime local, DateTime gmt, string error);

    private readonly record struct extractRegionResults(GeoIpResponse? Response, string error);
}
