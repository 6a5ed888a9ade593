namespace Sudoku.Game.Classic;

/// <summary>One cell of the classic board, as a session saves it.</summary>
public sealed class SquareValues
{
    public const string Blank = "?";

    /// <summary>The digit shown; "?" or "0" when the cell is empty.</summary>
    public string Value = "";

    /// <summary>The digit of the solution.</summary>
    public string RealValue = "";

    /// <summary>The notes: entry d - 1 holds the digit d when that note is set, and is null or empty otherwise.</summary>
    public string?[] PosibleValues = new string?[9];

    /// <summary>The player wrote this cell; false for givens and hints.</summary>
    public bool NotLoad;

    public bool isCorrect => Value == RealValue;

    public bool IsEmpty => Value is Blank or "0";

    public bool IsWrong => !IsEmpty && !isCorrect;
}
