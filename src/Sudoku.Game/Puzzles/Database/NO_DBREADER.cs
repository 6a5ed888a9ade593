using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Database;

/// <summary>Answers every question about the puzzle database. What it lacks gives null, -1 or 0, never a failure.</summary>
public static partial class NO_DBREADER
{
    /// <summary>Custom games take their puzzles from this many levels at the end of the table, the hardest.</summary>
    public const int CUSTOM_GAME_LEVEL_TO_CUT_LAST = 200;

    private const int DaysInLeapYear = 366;

    private static ScriptableBBDD? _bbdd;

    // Whoever asks before the module has started gets the shipped tables all the same.
    private static ScriptableBBDD Source => BBDDManager.BBDD ?? (_bbdd ??= ScriptableBBDD.Load());

    private static List<LevelParameters>? Levels => Source.LevelParameters_Table?.LevelParameters_list;

    public static LevelParameters? GetLevelParameters(int levelID) =>
        Source.LevelParameters_Table?.LevelParameters?.GetValueOrDefault(levelID);

    public static List<int>? GetLevelsAtTile(int tile_ID) =>
        Levels?.FindAll(level => level.ParentLevel == tile_ID).ConvertAll(level => level.ID);

    /// <summary>The level ids of each tile from 1 to the highest, in one pass over the table.</summary>
    public static IEnumerable<IEnumerable<int>> GetLevelsOfEveryTile()
    {
        var byTile = (Levels ?? []).ToLookup(level => level.ParentLevel, level => level.ID);
        return Enumerable.Range(1, Math.Max(GetMaxTile(), 0)).Select(tile => byTile[tile]);
    }

    public static int GetMaxTile() => Levels?.Max(level => (int?)level.ParentLevel) ?? -1;

    public static int GetMaxLevel() => Source.LevelParameters_Table?.LevelParameters?.Count ?? -1;

    /// <summary>The level's position in its tile (from 1), the tile, and the number of levels in the tile.</summary>
    public static int[]? GetRelativeLevelAndTile(int levelID) =>
        GetLevelParameters(levelID) is { } level && GetLevelsAtTile(level.ParentLevel) is { } siblings
            ? [siblings.Count(id => id <= levelID), level.ParentLevel, siblings.Count]
            : null;

    /// <summary>The daily challenge of a day of the year (from 1), the same for every player.</summary>
    public static LevelParameters? GetChallengeParameters(int CalLevelID, int year)
    {
        var number = Calculate_CalPuzzleID(CalLevelID, year);
        return Source.ChallengeParameters_Table?.LevelParameters?.Count is > 0 and var rows
            ? GetChallengeParameters(Math.Max(number % rows, 1))
            : null;
    }

    /// <summary>The daily challenge at a position of its table.</summary>
    public static LevelParameters? GetChallengeParameters(int levelID) =>
        Source.ChallengeParameters_Table?.LevelParameters?.GetValueOrDefault(levelID);

    /// <summary>
    /// A day's puzzle number, 1 to 366. It leaves <see cref="Dice"/> seeded by the year, for the draws that follow.
    /// </summary>
    public static int Calculate_CalPuzzleID(int CalLevelID, int year)
    {
        List<int> numbers = [.. Enumerable.Range(1, DaysInLeapYear)];
        Dice.Seed(year);
        numbers.Shuffle();
        return numbers[CalLevelID - 1];
    }

    /// <summary>
    /// The next custom puzzle in the order of the seed. After the last one the order starts over with a new seed.
    /// </summary>
    public static LevelParameters GetCustomParameters(ref int Prog, ref int Seed)
    {
        var candidates = GetLastXParameters(CUSTOM_GAME_LEVEL_TO_CUT_LAST);
        var state = Dice.State;
        Dice.Seed(Seed);
        candidates.Shuffle();
        Dice.State = state;

        var pick = candidates[Prog];
        if (++Prog >= candidates.Count)
        {
            (Prog, Seed) = (0, RandomSeed(SudokuUtils.SeedLimit));
        }

        return pick;
    }

    public static List<LevelParameters> GetLastXParameters(int last) =>
        Levels is { } levels ? levels.FindAll(level => level.ID > levels.Count - last) : [];

    /// <summary>A seed in [1, maxRange).</summary>
    public static int RandomSeed(int maxRange) => Dice.Range(1, maxRange);

    public static SudokuJigsawParameters? GetJigsawData(int id) => Source.Jigsaw_Table?.GetJigSawByID(id);

    public static SudokuFixedParameters? GetExpressData(int id) => Source.Express_Table?.GetExpressByID(id);

    public static int GetMaxJigsawID() => Source.Jigsaw_Table?.JigSawSudokus.Max(row => (int?)row.ID) ?? 0;

    public static int GetMaxExpressID() => Source.Express_Table?.ExpressSudokus.Max(row => (int?)row.ID) ?? 0;
}
