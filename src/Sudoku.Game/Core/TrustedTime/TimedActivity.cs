using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Sudoku.Game.Core.TrustedTime;

/// <summary>
/// A gate that opens once a day, after a time of reset, by trusted time. Its owner keeps the time at which it last
/// gave the reward. A gate that updates itself listens to the clock until it is disposed.
/// </summary>
public class TimedActivity : IDisposable
{
    private readonly string default_resetTime = "00:00";
    private readonly Func<string>? resetTime_Getter;
    private readonly Func<TimeState>? LastGiven_Getter;
    private readonly Action<TimeState>? LastGiven_Setter;

    public TimedActivity(
        string resetTime, Func<TimeState> lastGiven_getter, Action<TimeState>? lastGiven_setter,
        bool InitLastToNow, bool autoUpdate, Action<bool>? resetedOnFirstCheck = null)
        : this(resetTime, lastGiven_getter, lastGiven_setter) => Begin(InitLastToNow, autoUpdate, resetedOnFirstCheck);

    public TimedActivity(
        Func<string> resetTimeGetter, Func<TimeState> lastGiven_getter, Action<TimeState>? lastGiven_setter,
        bool InitLastToNow, bool autoUpdate, Action<bool>? resetedOnFirstCheck = null)
    {
        (resetTime_Getter, LastGiven_Getter, LastGiven_Setter) = (resetTimeGetter, lastGiven_getter, lastGiven_setter);
        Begin(InitLastToNow, autoUpdate, resetedOnFirstCheck);
    }

    /// <summary>For subclasses, which call <see cref="Begin"/> once their own fields are set.</summary>
    protected TimedActivity(string resetTime, Func<TimeState> lastGiven_getter, Action<TimeState>? lastGiven_setter) =>
        (default_resetTime, LastGiven_Getter, LastGiven_Setter) = (resetTime, lastGiven_getter, lastGiven_setter);

    /// <summary>Raised when the gate opens; the flag says that a whole period went by unused.</summary>
    public event Action<bool>? OnActivityIsAvalaible;

    /// <summary>The result of the last check.</summary>
    public bool IsActivityAvalaible { get; private set; }

    public TimeState nowState => TimeSystem.CreateFakeGMTTime();

    public DateTime now => nowState.GMTTime;

    public string resetTime_string => resetTime_Getter?.Invoke() ?? default_resetTime;

    /// <summary>The time of reset on the device's date; midnight when its text cannot be read.</summary>
    public DateTime todaysReset =>
        Clock.Now.Date + (TimeSpan.TryParse(resetTime_string, CultureInfo.InvariantCulture, out var time) ? time : TimeSpan.Zero);

    [DisallowNull]
    public TimeState? LastGivenActivityTime
    {
        get => LastGiven_Getter?.Invoke();
        set => LastGiven_Setter?.Invoke(value);
    }

    public bool isConsecutiveFailedNow => DaysSinceLastGiven > 1;

    public TimeSpan TimeUntilNextActivity => todaysReset.AddDays(DaysSinceLastGiven == 0 ? 1 : 0) - now;

    protected DateTime LastGiven => LastGivenActivityTime!.GMTTime;

    private int DaysSinceLastGiven => (now.Date - LastGiven.Date).Days;

    /// <summary>Closes the gate until the next period.</summary>
    public void UpdateLastGivenTime()
    {
        IsActivityAvalaible = false;
        LastGivenActivityTime = nowState;
    }

    public virtual (bool Available, bool Missed) CheckActivityAvalability(bool avoidEvent = false)
    {
        int days = DaysSinceLastGiven;
        return Settle(available: days > 1 || (days == 1 && now >= todaysReset), missed: days > 1, avoidEvent);
    }

    /// <summary>Lets a subclass move its gate for testing.</summary>
    public virtual void DebugCheat(bool failConsecutive, bool Check)
    {
    }

    public void AutoUpdate(TimeState state, TimeType type, bool wasOnlineCall) => CheckActivityAvalability();

    public void Dispose() => TimeSystem.OnAutoOnlineUpdate -= AutoUpdate;

    protected void Begin(bool initLastToNow, bool autoUpdate, Action<bool>? resetedOnFirstCheck)
    {
        if (initLastToNow)
        {
            UpdateLastGivenTime();
        }

        if (CheckActivityAvalability(avoidEvent: true) is (true, var missed))
        {
            resetedOnFirstCheck?.Invoke(missed);
        }

        if (autoUpdate)
        {
            TimeSystem.OnAutoOnlineUpdate += AutoUpdate;
        }
    }

    /// <summary>Stores the result of a check, and announces a gate that has just opened.</summary>
    protected (bool Available, bool Missed) Settle(bool available, bool missed, bool avoidEvent)
    {
        bool opened = available && !IsActivityAvalaible;
        IsActivityAvalaible = available;
        if (opened && !avoidEvent)
        {
            OnActivityIsAvalaible?.Invoke(missed);
        }

        return (available, missed);
    }
}
