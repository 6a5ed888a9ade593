/*
 * Passes map and quest questions on to NO_DBREADER, where levels and tiles come from the puzzle
 * tables and quests from the remote configuration. A subclass supplies just the file name.
 */
using Sudoku.Game.Progress.Quests;

namespace Sudoku.Game.Puzzles.Database;

/// <summary>The questions about levels, tiles and quests that any game with a level map asks of its database.</summary>
public abstract class DBReader_Template
{
    public abstract string DB_FILENAME { get; }

    /// <summary>
    /// Null means there is no level table; a tile without levels gives an empty list.
    /// </summary>
    public static List<int>? GetLevelsAtTile(int tile_ID) => NO_DBREADER.GetLevelsAtTile(tile_ID);

    public static int GetMaxTile() => NO_DBREADER.GetMaxTile();

    public static int GetMaxLevel() => NO_DBREADER.GetMaxLevel();

    /// <inheritdoc cref="NO_DBREADER.GetRelativeLevelAndTile"/>
    public static int[]? GetRelativeLevelAndTile(int levelID) => NO_DBREADER.GetRelativeLevelAndTile(levelID);

    /// <summary>
    /// Not a pure look-up: building the quest also stores its condition in the profile.
    /// </summary>
    public static Quest? GetQuestByID(int QuestID) => NO_DBREADER.GetQuestByID(QuestID);

    public static List<Quest> GetAllStartingNonLevelsMenuQuestList(bool createDummyQuests) =>
        NO_DBREADER.GetAllStartingNonLevelsMenuQuestList(createDummyQuests);

    /// <summary>
    /// The answer depends on the quest's type and tier alone: after tier 1 come the rows of that
    /// type with tier 2.
    /// </summary>
    public static List<Quest> GetNextNonLevelsMenuQuestList(Quest quest, string LevelsQuest) =>
        NO_DBREADER.GetNextNonLevelsMenuQuestList(quest, LevelsQuest);

    public static List<Quest>? GetQuestBetween(int min, int max) => NO_DBREADER.GetQuestBetween(min, max);

    public static Quest? GetNextLevelsQuest(int previousTile) => NO_DBREADER.GetNextLevelsQuest(previousTile);

    public static List<Quest>? GetAllLevelsQuest() => NO_DBREADER.GetAllLevelsQuest();
}
