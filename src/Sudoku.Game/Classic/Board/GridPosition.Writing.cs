using Sudoku.Game.Classic.Controllers;

namespace Sudoku.Game.Classic.Board;

// The one way in which keys, erasing, undo and redo change a cell.
public sealed partial class GridPosition
{
    /// <summary>Erases, toggles a note or writes a digit, as the controller's input state says.</summary>
    public void UpdateStatus(bool checkWin)
    {
        bool silent = Controller.UndoSound;
        string? sound = !Changeable ? Refuse(checkWin) : Controller.DeleteNumber ? Erase() : Enter(checkWin);
        Controller.DeleteNumber = false;
        if (sound is not null && !silent)
        {
            SoundSystem.Play(sound);
        }
    }

    /// <summary>Adds the undo step for the write that is under way.</summary>
    public void CreateRemakeItem(int pNumber)
    {
        Remake step = new()
        {
            xPos = xPosition,
            yPox = yPosition,
            delete = Controller.DeleteNumber,
            Anotation = Controller.Anotations,
            CacheValue = Controller.Anotations ? Controller.CurrentNumber : currentValue,
            NewValue = pNumber,
        };
        // An undo gives back what the cell held, whatever has taken notes away since.
        if (step.delete || step.Anotation)
        {
            step.anotationsText = [.. Square.PosibleValues.Select(note => note ?? "")];
        }

        session.RemakeList.Add(step);
    }

    public void ActualizeDataList(int pNumber) => Controller.ActualizeData(listPosition, pNumber);

    /// <summary>Drops this cell's undo steps.</summary>
    public void ForgetSteps() => session.RemakeList.RemoveAll(step => step.xPos == xPosition && step.yPox == yPosition);

    /// <summary>Drops the steps of the whole board from the redo position on.</summary>
    public void CutList()
    {
        List<Remake> steps = session.RemakeList;
        Trace.Log($"la longitud de la lista es {steps.Count}");
        int kept = Math.Clamp(session.RemakeAction, 0, steps.Count);
        steps.RemoveRange(kept, steps.Count - kept);
        Trace.Log($"la longitud de la lista despues es {steps.Count}");
    }

    private static string Refuse(bool checkWin)
    {
        EndWrite(checkWin);
        return Sounds.NoClick;
    }

    private static void EndWrite(bool checkWin)
    {
        if (checkWin)
        {
            Controller.CheckToWinLevel();
        }

        Controller.UndoSound = false;
    }

    private string Erase()
    {
        ActualizeDataList(0);
        bool hadContent = currentValue > 0 || Array.Exists(notationsText, note => note.Text.Length > 0);
        if (hadContent)
        {
            CreateRemakeItem(0);
        }

        Controller.EraseDate(listPosition);
        SetValue(0);
        EraseAllNotations();
        Controller.ListToMatrix();
        View.CheckWrongNumbers();
        return hadContent ? Sounds.Erase : Sounds.NoClick;
    }

    private string? Enter(bool checkWin)
    {
        View.DesactivateDeleteButtonColor();
        bool recorded = Controller.AddAction;
        Controller.AddAction = true;
        return Controller.Anotations
            ? ToggleNote(Controller.CurrentNumber, recorded)
            : WriteDigit(Controller.CurrentNumber, recorded, checkWin);
    }

    private string? ToggleNote(int digit, bool recorded)
    {
        // Redoing an erasure arrives here with the digit 0.
        if (currentValue > 0 || digit == 0)
        {
            return null;
        }

        if (recorded)
        {
            CreateRemakeItem(digit);
        }

        Label note = notationsText[digit - 1];
        Square.PosibleValues[digit - 1] = note.Text = note.Text.Length > 0 ? "" : $"{digit}";
        return Sounds.WriteNote;
    }

    private string WriteDigit(int digit, bool recorded, bool checkWin)
    {
        if (!Controller.UndoSound)
        {
            ForgetSteps();
        }

        // A correct digit locks its cell, so there is nothing to undo.
        if (recorded && Square.RealValue != $"{digit}")
        {
            CreateRemakeItem(digit);
        }

        bool repeated = Square.Value == $"{digit}" && GameController.ErrorMode == ErrorMode.EveryChange;
        ActualizeDataList(digit);

        // An undo or a redo may write 0, which brings the notes behind the digit back into view.
        ShowSquare();
        View.ColorTheSquare();
        if (!repeated)
        {
            // An undo writes into its own cell, wherever the cursor is.
            View.CheckWrongNumbers(written: this == View.Cursor);
        }

        View.RedTheErrorsTotal();
        Controller.CheckCompletedNumbers();
        Controller.CheckCompleteanimation(xPosition, yPosition);
        EndWrite(checkWin);
        return Sounds.WriteNumber;
    }
}
