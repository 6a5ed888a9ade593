namespace Sudoku.Game.Puzzles.Variants;

/// <summary>The edge of the grid that a clue sits on.</summary>
public enum SkyscrapperPosition
{
    Top = 0,
    Bottom = 1,
    Left = 2,
    Right = 3,
}

/// <summary>One edge clue: how many buildings are seen from there when the digits are read as heights.</summary>
public sealed class SkyscrapperValue(int value, SkyscrapperPosition position, bool initialActive)
{
    public SkyscrapperPosition Position => position;

    public int Value => value;

    /// <summary>False once the clue's line is solved.</summary>
    public bool InitialActive { get; set; } = initialActive;
}
