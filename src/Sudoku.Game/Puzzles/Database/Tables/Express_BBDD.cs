/*
 * Finds a puzzle by ID through an index that Initialize builds from the row list; before that call
 * every lookup gives null.
 */
namespace Sudoku.Game.Puzzles.Database.Tables;

/// <summary>The puzzles of the Express books.</summary>
public sealed class Express_BBDD : Table_BBDD
{
    public int Size = 6;
    public List<SudokuFixedParameters> ExpressSudokus = [];

    [NotSaved] private Dictionary<int, SudokuFixedParameters> expDic = [];

    public void Initialize() => expDic = IndexBy(ExpressSudokus, row => row.ID);

    public SudokuFixedParameters? GetExpressByID(int id) => expDic.GetValueOrDefault(id);
}
