/*
 * Drives the kiosk screen as a player would: info pop-ups, the flight of a cover into the board,
 * and the Play, Open and Buy buttons. Tests use Play to start at home, or WithAds when a rewarded
 * video matters, which also wins enough levels for two books to need opening and enters the kiosk.
 * Timing is part of what is checked, so the lengths passed to Pass, Watch and Until follow the
 * animations and videos and must change along with them.
 */
using System.Numerics;
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Books.Kiosk.Opening;
using Sudoku.Game.Books.Kiosk.Shelves;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Presentation.Languages.Keys;
using Sudoku.Tests.Classic.Dialogs;
using static Sudoku.Game.Flow.GameModeEnum;
using static Sudoku.Tests.Books.BookPlay;

namespace Sudoku.Tests.Books;

public class KioskScreenTests
{
    private static bool BoardIsLoaded => Stage.GetScene(SceneNames.BookGame) is not null;

    [Fact]
    public void A_new_player_finds_five_first_books_each_with_its_own_rules() => Play(game =>
    {
        game.OpenKiosk();
        List<string> rules = [];
        foreach (var mode in KioskManager.Modes)
        {
            Assert.Equal(("1", "1 / 10", "Play"),
                (game.TextOf($"{mode}/Number"), game.TextOf($"{mode}/Counter"), Buttons(game, mode)));
            game.Tap($"{mode}/Info");
            game.Pass(0.3f);
            Assert.Equal(game.TextOf($"{mode}/Title"), game.TextOf("KioskInfoPopUp/Title"));
            Assert.True(game.Shows($"KioskInfoPopUp/{game.TextOf($"{mode}/Title")}"));
            // Collecting the bodies shows at the end that no two modes share a text, as a pop-up
            // that kept its first text would still pass the title check.
            rules.Add(game.TextOf("KioskInfoPopUp/Body"));
            game.Press(Key.Back);
            game.Pass(0.3f);
        }

        Assert.Equal(5, rules.Distinct().Count());
        game.Press(Key.Back);
        game.Await(SceneNames.Menu);
    });

    [Fact]
    public void The_cover_flies_and_opens_and_the_board_grows_out_of_it() => Play(game =>
    {
        game.OpenKiosk();
        var shelfPlace = game.Find("Kiosk_Jigsaw/Stand").ScreenRect;
        // Two books are asked for in a row, and only the first may leave the shelf: Jigsaw's cover
        // is gone while Killer's stays. The flying book must start within half a unit of where the
        // cover stood.
        Entry(game, Kiosk_Jigsaw).GoToGame();
        Entry(game, Kiosk_Killer).GoToGame();
        Assert.Equal(0, Vector2.Distance(shelfPlace.Center, game.Find("FlyingBook/Book").ScreenRect.Center), 0.5);
        Assert.Equal((false, true), (game.Shows("Kiosk_Jigsaw/Cover"), game.Shows("Kiosk_Killer/Cover")));

        // The back key is pressed in mid-flight and must not stop it: the board still loads,
        // between 0.9 and 1.2 seconds after take-off.
        game.Press(Key.Back);
        game.Pass(0.9f);
        Assert.False(BoardIsLoaded);
        game.Until(() => BoardIsLoaded, seconds: 0.3f);
        // At the moment the board appears, its rectangle must lie inside the cover's, or it would
        // show around the edges of the closed book.
        var (cover, page) = (game.Find("FlyingBook/Book").ScreenRect, game.Find("AllGameplayToAnim").ScreenRect);
        Assert.True(cover.Contains(page.Min) && cover.Contains(page.Max), "The closed cover hides the board.");

        game.Pass(0.7f);
        // The board is loaded by now but the game must not start yet; it is held back until the
        // animation is nearly over.
        Assert.True(BookPassingGameManager.StallGameStart);
        game.Until(() => !BookPassingAnimManager.IsBusy, seconds: 0.3f);
        Assert.Equal((Vector2.One, Kiosk_Jigsaw), (game.Find("AllGameplayToAnim").Scale, Level.GameMode));
        Assert.False(game.Shows("Shelves") || game.Shows("PlayerBlocker"));

        game.Press(Key.Back);
        Assert.True(GameFlow_Template.i.IsSceneControlReady, "The kiosk no longer hears the back key.");
    });

    [Fact]
    public void A_book_that_cannot_be_made_goes_back_on_the_shelf() => Play(game =>
    {
        game.OpenKiosk();
        // Without difficulty blocks the Jigsaw book cannot be generated, so the flight has to be
        // undone: the cover returns, the flying book goes and the mode is Menu again. Opening
        // another book at the end shows that the kiosk is not left blocked.
        KioskManager.RCData.jigsawKiosk!.diffBlocks = [];
        game.Tap("Kiosk_Jigsaw/Play");
        game.Pass(1.5f);

        Assert.Equal((true, false, Menu), (game.Shows("Kiosk_Jigsaw/Cover"), game.Shows("FlyingBook"), GameModeManager.GameMode));
        game.OpenBook(Kiosk_Express);
    });

    [Fact]
    public void The_preview_ends_by_itself_and_leaves_the_kiosk_usable() => Play(game =>
    {
        game.OpenKiosk();
        game.OpenSettings();
        // With the settings open the key must do nothing; the same key starts the preview once
        // they are closed.
        game.Press(Key.Space);
        Assert.False(game.Shows("FlyingBook"));
        game.CloseSettings();

        game.Press(Key.Space);
        Assert.Equal("3", game.TextOf("FlyingBook/Number"));
        game.Pass(0.6f);

        Assert.False(game.Shows("FlyingBook"));
        game.OpenBook(Kiosk_Killer);
    });

