namespace Sudoku.Game.Core.TrustedTime;

/// <summary>How often the clock ticks, and how often it checks itself against a server.</summary>
public sealed class TimeSystemSettings : SettingsAsset
{
    public const string AssetLocation = "content/settings/TimeSystemSettings.json";

    public TimeSystemUpdatePeriodEnum TimerUpdate = TimeSystemUpdatePeriodEnum.EverySecond;

    /// <summary>In seconds.</summary>
    public float OnlineTime_TimeOut = 5;

    /// <summary>0 or less turns the automatic checks off, in game scenes too.</summary>
    public int SecondsBetweenAutoCheck = 30;

    public int SecondsBetweenAutoCheck_inGame = 5;

    /// <summary>Every n-th automatic check goes online; with 0 or less, none does.</summary>
    public int AutoChecksBetweenOnlineTime = 5;

    public int AutoChecksBetweenOnlineTime_inGame = 20;
}

public enum TimeSystemUpdatePeriodEnum
{
    EveryFrame,
    EverySecond,
    EveryMinute,
    EveryHour,
}
