namespace Sudoku.Game.Flow.Custom;

/// <summary>A row of stars for the win pop-up of a custom game.</summary>
public sealed class PopUpWin_Custom_Stars : GrowingStarRow
{
    private const int Places = 3;

    public required Node Panel { get; init; }

    /// <summary>The number of places in the row, which is the same at every difficulty.</summary>
    public int Initialize(int Diff) => Places;

    public IEnumerable<Wait> _waitFor(float time, Action act) => Steps.After(Wait.Seconds(time), act);
}
