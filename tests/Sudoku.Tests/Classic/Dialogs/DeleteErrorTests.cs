/*
 * Checks the offer to remove an error by watching a video: how long it stays, what it removes and
 * how it ends. WithOffer hands over a board with one error made and the offer showing. The offer's
 * phase is static, so it outlives the scene it was shown in.
 */
using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.Classic.Dialogs;
using Sudoku.Tests.Ads;
using static Sudoku.Tests.Classic.Dialogs.DialogReading;

namespace Sudoku.Tests.Classic.Dialogs;

public class DeleteErrorTests
{
    [Fact]
    public void The_offer_leaves_the_board_playable_and_goes_after_five_seconds() => WithOffer("", game =>
    {
        Assert.All([.. game.OpenCells().Select(cell => cell.Node), game.Find("Key 9"), game.Find("Home")],
            node => Assert.True(game.IsReachable(node)));
        game.Pass(4);
        // Extending after 4 seconds starts the five seconds again: the offer still shows 8.9
        // seconds in and is gone at 9.3. Once gone, it can no longer be extended.
        Assert.True(PopUpDeleteError.TryToExtendPopUp());

        game.Pass(4.9f);
        Assert.True(game.Shows(Offer));
        game.Pass(0.4f);

        Assert.False(game.Shows(Offer) || PopUpDeleteError.TryToExtendPopUp());
    });

    /// <summary>
    /// WithOffer makes one error and the test a second, so a whole video leaves 1 or 0 of them.
    /// Stopping after one second leaves both and reports no removal.
    /// </summary>
    [Theory]
    [InlineData(0, WholeVideo, "Errors 1/5")]
    [InlineData(1, WholeVideo, "Errors 0/5")]
    [InlineData(1, 1, "Errors 2/5")]
    public void A_whole_video_removes_one_error_or_all(int removesAll, float watched, string errors) =>
        WithOffer($""" "DELETE_ERROR_POPUP": 2, "DELETE_ERROR_ALL_ERRORS_HITIER": {removesAll} """, game =>
        {
            var removals = Collect<GameEvents.GEvent_Game_DeleteError>();
            game.MakeError();
            game.Pass(0.6f);
            Assert.True(game.Shows($"{Offer}/{(removesAll == 1 ? "All" : "One")}"));

            game.Tap($"{Offer}/Remove");
            game.Watch(watched);

            Assert.Equal((errors, watched == WholeVideo ? 1 : 0), (game.Errors(), removals.Count));
            Assert.False(game.Shows(Offer) || game.Shows("Paused"));
        });

    [Fact]
    public void Offline_the_error_goes_without_a_video() => WithOffer("", game =>
    {
        var removals = Collect<GameEvents.GEvent_Game_DeleteError>();
        PlatformServices.Device = new AdsRig.SwitchableDevice { HasInternet = false };

        game.Answer(Offer, "Remove");

        // The error is removed all the same, but the event that reports a removal is not fired.
        Assert.Equal(("Errors 0/5", 0), (game.Errors(), removals.Count));
    });

    [Fact]
    public void An_offer_cut_short_by_a_change_of_scene_does_not_block_the_next() => WithOffer("", game =>
    {
        game.AwaitNextBoard(() => game.EnterLevel(6));
        // A phase left over from the old scene would keep the next offer from opening.
        Assert.Equal(PopUpDeleteError.Delete_Error_Phase_enum.hidden, PopUpDeleteError.phase);

        game.MakeError();
        game.AwaitPopUp(Offer);
    });

    private static void WithOffer(string remote, Action<GameRun> play) => GameRun.Play(WithVideos(remote), game =>
    {
        game.StartAtLevel(7);
        // The video must be loaded before the error is made, so that the offer has one ready to
        // show.
        game.Until(() => SmartRewardedVideo.isLoaded);
        game.MakeError();
        game.AwaitPopUp(Offer);
        play(game);
    });
}
