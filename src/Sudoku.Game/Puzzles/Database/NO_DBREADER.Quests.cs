using Sudoku.Game.Progress.Quests;

namespace Sudoku.Game.Puzzles.Database;

// The catalogue of quests, which comes from the remote configuration.
public static partial class NO_DBREADER
{
    private static List<SudokuQuest> QuestRows => RemoteConfigManager.QuestList.quests ?? [];

    public static SudokuQuest? GetSudokuQuest(string Type, int Tier) =>
        QuestRows.Find(row => row.Type == Type && row.Tier == Tier);

    /// <summary>Builds the quest of a row. Its condition, if it gets one, is stored in the profile at once.</summary>
    public static Quest TransformSudokuToQuest(SudokuQuest sq, bool noQuestCondition)
    {
        var quest = new Quest(sq.ID, sq.Type, 0, "", "", sq.Reward, 0, sq.Tier, (Quest.RewardTypeEnum)sq.RewardType);
        quest.UniqueID = QuestManager_Template.GenerateUniqueID(quest);
        var lowerBound = GetSudokuQuest(sq.Type, sq.Tier - 1)?.TargetValue ?? 0;
        var condition = noQuestCondition ? null : QuestProfile.AddCondition(sq.Type);
        condition?.SET_QuestCondition(0, quest.UniqueID, sq.Type, quest, "", "", sq.TargetValue, lowerBound);
        quest._DefineQuestConditions(condition is null ? [] : [condition]);
        return quest;
    }

    public static Quest? GetQuestByID(int QuestID) =>
        QuestRows.Find(row => row.ID == QuestID) is { } found ? TransformSudokuToQuest(found, noQuestCondition: false) : null;

    /// <param name="createDummyQuests">Leaves out the conditions, and so the profile untouched.</param>
    public static List<Quest> GetAllStartingNonLevelsMenuQuestList(bool createDummyQuests) =>
        QuestRows.FindAll(row => row.Tier == 1).ConvertAll(row => TransformSudokuToQuest(row, createDummyQuests));

    public static List<Quest> GetNextNonLevelsMenuQuestList(Quest quest, string LevelsQuest) => QuestRows
        .FindAll(row => row.Type == quest.Type && row.Tier == quest.Tier + 1)
        .ConvertAll(row => TransformSudokuToQuest(row, noQuestCondition: false));

    // The catalogue has no chain for the level map.
    public static Quest? GetNextLevelsQuest(int previousTile) => null;

    public static List<Quest>? GetAllLevelsQuest() => null;

    public static List<Quest>? GetQuestBetween(int min, int max) => null;
}
