/*
 * Plays level 12 to a loss and checks the ways out of the lose pop-up: continuing, retrying and a
 * plain close. AfterLosing brings each game to the same point, with the errors at 3/3, and then
 * hands it to the test. Listeners from Collect show how often an event was raised and whether it
 * was rewarded, while the error counter shows what the choice did to the board.
 */
using Sudoku.Game.Classic.Dialogs;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Platform.Mediation;
using Sudoku.Tests.Ads;
using static Sudoku.Tests.Classic.BoardReading;
using static Sudoku.Tests.Classic.Dialogs.DialogReading;

namespace Sudoku.Tests.Classic.Dialogs;

public class LosePopUpTests
{
    /// <summary>
    /// A bare key and value without braces, because WithVideos splices it into the remote block of
    /// its config.
    /// </summary>
    private const string NoOffers = """ "DELETE_ERROR_POPUP": -1 """;

    /// <summary>
    /// The loss leaves 3/3. Mode 0 wipes all three errors, while mode 1 takes back just one and so
    /// leaves 2/3.
    /// </summary>
    [Theory]
    [InlineData(0, "Errors 0/3")]
    [InlineData(1, "Errors 2/3")]
    public void Without_ads_continuing_is_free_and_counts_once(int mode, string errors) =>
        AfterLosing(Remote($""" "CONTINUE_MODE": {mode} """), game =>
        {
            var continues = Collect<GameEvents.GEvent_Game_ContinueGame>();
            int open = game.OpenCells().Count;

            game.Tap($"{LosePopUp}/Continue");
            // Continue is chosen a second time shortly after the first, and Assert.Single below
            // fails if that raises another event.
            game.Step(2);
            game.Answer(LosePopUp, "Continue");
            // One more cell is filled to prove that the board takes digits again, so the open
            // cells must drop by exactly one.
            game.SolveBoard(leaving: open - 1);

            Assert.False(Assert.Single(continues).wasRewarded);
            Assert.Equal((errors, true, open - 1), (game.Errors(), game.Session().ContinuedSession, game.OpenCells().Count));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Retry_and_the_back_key_start_the_level_again(bool byKey) => AfterLosing(new Setup(), game =>
    {
        var retries = Collect<GameEvents.GEvent_Game_RetryGame>();

        game.AwaitNextBoard(() =>
        {
            // The button case taps Retry and then presses the key as well, so a single retry event
            // also shows that the late key press adds none.
            if (!byKey)
            {
                game.Tap($"{LosePopUp}/Retry");
                game.Step(2);
            }

            game.Press(Key.Back);
        });

        Assert.Equal((12, 12, "Errors 0/3"), (Assert.Single(retries).LevelID, game.Session().LevelID, game.Errors()));
    });

    [Fact]
    public void A_plain_close_drops_the_game_unrecorded_and_deals_it_again() => AfterLosing(new Setup(), game =>
    {
        game.AwaitNextBoard(game.Find(LosePopUp).Require<PopUpWinController>().ClosePopUp);

        // The eleven levels before this one stay the whole history, so the lost game has added no
        // entry.
        Assert.Equal((12, "Errors 0/3", 11), (game.Session().LevelID, game.Errors(), Profile.instance.LevelHistory.Count));
    });

    [Fact]
    public void Only_a_whole_video_pays_and_brings_the_banner_back() => AfterLosing(WithVideos(NoOffers), game =>
    {
        var continues = Collect<GameEvents.GEvent_Game_ContinueGame>();
        Assert.False(game.Shows("HouseBanner"));

        game.Tap($"{LosePopUp}/Continue");
        // One second is less than WholeVideo, so the errors must still be 3/3 before the second,
        // full viewing.
        game.Watch(seconds: 1);
        Assert.Equal("Errors 3/3", game.Errors());

        game.Tap($"{LosePopUp}/Continue");
        game.Watch();

        Assert.True(Assert.Single(continues).wasRewarded);
        Assert.Equal("Errors 0/3", game.Errors());
        Assert.True(game.Shows("HouseBanner") && !game.Shows(LosePopUp) && !game.Shows("Paused"));
    });

    [Fact]
    public void A_failed_load_pays_nothing_and_can_be_tried_again() => AfterLosing(WithVideos(rewarded: "noFill"), game =>
    {
        game.Tap($"{LosePopUp}/Continue");
        game.Until(() => game.Shows($"{LosePopUp}/Spinner"));
        game.Until(() => !game.Shows($"{LosePopUp}/Spinner"), seconds: 1);
        Assert.Equal("Errors 3/3", game.Errors());

        // The same ad unit is switched to a supply that fills while the game runs, so the second
        // tap succeeds without a new game or pop-up.
        PlatformServices.Configuration.Ads.Units[AdsRig.NormalRewardedId] = AdSupply.Fill;
        game.Tap($"{LosePopUp}/Continue");
        game.Watch();

        Assert.Equal("Errors 0/3", game.Errors());
    });

    private static void AfterLosing(Setup setup, Action<GameRun> play) => GameRun.Play(setup, game =>
    {
        game.StartAtLevel(12);
        game.Lose();
        play(game);
    });
}