    [Fact]
    public void Without_ads_the_fifth_book_opens_at_a_press() => Play(game =>
    {
        // Thirty-four wins are three whole books and four levels of the fourth, so Express stands
        // at 5 / 10 and can be played. Forty wins finish four books, which puts Killer at its
        // fifth, and that one has to be opened first. Its first level is number 41.
        game.WinBookLevels(Kiosk_Express, 34);
        game.WinBookLevels(Kiosk_Killer, 40);
        game.OpenKiosk();
        Assert.Equal(("5 / 10", "Play", "Open"),
            (game.TextOf("Kiosk_Express/Counter"), Buttons(game, Kiosk_Express), Buttons(game, Kiosk_Killer)));
        Assert.False(game.Shows("Open/Icon"));

        game.Tap("Kiosk_Killer/Open");
        game.AwaitBookOpening();
        Assert.Equal(41, Level.LevelID);
    });

    [Fact]
    public void A_video_opens_only_its_own_book_and_only_for_one_visit() => WithAds("fill", online: true, game =>
    {
        game.Tap("Kiosk_Jigsaw/Open");
        // Half a second is not enough of the video to earn the reward, so Jigsaw stays closed. The
        // 3.5 seconds given to Killer's video are enough.
        game.Watch(0.5f);
        Assert.False(BookPassingAnimManager.IsBusy);

        game.Tap("Kiosk_Killer/Open");
        game.Watch(3.5f);
        game.AwaitBookOpening();
        Assert.Equal(Kiosk_Killer, Level.GameMode);

        GameFlow_Template.i.BackToMenu();
        game.Until(() => !BoardIsLoaded && game.Shows("Shelves"));
        // The opening was good for that visit only, so back at the shelf the button asks for it
        // again.
        Assert.Equal("Open", Buttons(game, Kiosk_Killer));
    });

    [Fact]
    public void A_video_that_never_loads_leaves_the_buttons_alive() => WithAds("noFill", online: true, game =>
    {
        List<string> offers = [];
        GEvent_RewardedOptionGaveToPlayer.RegisterListener(offer => offers.Add(offer.origin!));

        game.Tap("Kiosk_Jigsaw/Open");
        // Three taps give only two offers: this one comes while Jigsaw's video is still being
        // loaded and is ignored, while the same button works once the loading has been given up.
        game.Tap("Kiosk_Killer/Open");
        game.Pass(5);
        Assert.False(game.Shows("Open/Loading"));
        game.Tap("Kiosk_Killer/Open");

        Assert.Equal(["Kiosk_Kiosk_Jigsaw", "Kiosk_Kiosk_Killer"], offers);
    });

    [Fact]
    public void Offline_a_video_is_refused_with_a_toast() => WithAds("fill", online: false, game =>
    {
        game.Tap("Kiosk_Jigsaw/Open");
        game.Pass(0.3f);

        Assert.Equal(Localization.Translate(Strings.NoInternet), game.TextOf("Message"));
        Assert.False(BookPassingAnimManager.IsBusy);
    });

    [Fact]
    public void A_bought_book_is_open_from_the_next_visit() => Play(new Setup { Example = "locked-books" }, game =>
    {
        game.OpenKiosk();
        // Buttons joins the names of a book's active buttons, so "Open Buy" is a single book that
        // offers both ways.
        Assert.Equal(["Play", "Open", "Open Buy", "Buy", "Play"], KioskManager.Modes.Select(mode => Buttons(game, mode)));
        Assert.Equal(("50", "120"), (game.TextOf("Kiosk_Skyscrappers/Price"), game.TextOf("Kiosk_Diamond/Price")));

        game.Tap("Kiosk_Diamond/Buy");
        // Entering the kiosk again builds the shelf from the profile, where the bought book is now
        // open.
        game.OpenKiosk();
        Assert.Equal("Play", Buttons(game, Kiosk_Diamond));
    });

    [Fact]
    public void The_home_screen_points_to_the_kiosk_until_it_has_been_seen() => Play(game =>
    {
        // The tag in the profile is what raises the alert, and visiting the kiosk clears it.
        Profile.instance.AddTag(KioskNewWarning.NEW_WARNING_TAG);
        game.GoHome();
        Assert.True(game.Shows("Kiosk/Alert"));

        game.OpenKiosk();
        game.GoHome();
        Assert.False(game.Shows("Kiosk/Alert"));
    });

    /// <summary>
    /// A configuration of its own means that BookPlay does not put in the one that starts at home,
    /// so the first-screen setting has to be repeated here. Json.Write turns the flag into a JSON
    /// true or false, which C#'s own "True" would not be.
    /// </summary>
    private static void WithAds(string rewarded, bool online, Action<GameRun> play) => Play(
        new Setup
        {
            Example = "house-ads",
            Config = $$"""
                {
                  "remote": { "NO_SESSION_FIRST_SCREEN": 1 },
                  "ads": { "rewarded": "{{rewarded}}" },
                  "device": { "online": {{Json.Write(online)}} }
                }
                """,
        },
        game =>
        {
            // Forty wins in each mode bring both to their fifth book, the one that must be opened.
            game.WinBookLevels(Kiosk_Jigsaw, 40);
            game.WinBookLevels(Kiosk_Killer, 40);
            game.OpenKiosk();
            play(game);
        });


    private static KioskUIButton Entry(GameRun game, GameModeEnum mode) => game.Find($"{mode}").Require<KioskUIButton>();

    private static string Buttons(GameRun game, GameModeEnum mode) =>
        string.Join(' ', game.Find($"{mode}/Buttons").Children.Where(button => button.Active).Select(button => button.Name));
}
