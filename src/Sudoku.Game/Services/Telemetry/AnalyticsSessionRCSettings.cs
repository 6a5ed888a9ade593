namespace Sudoku.Game.Services.Telemetry;

/// <summary>The milestones that analytics records, as lists separated by commas.</summary>
public sealed class AnalyticsSessionRCSettings
{
    public const string RC_KEY = "ANALYTICS_SESSION";

    /// <summary>Minutes into a session.</summary>
    public string sessionTime = "5,10,15,20";

    /// <summary>Numbers of sessions.</summary>
    public string sessionAmount = "3,5,7,10";
}
