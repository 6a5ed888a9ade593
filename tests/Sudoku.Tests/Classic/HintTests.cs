/*
 * Checks what a hint does to the board and how new hints are earned once they run out. The first
 * tests use the easy puzzle, where a hint puts 1 into cell 1,0. The later ones begin with
 * SpendLastHint and then press the empty key with no ads, with a video, without a fill or offline.
 * Session().Coins holds the number of hints left, the same number that Hint/Count shows.
 */
using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Presentation.Sound;
using Sudoku.Game.UI.Buttons;
using Sudoku.Game.UI.PopUps;
using Sudoku.Tests.Classic.Dialogs;
using static Sudoku.Tests.Classic.BoardReading;

namespace Sudoku.Tests.Classic;

public sealed class HintTests
{
    [Fact]
    public void A_hint_solves_the_cell_like_a_given_and_is_free_on_a_solved_one() => OnEasyPuzzle(game =>
    {
        GridPosition cell = game.Cell(1, 0);
        game.Enter(9);
        game.Tap("Hint");
        // The cell is already solved, so this second tap costs nothing; undo and erase must not
        // touch the digit either.
        game.Tap("Hint");
        game.Tap("Undo");
        game.Tap("Erase");
        // The cursor is moved away so that the cell's colour and weight are compared with a
        // given's while it is not selected.
        game.TapCell(8, 8);
        Assert.Equal((1, "4"), (cell.currentValue, game.TextOf("Hint/Count")));
        Assert.Equal(UIManager.FontColor_FixedText, cell.numberText.Color);
        Assert.Equal(game.Cell(0, 0).numberText.Weight, cell.numberText.Weight);

        // With a single cell left, the hint itself must finish the level.
        game.SolveBoard(leaving: 1);
        game.Tap(game.OpenCells()[0].Node);
        game.Tap("Hint");
        Assert.True(GameController.i!.isLevelFinished);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hint_clears_the_notes_it_sees_as_a_typed_digit_does(bool helped) => OnEasyPuzzle(game =>
    {
        Profile.instance.Settings.Help_AutoRemoveAnotations = helped;
        List<GridPosition> others = game.OpenCells()[1..];
        game.Tap("Actions/Notes");
        // Each other open cell gets the notes 1 and 9. The hint's 1 may then strike only the 1,
        // and the 9 shows that other notes survive.
        others.ForEach(cell =>
        {
            game.Enter(cell, 1);
            game.Enter(9);
        });
        // Notes mode is switched off again before the hint, as it was switched on for the notes
        // alone.
        game.Tap("Actions/Notes");
        game.TapCell(1, 0);
        game.Tap("Hint");
        Assert.Equal((1, false), (game.Cell(1, 0).currentValue, game.Cell(1, 0).Square.NotLoad));
        Assert.All(others, cell =>
        {
            // Related cells share the column, the row or the block of 1,0. With the help on, such
            // a cell goes from 19 to 9; elsewhere, or with the help off, it stays at 19.
            bool related = cell.xPosition == 1 || cell.yPosition == 0 || cell is { xPosition: < 3, yPosition: < 3 };
            string left = helped && related ? "9" : "19";
            Assert.Equal((left, left), (cell.Notes(), string.Concat(cell.Square.PosibleValues)));
        });
    });

    [Fact]
    public void Without_ads_the_empty_key_shows_a_plus_and_gives_a_hint_at_once() => GameRun.Play(game =>
    {
        SpendLastHint(game);
        Assert.Null(game.Find("Hint/Offer").GetBelow<Label>());
        game.Tap("Hint");
        Assert.Equal(("1", false), (game.TextOf("Hint/Count"), game.Hears(Sounds.Click)));
    });

    /// <summary>
    /// A reward of 0 still gives one hint, and the bonus mark shows only when more than one is to
    /// be won.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    public void Only_a_video_watched_to_its_end_gives_hints(int hiTierReward, int expected) =>
        GameRun.Play(Remote($"\"HITIER_HINT_REWARD\": {hiTierReward}", "house-ads"), game =>
        {
            SpendLastHint(game);
            Assert.Equal(("AD", expected > 1), (game.TextOf("Hint/Offer"), game.Shows("Hint/Bonus")));
            game.Tap("Hint");
            // Closing after one second must pay nothing, even after ten more seconds for a late
            // reward to arrive.
            game.Watch(1, settle: 10);
            Assert.Equal(0, game.Session().Coins);

            // A video that somebody else shows is not this key's.
            SmartRewardedVideo.Show();
            game.Watch(4, settle: 10);
            Assert.Equal(0, game.Session().Coins);

            game.Tap("Hint");
            game.Watch(4, settle: 10);
            Assert.Equal($"{expected}", game.TextOf("Hint/Count"));
        });

    /// <summary>
    /// Both cases end without a hint, but only the offline one tells the player so with a message.
    /// </summary>
    [Theory]
    [InlineData("""{ "ads": { "rewarded": "noFill" } }""", false)]
    [InlineData("""{ "device": { "online": false } }""", true)]
    public void Without_a_video_the_key_gives_nothing_and_stays_usable(string config, bool offline) =>
        GameRun.Play(new Setup { Example = "house-ads", Config = config }, game =>
        {
            SpendLastHint(game);
            game.Tap("Hint");
            game.Pass(0.3f);
            Assert.Equal(offline, game.Shows("DeviceToast/Message"));
            // Enough time for the attempt to give up, so that the loading mark is gone and the key
            // can be pressed again.
            game.Pass(11);
            Assert.Equal((0, false), (game.Session().Coins, game.Shows("Hint/Loading")));
            Assert.True(game.Find("Hint").Require<TButton>().Interactable);
        });

    [Fact]
    public void The_dormant_offer_clears_errors() => GameRun.Play(Remote("\"DELETE_ERROR_POPUP\": -1", "house-ads"), game =>
    {
        game.StartAtLevel(2);
        game.MakeError();
        // The test opens this pop-up directly. Its Yes button pays in errors removed and not in
        // hints, so the error counter is what gets checked.
        PopUp.ShowAdvancedPopUp(PopUp.HINT_POPUP);
        game.Pass(0.5f);
        game.Tap($"{PopUp.HINT_POPUP}/Yes");
        game.Watch(4, settle: 10);
        Assert.Equal(("Errors 0", false), (game.Errors(), game.Shows(PopUp.HINT_POPUP)));
    });

    private static void SpendLastHint(GameRun game)
    {
        game.StartAtLevel(2);
        game.Pass(10);
        // Set after the level has started, so that exactly one hint is left. The tap below spends
        // it on an open cell, since a solved one would cost nothing.
        game.Session().Coins = 1;
        game.Tap(game.OpenCells()[0].Node);
        game.Tap("Hint");
    }

}
