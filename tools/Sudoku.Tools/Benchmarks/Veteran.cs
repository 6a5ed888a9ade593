/*
 * Fills a running game's profile with a long history, so that benchmarks start from heavy data.
 * StartAsVeteran wins the plain levels first, then adds hints, challenge days, badges and custom
 * games to the shared Profile.instance, then wins book levels, and calls CountProgress once the
 * history is complete.
 */
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Badges;

namespace Sudoku.Tools.Benchmarks;

/// <summary>A player of seven years: 1,000 levels, 2,500 challenges, 1,000 custom games and 50 books.</summary>
internal static class Veteran
{
    public const int Levels = 1000;

    private const int Challenges = 2500;
    private const int CustomGames = 1000;
    private const int LevelsOfEachVariant = 100;

    public static DateTime Today => new(2027, 1, 15, 12, 0, 0);

    public static void StartAsVeteran(this GameRun game)
    {
        game.StartWithLevelsWon(Levels);
        Profile profile = Profile.instance;
        foreach (int level in Enumerable.Range(1, Levels))
        {
            profile.RandomInitialHints[level] = RevealedCells(level);
        }

        // Counts back from yesterday, so Today itself stays unplayed; 2,500 days reach nearly
        // seven years back.
        foreach (DateTime day in Enumerable.Range(1, Challenges).Select(daysAgo => Today.AddDays(-daysAgo)))
        {
            profile.AddWonDay(day);
            profile.RandomInitialHints_Challenge[new(day.Year, day.DayOfYear)] = RevealedCells(day.DayOfYear);
            if (day.Day == 1)
            {
                BadgeManager.AddBadgeToPlayer(new Badge_Parameters { BadgeType = BadgeTypeEnum.Calendar, Month = day.Month, Year = day.Year });
            }
        }

        foreach (int number in Enumerable.Range(0, CustomGames))
        {
            profile.AddCustomGame(difficulty: number % 4, seconds: 300 + number % 200);
        }

        foreach (var mode in KioskManager.Modes)
        {
            game.WinBookLevels(mode, LevelsOfEachVariant);
        }

        game.CountProgress();
    }

    /// <summary>
    /// Ten cell indices, 0, 8, 16 and so on up to 72, which stay inside a board of 81 cells.
    /// </summary>
    private static Profile_RandomInitialHints RevealedCells(int id) =>
        new([.. Enumerable.Range(0, 10).Select(cell => cell * 8)], id);
}
