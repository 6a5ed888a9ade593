namespace Sudoku.Game.Classic;

/// <summary>One undo step of the classic board.</summary>
public sealed class Remake
{
    public int xPos;
    public int yPox;

    /// <summary>The step changed a note, whose digit is in both values.</summary>
    public bool Anotation;

    /// <summary>The digit before the step; 0 for none.</summary>
    public int CacheValue;

    public int NewValue;

    /// <summary>The cell's notes before an erasure or a note; unset for a digit, and for a note of an older game.</summary>
    public string?[] anotationsText = new string?[9];

    public bool delete;
}
