namespace Sudoku.Game.Progress.Quests.Map;

public enum QuestStateEnum { Hidden, Uncompleted, Completed }

/// <summary>Where a quest tile of the level map stands with the player.</summary>
public abstract class MenuLevelQuestState_Template(int id, QuestStateEnum state)
{
    public int TileNumber_ID { get; } = id;
    public QuestStateEnum State { get; } = state;
}

/// <inheritdoc/>
public sealed class MenuLevelQuestState(int id = 0, QuestStateEnum state = QuestStateEnum.Uncompleted)
    : MenuLevelQuestState_Template(id, state);
