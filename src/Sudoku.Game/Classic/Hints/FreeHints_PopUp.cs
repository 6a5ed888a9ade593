namespace Sudoku.Game.Classic.Hints;

/// <summary>The face of an offer of free hints. Nothing opens it, and it has no behaviour.</summary>
public sealed class FreeHints_PopUp : AdvancedPopUp
{
    public static bool HintType { get; set; }

    public required TButton RewardedButton { get; init; }
    public required TButton CloseButton { get; init; }

    public override void ClosePopUp()
    {
        // It is never open.
    }
}
