/*
 * Checks single badge views, spawned under the home screen rather than on the badges board. Each
 * test goes home first so that there is a node to hold the view, spawns it through BadgeManager,
 * and initialises or animates it again. What counts is what a view keeps and what it replaces when
 * it is reused for another badge.
 */
using Sudoku.Game.Books.Kiosk.Covers;
using Sudoku.Game.Flow;
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Badges.Views;
using static Sudoku.Tools.Playing.BadgeVerbs;

namespace Sudoku.Tests.Progress;

public sealed class BadgeViewTests
{
    private static Setup AtHome => new() { Config = FlowVerbs.StartAtHome };

    /// <summary>
    /// Quest pictures repeat every five tiers, and each completed round adds an ornament. Tier 13
    /// shows (13 - 1) % 5 + 1 = 3 as its picture and (13 - 1) / 5 = 2 suns. Star tier 10 has no
    /// picture at all.
    /// </summary>
    [Fact]
    public void A_view_shows_the_pictures_of_its_tier() => GameRun.Play(AtHome, game =>
    {
        (BadgeTypeEnum Kind, int Tier, string Pictures)[] cases =
        [
            (BadgeTypeEnum.Elo, 4, "stars-4"),
            (BadgeTypeEnum.Elo, 10, ""),
            (BadgeTypeEnum.Meta, 5, "quest-5"),
            (BadgeTypeEnum.Meta, 10, "quest-5 quest-star-5"),
            (BadgeTypeEnum.Meta, 13, "quest-3 quest-sun-3 quest-sun-3"),
            (BadgeTypeEnum.Meta, 16, "quest-1 quest-star-1 quest-star-1 quest-star-1"),
        ];
        game.GoHome();
        Assert.All(cases, expected =>
        {
            // The view starts as tier 7 and is then reused, so a picture left over from tier 7
            // would show up in the list.
            var view = Spawn(game, Tier(expected.Kind, 7));
            view.Initialize(Tier(expected.Kind, expected.Tier));
            // OfType drops images without a sprite, so only visible pictures are compared.
            var sprites = view.Node.GetAllBelow<Image>().Select(image => image.Sprite).OfType<Sprite>();
            Assert.Equal(expected.Pictures, string.Join(' ', sprites.Select(sprite => Path.GetFileName(sprite.Name))));
        });
    });

    [Fact]
    public void A_month_badge_follows_the_language_and_shines_once_at_a_time() => GameRun.Play(AtHome, game =>
    {
        game.GoHome();
        var view = (Badge_Calendar)Spawn(game, Badge_Parameters.OfMonth(3, 2026));
        // The language changes after the view was spawned, so the month name must be rewritten in
        // place.
        Localization.ChangeLanguage(LanguageId.German);
        Assert.Equal(("MÄRZ", "2026"), (game.TextOf("MonthBadge/Month"), game.TextOf("MonthBadge/Year")));

        var sweeps = 0;
        view.GetShine().OnStartShine += () => sweeps++;
        for (var round = 1; round <= 2; round++)
        {
            view.AnimateShine(delay: 0.1f, time: 0.5f);
            // The second request must neither add a sweep nor replace the pending one: with its
            // delay of 5 no sweep would start within the second that passes.
            view.AnimateShine(delay: 5);
            game.Pass(1);
            Assert.Equal((round, false), (sweeps, game.Shows("MonthBadge/Shine")));
        }
    });

    [Fact]
    public void A_book_badge_keeps_its_cover_for_the_same_kind_of_book_only() => GameRun.Play(AtHome, game =>
    {
        // The levels are won before going home because the badges for both kinds of book are taken
        // from FirstBooks afterwards.
        game.WinBookLevels(GameModeEnum.Kiosk_Jigsaw, 1);
        game.WinBookLevels(GameModeEnum.Kiosk_Express, 1);
        game.GoHome();
        var (jigsaw, express) = (FirstBooks().First(book => book.Number1 == 1), FirstBooks().First(book => book.Number1 == 2));
        var view = Spawn(game, jigsaw);
        var cover = Cover();
        // Only Number2 changes, so the same cover object stays and merely shows book 2.
        view.Initialize(jigsaw with { Number2 = 2 });
        Assert.Equal((cover, 2), (Cover(), cover.BookID));

        view.Initialize(express);
        // A different kind of book needs another cover: the old object must be gone, not just
        // hidden.
        Assert.Equal((false, GameModeEnum.Kiosk_Express), (cover.Exists(), Cover().GetData().GameMode));

        // Single also fails if an old cover remains beside the new one.
        KioskUIBookVisuals Cover() => view.Node.GetAllBelow<KioskUIBookVisuals>().Single();
    });

    private static Badge Spawn(GameRun game, Badge_Parameters badge) => BadgeManager.SpawnBadgeAt(game.Find("Home"), badge)!;
}
