/*
 * Travels between the kiosk and the board through the real scenes, opening books from the shelf,
 * using pop-ups and the back key, and solving a level. GameRun.Play is called directly with a
 * configuration that starts at home, and each test opens the kiosk itself. The awaits between
 * steps matter, because scenes and pop-ups need game time to change.
 */
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.UI.PopUps;
using static Sudoku.Game.Flow.GameModeEnum;

namespace Sudoku.Tests.Books;

/// <summary>The kiosk together with the real board, which it stays loaded beneath.</summary>
public class KioskJourneyTests
{
    private static readonly Setup AtHome = new() { Config = FlowVerbs.StartAtHome };

    [Fact]
    public void The_board_has_its_own_pop_ups_and_back_key_after_the_kiosks_were_used() => GameRun.Play(AtHome, game =>
    {
        game.OpenKiosk();
        game.OpenSettings();
        game.CloseSettings();
        game.Tap("Kiosk_Killer/Info");
        game.Answer(PopUp.KIOSK_INFO_POPUP, "Close");
        game.Pass(0.3f);
        game.OpenBook(Kiosk_Jigsaw);
        game.AwaitBookBoard();

        game.OpenSettings();
        game.CloseSettings();
        game.Tap("ToolBar/Info");
        game.AwaitPopUp(PopUp.KIOSK_INFO_POPUP);
        Assert.Equal("Jigsaw", game.TextOf("KioskInfoPopUp/Title"));
        game.Press(Key.Back);
        game.Pass(0.3f);
        game.MakeBookError();

        game.Press(Key.Back);
        game.Await(SceneNames.Kiosk);
        // Leaving with the back key must keep the level's session, so opening the same book again
        // finds the one error made before.
        game.OpenBook(Kiosk_Jigsaw);
        game.AwaitBookBoard();
        Assert.Equal(1, game.BookSession().Errors);
    });

    [Fact]
    public void Solving_a_books_last_level_earns_its_badge_and_puts_the_next_on_the_shelf() => GameRun.Play(AtHome, game =>
    {
        // Nine wins leave only level 10 to solve. The shelf then shows volume 2 at its first
        // level, which is level 11 in the count that runs across books.
        game.WinBookLevels(Kiosk_Express, 9);
        game.OpenKiosk();
        game.OpenBook(Kiosk_Express);
        game.AwaitBookBoard();
        game.SolveBook();
        game.AwaitPopUp(PopUp.NEWWIN_POPUP);
        game.Until(() => game.Shows("Shelves") && GameFlow_Template.i.IsSceneControlReady, seconds: 30);

        Assert.True(BadgeManager.IsBadgeEarned(BadgeTypeEnum.Kiosk, number1: 2, number2: 1, year: 0, month: 0));
        Assert.Equal(("2", "1 / 10"), (game.TextOf("Kiosk_Express/Number"), game.TextOf("Kiosk_Express/Counter")));
        game.OpenBook(Kiosk_Express);
        Assert.Equal((11, 10),
            (game.BookSession().LevelID, KioskManager_Template.GetProfileData(Kiosk_Express)!.CompletedLevels));
    });
}
