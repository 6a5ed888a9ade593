namespace Sudoku.Game.Puzzles.Database;

/// <summary>The questions about levels, tiles and quests that any game with a level map asks of its database.</summary>
public abstract class DBReader_Template
{
    public abstract string DB_FILENAME { get; }

    public static List<int>? GetLevelsAtTile(int tile_ID) => NO_DBREADER.GetLevelsAtTile(tile_ID);

    public static int GetMaxTile() => NO_DBREADER.GetMaxTile();

    public static int GetMaxLevel() => NO_DBREADER.GetMaxLevel();

    /// <inheritdoc cref="NO_DBREADER.GetRelativeLevelAndTile"/>
    public static int[]? GetRelativeLevelAndTile(int levelID) => NO_DBREADER.GetRelativeLevelAndTile(levelID);

    // WIRE(progress): static GetQuestByID(id), GetAllStartingNonLevelsMenuQuestList() and GetNextNonLevelsMenuQuestList(..)
    // WIRE(progress): forward to the quest lookups; GetQuestBetween(min, max), GetNextLevelsQuest(previousTile), GetAllLevelsQuest() => null.
}
