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

    protected override void LevelsMenu_1_Orientation_Listener()
    {
        // Known this early, it saves making the tiles of pages that will not be shown.
        currentPageIndex = Math.Max(0, WhereIsThisTile(FirstTile()));
        base.LevelsMenu_1_Orientation_Listener();
    }

    private void Turn(int step, Action turn)
    {
        if (HasPage(currentPageIndex + step) && PopUpPanel_MenuLevel.i is not { isActive: true }
            && !PopUp_Template.IsAnyPopUpActive())
        {
            SoundSystem.Play(Sounds.TurnPage);
            turn();
        }
    }

    /// <summary>After a win a paged map shows the tile just won, though the new one may be on the next page.</summary>
    private int FirstTile()
    {
        int opened = Profile.instance.UnlockTileAnimation;
        return IsFixed && opened >= 2 && opened <= DBReader_Template.GetMaxTile()
            ? opened - 1
            : LevelsMenuManager.i?.lastTileUnlocked ?? 0;
    }

    private void ShowFirstPage()
    {
        if (IsFixed)
        {
            GoTo_Instant(WhereIsThisTile(FirstTile()), SameZoom);
        }
        else if (LevelsMenuManager.i is { } map)
        {
            GoTo_Instant(map.TilePosition(FirstTile()), SameZoom);
        }
    }
}
