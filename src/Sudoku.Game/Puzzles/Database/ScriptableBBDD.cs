/*
 * Holds the puzzle tables and sorts them into the four properties that NO_DBREADER queries. Load
 * reads the shipped JSON files, calls Initialize and then refuses a database in which one of the
 * four is absent or empty. A database that comes from elsewhere needs a call to Initialize before
 * use, which BBDDManager makes; until then the four properties are null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Sudoku.Engine.Serialization;
using Sudoku.Game.Puzzles.Database.Tables;

namespace Sudoku.Game.Puzzles.Database;

/// <summary>The puzzle database: its tables, and the four that the game reads once they are indexed.</summary>
public sealed class ScriptableBBDD : SettingsAsset
{
    public const string Folder = "puzzles";
    public const string LevelsFile = "levels.json";
    public const string DailyFile = "daily.json";
    public const string JigsawFile = "jigsaw.json";
    public const string ExpressFile = "express.json";

    public List<Table_BBDD> Tables { get; init; } = [];

    /// <summary>
    /// Stays null when no table in the list has the expected kind and name; NO_DBREADER then
    /// answers null or -1 for levels.
    /// </summary>
    public ParamTable_BBDD? LevelParameters_Table { get; private set; }

    public ParamTable_BBDD? ChallengeParameters_Table { get; private set; }

    public Jigsaw_BBDD? Jigsaw_Table { get; private set; }

    public Express_BBDD? Express_Table { get; private set; }

    /// <summary>Reads and indexes the shipped tables.</summary>
    /// <exception cref="InvalidDataException">A table is missing or damaged, or repeats a key.</exception>
    public static ScriptableBBDD Load()
    {
        ScriptableBBDD database = new()
        {
            Tables =
            [
                Read<ParamTable_BBDD>(LevelsFile),
                Read<ParamTable_BBDD>(DailyFile),
                Read<Jigsaw_BBDD>(JigsawFile),
                Read<Express_BBDD>(ExpressFile),
            ],
        };
        database.Initialize();
        // The patterns fail on null as well as on a count of 0, so a table that Initialize did not
        // recognise by its name is reported too. When several are empty, the first in this order
        // is named. The check must follow Initialize, which fills these properties.
        var empty = database switch
        {
            not { LevelParameters_Table.LevelParameters.Count: > 0 } => LevelsFile,
            not { ChallengeParameters_Table.LevelParameters.Count: > 0 } => DailyFile,
            not { Jigsaw_Table.JigSawSudokus.Count: > 0 } => JigsawFile,
            not { Express_Table.ExpressSudokus.Count: > 0 } => ExpressFile,
            _ => null,
        };
        return empty is null
            ? database
            : throw new InvalidDataException($"The puzzle table {Content.PathOf($"{Folder}/{empty}")} holds no puzzles.");
    }

    /// <summary>Finds the game's tables by kind and name, and indexes them. Of two alike, the later one counts.</summary>
    public void Initialize()
    {
        foreach (var table in Tables)
        {
            switch (table)
            {
                // Levels and daily challenges share one class, so the table's name decides between
                // them. A table with any other name is passed over.
                case ParamTable_BBDD { Table_Name: ParamTable_BBDD.TableName } levels:
                    (LevelParameters_Table = levels).Initialize();
                    break;
                case ParamTable_BBDD { Table_Name: ParamTable_BBDD.ChallengeTableName } challenges:
                    (ChallengeParameters_Table = challenges).Initialize_Challenge();
                    break;
                case Jigsaw_BBDD jigsaw:
                    (Jigsaw_Table = jigsaw).Initialize();
                    break;
                case Express_BBDD express:
                    (Express_Table = express).Initialize();
                    break;
            }
        }
    }

    /// <summary>
    /// The attribute makes the trimmer keep the members of T that Json.Walked covers.
    /// </summary>
    private static T Read<[DynamicallyAccessedMembers(Json.Walked)] T>(string file)
    {
        var path = $"{Folder}/{file}";
        try
        {
            return Json.Read<T>(Content.ReadText(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            // Failures to read and failures to parse become one exception type that names the
            // file, with the cause kept inside. Other exceptions pass through unchanged.
            throw new InvalidDataException($"The puzzle table {Content.PathOf(path)} cannot be read: {error.Message}", error);
        }
    }
}
