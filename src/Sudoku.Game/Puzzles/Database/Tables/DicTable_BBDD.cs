namespace Sudoku.Game.Puzzles.Database.Tables;

/// <summary>The word list of one language. The game ships none.</summary>
public sealed class DicTable_BBDD : Table_BBDD
{
    public const string TableName = "DICT_%L%";

    public string Language = "";
    public List<Dic_OrigWord_Tuple> Words = [];
}

/// <summary>A word and its spelling in the dictionary, which does not count when two are compared.</summary>
public sealed record Dic_OrigWord_Tuple
{
    public string WORD = "";
    public string WORD_ORIG = "";

    public bool Equals(Dic_OrigWord_Tuple? other) => WORD == other?.WORD;

    public override int GetHashCode() => WORD.GetHashCode();
}
