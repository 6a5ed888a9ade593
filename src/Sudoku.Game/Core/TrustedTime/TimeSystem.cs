namespace Sudoku.Game.Core.TrustedTime;

/// <summary>Gets a time, whether it is trusted, and the player's region.</summary>
public delegate void TimeAnswer(TimeState state, TimeType type, RegionData? region);

/// <summary>
/// The game's clock: it ticks, keeps the device's offsets from a server's time, and settles the player's region.
/// </summary>
public sealed partial class TimeSystem : SingletonNonPersistant<TimeSystem>
{
    public const string prefsPathFromResources = "TimeSystemSettings";

    private static TimeSpan? gmtOffset;
    private static TimeSpan? localOffset;
    private static bool firstOnlineCheckOK;
    private static RegionData? regionData;

    private TimeSystemSettings? TimeSystemSettings_Object;

    /// <summary>
    /// Raised once a period while the game has the focus, with the universal time cut to that period. The ticks and the
    /// times below follow the instant, so that a change of summer time neither adds an hour to a period nor takes one off.
    /// </summary>
    public static event Action<DateTime>? OnTimerUpdate;

    public static DateTime GameStartedAt { get; private set; }

    public static DateTime FirstTickAt { get; private set; }

    public static DateTime LastTickTime { get; private set; }

    /// <summary>Where the last tick's period began: at the tick before it, the start or the return to the window.</summary>
    public static DateTime LastTickFrom { get; private set; }

    /// <summary>Whether a server has told the time in this run.</summary>
    public static bool IsOnlineTime => firstOnlineCheckOK;

    /// <summary>True GMT less the device's local time.</summary>
    public static TimeSpan GMTOffset => gmtOffset.GetValueOrDefault();

    /// <summary>The error of the device's clock.</summary>
    public static TimeSpan LocalOffset => localOffset.GetValueOrDefault();

    /// <summary>Null until the first answer.</summary>
    public static RegionData? RegionData => regionData;

    public TimeSystemSettings settings => TimeSystemSettings_Object ??= new();

    public TimeSystemSettings s => settings;

    public TimeSystemUpdatePeriodEnum UpdatePeriod => settings.TimerUpdate;

    public TimeSystemRCData rcData => RemoteConfigManager.TimeSystem_RCSettings;

    /// <summary>Answers at once from the offsets when they are known and no update is forced; else makes a new check.</summary>
    public static void GetOnlineTime(TimeAnswer callback, bool ForceUpdate = false)
    {
        if (firstOnlineCheckOK && !ForceUpdate)
        {
            callback(CreateFakeGMTTime(), TimeType.GMT, regionData);
        }
        else if (i is { } clock)
        {
            clock.getRegionAndTimeOnline(callback);
        }
        else
        {
            AnswerOffline(callback);
        }
    }

    /// <summary>The present by the offsets known so far, with no request.</summary>
    public static TimeState CreateFakeGMTTime(TimeSpan? extra = null)
    {
        var now = Clock.Now + extra.GetValueOrDefault();
        return new(now + GMTOffset, now + LocalOffset, now);
    }

    public static DateTime ClampDateTimeTo(DateTime time, TimeSystemUpdatePeriodEnum period) =>
        period == TimeSystemUpdatePeriodEnum.EveryFrame ? time : time.AddTicks(-(time.Ticks % LengthOf(period).Ticks));

    public static void UpdateTimeSpanOffsets(DateTime gmt, DateTime local)
    {
        var now = Clock.Now;
        gmtOffset = gmt - now;
        localOffset = local - now;
    }

    public static void SetFallbackRegionData() => regionData = RegionData.AskDevice() is { } code ? new(code) : new();

    public void SetScriptableSettings(TimeSystemSettings? asset) => TimeSystemSettings_Object = asset;

    /// <summary>Starts the ticks and the checks; the callback gets the first answer.</summary>
    public void Initialize(TimeAnswer? callback)
    {
        firstOnlineCheckOK = false;
        GameStartedAt = Clock.UtcNow;
        FirstTickAt = LastTickTime = LastTickFrom = ClampDateTimeTo(GameStartedAt, UpdatePeriod);
        Run(Ticker());
        if (settings.SecondsBetweenAutoCheck > 0)
        {
            Run(_autoChecker());
        }

        getRegionAndTimeOnline((state, type, region) =>
        {
            Trace.Log($"(Init) Online Time Updated! {type} was online time\nRegion: {region}");
            callback?.Invoke(state, type, region);
        });
    }

    /// <summary>Runs an action after some seconds of game time.</summary>
    public void WaitFor(float seconds, Action? action)
    {
        Run(Routine());

        IEnumerable<Wait> Routine()
        {
            yield return Wait.Seconds(seconds);
            action?.Invoke();
        }
    }

    /// <summary>
    /// Time away from the window is no play, as a phone's game counts none in the background: the ticks stop while the
    /// game has no focus, and on the return a new period begins, so that the first tick does not make up for the time away.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            LastTickTime = LastTickFrom = ClampDateTimeTo(Clock.UtcNow, UpdatePeriod);
        }
    }

    private static TimeSpan LengthOf(TimeSystemUpdatePeriodEnum period) => period switch
    {
        TimeSystemUpdatePeriodEnum.EveryFrame => TimeSpan.Zero,
        TimeSystemUpdatePeriodEnum.EveryMinute => TimeSpan.FromMinutes(1),
        TimeSystemUpdatePeriodEnum.EveryHour => TimeSpan.FromHours(1),
        _ => TimeSpan.FromSeconds(1),
    };

    private IEnumerable<Wait> Ticker()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (!App.HasFocus)
            {
                continue;
            }

            // A clock that was put back ticks at once, or the timers would stand still until it had caught up.
            var now = Clock.UtcNow;
            if (now < LastTickTime || now - LastTickTime >= LengthOf(UpdatePeriod))
            {
                LastTickFrom = LastTickTime;
                LastTickTime = ClampDateTimeTo(now, UpdatePeriod);
                OnTimerUpdate?.Invoke(LastTickTime);
            }
        }
    }
}
