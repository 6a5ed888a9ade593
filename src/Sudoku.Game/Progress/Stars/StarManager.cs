using System.Globalization;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Menus.Levels;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Progress.Stars;

/// <summary>The one number that sums up what the player has achieved, and the badges that it earns.</summary>
public static class StarManager
{
    public delegate void StarsUpdatedHandler(int newValue, bool Changed, int oldValue);

    /// <summary>Raised by every count, also by one that changes nothing.</summary>
    public static event StarsUpdatedHandler? OnStarsUpdated;

    /// <summary>Counts the stars afresh and stores the total in the profile, without saving it.</summary>
    /// <param name="fromZero">Makes no difference: every count starts from zero.</param>
    public static void CalculateTotalStars(bool fromZero = false)
    {
        var profile = Profile.instance;
        var levels = NewLevelsMenuController.GetFakeLevelsMenuCalendar(profile.LevelHistory, NO_DBREADER.GetMaxLevel(),
            NewLevelsMenuController.ITEMS_PER_PAGE, NewLevelsMenuController.ITEMS_PER_ROW, out _, greaterLevel: 0);
        var total = CalendarChallenge.GetCalendarStats().TotalStars
            + CalendarChallenge.GetCalendarStats(levels).TotalStars
            + QuestManager.AmountOfStarsInQuestCompleted()
            + (RemoteConfigManager.CustomDiff.StarsInCustom ? CustomGameManager.AmountOfCustomGameStars() : 0);

        var old = profile.CurrentStars;
        profile.CurrentStars = total;
        OnStarsUpdated?.Invoke(total, total != old, old);
        CheckBadge(old, total);
    }

    /// <summary>Awards the badge of every threshold that the total has reached on its way up.</summary>
    public static void CheckBadge(int oldStars, int newStars)
    {
        foreach (var (index, threshold) in GetEloList().Index())
        {
            if (oldStars < threshold && threshold <= newStars)
            {
                BadgeManager.AddBadgeToPlayer(new Badge_Parameters { BadgeType = BadgeTypeEnum.Elo, Number1 = index + 1 });
            }
        }
    }

    /// <summary>The totals that earn a badge, from the first tier on. An entry that is no number takes no tier.</summary>
    public static List<int> GetEloList() =>
    [
        .. (RemoteConfigManager.ELO_BADGES ?? "").Split(',')
            .Select(entry => int.TryParse(entry, CultureInfo.InvariantCulture, out var threshold) ? threshold : (int?)null)
            .OfType<int>(),
    ];
}
