using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Menus.Tutorials.Overlay;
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
    public static IEnumerable<Badge_Parameters> FirstBooks() =>
        KioskManager.Modes.Select(mode => Tier(BadgeTypeEnum.Kiosk, Badge_Kiosk.EnumToInt(mode)) with { Number2 = 1 });

    /// <summary>Awards the badges and goes from home to their board. The tip about sharing counts as seen.</summary>
    public static void OpenBadges(this GameRun game, params IEnumerable<Badge_Parameters> earned)
    {
        game.GoHome();
        Profile.instance.CompleteTutorial(testTut.Alias);
        foreach (var badge in earned)
        {
            BadgeManager.AddBadgeToPlayer(badge);
        }

        game.Step();
        game.Tap("Badges");
        game.Await(SceneNames.Badges);
    }

    public static Badge ViewOf(this GameRun game, Badge_Parameters badge) =>
        game.Find("BadgeWall").GetAllBelow<Badge>().Single(view => view.myParameters == badge);

    /// <summary>Holds a badge long enough to lift it from anywhere, and drops it at a point of the screen.</summary>
    public static void Carry(this GameRun game, Badge_Parameters badge, Vector2 to)
    {
        game.Drag(game.ViewOf(badge).Node.ScreenPosition, to, holdFirst: 0.5f);
        game.Step();
    }

    public static void SignBoard(this GameRun game, string name)
    {
        game.Tap("NameField");
        game.Type(name);
    }
}
