namespace Sudoku.Game.Puzzles.Variants;

/// <summary>The clues of a line were switched off.</summary>
public sealed class GEvent_Sudoku2_Gameplay_SkyscrapperDisableObserver
    : GEvent<GEvent_Sudoku2_Gameplay_SkyscrapperDisableObserver>
{
    /// <summary>True for a column, false for a row.</summary>
    public bool IsVertical;

    public int Pos;
}
