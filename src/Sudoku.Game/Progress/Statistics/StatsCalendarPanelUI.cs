/*
 * Puts the daily challenge's figures on the labels that StatsPanels.Daily made: StatsSummary
 * writes the head that all panels share, and Initialize, run each time the pop-up fills, writes
 * the days, weeks, months and stars.
 */
namespace Sudoku.Game.Progress.Statistics;

/// <summary>The statistics of the daily challenge.</summary>
public sealed class StatsCalendarPanelUI : Component
{
    public required StatsSummary Summary { get; init; }
    public required Label DaysCompletedText { get; init; }
    public required Label WeeksCompletedText { get; init; }
    public required Label MonthsCompletedText { get; init; }
    public required Label TotalStars { get; init; }

    public void Initialize(StatsManager.CalendarStats stats)
    {
        Summary.Show(stats);
        DaysCompletedText.Text = $"{stats.DaysCompleted}";
        WeeksCompletedText.Text = $"{stats.WeeksCompleted}";
        MonthsCompletedText.Text = $"{stats.MonthsCompleted}";
        TotalStars.Text = $"{stats.TotalStars}";
    }
}
