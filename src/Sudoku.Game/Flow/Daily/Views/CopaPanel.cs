/*
 * Fills a month's badge panel from the calendar's count of beaten days. Initialize can run again
 * for another month: the badge is spawned on the first call and kept in myBadge, and later calls
 * only point it at the new month.
 */
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Badges.Views;

namespace Sudoku.Game.Flow.Daily.Views;

/// <summary>A month's badge, and how many more days it takes to earn.</summary>
public sealed class CopaPanel : Component
{
    private Badge? myBadge;

    public required LocalizationText BadgeConditionText { get; init; }
    public required Node BadgeParent { get; init; }
    public required Image Progress { get; init; }

    private Node BadgeConditionTextGO => BadgeConditionText.Node;

    public void Initialize(CalendarMonth month)
    {
        var badge = Badge_Parameters.OfMonth(month.MonthIndex, month.Year);
        myBadge?.Initialize(badge);
        myBadge ??= BadgeManager.SpawnBadgeAt(BadgeParent, badge);

        var unearnedBadge = !BadgeManager.IsBadgeEarned(badge);
        var needed = CalendarChallenge.DaysForBadge(month);
        var daysToGo = Math.Max(0, needed - month.GetAmountOfDaysBeated());
        // With 20 days needed and 15 beaten, 5 are left and the bar stands at 0.75. The cast keeps
        // this from being integer division.
        Progress.FillAmount = unearnedBadge ? 1 - (float)daysToGo / needed : 1;
        BadgeConditionTextGO.Active = unearnedBadge;
        BadgeConditionText.Show(
            daysToGo == 1 ? Strings.CalendarBadgeConditionSingular : Strings.CalendarBadgeCondition, $"{daysToGo}");
    }
}
