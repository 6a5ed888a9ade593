namespace Sudoku.Game.Puzzles.Database.Tables;

/// <summary>The words of each level in one language. The game ships none.</summary>
public sealed class LevelWordsTable_BBDD : Table_BBDD
{
    public const string TableName = "LEVELWORDS_%L%";

    public string Language = "";
    public List<Dic_LevelWords_Tuple>? listWords;

    public Dictionary<int, string> Words { get; private set; } = [];

    public int AmountOfWords => listWords?.Count ?? -1;

    public LevelWordsTable_BBDD init(string table_name, string Lang, List<Dic_LevelWords_Tuple> list)
    {
        (Table_Name, Language, listWords) = (table_name, Lang, list);
        return this;
    }

    /// <summary>Indexes the rows by level; of two rows for one level the first counts.</summary>
    public void Initialize()
    {
        Words = [];
        foreach (var row in listWords ?? [])
        {
            if (!Words.TryAdd(row.ID_LEVELPARAMETERS, row.WORDS))
            {
                Trace.LogError(
                    $"La Tabla: {Table_Name} en Lenguaje {Language} contiene un ID de puzzle repetido: {row.ID_LEVELPARAMETERS}");
            }
        }
    }
}

/// <summary>The words of one level.</summary>
public sealed class Dic_LevelWords_Tuple
{
    public int ID_LEVELPARAMETERS;
    public string WORDS = "";
}
