namespace Sudoku.Game.Progress.Statistics;

/// <summary>The tool bar's way into the statistics.</summary>
public static class StatsButton
{
    public static Node Build() => Make.IconButton("Statistics", Art.Chart).WhenClicked(ShowStatsPopUp);

    public static void ShowStatsPopUp() => PopUp.ShowAdvancedPopUp(PopUp.STATS_POPUP);
}
