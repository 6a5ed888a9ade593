/*
 * Opens once the hours since LastGiven reach a fixed count, and leaves the outcome to Settle in
 * the base class.
 */
namespace Sudoku.Game.Core.TrustedTime;

/// <summary>A gate that opens a fixed number of hours after its reward was last given.</summary>
public sealed class TimedActivity_Hours : TimedActivity
{
    private readonly int hoursToReset;

    public TimedActivity_Hours(
        int hoursToReset, string resetTime, Func<TimeState> lastGiven_getter, Action<TimeState>? lastGiven_setter,
        bool InitLastToNow, bool autoUpdate, Action<bool>? resetedOnFirstCheck = null)
        : base(resetTime, lastGiven_getter, lastGiven_setter)
    {
        this.hoursToReset = hoursToReset;
        // Follows the assignment above, so a check made from here would not compare against zero
        // hours.
        Begin(InitLastToNow, autoUpdate, resetedOnFirstCheck);
    }

    public override (bool Available, bool Missed) CheckActivityAvalability(bool avoidEvent = false)
    {
        double hours = (now - LastGiven).TotalHours;
        // With 24 hours, exactly 24.0 is available but not missed, while 24.5 is both.
        return Settle(available: hours >= hoursToReset, missed: hours > hoursToReset, avoidEvent);
    }
}
