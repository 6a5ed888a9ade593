/*
 * Gives derived tables a name and a shared way to index their rows by key, with the name
 * identifying the table in the error.
 */
namespace Sudoku.Game.Puzzles.Database.Tables;

/// <summary>A table of the puzzle database.</summary>
public abstract class Table_BBDD
{
    public string Table_Name = "";

    public Table_BBDD init(string table_Name)
    {
        Table_Name = table_Name;
        return this;
    }

    /// <exception cref="InvalidDataException">Two rows share a key.</exception>
    protected Dictionary<int, TRow> IndexBy<TRow>(List<TRow> rows, Func<TRow, int> keyOf)
    {
        Dictionary<int, TRow> index = new(rows.Count);
        foreach (var row in rows)
        {
            // Keys 4, 7, 4 throw at the third row, so the caller never receives a partial index.
            if (!index.TryAdd(keyOf(row), row))
            {
                throw new InvalidDataException($"The puzzle table \"{Table_Name}\" holds the key {keyOf(row)} twice.");
            }
        }

        return index;
    }
}
