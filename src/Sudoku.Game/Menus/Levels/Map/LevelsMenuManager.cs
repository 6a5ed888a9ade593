/*
 * Settles what the base map leaves open. A tile's click passes through LevelChoice, which may ask
 * first, before the base starts the level; clicks on quests and locked tiles do nothing, and the
 * three PostGenerate hooks return their input unchanged.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Flow;
using Sudoku.Game.Menus.Levels.Map.Model;

namespace Sudoku.Game.Menus.Levels.Map;

/// <summary>The game's level map: it asks before a game in progress is given up.</summary>
public sealed partial class LevelsMenuManager : LevelsMenuManager_Template
{
    public override void TileClickedListener(int Tile, List<int> Levels) =>
        LevelChoice.Confirm(Tile, () => base.TileClickedListener(Tile, Levels));

    public override void QuestClickerListener(int Tile)
    {
    }

    public override void TileLockedClicked(int Tile)
    {
    }

    public override void BackToMenu()
    {
        // A refused change leaves onceClick false, so the player can try again.
        if (Flow.IsSceneControlReady)
        {
            onceClick = true;
            GameModeManager.SetGameMode(GameModeEnum.Menu);
            Flow.ChangeScene(Flow.menuSceneName, Flow.MenuLevelsToMenu_LoadingScreen);
        }
    }

    protected override Dictionary<int, TileState> PostGenerateDictionary(Dictionary<int, TileState> fullDictionary) =>
        fullDictionary;

    protected override TileState PostGenerateTileState(TileState tileState, int myIndex, Dictionary<int, TileState> dictionary) =>
        tileState;

    protected override LevelState PostGenerateLevelState(
        LevelState levelState, int myIndex, int myParentIndex, Dictionary<int, TileState> dictionary) => levelState;

    /// <summary>
    /// The base start comes first, so its listeners still see the stored UnlockTileAnimation before
    /// a positive value becomes -1.
    /// </summary>
    protected override void OnStart()
    {
        AdManager_Template.Banner_Hide();
        base.OnStart();
        if (Flow.Profile.UnlockTileAnimation > 0)
        {
            Flow.Profile.UnlockTileAnimation = -1;
        }

        AdManager.AdCheck_SetScene(AdManager.INTS_CHECKS_CAMINO);
    }

    /// <summary>
    /// The base call must stay, since it takes the back key's handler off Flow, which would
    /// otherwise keep calling this map.
    /// </summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();

        // The back key and the rotation are not the scene's, and would stay locked.
        if (PlayerBlocker.Active)
        {
            LockDevice(false);
        }
    }
}
