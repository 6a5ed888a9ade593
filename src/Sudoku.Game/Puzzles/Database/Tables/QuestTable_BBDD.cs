namespace Sudoku.Game.Puzzles.Database.Tables;

/// <summary>A table of quest definitions. The game ships none: its quests come from remote configuration.</summary>
public sealed class QuestTable_BBDD : Table_BBDD
{
    public const string TableName = "QUEST";

    public List<BBDDQuest> Quests_list = [];

    public Dictionary<int, BBDDQuest> Quests { get; private set; } = [];

    public void Initialize() => Quests = IndexBy(Quests_list, quest => quest.ID);
}

/// <summary>A row of the quest table.</summary>
public sealed class BBDDQuest
{
    public int ID;
    public int Type;
    public int Parent_Levels_Menu_ID;
    public string Quest_Title_Key = "";
    public string Quest_Desc_Key = "";
    public int Reward;
    public int QuestParent;
    public List<BBDDQuestCondition> Conditions = [];
}

/// <summary>One thing that a quest row asks for.</summary>
public sealed class BBDDQuestCondition
{
    public int ID;
    public int Type;
    public string Condition_Title_Key = "";
    public string Condition_Desc_Key = "";
    public int Parameter1;
    public int Parameter2;
}
