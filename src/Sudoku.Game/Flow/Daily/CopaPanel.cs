using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Progress.Badges;

namespace Sudoku.Game.Flow.Daily;

/// <summary>A month's badge, and how many more days it takes to earn.</summary>
public sealed class CopaPanel : Component
{
    // WIRE(progress): private Badge? myBadge;

    public required LocalizationText BadgeConditionText { get; init; }
    public required Node BadgeParent { get; init; }
    public required Image Progress { get; init; }

    public void Initialize(CalendarMonth month)
    {
        var badge = Badge_Parameters.OfMonth(month.MonthIndex, month.Year);
        // WIRE(progress): myBadge?.Initialize(badge); myBadge ??= BadgeManager.SpawnBadgeAt(BadgeParent, badge); (and drop the plain medal in CalendarScene.BadgeCard)

        var unearnedBadge = !BadgeManager.IsBadgeEarned(badge);
        var needed = CalendarChallenge.DaysForBadge(month);
        var daysToGo = Math.Max(0, needed - month.GetAmountOfDaysBeated());
        Progress.FillAmount = unearnedBadge ? 1 - (float)daysToGo / needed : 1;
        BadgeConditionText.Node.Active = unearnedBadge;
        BadgeConditionText.Show(
            daysToGo == 1 ? Strings.CalendarBadgeConditionSingular : Strings.CalendarBadgeCondition, $"{daysToGo}");
    }
}
