/*
 * Writes a varied history into the profile before the statistics open, then stops at each of the
 * three tabs. The figures are worked out from the index, so every run gives the same pages.
 */
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Tools.Tours;

/// <summary>The three pages of the statistics, for a player who has won some games and lost some.</summary>
public sealed class StatisticsTour : Tour
{
    protected override Setup Setup => new() { Config = FlowVerbs.StartAtHome };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        float[] scores = [1, 0.2f, 1, 1, 0, 0.1f, 1, 0.2f, 1];
        game.StartWithLevelsWon(40);
        var profile = Profile.instance;
        for (var n = 0; n < profile.LevelHistory.Count; n++)
        {
            // The nine scores repeat. At n = 4 the level is lost with 0, the day still counts as
            // won with 1, and the custom game takes 420 - 28 + 40 = 432 seconds.
            var score = scores[n % scores.Length];
            profile.LevelHistory[n].Beated = score;
            profile.AddWonDay(Clock.Now.AddDays(-n), score == 0 ? 1 : score);
            // Both histories are indexed by n, so the challenge history needs at least n + 1
            // entries by now.
            profile.LevelHistory[n].isStat = profile.LevelHistory_Challenge[n].isStat = true;
            profile.AddCustomGame(n % 4, seconds: 420 - 7 * n + n % 3 * 40, score);
        }

        game.CountProgress();
        game.OpenStatistics();
        stop("statistics");
        foreach (var (tab, name) in new[] { ("DailyTab", "statistics-daily"), ("CustomTab", "statistics-custom") })
        {
            game.Tap(tab);
            game.Pass(0.5f);
            stop(name);
        }
    }
}
