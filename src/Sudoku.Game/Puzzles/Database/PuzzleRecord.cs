namespace Sudoku.Game.Puzzles.Database;

/// <summary>
/// A row of the Jigsaw or the Express table. Two rows are equal when they hold the same puzzle, whatever their ids.
/// </summary>
public abstract record PuzzleRecord
{
    private int id;
    private string serValue = "";
    private string serMask = "";
    [NotSaved] private int size;

    protected PuzzleRecord()
    {
    }

    protected PuzzleRecord(int id, string serValues, string serMask)
    {
        this.id = id;
        serValue = serValues;
        this.serMask = serMask;
        size = 9;
    }

    public int ID => id;

    /// <summary>The solution.</summary>
    public string SerializedValues => serValue;

    /// <summary>The givens, with "?" or "0" for a cell to fill.</summary>
    public string SerializedMask => serMask;

    /// <summary>The grid's side. A loaded row derives it; one made in code says 9 until told otherwise.</summary>
    public int Size
    {
        get => size != 0 ? size : (int)Math.Sqrt(serValue.Length);
        protected set => size = value;
    }

    /// <summary>The number of cells to fill, unlike the generator's mask size, which counts givens.</summary>
    public int MaskSize => serMask.Count(cell => cell is '?' or '0');

    public virtual bool Equals(PuzzleRecord? other) =>
        other?.EqualityContract == EqualityContract && serValue == other.serValue && serMask == other.serMask;

    public override int GetHashCode() => HashCode.Combine(serValue, serMask);
}
