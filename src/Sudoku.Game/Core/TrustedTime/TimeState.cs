namespace Sudoku.Game.Core.TrustedTime;

/// <summary>One moment by three clocks: trusted local time, the device's clock, and trusted GMT.</summary>
public sealed class TimeState : IJsonHooks
{
    [NotSaved]
    public DateTime LocalTime;

    [NotSaved]
    public DateTime OfflineTime;

    /// <summary>The device's clock when no trusted time is known.</summary>
    [NotSaved]
    public DateTime GMTTime;

    private long _sessionFinished_binary;
    private long _LocalLong;
    private long _GMTLong;

    public TimeState()
    {
    }

    public TimeState(DateTime gmttime, DateTime localtime, DateTime offlinetime) =>
        (GMTTime, LocalTime, OfflineTime) = (gmttime, localtime, offlinetime);

    public TimeState(DateTime time)
        : this(time, time, time)
    {
    }

    public TimeState(DateTime gmttime, DateTime localtime)
        : this(gmttime, localtime, Clock.Now)
    {
    }

    public TimeState(TimeState other)
        : this(other.GMTTime, other.LocalTime, other.OfflineTime)
    {
    }

    public static TimeState operator +(TimeState state, TimeSpan span) =>
        new(state.GMTTime + span, state.LocalTime + span, state.OfflineTime + span);

    public static TimeState operator +(TimeSpan span, TimeState state) => state + span;

    public static TimeState operator -(TimeState state, TimeSpan span) => state + -span;

    /// <summary>Takes the span from the state, whichever stands first.</summary>
    public static TimeState operator -(TimeSpan span, TimeState state) => state - span;

    public DateTime GetTime(bool Local = false, bool AvoidOnline = false) =>
        AvoidOnline ? OfflineTime : Local ? LocalTime : GMTTime;

    void IJsonHooks.BeforeSave()
    {
        _sessionFinished_binary = OfflineTime.ToBinary();
        _LocalLong = LocalTime.ToBinary();
        _GMTLong = GMTTime.ToBinary();
    }

    void IJsonHooks.AfterLoad()
    {
        OfflineTime = DateTime.FromBinary(_sessionFinished_binary);
        LocalTime = DateTime.FromBinary(_LocalLong);
        GMTTime = DateTime.FromBinary(_GMTLong);
    }
}

/// <summary>Where a time answer comes from.</summary>
public enum TimeType
{
    /// <summary>The device's clock alone.</summary>
    Offline,
    Local,

    /// <summary>A server, now or earlier in the run.</summary>
    GMT,
}
