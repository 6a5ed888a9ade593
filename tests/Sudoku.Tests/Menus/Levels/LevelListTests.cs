/*
 * Checks how a level is chosen, resumed, given up and shown as won, on the paged list and, where a
 * test takes an example, on the level map too. A null example means the list, whose levels are
 * reached through DayCell; level-map means nodes named after their tile, which is why those tests
 * branch on the example. States reads the list's cells as an array, so the expected states of a
 * whole page can be written out in order. The scores given to OpenLevels stand for levels 1, 2, 3
 * and so on, and the level after the last of them is the open one.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Daily.Views;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Presentation.Themes;

namespace Sudoku.Tests.Menus.Levels;

public class LevelListTests
{
    [Fact]
    public void A_new_player_has_one_level_and_may_look_one_page_ahead() => GameRun.Play(game =>
    {
        game.OpenLevels();
        // The first page holds 25 levels: one unlocked and 24 locked ahead.
        Assert.Equal([DayStateEnum.Unlocked, .. Enumerable.Repeat(DayStateEnum.LockedAhead, 24)], States(game, 1, 25));
        Assert.Equal(("26-50", false, false), (game.TextOf("Later/Range"), game.Shows("Earlier"), game.Shows("Later/Lock")));
        game.Tap(game.DayCell(2));
        game.Pass(1);
        Assert.False(game.Shows("StandardPopUp"));

        // The first turn shows 26-50. The second is refused because 51-75 is locked, so the
        // neighbours are still 1-25 and 51-75.
        game.TurnPage("Later");
        game.TurnPage("Later");
        Assert.Equal(("1-25", "51-75", true),
            (game.TextOf("Earlier/Range"), game.TextOf("Later/Range"), game.Shows("Later/Lock")));
        Assert.Equal([DayStateEnum.LockedAhead], States(game, 26, 1));

        game.SwipePage(forward: false);
        game.Pass(1);
        Assert.Equal([DayStateEnum.Unlocked], States(game, 1, 1));
        game.Press(Key.Back);
        game.Await(SceneNames.Menu);
    });

    [Fact]
    public void The_list_opens_on_the_players_page_with_the_stars_of_each_win() => GameRun.Play(game =>
    {
        // Levels 1 to 26 have a full score, 27 has 0.5 and 28 has 0.1, which gives three, two and
        // one star. Level 29 is then open and 30 locked, and level 26 starts the page that the
        // list must open on.
        game.OpenLevels([.. Enumerable.Repeat(1f, 26), 0.5f, 0.1f]);
        Assert.Equal(
            [DayStateEnum.Star3, DayStateEnum.Star2, DayStateEnum.Star1, DayStateEnum.Unlocked, DayStateEnum.LockedAhead],
            States(game, 26, 5));
    });

    [Theory]
    [InlineData(null, false)]
    [InlineData("level-map", true)]
    public void Giving_up_a_level_for_another_is_asked_about_and_only_the_map_records_it(string? example, bool isRecorded) =>
        GameRun.Play(new Setup { Example = example }, game =>
        {
            void Choose(int level) => game.Tap(example is null ? game.DayCell(level) : game.Find($"Tile {level}"));
            // Two wins make level 3 the open one, and level 1 a replay that competes with it.
            game.OpenLevels(1, 1);
            Choose(3);
            game.AwaitBoard();
            game.MakeError();
            game.LeaveForLevels();
            Choose(3);
            game.AwaitBoard();
            // The error made before leaving is still counted, so the level was resumed and not
            // started afresh, and no question stood in the way.
            Assert.Equal(1, game.Session().Errors);

            game.LeaveForLevels();
            Choose(1);
            game.AwaitPopUp("StandardPopUp");
            game.Answer("StandardPopUp", "No");
            game.Pass(1);
            Assert.Equal((SceneNames.Levels, 3), (game.Scene, GameFlow_Template.i.CurrentSession.LevelID));

            Choose(1);
            game.AwaitPopUp("StandardPopUp");
            game.Answer("StandardPopUp", "Yes");
            game.AwaitBoard();
            Assert.Equal(1, game.Session().LevelID);
            // Giving up level 3 must leave one record marked as aborted when played from the map,
            // and no record of that level when played from the list.
            Assert.Equal(
                isRecorded ? [true] : [],
                Profile.instance.LevelHistory.Where(record => record.Parameters.ID == 3).Select(record => record.LevelAborted));
        });

    /// <summary>
    /// A failure in the start of a chosen level, here with no game in progress, as after a win that leads back to the map,
    /// ends the tap that chose it, as any other failure ends its frame: code watched from within the start knows it was
    /// cut short, and nothing asks to give up a game and start the level again.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("level-map")]
    public void A_failure_in_starting_a_level_ends_the_tap_that_chose_it(string? example) =>
        GameRun.Play(new Setup { Example = example }, game =>
        {
            game.OpenLevels(1, 1);
            // Discards the session on the game's main thread. The half second after it lets this
            // happen before the tap, so the level starts with no game in progress.
            MainThread.Post(() => GameFlow_Template.i.SessionDiscard(Store: false));
            game.Pass(0.5f);
            bool cutShort = false;
            // Runs in the middle of the start. The watch is set before the throw, so there is
            // something to be told that the start was cut short.
            GEvent_GF_PlayerGoesIntoNewSession.RegisterListener(_ =>
            {
                Log.Watch(_ => cutShort = true);
                throw new InvalidOperationException("A fault as the level starts.");
            });
            // The wait is inside the lambda as well, because the exception may come out of a later
            // frame and not out of the tap itself.
            Assert.Throws<InvalidOperationException>(() =>
            {
                game.Tap(example is null ? game.DayCell(3) : game.Find("Tile 3"));
                game.Pass(1);
            });
            // Leaves time for a late pop-up to appear before its absence is checked.
            game.Pass(1);
            Assert.True(cutShort, "The start's watched code knows that it was cut short.");
            Assert.False(game.Shows("StandardPopUp"), "Nothing asks to start the level again.");
        });

    [Theory]
    [InlineData(null)]
    [InlineData("level-map")]
    public void A_win_with_one_error_shows_two_stars_and_the_gear_still_opens(string? example) =>
        GameRun.Play(new Setup { Example = example }, game =>
        {
            game.StartAtLevel(1);
            game.MakeError();
            game.AwaitNextBoard(game.Win);
            game.LeaveForLevels();
            Node won = example is null ? game.DayCell(1).Child("Won")! : game.Find("Tile 1/Open");
            // Counts the images in the star colour. One error costs one of the three stars, so two
            // remain.
            Assert.Equal(2, won.GetAllBelow<Image>().Count(star => star.Color == Tone.Star.Color()));
            game.OpenSettings();
        });

    /// <summary>
    /// Takes level numbers, not positions on the page: 26 and 5 give levels 26 to 30.
    /// </summary>
    private static DayStateEnum[] States(GameRun game, int first, int count) =>
        [.. Enumerable.Range(first, count).Select(level => game.DayCell(level).Require<DayButton>().myState)];
}
