/*
 * Holds the keys of the statistics' labels; wins and games without errors have one key for the
 * count and another for the ratio.
 */
namespace Sudoku.Game.Presentation.Languages.Keys;

// The statistics.
public static partial class Strings
{
    /// <summary>
    /// With the columns English and Spanish in that order, a row that has only its English cell
    /// filled gives the English text to Spanish too.
    /// </summary>
    public const string StatsPlayed = "<STATS_PLAYED>";
    public const string StatsWon = "<STATS_WON>";
    public const string StatsNoErrors = "<STATS_NO_ERRORS>";
    public const string StatsWinRatio = "<STATS_WIN_RATIO>";
    public const string StatsNoErrorsRatio = "<STATS_NO_ERRORS_RATIO>";
    public const string StatsLevelsCompleted = "<STATS_LEVELS_COMPLETED>";
    public const string StatsDays = "<STATS_DAYS>";
    public const string StatsWeeks = "<STATS_WEEKS>";
    public const string StatsMonths = "<STATS_MONTHS>";
    public const string StatsBestTime = "<STATS_BEST_TIME>";
    public const string StatsAverageTime = "<STATS_AVERAGE_TIME>";
    public const string StatsLastTime = "<STATS_LAST_TIME>";
    public const string StatsTotalStars = "<STATS_TOTAL_STARS>";
    public const string ShareStats = "<SHARE_STATSSCENE>";
}
