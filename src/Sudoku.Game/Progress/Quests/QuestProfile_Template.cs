using Sudoku.Game.Progress.Quests.Conditions;

namespace Sudoku.Game.Progress.Quests;

/// <summary>The player's quests: those under way, those completed, and the one on the level map.</summary>
public abstract class QuestProfile_Template
{
    private Quest? _CurrentLevelsQuest;
    private List<Quest>? _ActiveQuestList;
    private List<Quest>? _CompletedQuestList;

    /// <summary>The quests under way; on first use, the first tier of each kind.</summary>
    public virtual List<Quest> ActiveQuestList
    {
        get => (_ActiveQuestList ??= QuestManager_Template.i?.GenerateDefaultListOfQuest()) ?? [];
        set => _ActiveQuestList = value;
    }

    /// <summary>The completed quests, collected or not.</summary>
    public List<Quest> CompletedQuestList
    {
        get => _CompletedQuestList ??= [];
        set => _CompletedQuestList = value;
    }

    public Quest? CurrentLevelsQuest
    {
        get => _CurrentLevelsQuest is { ID: not 0 }
            ? _CurrentLevelsQuest
            : _CurrentLevelsQuest = QuestManager_Template.i?.FirstLevelsMenuQuest();
        set => _CurrentLevelsQuest = value;
    }

    /// <summary>Every quest as it is stored, without making the default ones.</summary>
    public IEnumerable<Quest> StoredQuests =>
        (_ActiveQuestList ?? []).Concat(_CompletedQuestList ?? []).Append(_CurrentLevelsQuest).OfType<Quest>();

    /// <summary>A list holds a null, or an entry of no kind, as only that of a damaged file can.</summary>
    public virtual bool HasGaps => (_ActiveQuestList ?? []).Concat(_CompletedQuestList ?? []).Any(quest => quest?.Type is null);

    public bool isActiveQuestEmpty => _ActiveQuestList is not { Count: > 0 };
    public bool isCompletedQuestListEmpty => _CompletedQuestList is not { Count: > 0 };
    public bool isCurrentLevelsQuestEmpty => _CurrentLevelsQuest is null;

    public abstract List<QuestCondition> GetMyListOfConditions(Quest q);

    /// <summary>The object to use in place of a stored condition.</summary>
    public abstract QuestCondition FixInterfaces(QuestCondition cond);
}
