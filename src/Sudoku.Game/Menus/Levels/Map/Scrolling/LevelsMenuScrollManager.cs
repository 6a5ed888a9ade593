using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Menus.Levels.Map.Pages;
using Sudoku.Game.Menus.Levels.Map.Preview;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Menus.Levels.Map.Scrolling;

/// <summary>The game's map camera: it opens where the player is, and turns pages with a sound unless the map is busy.</summary>
public sealed class LevelsMenuScrollManager : LevelsMenuScrollManager_Template
{
    public const float PAGE_WORLD_WIDTH = 160f / 9;
    public const float PAGE_HEIGHT_WIDTH = TileCanvas.WorldHeight;

    /// <summary>Lets one forward turn through while page turns are held back.</summary>
    public bool forceNextPage { get; set; }

    public override void GoToNextPage()
    {
        bool isHeldBack = NoOrientationChange && !forceNextPage;
        forceNextPage = false;
        if (!isHeldBack)
        {
            Turn(1, base.GoToNextPage);
        }
    }

    public override void GoToPreviousPage()
    {
        if (!NoOrientationChange)
        {
            Turn(-1, base.GoToPreviousPage);
        }
    }

    /// <summary>Applies the screen's orientation even while changes are held back.</summary>
    public void ForceOrientationChange() => OrientationChangedListener(ResolutionChecker.ScreenOrientation);

    protected override void OnWake()
    {
        base.OnWake();
        LevelsMenuManager.i?.OnStartLevelsMenu_5_InitialPage += ShowFirstPage;
    }

    protected override void OnDisabled()
    {
        LevelsMenuManager.i?.OnStartLevelsMenu_5_InitialPage -= ShowFirstPage;
        base.OnDisabled();
    }

    private void Turn(int step, Action turn)
    {
        if (HasPage(currentPageIndex + step) && PopUpPanel_MenuLevel.i is not { isActive: true } && !PopUp_Template.IsAnyPopUpActive())
        {
            SoundSystem.Play(Sounds.TurnPage);
            turn();
        }
    }

    private void ShowFirstPage()
    {
        if (LevelsMenuManager.i is not { } map)
        {
            return;
        }

        if (IsFixed)
        {
            // After a win it is the page of the tile just won, though the new one may be on the next.
            int opened = Profile.instance.UnlockTileAnimation;
            int tile = opened >= 2 && opened <= DBReader_Template.GetMaxTile() ? opened - 1 : map.lastTileUnlocked;
            GoTo_Instant(WhereIsThisTile(tile), SameZoom);
        }
        else
        {
            GoTo_Instant(map.TilePosition(map.lastTileUnlocked), SameZoom);
        }
    }
}
