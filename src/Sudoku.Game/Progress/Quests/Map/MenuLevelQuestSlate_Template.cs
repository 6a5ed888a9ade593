/*
 * Ties a quest tile to the level map. On waking, the tile subscribes to the map's start event,
 * which calls InitializeTile with the current quest of the chain. That method hides the tile or
 * works out its state, then leaves the drawing to InitializeTileState in the derived class. Being
 * disabled ends the subscription.
 */
using Sudoku.Game.Menus.Levels.Map;
using Sudoku.Game.Menus.Levels.Map.Tiles;

namespace Sudoku.Game.Progress.Quests.Map;

/// <summary>A tile of the level map that stands for a quest of its chain. Without such a quest it hides.</summary>
public abstract class MenuLevelQuestSlate_Template : Component, IIsATile
{
    public event Action<int>? OnTileClicked;

    public required Label LevelText { get; init; }
    public required Image TileImage { get; init; }
    public required Sprite TileCompletedImg { get; init; }
    public required Sprite TileUncompletedImg { get; init; }
    public required Sprite TileHiddenImg { get; init; }
    public required int TileNumber { get; init; }

    public int myTileNumber => TileNumber;

    public void InitializeTile(Quest? currentLevelsQuest, int numberOfCompletedLevels)
    {
        if (currentLevelsQuest is not { } quest)
        {
            Node.Active = false;
            return;
        }

        if (LevelsMenuManager.i is { } map)
        {
            OnTileClicked += map.QuestClickerListener;
        }

        // For an open quest at tile 10, tile 8 counts as completed, while tiles 10 and 12 do not.
        // Once the quest itself is completed, each tile given it counts as completed.
        var isBehind = TileNumber < quest.TileToPlaceAfter || quest.isCompleted;
        var state = isBehind ? QuestStateEnum.Completed : QuestStateEnum.Uncompleted;
        InitializeTileState(new MenuLevelQuestState(TileNumber, state), numberOfCompletedLevels, quest);
    }

    public abstract void InitializeTileState(MenuLevelQuestState state, int numberOfCompletedLevels, Quest quest);

    /// <summary>The game's own tile ignores a tap. One that answers it calls <see cref="FireOnTileClicked"/>.</summary>
    public virtual void Clicked()
    {
    }

    protected void FireOnTileClicked() => OnTileClicked?.Invoke(TileNumber);

    /// <summary>
    /// If there is no map at this moment, the subscription is skipped and the event will not reach
    /// this tile.
    /// </summary>
    protected override void OnWake() => LevelsMenuManager.i?.OnStartLevelsMenu_3_Quests += InitializeTile;

    protected override void OnDisabled() => LevelsMenuManager.i?.OnStartLevelsMenu_3_Quests -= InitializeTile;
}
