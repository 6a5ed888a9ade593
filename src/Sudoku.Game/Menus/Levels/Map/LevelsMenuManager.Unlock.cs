/*
 * Plays the opening of a tile as a coroutine. PlayUnlockSequence finds the two buttons and runs
 * Unlock, which blocks input, puts both tiles back to how they looked before the win, and then
 * plays each step to its end before the next. Finished turns a callback into a wait, and
 * CrossToNextPage is added where the paged map must turn. The true states were worked out
 * beforehand in TileState_Dictionary and are shown again as each tile's turn comes. Block must be
 * released at the end, or the back key, rotation and map stay locked.
 */
using Sudoku.Game.Menus.Levels.Map.Model;
using Sudoku.Game.Menus.Levels.Map.Preview;
using Sudoku.Game.Menus.Levels.Map.Scrolling;
using Sudoku.Game.Menus.Levels.Map.Tiles;
using Sudoku.Game.UI.Adaptation;

namespace Sudoku.Game.Menus.Levels.Map;

// The show of a tile being opened: the tile before it shines, the marker flies over, and the padlock bursts.
public sealed partial class LevelsMenuManager
{
    /// <summary>How far, in world units, the marker flies off one page and onto the next.</summary>
    private static readonly Vector2 OffPage = new(5, 0);

    private Action<int>? tempOtherPageAnimAction;

    /// <summary>Covers the map and takes the pointer while a tile is being opened.</summary>
    public required Node PlayerBlocker { get; init; }

    public required LevelsMenuScrollManager MapCamera { get; init; }
    public required PlayerMapParticle Marker { get; init; }

    /// <summary>Shows a tile being opened, and then clicks it. The first tile has no such show.</summary>
    public void PlayUnlockSequence(int tile)
    {
        // ButtonOf also furnishes the page, so a tile on a page not yet shown is found too. For
        // tile 1 there is no tile 0, so nothing runs.
        if (!PlayerBlocker.Active && ButtonOf(tile - 1) is { } won && ButtonOf(tile) is { } opened)
        {
            Run(Unlock(won, opened));
        }
    }

    /// <summary>
    /// Kept apart from Block because OnDisabled must release just these two when the scene goes
    /// away in mid-show.
    /// </summary>
    private static void LockDevice(bool locked)
    {
        Flow.NoAndroidBack = locked;
        (locked ? ResolutionChecker.LockScreenRotation : (Action)ResolutionChecker.UnlockScreenRotation)();
    }

    /// <summary>Waits until whatever is started has called back.</summary>
    private static Wait Finished(Action<Action> start)
    {
        // The start runs at once, so a callback that comes before the wait begins still counts.
        bool done = false;
        start(() => done = true);
        return Wait.Until(() => done);
    }

    /// <summary>
    /// Works on a copy of the level dictionary, so the true state stays as it is. With levels 7, 8
    /// and 9, level 9 goes back to Unlocked with result 0; a tile without levels just becomes
    /// Unlocked.
    /// </summary>
    private static TileState BeforeItsLastWin(TileState tile)
    {
        TileState earlier = new(tile.Tile_ID, TileStateEnum.Unlocked)
        {
            LevelsState_Dictionary = new(tile.LevelsState_Dictionary),
        };
        if (tile.LevelsState_Dictionary.Keys.Max(id => (int?)id) is { } last)
        {
            earlier.LevelsState_Dictionary[last] = new LevelState(last, LevelStateEnum.Unlocked);
        }

        return earlier;
    }

    private IEnumerable<Wait> Unlock(TileButtonSlate won, TileButtonSlate opened)
    {
        var (from, to) = (won.TileNumber, opened.TileNumber);
        bool turnsPage = MapCamera.IsFixed && MapCamera.WhereIsThisTile(from) != MapCamera.WhereIsThisTile(to);
        Block(true);
        MapCamera.GoTo_Instant(MapCamera.WhereIsThisTile(from), LevelsMenuScrollManager_Template.SameZoom);
        opened.Force_Initialize(new TileState(to));
        won.Force_Initialize(BeforeItsLastWin(TileState_Dictionary[from]));
        // The sound runs on its own clock, not on the callbacks: 1.8 seconds is 0.3 after the wait
        // below ends, and 5.5 allows for the page turn. Retime it if the steps change.
        RunAfter(Wait.Seconds(turnsPage ? 5.5f : 1.8f), () => SoundSystem.Play(Sounds.Tile));
        Marker.StandOn(MapCamera.PageOf(from));
        Marker.GotoPointAndCircleIt(TilePosition(from), instant: true);
        yield return Wait.Seconds(1.5f);

        yield return Finished(done => won.PlayShine(null, done));
        won.Force_Initialize(TileState_Dictionary[from]);
        if (turnsPage)
        {
            yield return Wait.For(CrossToNextPage(from, to));
        }
        else
        {
            Marker.StandOn(MapCamera.PageOf(to));
        }

        yield return Finished(done => Marker.GotoPointAndCircleIt(TilePosition(to), instant: false, done));
        yield return Finished(done => opened.PlayUnlock(() => opened.Force_Initialize(TileState_Dictionary[to]), done));
        yield return Wait.Seconds(1);

        opened.FakeClick();
        opened.Clicked();
        if (PopUpPanel_MenuLevel.i is { isActive: true } preview)
        {
            Action? entered = null;
            yield return Finished(done => preview.OnPopUpEntered += entered = done);
            preview.OnPopUpEntered -= entered;
        }

        Block(false);
        MapCamera.ForceOrientationChange();
    }

    /// <summary>
    /// The marker leaves to one side and waits on the other: from a tile at x = 1 it flies to 6,
    /// and for a tile at x = -2 it reappears at -7.
    /// </summary>
    private IEnumerable<Wait> CrossToNextPage(int from, int to)
    {
        yield return Finished(done =>
            Marker.GotoPointAndCircleIt(TilePosition(from) + OffPage, instant: false, done, NoCircle: true));
        Marker.StandOn(MapCamera.PageOf(to));
        Marker.GotoPointAndCircleIt(TilePosition(to) - OffPage, instant: true, NoCircle: true);
        yield return Wait.Seconds(2);

        yield return Finished(done =>
        {
            MapCamera.OnPageChanged += tempOtherPageAnimAction = _ => done();
            MapCamera.forceNextPage = true;
            MapCamera.GoToNextPage();
        });
        // Without this, later page turns would still call the finished wait.
        MapCamera.OnPageChanged -= tempOtherPageAnimAction;
    }

    private void Block(bool blocked)
    {
        LockDevice(blocked);
        MapCamera.NoOrientationChange = blocked;
        PlayerBlocker.Active = blocked;
    }
}
