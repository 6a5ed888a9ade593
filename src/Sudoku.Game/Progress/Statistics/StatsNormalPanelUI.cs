/*
 * Shows the classic levels' figures, where StatsSummary's head counts games but the rows below
 * count levels by their best result.
 */
namespace Sudoku.Game.Progress.Statistics;

/// <summary>The statistics of the classic levels.</summary>
public sealed class StatsNormalPanelUI : Component
{
    public required StatsSummary Summary { get; init; }
    public required Label LevelsCompletedText { get; init; }
    public required Label Levels1StarText { get; init; }
    public required Label Levels2StarText { get; init; }
    public required Label Levels3StarText { get; init; }
    public required Label TotalStarsText { get; init; }

    public void Initialize(StatsManager.NormalStats stats)
    {
        Summary.Show(stats);
        // Levels with one, two and three stars numbering 5, 3 and 2 give 10 completed here and 5 +
        // 6 + 6 = 17 stars.
        LevelsCompletedText.Text = $"{stats.LevelsCompleted}";
        Levels1StarText.Text = $"{stats.OneStarLevels}";
        Levels2StarText.Text = $"{stats.TwoStarLevels}";
        Levels3StarText.Text = $"{stats.ThreeStarLevels}";
        TotalStarsText.Text = $"{stats.TotalStars}";
    }
}
