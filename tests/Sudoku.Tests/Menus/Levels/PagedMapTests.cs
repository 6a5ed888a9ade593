/*
 * Checks the map that shows one page at a time, as set up by the example level-map: its tiles and
 * marker, page turns, quests, the unlock sequence and the tile pop-up. These tests go through Play
 * and read the map from Map, the marker from its distance to a tile, and the page on view from
 * Pages. The last two tests need no game: they build a few nodes by hand in World.Run with a
 * HeadlessHost, to check the animated line and the spreading of tiles by themselves.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Menus.Levels.Map;
using Sudoku.Game.Menus.Levels.Map.Model;
using Sudoku.Game.Menus.Levels.Map.Pages;
using Sudoku.Game.Menus.Levels.Map.Tiles;
using Sudoku.Game.Presentation.Themes;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Progress.Quests.Map;
using Sudoku.Game.UI.Buttons;
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Tests.Menus.Levels;

public class PagedMapTests
{
    /// <summary>
    /// Looked up at each use, so a test that goes home and comes back does not hold on to the
    /// manager of its first visit.
    /// </summary>
    private static LevelsMenuManager Map => LevelsMenuManager.i!;

    [Fact]
    public void Tiles_show_how_they_stand_and_the_marker_swings_under_the_open_one() => Play(game =>
    {
        game.OpenLevels(0.5f);
        Assert.Equal(("1/1", "0/1", true),
            (game.TextOf("Tile 1/Counter"), game.TextOf("Tile 2/Counter"), game.Shows("Tile 3/Locked")));
        Assert.Equal(2, game.FindAll("Tile 1/Icon").Count(star => star.Require<Tinted>().Tone == Tone.Star));

        List<Vector2> swing = [];
        // The frames must cover a full swing, because both its ends are checked: half a unit to
        // either side of tile 2, and about 0.7 below it.
        for (int frame = 0; frame < 170; frame++)
        {
            game.Step();
            swing.Add(game.Find("Marker").WorldPosition - Map.TilePosition(2));
        }

        Assert.Equal(-0.5f, swing.Min(place => place.X), 0.02f);
        Assert.Equal(0.5f, swing.Max(place => place.X), 0.02f);
        Assert.All(swing, place => Assert.InRange(place.Y, -0.76f, -0.64f));

        // Sends the marker to tile 5 without circling. Reactivating its particle afterwards must
        // not set it swinging again, so it stands at the tile's own X.
        Map.Marker.GotoPointAndCircleIt(Map.TilePosition(5), instant: false, NoCircle: true);
        game.Pass(1.6f);
        Map.Marker.ReactivateParticle();
        Assert.False(Map.Marker.IsCircling);
        Assert.Equal(Map.TilePosition(5).X, game.Find("Marker").WorldPosition.X, 0.01f);

        // Tile 3 is locked, so the tap must not leave the scene.
        game.Tap("Tile 3");
        game.Pass(1);
        Assert.Equal(SceneNames.Levels, game.Scene);
    });

    [Fact]
    public void One_page_shows_and_a_swipe_slides_in_the_next_in_a_second() => Play(game =>
    {
        game.OpenLevels();
        Assert.Equal(["Page 1"], Pages(game));
        Assert.False(game.Find("Earlier").Require<TButton>().Interactable);

        game.SwipePage(forward: true);
        // Just under half of the one-second slide has passed, so Page 2 is about midway across the
        // screen.
        game.Pass(0.45f);
        Assert.InRange(game.Find("Page 2").ScreenRect.X, 450, 620);
        // A tap during the slide must be ignored; otherwise the map would go on to Page 3.
        game.Tap("Later");
        game.Pass(0.6f);
        Assert.Equal(["Page 2"], Pages(game));
        // The marker belongs to a tile on Page 1 and must not show on another page.
        Assert.False(game.Shows("Marker"));

        game.TurnPage("Earlier");
        Assert.Equal(["Page 1"], Pages(game));
        // The marker swings by 0.5 to either side, so the tolerance is that plus a little for
        // rounding.
        Assert.Equal(Map.TilePosition(1).X, game.Find("Marker").WorldPosition.X, 0.51f);
    });

    [Fact]
    public void A_swipe_within_one_tile_turns_the_page_and_starts_no_level() => Play(game =>
    {
        game.OpenLevels();
        Vector2 tile = game.Find("Tile 1").ScreenPosition;
        // The drag starts and ends within the same tile, where its release could pass for a tap on
        // it.
        game.Drag(tile + new Vector2(70, 0), tile - new Vector2(70, 0), seconds: 0.08f);
        game.Pass(2);
        Assert.Equal(SceneNames.Levels, game.Scene);
        Assert.Equal(["Page 2"], Pages(game));
    });

    /// <summary>
    /// Ten tiles make a page, so after 990 wins the open tile 991 is the first on Page 100. When it
    /// has just been opened, the map starts on Page 99 instead, with tile 990, the one just won.
    /// </summary>
    [Theory]
    [InlineData(-1, "Page 100")]
    [InlineData(991, "Page 99")]
    public void Far_along_only_a_few_pages_are_made_and_a_win_shows_the_tile_just_won(int justOpened, string page) => Play(game =>
    {
        game.OpenLevels(LevelVerbs.MixedScores(990));
        // Set before leaving, because the map reads it on the way in and puts it back to -1 once
        // used.
        Profile.instance.UnlockTileAnimation = justOpened;
        game.GoHome();
        game.Reach(SceneNames.Levels);
        Assert.Equal([page], Pages(game));
        Assert.Equal(-1, Profile.instance.UnlockTileAnimation);
        game.Step(2);
        Assert.Equal(justOpened < 0, game.Shows("Marker"));
        // Inactive tiles are counted too: 10 to 20 is one or two pages' worth, where a full map up
        // to here would need about a thousand.
        Assert.InRange(Stage.FindAll<TileButtonSlate>(includeInactive: true).Count, 10, 20);
    });

    [Fact]
    public void The_back_key_closes_the_quests_first_and_then_goes_home_in_the_menu_mode() => Play(game =>
    {
        game.OpenLevels(1);
        // Sets a mode other than Menu, so that the last assertion shows that going home changed
        // it.
        GameModeManager.SetGameMode(GameModeEnum.Normal);
        game.Tap("Quests");
        game.Pass(0.5f);
        Assert.True(game.Shows(PopUp.QUEST_ADV_POPUP));
        game.Press(Key.Back);
        game.Pass(2);
        Assert.Equal((SceneNames.Levels, false), (game.Scene, game.Shows(PopUp.QUEST_ADV_POPUP)));

        game.Press(Key.Back);
        game.Await(SceneNames.Menu);
        Assert.Equal(GameModeEnum.Menu, GameModeManager.GameMode);
    });

    /// <summary>
    /// Twelve wins open tile 13. With map quests on but none present that must still hold, while a
    /// quest placed after tile 5 stops the map there.
    /// </summary>
    [Theory]
    [InlineData(null, 13)]
    [InlineData(5, 5)]
    public void Only_a_map_quest_that_exists_holds_tiles_back(int? questAfter, int lastOpen) => Play(game =>
    {
        game.OpenLevels(LevelVerbs.MixedScores(12));
        GameFlow_Template.Behaviour.UseMapQuests = true;
        if (questAfter is { } tile)
        {
            Profile.instance.Quests.CurrentLevelsQuest = Json.Read<Quest>($$"""{ "_ID": 1, "_TileToPlaceAfter": {{tile}} }""");
        }

        // The map takes in the quest as it is opened, so the scene is left and entered again after
        // the changes.
        game.GoHome();
        game.Reach(SceneNames.Levels);
        Assert.Equal(lastOpen, Map.lastTileUnlocked);
        Assert.Equal(questAfter is null ? [] : ["Stars: \n12"],
            Stage.FindAll<MenuLevelQuestSlate>().Select(quest => quest.LevelText.Text));
    });

    /// <summary>
    /// Tile 4 lies on the same page as the one before it, while tile 11 starts the second page, so
    /// the sequence has to cross from one page to the next.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(11)]
    public void The_unlock_sequence_holds_the_player_off_opens_the_tile_and_starts_it(int tile) => Play(game =>
    {
        game.OpenLevels(LevelVerbs.MixedScores(tile - 1));
        Map.PlayUnlockSequence(tile);
        game.Press(Key.Back);
        game.Pass(1);
        // The tile before already has its win in the profile, yet the sequence first shows it as
        // not yet won.
        Assert.Equal("0/1", game.TextOf($"Tile {tile - 1}/Counter"));
        Assert.False(game.IsReachable(game.Find("Home")));

        game.Until(() => game.Shows($"Tile {tile}/Locked"));
        game.Until(() => game.Shows($"Tile {tile}/Open"));
        // Circling keeps the marker up to 0.5 to the side and 0.64 to 0.76 below its tile, a
        // distance between 0.64 and about 0.91.
        Assert.InRange(Vector2.Distance(game.Find("Marker").WorldPosition, Map.TilePosition(tile)), 0.6f, 1);
        game.AwaitBoard();
        // The sequence blocks the back key while it runs and must release it by the time the level
        // has started.
        Assert.Equal((tile, false), (game.Session().LevelID, GameFlow_Template.i.NoAndroidBack));
    });

    [Fact]
    public void The_tile_pop_up_selects_an_open_level_stops_page_turns_and_plays() => Play(game =>
    {
        game.OpenLevels(1);
        var popUp = game.OpenTilePopUp(7, LevelStateEnum.Beated, LevelStateEnum.Unlocked, LevelStateEnum.Locked);
        var levels = game.FindAll("TilePopUp/Level");
        // The third level is locked, so the tap leaves the selection on index 1, the unlocked one.
        // The title counts from one and reads 7.2.
        game.Tap(levels[2]);
        game.SwipePage(forward: true);
        Assert.Equal(("7.2", 1), (game.TextOf("TilePopUp/Title"), popUp.SelectedIndex));
        Assert.Equal(["Page 1"], Pages(game));
        game.Tap(levels[0]);
        game.Step(2);
        Assert.Equal(0, popUp.SelectedIndex);
        game.Answer("TilePopUp", "Close");

        game.OpenTilePopUp(61, LevelStateEnum.Unlocked);
        Assert.Single(game.FindAll("TilePopUp/Level"));
        Assert.False(game.Shows("TilePopUp/Marker"));
        game.Tap("TilePopUp/Play");
        game.AwaitBoard();
        // Play starts level 2, the one open after the single win, although the pop-up was opened
        // for tile 61.
        Assert.Equal(2, game.Session().LevelID);
    });

    /// <summary>
    /// One second moves the offset by 2. Forwards, 0.2 becomes 2.2; backwards it would be -1.8,
    /// which wraps round by twice the spacing of 5, and so gives 8.2.
    /// </summary>
    [Theory]
    [InlineData(MapLineAnimated.AnimateLine2DDirection.Forward, 2.2f)]
    [InlineData(MapLineAnimated.AnimateLine2DDirection.Backwards, 8.2f)]
    public void A_line_fits_its_node_and_its_dashes_wrap_round(MapLineAnimated.AnimateLine2DDirection direction, float offset) =>
        World.Run(() =>
        {
            HeadlessHost host = new();
            Polyline line = new() { Dashed = true, Spacing = 5, Offset = 0.2f };
            Stage.Add(new Node("Line").Sized(540, 960).With(
                line,
                new MapLine { myLine = new CatmullRomSpline { positions = [new(100, 200)] } },
                new MapLineAnimated { speed = 1, direction = direction }));
            host.Pass(1);
            Assert.Equal([new Vector2(50, 100)], line.Points);
            Assert.Equal(offset, line.Offset, 0.05f);
        });

    [Fact]
    public void Tiles_can_be_spread_evenly_along_a_curve_with_room_at_its_ends() => World.Run(() =>
    {
        HeadlessHost host = new();
        Stage.Add(new Node("Tiles").With(new TileButtonsPanel(), new TileButtonsPanel_EditorHelper
        {
            StartNumber = 11,
            NumberOfTiles = 2,
            LineToFollow = new CatmullRomSpline { Mode = SpLineMode.Straight, positions = [new(0, 0), new(35, 0), new(35, 35)] },
            TileBlueprint = (number, place) => TileLook.Build(number).Moved(place.X, place.Y),
            QuestBlueprint = QuestTile.Build,
        }));
        // The path is 70 long with a corner at 35. The tiles stand 30 and 40 along it, which is 30
        // from either end, so the second lies 5 past the corner.
        Assert.Equal(0, Vector2.Distance(new Vector2(30, 0), host.Find("Tile 11").Position), 0.01f);
        Assert.Equal(0, Vector2.Distance(new Vector2(35, 5), host.Find("Tile 12").Position), 0.01f);
    });

    private static void Play(Action<GameRun> play) => GameRun.Play(new Setup { Example = "level-map" }, play);

    /// <summary>
    /// Lists the active pages by name. A second name would mean that a slide is still running or
    /// that a page was left switched on.
    /// </summary>
    private static string[] Pages(GameRun game) =>
        [.. game.Find("Pages").Children.Where(page => page.Active).Select(page => page.Name)];
}
