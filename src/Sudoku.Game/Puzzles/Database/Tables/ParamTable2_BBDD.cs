namespace Sudoku.Game.Puzzles.Database.Tables;

/// <summary>A table of bare classic puzzles. The game ships none.</summary>
public sealed class ParamTable2_BBDD : Table_BBDD
{
    public const string TableName = "LEVELPARAMETERS2";

    public List<SudokuDbData>? LevelParameters_list;

    public Dictionary<int, SudokuDbData>? LevelParameters { get; private set; }

    public void Initialize()
    {
        if (LevelParameters_list is { } rows)
        {
            LevelParameters = IndexBy(rows, row => row.sudokuId);
        }
    }
}
