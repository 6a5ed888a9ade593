using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Badges.Views;

namespace Sudoku.Tools.Playing;

/// <summary>Collections of badges, and what a player does with them on their board.</summary>
public static class BadgeVerbs
{
    public static Badge_Parameters Tier(BadgeTypeEnum kind, int tier) => new() { BadgeType = kind, Number1 = tier };

    public static IEnumerable<Badge_Parameters> Tiers(BadgeTypeEnum kind, int count) =>
        Enumerable.Range(1, count).Select(tier => Tier(kind, tier));

    public static IEnumerable<Badge_Parameters> Months(int count) =>
        Enumerable.Range(1, count).Select(month => Badge_Parameters.OfMonth(month, 2026));

    /// <summary>The badges of the first book of every kind.</summary>
    public static IEnumerable<Badge_Parameters> Books() =>
        KioskManager.Modes.Select(mode => Tier(BadgeTypeEnum.Kiosk, Badge_Kiosk.EnumToInt(mode)) with { Number2 = 1 });
}
