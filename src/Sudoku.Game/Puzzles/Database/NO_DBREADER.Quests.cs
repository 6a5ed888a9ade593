using Sudoku.Game.Progress.Quests;

namespace Sudoku.Game.Puzzles.Database;

// The catalogue of quests, which comes from the remote configuration.
public static partial class NO_DBREADER
{
    private static QuestCatalogue? catalogue;

    // The configured list is indexed once, so that a look-up costs the same however long the list is. A new parse of the
    // key, or rows taken out or put in, give a new index.
    private static QuestCatalogue Catalogue => catalogue is { IsCurrent: true }
        ? catalogue
        : catalogue = new(RemoteConfigManager.QuestList.quests ?? []);

    public static SudokuQuest? GetSudokuQuest(string Type, int Tier) => Catalogue.OfKind(Type, Tier).FirstOrDefault();

    /// <summary>Builds the quest of a row. Its condition, if it gets one, is stored in the profile at once.</summary>
    public static Quest TransformSudokuToQuest(SudokuQuest sq, bool noQuestCondition) =>
        Transform(sq, noQuestCondition, QuestManager_Template.UsedUniqueIDs());

    public static Quest? GetQuestByID(int QuestID) =>
        Catalogue.WithId(QuestID) is { } found ? TransformSudokuToQuest(found, noQuestCondition: false) : null;

    /// <param name="createDummyQuests">Leaves out the conditions, and so the profile untouched.</param>
    public static List<Quest> GetAllStartingNonLevelsMenuQuestList(bool createDummyQuests) =>
        TransformAll(Catalogue.FirstTier, createDummyQuests);

    public static List<Quest> GetNextNonLevelsMenuQuestList(Quest quest, string LevelsQuest) =>
        TransformAll(Catalogue.OfKind(quest.Type, quest.Tier + 1), noQuestCondition: false);

    // The catalogue has no chain for the level map.
    public static Quest? GetNextLevelsQuest(int previousTile) => null;

    public static List<Quest>? GetAllLevelsQuest() => null;

    public static List<Quest>? GetQuestBetween(int min, int max) => null;

    // The quests of one call are not yet listed, so the ids in use are the same for all of them.
    private static List<Quest> TransformAll(List<SudokuQuest> rows, bool noQuestCondition)
    {
        var used = QuestManager_Template.UsedUniqueIDs();
        return rows.ConvertAll(row => Transform(row, noQuestCondition, used));
    }

    private static Quest Transform(SudokuQuest sq, bool noQuestCondition, IReadOnlySet<string> usedUniqueIDs)
    {
        var quest = new Quest(sq.ID, sq.Type, 0, "", "", sq.Reward, 0, sq.Tier, (Quest.RewardTypeEnum)sq.RewardType);
        quest.UniqueID = QuestManager_Template.GenerateUniqueID(quest, usedUniqueIDs);
        var lowerBound = GetSudokuQuest(sq.Type, sq.Tier - 1)?.TargetValue ?? 0;
        var condition = noQuestCondition ? null : QuestProfile.AddCondition(sq.Type);
        condition?.SET_QuestCondition(0, quest.UniqueID, sq.Type, quest, "", "", sq.TargetValue, lowerBound);
        quest._DefineQuestConditions(condition is null ? [] : [condition]);
        return quest;
    }

    /// <summary>The rows of a list, found by id and by kind and tier; each look-up keeps the order of the rows.</summary>
    private sealed class QuestCatalogue
    {
        private readonly Dictionary<int, SudokuQuest> byId = [];
        private readonly Dictionary<(string? Type, int Tier), List<SudokuQuest>> byKind = [];

        private readonly List<SudokuQuest> rows;
        private readonly int count;

        public QuestCatalogue(List<SudokuQuest> rows)
        {
            (this.rows, count) = (rows, rows.Count);
            foreach (var row in rows)
            {
                byId.TryAdd(row.ID, row);
                var key = (row.Type, row.Tier);
                if (!byKind.TryGetValue(key, out var same))
                {
                    byKind[key] = same = [];
                }

                same.Add(row);
            }

            FirstTier = rows.FindAll(row => row.Tier == 1);
        }

        public List<SudokuQuest> FirstTier { get; }

        public bool IsCurrent => RemoteConfigManager.QuestList.quests is { } now && now == rows && now.Count == count;

        public SudokuQuest? WithId(int id) => byId.GetValueOrDefault(id);

        public List<SudokuQuest> OfKind(string? type, int tier) => byKind.GetValueOrDefault((type, tier)) ?? [];
    }
}
