using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Progress.Statistics;

/// <summary>Works out the player's statistics from the histories in the profile. It keeps nothing.</summary>
public static class StatsManager
{
    public static NormalStats GetNormalStats()
    {
        var history = Profile.instance.LevelHistory;
        var (played, won, flawless) = Tally(history);
        var levels = history
            .Where(game => game is { LevelAborted: false, Parameters.ID: >= 0 })
            .GroupBy(game => game.Parameters.ID)
            .ToLookup(games => StarsOf(games.Max(game => game.Beated)));
        return new NormalStats(played, won, flawless, levels[1].Count(), levels[2].Count(), levels[3].Count());
    }

    public static CalendarStats GetCalendarStats()
    {
        var (played, won, flawless) = Tally(Profile.instance.LevelHistory_Challenge);
        var calendar = CalendarChallenge.GetCalendarStats();
        return new CalendarStats(
            played, won, flawless, calendar.CompletedDays, calendar.FullWeeks, calendar.FullMonths, calendar.TotalStars);
    }

    /// <summary>
    /// While extreme games are not on offer, those of the past count as hard ones. As in the star total, only a game won
    /// without errors earns stars.
    /// </summary>
    public static CustomStats GetCustomStats(int Difficulty)
    {
        var games = CustomGames(Difficulty);
        if (Difficulty == CustomGameManager.Hard && !RemoteConfigManager.CustomDiff.ExtremeModeActive)
        {
            games.AddRange(CustomGames(CustomGameManager.Extreme));
        }

        var (played, won, flawless) = Tally(games);
        var times = games.FindAll(game => game.IsWin).ConvertAll(game => game.TimeObtained).DefaultIfEmpty().ToList();
        return new CustomStats(Difficulty, played, won, flawless,
            BestTime: times.Min(),
            AverageTime: (int)Math.Round(times.Average(), MidpointRounding.ToEven),
            LastTime: times[^1],
            TotalStars: flawless * CustomGameManager.GetStars(Difficulty));
    }

    private static List<LevelProfile_CustomGame> CustomGames(int difficulty) =>
        Profile.instance.LevelHistory_CustomGame.FindAll(game => game.isStat && game.CustomGameDifficulty == difficulty);

    private static (int Played, int Won, int Flawless) Tally(IEnumerable<LevelProfile_Template> history)
    {
        var games = history.Where(game => game.isStat).ToList();
        var wins = games.FindAll(game => game.IsWin);
        var flawless = wins.Count(game => Maths.Approximately(game.Beated, LevelSession_Template.PerfectScore));
        return (games.Count, wins.Count, flawless);
    }

    private static int StarsOf(float score) => score switch
    {
        < 0.09f => 0,
        < 0.18f => 1,
        < 0.28f => 2,
        _ => 3,
    };

    /// <summary>What the statistics of every mode have. The ratios are 0 until a game has been played.</summary>
    public abstract record GameStats(int GamesPlayed, int GamesWon, int NoErrorGames)
    {
        public float WinRatio => ShareOf(GamesWon);
        public float NoErrorRatio => ShareOf(NoErrorGames);

        private float ShareOf(int games) => GamesPlayed == 0 ? 0 : (float)games / GamesPlayed;
    }

    /// <summary>A level counts once, by its best result.</summary>
    public sealed record NormalStats(
        int GamesPlayed, int GamesWon, int NoErrorGames, int OneStarLevels, int TwoStarLevels, int ThreeStarLevels)
        : GameStats(GamesPlayed, GamesWon, NoErrorGames)
    {
        public int LevelsCompleted => OneStarLevels + TwoStarLevels + ThreeStarLevels;
        public int TotalStars => OneStarLevels + 2 * TwoStarLevels + 3 * ThreeStarLevels;
    }

    public sealed record CalendarStats(
        int GamesPlayed, int GamesWon, int NoErrorGames,
        int DaysCompleted, int WeeksCompleted, int MonthsCompleted, int TotalStars)
        : GameStats(GamesPlayed, GamesWon, NoErrorGames);

    /// <summary>Times are in seconds, and 0 until a game has been won.</summary>
    public sealed record CustomStats(
        int Difficulty, int GamesPlayed, int GamesWon, int NoErrorGames,
        int BestTime, int AverageTime, int LastTime, int TotalStars)
        : GameStats(GamesPlayed, GamesWon, NoErrorGames)
    {
        /// <summary>Changes nothing: difficulties are merged game by game, in <see cref="GetCustomStats"/>.</summary>
        public void Add(CustomStats other)
        {
        }
    }
}
