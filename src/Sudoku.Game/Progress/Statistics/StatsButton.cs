namespace Sudoku.Game.Progress.Statistics;

/// <summary>What the statistics button does.</summary>
public static class StatsButton
{
    public static void ShowStatsPopUp() => PopUp.ShowAdvancedPopUp(PopUp.STATS_POPUP);
}
