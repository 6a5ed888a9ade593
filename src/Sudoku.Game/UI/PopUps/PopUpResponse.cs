namespace Sudoku.Game.UI.PopUps;

/// <summary>The answer of a standard pop-up.</summary>
public enum PopUpResponse
{
    Ok,
    Yes,
    No,
    ClickOutside,
}
