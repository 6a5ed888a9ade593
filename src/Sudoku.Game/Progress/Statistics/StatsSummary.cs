/*
 * Writes the head of a panel from the base record GameStats, so that one method serves all three
 * modes, with each ratio driving both a label and its ring.
 */
namespace Sudoku.Game.Progress.Statistics;

/// <summary>The head of every statistics panel: how many games were played, won, and won without an error.</summary>
public sealed class StatsSummary
{
    public required Label GamesPlayedText { get; init; }
    public required Label GamesWonText { get; init; }
    public required Label WinRatioText { get; init; }
    public required Image WinRing { get; init; }
    public required Label NoErrorsText { get; init; }
    public required Label NoErrorsRatioText { get; init; }
    public required Image NoErrorsRing { get; init; }

    public void Show(StatsManager.GameStats stats)
    {
        GamesPlayedText.Text = $"{stats.GamesPlayed}";
        GamesWonText.Text = $"{stats.GamesWon}";
        NoErrorsText.Text = $"{stats.NoErrorGames}";
        (WinRatioText.Text, WinRing.FillAmount) = (Percent(stats.WinRatio), stats.WinRatio);
        (NoErrorsRatioText.Text, NoErrorsRing.FillAmount) = (Percent(stats.NoErrorRatio), stats.NoErrorRatio);
    }

    /// <summary>
    /// Takes a share from 0 to 1 and keeps one decimal: 2 wins in 3 games give 66.7%, and no games
    /// give 0.0%.
    /// </summary>
    private static string Percent(float ratio) => $"{ratio * 100:F1}%";
}
