/*
 * Turns a press on the number pad into a move: ChangeNumber stores the digit in the controller,
 * then has the cursor's cell apply it.
 */
using Sudoku.Game.Classic.Bar;

namespace Sudoku.Game.Classic.Pad;

/// <summary>A key of the number pad.</summary>
public sealed class NumberGrid : BoardKey
{
    public required int number { get; init; }

    public void CloseCookies() => Cookies.Close();

    public void ChangeNumber()
    {
        if (Play is var (controller, _, cursor))
        {
            controller.DeleteNumber = false;
            // UnDo overwrites CurrentNumber for its own move and restores it from SelectedNumber.
            controller.CurrentNumber = controller.SelectedNumber = number;
            cursor.UpdateStatus(checkWin: true);
        }
    }
}
