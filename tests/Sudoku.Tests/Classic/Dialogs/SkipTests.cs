/*
 * Opens the skip pop-up from the options menu of level 12 and checks each choice in it, along with
 * the return of the banner and the controls afterwards. InSkipPopUp does the shared opening and
 * passes the game on with the pop-up showing. One test stands apart: it builds a single button on
 * a bare stage to check its video mark.
 */
using Sudoku.Game.Classic.Dialogs;
using static Sudoku.Tests.Classic.Dialogs.DialogReading;

namespace Sudoku.Tests.Classic.Dialogs;

public class SkipTests
{
    /// <summary>
    /// With 1 the pop-up is answered by its plain Skip button; with 2 the skip goes through
    /// VideoSkip and a whole video.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Skipping_shows_its_own_title_and_no_stars(int canSkip) => InSkipPopUp(canSkip, game =>
    {
        if (canSkip == 1)
        {
            game.Tap($"{SkipPopUp}/Skip");
        }
        else
        {
            game.Tap($"{SkipPopUp}/VideoSkip");
            game.Watch();
        }

        game.AwaitPopUp(WinPopUp);

        Assert.Equal("Level skipped", game.TextOf($"{WinPopUp}/SkipTitle"));
        Assert.False(game.Shows($"{WinPopUp}/Title") || game.Shows($"{WinPopUp}/Gold") || game.Shows($"{WinPopUp}/Reward"));
        // Nothing is tapped here, so the win pop-up has to move on to level 13 by itself.
        game.AwaitNextBoard(() => { });
        Assert.Equal(13, game.Session().LevelID);
    });

    [Fact]
    public void Closing_without_a_choice_gives_back_the_banner_and_the_keys() => InSkipPopUp(canSkip: 1, game =>
    {
        Assert.False(game.Shows("HouseBanner"));

        game.Answer(SkipPopUp, "Close");
        game.AwaitBoard();
        Assert.True(game.Shows("HouseBanner"));

        OpenMenu(game);
        // A tap outside the menu's entries must close it, which shows that input works again and
        // that the banner outlives the menu.
        game.Tap(new Vector2(540, 600));
        game.Pass(0.3f);
        Assert.True(game.Shows("HouseBanner") && !game.Shows("MoreOptionsMenu/Menu"));
    });

    [Fact]
    public void An_entry_chosen_before_the_keys_act_again_gives_the_banner_back() => InSkipPopUp(canSkip: 1, game =>
    {
        game.Answer(SkipPopUp, "Close");
        // There is no AwaitBoard after the close, unlike in the test above, so the entry is chosen
        // early. It must then open no pop-up and leave the banner showing.
        OpenMenu(game);
        game.Tap("MoreOptionsMenu/Skip");
        game.Pass(0.3f);

        Assert.Equal((false, true), (game.Shows(SkipPopUp), game.Shows("HouseBanner")));
    });

    [Fact]
    public void Restart_deals_the_level_again() => InSkipPopUp(canSkip: 1, game =>
    {
        game.AwaitNextBoard(() => game.Tap($"{SkipPopUp}/Restart"));

        Assert.Equal(12, game.Session().LevelID);
    });

    [Fact]
    public void The_video_mark_shows_once_for_each_request() => World.Run(() =>
    {
        HeadlessHost host = new();
        Node button = new Node("Yes", new Node("Mark").As(out Node mark)).With(new RestartADIcon { adIcon = mark });
        // The request has to be set before the button joins the stage, since the mark is decided
        // when the button becomes active. Showing it uses the request up, so the next activation
        // hides the mark.
        RestartADIcon.ShowAdIcon = true;
        Stage.Add(button);
        Assert.True(mark.Active);

        button.Active = false;
        button.Active = true;
        Assert.False(mark.Active);
    });

    private static void InSkipPopUp(int canSkip, Action<GameRun> play) =>
        GameRun.Play(WithVideos($""" "CAN_SKIP_LEVEL": {canSkip} """), game =>
        {
            game.StartAtLevel(12);
            // The banner must be seen first, or its absence during the pop-up would prove nothing.
            game.Until(() => game.Shows("HouseBanner"));
            OpenMenu(game);
            game.Tap("MoreOptionsMenu/Skip");
            game.AwaitPopUp(SkipPopUp);
            play(game);
        });

    private static void OpenMenu(GameRun game)
    {
        game.Tap("MoreOptions");
        game.AwaitPopUp("MoreOptionsMenu/Menu");
    }
}
