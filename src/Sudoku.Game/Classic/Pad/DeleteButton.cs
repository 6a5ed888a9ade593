namespace Sudoku.Game.Classic.Pad;

/// <summary>The eraser. An erased cell leaves the record of errors, so the next wrong digit there counts again.</summary>
public sealed class DeleteButton : BoardKey
{
    public void ActivateOrDesactivate()
    {
        if (Play is var (controller, _, cursor))
        {
            (controller.DeleteNumber, controller.UndoSound) = (true, false);
            cursor.UpdateStatus(checkWin: true);
            controller.currentSession.errorList.Remove(cursor.listPosition);
        }
    }
}
