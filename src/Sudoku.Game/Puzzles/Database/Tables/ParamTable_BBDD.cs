namespace Sudoku.Game.Puzzles.Database.Tables;

/// <summary>A table of classic puzzles: the levels, or the daily challenges.</summary>
public sealed class ParamTable_BBDD : Table_BBDD
{
    public const string TableName = "LEVELPARAMETERS";
    public const string ChallengeTableName = "DAILYCHALLENGE";

    public List<LevelParameters>? LevelParameters_list;

    public Dictionary<int, LevelParameters>? LevelParameters { get; private set; }

    /// <summary>Indexes the rows by id.</summary>
    public void Initialize() => LevelParameters = LevelParameters_list is { } rows ? IndexBy(rows, row => row.ID) : null;

    /// <summary>Indexes the rows by position, from 0.</summary>
    public void Initialize_Challenge() => LevelParameters = LevelParameters_list?.Index().ToDictionary();
}
