using Sudoku.Game.Flow;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Progress.Quests;

// The chain of quests that stand between the tiles of the level map.
public abstract partial class QuestManager_Template
{
    /// <summary>The kind that marks a quest of the chain.</summary>
    public abstract string LevelsQuest { get; }

    public Quest? CurrentLevelsQuests { get => Store.CurrentLevelsQuest; set => Store.CurrentLevelsQuest = value; }
    public bool UseMapQuestsSystem => GameFlow_Template.i.GB_UseMapQuests;
    public int? FirstLevelsMenuQuestID => settings?.FirstLevelsMenuQuestID;

    public bool isLevelsQuest(Quest quest) => isLevelsQuest(quest.Type);

    public bool isLevelsQuest(string type) => type == LevelsQuest;

    public virtual Quest? FirstLevelsMenuQuest() =>
        (GameFlow_Template.isInstaceNull || UseMapQuestsSystem) && FirstLevelsMenuQuestID is { } id ? GetQuestFromBBDD(id) : null;

    public virtual Quest? FindNextLevelsQuest(int previousTile) => DBReader_Template.GetNextLevelsQuest(previousTile);

    /// <summary>Moves along the chain. At its end the last quest stays the current one.</summary>
    public void NextLevelsQuest()
    {
        if (CurrentLevelsQuests is not { } done)
        {
            return;
        }

        Trace.Log($"QM: Misión del camino de niveles completada => {done.Type} Tile: {done.TileToPlaceAfter}");
        if (FindNextLevelsQuest(done.TileToPlaceAfter) is { } next)
        {
            CurrentLevelsQuests = next;
            _AddFullQuestToEventsAndListeners(next);
            ValidateFullQuest(next);
        }
    }

    /// <summary>Moves along the chain although the current quest is not completed.</summary>
    public void ForceNextLevelsQuest(bool DiscardCurrentQuest)
    {
        if (CurrentLevelsQuests is not { } current)
        {
            return;
        }

        if (!DiscardCurrentQuest)
        {
            CompletedQuests.Add(current);
        }

        _RemoveListenersFromQuest(current);
        foreach (var condition in current.Conditions)
        {
            _RemoveConditionFromEvents(condition);
            condition.NullOnConditionCompleted();
        }

        NextLevelsQuest();
    }
}
