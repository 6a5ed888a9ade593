/*
 * Rows in the list can be found by ID only once Initialize has indexed them, so rows added later
 * need another call.
 */
namespace Sudoku.Game.Puzzles.Database.Tables;

/// <summary>The puzzles of the Jigsaw books.</summary>
public sealed class Jigsaw_BBDD : Table_BBDD
{
    public int Size = 9;
    public List<SudokuJigsawParameters> JigSawSudokus = [];

    [NotSaved] private Dictionary<int, SudokuJigsawParameters> jigDic = [];

    public void Initialize() => jigDic = IndexBy(JigSawSudokus, row => row.ID);

    public SudokuJigsawParameters? GetJigSawByID(int id) => jigDic.GetValueOrDefault(id);
}
