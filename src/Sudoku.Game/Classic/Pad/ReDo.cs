namespace Sudoku.Game.Classic.Pad;

/// <summary>Writes the recorded steps again, oldest first and one for each press. No scene shows a key for it.</summary>
public sealed class ReDo : BoardKey
{
    public void ReMake()
    {
        if (Play is not var (controller, view, _))
        {
            return;
        }

        if (controller.currentSession.RemakeList.ElementAtOrDefault(controller.RemakeAction) is { } step)
        {
            controller.RemakeAction++;
            (controller.CurrentNumber, controller.AddAction) = (step.NewValue, false);
            view.CellOf(step).UpdateStatus(checkWin: true);
        }

        view.addError = false;
        view.CheckWrongNumbers();
    }
}
