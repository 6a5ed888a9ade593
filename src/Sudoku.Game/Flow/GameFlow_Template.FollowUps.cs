/*
 * Turns an after-game petition into the navigation that follows a won or lost level. PlayerWon and
 * PlayerLost pick one method here and hand its action to the board; choosing it changes no scene,
 * and the next level is looked up only when the action runs.
 */
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Flow;

// Where a finished level can lead. The board runs the action when the player leaves its closing pop-up.
public abstract partial class GameFlow_Template
{
    private Action PlayerWon_NoLevelsMenu_GoToNextLevel(GEvent_GC_AfterGamePetition petition) => () => GoToGame(NextLevel);

    private Action PlayerWon_NoLevelsMenu_BackToMenu(GEvent_GC_AfterGamePetition petition) => BackToMenu;

    private Action PlayerWon_LevelsMenu_BackToMenu(GEvent_GC_AfterGamePetition petition) => BackToLevelsMenu;

    private Action PlayerWon_LevelsMenu_GoToNextLevel(GEvent_GC_AfterGamePetition petition, bool ForceGoToLastLevel) => () =>
    {
        Trace.Log("GF: (levelsMenu) Next Level...");
        // Positions count from 1 within a tile. If level 40 is position 9 and the last of tile 3,
        // this gives tile 4, position 1; from position 4 it gives position 5 of the same tile.
        var (tile, position) = petition.LastLevelOnTile ? (petition.Tile + 1, 1) : (petition.Tile, petition.TileLevel + 1);
        if (petition.LastLevelOnTile && tile > DBReader_Template.GetMaxTile())
        {
            BackToLevelsMenu();
            return;
        }

        var level = ForceGoToLastLevel ? Profile.GetNextLevel_ID(StraightNext: false) : petition.LevelID + 1;
        // A tile without a level list gives a null count, which equals no position, so the level
        // is then not final.
        var isFinal = position == DBReader_Template.GetLevelsAtTile(tile)?.Count;
        GoToGame_Internal(level, false, position, tile, isFinal, isReplay: false);
    };

    private Action PlayerLost_NoLevelsMenu_BackToMenu(GEvent_GC_AfterGamePetition petition) => BackToMenu;

    private Action PlayerLost_LevelsMenu_BackToMenu(GEvent_GC_AfterGamePetition petition) => BackToLevelsMenu;

    private Action PlayerLost_NoLevelsMenu_RestartLevel(GEvent_GC_AfterGamePetition petition) =>
        () => GoToGame_Internal(petition.LevelID, false, 0, 0, finalLevel: false, isReplay: false);

    private Action PlayerLost_LevelsMenu_RestartLevel(GEvent_GC_AfterGamePetition petition) => () =>
        GoToGame_Internal(petition.LevelID, false, petition.TileLevel, petition.Tile, petition.LastLevelOnTile, isReplay: false);
}
