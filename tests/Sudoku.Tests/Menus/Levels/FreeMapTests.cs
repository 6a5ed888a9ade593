/*
 * Checks the level map that scrolls freely, as set up by the example level-map-free: drags,
 * throws, pinches, the wheel and moves started by code. Each test enters through Play, opens the
 * levels scene, sends its input and lets time pass before it looks at the outcome. Outcomes are
 * read from the screen positions of tiles and from Scroller, which needs the levels scene to be
 * open. CameraSize runs from 2.5, closest in, to 5, furthest out.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Menus.Levels.Map.Scrolling;
using Sudoku.Game.UI.Kit;

namespace Sudoku.Tests.Menus.Levels;

public class FreeMapTests
{
    private static LevelsMenuScrollManager Scroller => LevelsMenuScrollManager.i!;

    [Fact]
    public void A_slow_drag_carries_a_tile_along_without_clicking_it() => Play(game =>
    {
        game.OpenLevels(LevelVerbs.MixedScores(44));
        // With 44 levels scored the map opens with tile 45 at mid-height, which leaves room for a
        // drag of 300 upwards.
        Node tile = game.Find("Tile 45");
        Vector2 start = tile.ScreenPosition;
        Assert.Equal(Screen.Height / 2, start.Y, 1f);

        game.Drag(start, start + new Vector2(0, 300), seconds: 1.5f);
        game.Pass(1);
        // The finger goes down and comes up on the same tile, since the tile moves with it, yet
        // this must not count as a click. The plain tap further on shows that the tile does open.
        Assert.Equal(SceneNames.Levels, game.Scene);
        Assert.Equal(start.Y + 300, tile.ScreenPosition.Y, 8f);

        game.Tap(tile);
        game.AwaitBoard();
        Assert.Equal(45, game.Session().LevelID);
    });

    [Fact]
    public void A_thrown_map_coasts_on_and_stops_at_its_top_with_the_first_tile_clear_of_the_header() => Play(game =>
    {
        game.OpenLevels();
        Assert.Equal((false, true), (game.Shows("Above"), game.Shows("Below")));
        game.Drag(new Vector2(540, 300), new Vector2(540, 1300), seconds: 0.1f);
        float released = Scroller.Node.WorldPosition.Y;
        game.Pass(2);
        // The scroller's node moves against the finger, so an upward throw lowers it. The further
        // drop of 3 to 20 units after the release is the coasting.
        Assert.InRange(released - Scroller.Node.WorldPosition.Y, 3, 20);
        Assert.True(game.Shows("Above") && game.Shows("Tile 15/Locked"));

        // Throws sideways and then down, twice over, to push the map against its limits: it must
        // end centred, with Page 1 just under the header.
        for (int throws = 0; throws < 2; throws++)
        {
            game.Drag(new Vector2(540, 300), new Vector2(900, 300), seconds: 0.1f);
            game.Drag(new Vector2(540, 1300), new Vector2(540, 300), seconds: 0.1f);
            game.Pass(2);
        }

        Assert.Equal(0, Scroller.Node.WorldPosition.X, 0.02f);
        Assert.Equal(Screen.Height - Measures.HeaderHeight, game.Find("Page 1").ScreenRect.Max.Y, 3f);
    });

    [Theory]
    [InlineData(500, 2.5f)]
    [InlineData(-50, 5)]
    public void A_pinch_and_the_wheel_zoom_within_its_limits(float spread, float zoom) => Play(game =>
    {
        // Places two touches opposite each other about the middle of the screen. The value apart
        // is the distance of one finger from the middle, so a spread of 500 takes it from 100 to
        // 600, and one of -50 from 100 to 50.
        void Fingers(TouchPhase phase, float apart)
        {
            Touches.Report(1, phase, Screen.Size / 2 - new Vector2(0, apart));
            Touches.Report(2, phase, Screen.Size / 2 + new Vector2(0, apart));
            game.Step();
        }

        game.OpenLevels();
        Fingers(TouchPhase.Began, 100);
        Fingers(TouchPhase.Moved, 100 + spread);
        Fingers(TouchPhase.Ended, 100 + spread);
        Assert.Equal(zoom, Scroller.CameraSize);

        // Turns the wheel away from the limit just reached: one step out from 2.5 or one step in
        // from 5 must land between the two.
        game.Wheel(-Math.Sign(spread), Screen.Size / 2);
        Assert.InRange(Scroller.CameraSize, 2.6f, 4.9f);
    });

    [Fact]
    public void The_wheel_zooms_about_the_mouse() => Play(game =>
    {
        game.OpenLevels(LevelVerbs.MixedScores(44));
        Node tile = game.Find("Tile 44");
        Vector2 mouse = tile.ScreenPosition;

        // Twenty steps are enough to reach the limit, and the tile under the mouse may shift by no
        // more than one pixel meanwhile.
        game.Wheel(20, mouse);
        Assert.Equal(2.5f, Scroller.CameraSize);
        Assert.InRange(Vector2.Distance(mouse, tile.ScreenPosition), 0, 1);

        game.Wheel(-20, Screen.Size / 2);
        Assert.Equal(5, Scroller.CameraSize);
        Assert.Equal(0, Scroller.Node.WorldPosition.X, 0.02f);
    });

    [Theory]
    [InlineData(LevelsMenuScrollManager_Template.PlayerCanSkipEnum.No, true)]
    [InlineData(LevelsMenuScrollManager_Template.PlayerCanSkipEnum.Yes, false)]
    public void A_touch_stops_only_a_move_that_may_be_skipped(
        LevelsMenuScrollManager_Template.PlayerCanSkipEnum skip, bool arrives) =>
        Play(game =>
        {
            game.OpenLevels();
            Scroller.GoTo_Animated(6, LevelsMenuScrollManager_Template.MinZoom, playerCanSkipAnimation: skip);
            // Two frames let the move get under way, so the tap meets it in progress.
            game.Step(2);
            game.Tap(new Vector2(10, 10));
            game.Pass(3);
            // Page and zoom must arrive together or not at all; 2.51 leaves a little room for
            // rounding above the closest zoom.
            Assert.Equal((arrives, arrives), (Scroller.currentPageIndex == 6, Scroller.CameraSize < 2.51f));
            Assert.False(Scroller.Animating);
        });

    private static void Play(Action<GameRun> play) => GameRun.Play(new Setup { Example = "level-map-free" }, play);
}
