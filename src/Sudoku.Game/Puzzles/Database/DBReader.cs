/*
 * Passes puzzle questions on to NO_DBREADER and keeps no state of its own. The built-in puzzles
 * are put together from constants, so they can be had without any table being loaded.
 */
namespace Sudoku.Game.Puzzles.Database;

/// <summary>The front of the puzzle database, with the three puzzles that are built in.</summary>
public sealed class DBReader : DBReader_Template
{
    /// <summary>
    /// Solution and givens line up cell by cell: 618925374 against 6??92?3?4 in the first row. A
    /// change to one needs the same change in the other.
    /// </summary>
    private const string EasySolution = "618925374245637189739841526426759831897314265351268497964182753572493618183576942";
    private const string EasyGivens = "6??92?3?42?5?3?1897?9?4???64??759??18973?4265?512684?7?6??827?3??249?61??83?7694?";
    private const string TutorialSolution = "534678912672195348198342567859761423426853791713924856961537284287419635345286179";
    private const string TutorialGivens = "53??7????6??195????98????6?8???61??34??8?3??17???2???6?6????284???419??5????8??79";

    public override string DB_FILENAME => "sudoku.db";

    public static LevelParameters? GetLevelParameters(int id) => NO_DBREADER.GetLevelParameters(id);

    public static SudokuJigsawParameters? GetJigsawData(int id) => NO_DBREADER.GetJigsawData(id);

    public static SudokuFixedParameters? GetExpressData(int id) => NO_DBREADER.GetExpressData(id);

    public static int GetMaxJigsawID() => NO_DBREADER.GetMaxJigsawID();

    public static int GetMaxExpressID() => NO_DBREADER.GetMaxExpressID();

    /// <summary>
    /// This is the row count of the level table, or -1 when there is no table.
    /// </summary>
    public static int GetNumberOfLevelParameters() => NO_DBREADER.GetMaxLevel();

    public static LevelParameters GetLevel1EasyParameters() => BuiltIn(EasySolution + EasyGivens);

    public static LevelParameters GetLevelTutorialParameters() => BuiltIn(TutorialSolution + TutorialGivens);

    /// <summary>The tutorial's puzzle with every cell given.</summary>
    public static LevelParameters GetLevelTutorialParameters_Full() => BuiltIn(TutorialSolution + TutorialSolution);

    /// <summary>
    /// Each call makes a new object, so a caller may change its fields. The built-in puzzles share
    /// id 1, which therefore cannot tell them apart.
    /// </summary>
    private static LevelParameters BuiltIn(string matrix) => new(1, "Game", 1, matrix);
}
