/*
 * Shows one difficulty's custom games: Stats_PopUp calls Initialize with that difficulty's
 * figures, StatsSummary writes the shared head, and the times go through Digital.
 */
namespace Sudoku.Game.Progress.Statistics;

/// <summary>The statistics of the custom games of one difficulty.</summary>
public sealed class StatsCustomPanelUI : Component
{
    public required StatsSummary Summary { get; init; }
    public required Label BestTimeText { get; init; }
    public required Label AverageTimeText { get; init; }
    public required Label LastTimeText { get; init; }
    public required Node TotalStarsGO { get; init; }
    public required Label TotalStarsText { get; init; }

    public void Initialize(StatsManager.CustomStats stats)
    {
        Summary.Show(stats);
        BestTimeText.Text = Digital(stats.BestTime);
        AverageTimeText.Text = Digital(stats.AverageTime);
        LastTimeText.Text = Digital(stats.LastTime);
        // Hides the whole row, not only its number, when custom games give no stars by
        // configuration.
        TotalStarsGO.Active = RemoteConfigManager.CustomDiff.StarsInCustom;
        TotalStarsText.Text = $"{stats.TotalStars}";
    }

    /// <summary>
    /// Zero, which means that no game is won yet, is formatted like any other time.
    /// </summary>
    private static string Digital(int seconds) => TimeSpan.FromSeconds(seconds).ToString_DaysToSeconds_digitalFormat_short();
}
