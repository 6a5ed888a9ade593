/*
 * Holds the map's tiles against the list's days for random histories, then plays one skip through
 * the real screens. Played makes a history and perhaps a level in progress from a seed; the first
 * test puts them into the profile and the session, has the map generate its tiles and asks the
 * list's calendar for the same levels. The seeds are fixed, so a failing round can be repeated,
 * and the failure message names the seed and the history. The second test starts from a skip made
 * in the menu and follows it back to the map.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Menus.Levels;
using Sudoku.Game.Menus.Levels.Map;
using Sudoku.Game.Menus.Levels.Map.Model;
using Sudoku.Game.Presentation.Themes;
using Sudoku.Game.Puzzles.Database;
using static Sudoku.Tests.Classic.Dialogs.DialogReading;

namespace Sudoku.Tests.Menus.Levels;

/// <summary>The map opens the levels that the game goes on to, as the list does, skipped levels included.</summary>
public class MapReachTests
{
    /// <summary>
    /// Played makes at most 24 plays, so the level to go on to is 25 at most, and 40 levels leave
    /// locked ones to compare beyond it.
    /// </summary>
    private const int Levels = 40;

    [Theory]
    [InlineData("level-map")]
    [InlineData("level-map-free")]
    public void The_map_opens_what_the_list_opens_after_wins_and_skips(string example) =>
        GameRun.Play(new Setup { Example = example }, game =>
        {
            game.OpenLevels();
            for (int seed = 0; seed < 60; seed++)
            {
                Random random = new(seed);
                var (history, playing) = Played(random);
                Profile.instance.LevelHistory = history;
                var flow = GameFlow_Template.i;
                // Drops the session of the round before. Without this, a round that has no level
                // in progress would still see the old one.
                flow.SessionDiscard(Store: false);
                if (playing is { } level)
                {
                    flow.CurrentSession.StartSession(level, 1, level, lastLevel: true, isReplay: false);
                }

                // The tiles are worked out from the profile and the session, so both must be in
                // place before this call.
                LevelsMenuManager.i!.GenerateLevelsDictionary();
                var tiles = LevelsMenuManager.i.TileState_Dictionary;
                // The level that the game goes on to. The calendar below wants the greatest level
                // of the history itself, hence the one taken off again: a greatest level of 4
                // makes this 5, and 4 is passed on.
                int furthest = Profile.instance.GetHistory_GreaterLevel() + 1;
                var days = NewLevelsMenuController.GetFakeLevelsMenuCalendar(history, Levels, 25, 5, out _, furthest - 1)
                    .Years[0].Months.SelectMany(month => month.Days).ToArray();
                var won = history.Where(record => record.Beated >= flow.GB_LevelWonThreshold).Select(record => record.Parameters.ID);

                string why = $"seed {seed}: " + string.Join(' ', history.Select(record => $"{record.Parameters.ID}:{record.Beated}"));
                // Days start at index 0 and tiles at number 1, so the first day is held against
                // tile 1. Only locked or not is compared, as the two sides use different states.
                Assert.True(days.Select(day => day.State != DayStateEnum.LockedAhead)
                    .SequenceEqual(Enumerable.Range(1, Levels).Select(id => tiles[id].State != TileStateEnum.Locked)), why);
                Assert.True(playing is null || tiles[playing.Value].State != TileStateEnum.Locked, why);
                // A level in progress can lie beyond the history or be a replay of an earlier one,
                // so the greater of the two counts.
                Assert.Equal(Math.Max(furthest, playing ?? 0), LevelsMenuManager.i.lastTileUnlocked);
                // A replay can put a second win of the same level into the history, so the numbers
                // are made distinct before they are compared with the beaten tiles.
                Assert.Equal(won.Distinct().Order(),
                    tiles.Values.Where(tile => tile.State == TileStateEnum.Beated).Select(tile => tile.Tile_ID).Order());
            }
        });

    [Theory]
    [InlineData("level-map", 1)]
    [InlineData("level-map-free", 4)]
    public void The_level_that_a_skip_moves_on_to_is_resumed_from_its_tile(string example, int skipped) =>
        GameRun.Play(new Setup { Example = example, Config = """{ "remote": { "CAN_SKIP_LEVEL": 1 } }""" }, game =>
        {
            game.StartAtLevel(skipped);
            game.Tap("MoreOptions");
            game.AwaitPopUp("MoreOptionsMenu/Menu");
            game.Tap("MoreOptionsMenu/Skip");
            game.AwaitPopUp(SkipPopUp);
            game.Tap($"{SkipPopUp}/Skip");
            // The tap on Skip has already set off the change of board, so there is nothing left to
            // do here but wait.
            game.AwaitNextBoard(() => { });
            // Marks this session: the one error found at the end shows that the tile resumed it
            // and did not start a new one.
            game.MakeError();
            game.LeaveForLevels();

            Assert.False(game.Shows($"Tile {skipped + 1}/Locked"));
            // A skip opens the next level but earns nothing, so no icon of the skipped tile may
            // have the star tone.
            Assert.DoesNotContain(game.FindAll($"Tile {skipped}/Icon"), star => star.Require<Tinted>().Tone == Tone.Star);
            game.Tap($"Tile {skipped + 1}");
            game.AwaitBoard();
            Assert.False(game.Shows("StandardPopUp"));
            Assert.Equal((skipped + 1, 1), (game.Session().LevelID, game.Session().Errors));
        });

    /// <summary>
    /// Wins and skips, each of the level that the game goes on to, with now and then the win of a level played before;
    /// and the level in progress, if any.
    /// </summary>
    private static (List<LevelProfile> History, int? Playing) Played(Random random)
    {
        List<LevelProfile> history = [];
        int next = 1;
        for (int play = random.Next(25); play > 0; play--)
        {
            // A replay needs an earlier level, so the first play is never one; after that, one
            // play in five is on average.
            bool isReplay = next > 1 && random.Next(5) == 0;
            int level = isReplay ? random.Next(1, next) : next;
            bool isSkip = !isReplay && random.Next(3) == 0;
            // A skip scores 0, a win 0.1 to 1.0 in tenths. The finishing times start 100 minutes
            // back and rise by a minute with each record, so the history is in order and lies in
            // the past.
            history.Add(new LevelProfile(isSkip ? 0 : (float)random.Next(1, 11) / 10, DBReader.GetLevelParameters(level), 1, level)
            {
                isStat = !isSkip,
                LevelFinished = Clock.Now.AddMinutes(history.Count - 100),
            });
            // A replay does not move the player back: with next at 5, a replay of level 2 gives
            // the greater of 5 and 3.
            next = Math.Max(next, level + 1);
        }

        // One case in three has no level in progress, one has the next level, and one has any
        // level from 1 up to and including next, as the upper bound of Next is exclusive.
        return (history, random.Next(3) switch { 0 => null, 1 => next, _ => random.Next(1, next + 1) });
    }
}
