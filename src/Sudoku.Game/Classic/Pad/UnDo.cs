using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;

namespace Sudoku.Game.Classic.Pad;

/// <summary>
/// Takes back the last step. It refunds no error, and of an erasure it brings back only the notes; of a note, the note as
/// the cell held it before the step. While settled digits take their notes away, it brings back no note of a digit settled
/// beside the cell, and a step that would change nothing that shows, because an erasure or a removal came after it, is
/// dropped, and the same press takes back the one before it.
/// </summary>
public sealed class UnDo : BoardKey
{
    public void UnMake()
    {
        if (Play is not var (controller, view, _))
        {
            return;
        }

        List<Remake> steps = controller.currentSession.RemakeList;
        Log.Info($"el valor del remake es {controller.RemakeAction}");
        while (steps is [.., Remake step])
        {
            GridPosition cell = view.CellOf(step);
            Log.Info($"el valor que tengo es {steps.Count}");
            steps.RemoveAt(steps.Count - 1);
            if (!GameController.RemovesNotes || Changes(step, cell, controller))
            {
                Log.Info("no pasaras");
                SoundSystem.Play(Sounds.Undo);
                TakeBack(step, cell, controller, view);
                return;
            }
        }

        Log.Info("entro en noclick");
        SoundSystem.Play(Sounds.NoClick);
    }

    /// <summary>Whether taking the step back changes what the cell shows, leaving out a note that has no place there.</summary>
    private static bool Changes(Remake step, GridPosition cell, GameController controller) => step switch
    {
        { delete: true } => cell.Square.IsEmpty
            && !Restored(step, cell, controller).SequenceEqual(Notes(cell.Square.PosibleValues)),
        { Anotation: true, CacheValue: > 0 and <= GameController.Side } => cell.currentValue == 0
            && RestoredNote(step, cell, controller) != (cell.Square.PosibleValues[step.CacheValue - 1] ?? ""),
        { Anotation: true } => false,
        _ => cell.currentValue != step.CacheValue,
    };

    private static IEnumerable<string> Notes(string?[] notes) => notes.Select(note => note ?? "");

    /// <summary>The notes that undoing an erasure shows again.</summary>
    private static string[] Restored(Remake step, GridPosition cell, GameController controller) =>
        [.. Notes(step.anotationsText).Select((note, at) => Fits(note, at + 1, cell, controller))];

    /// <summary>
    /// The note that undoing a note step leaves: the one the cell held before the step, whatever has taken it away since and
    /// whatever the setting was then. A step saved without the cell's notes toggles the note back.
    /// </summary>
    private static string RestoredNote(Remake step, GridPosition cell, GameController controller)
    {
        int digit = step.CacheValue;
        string held = step.anotationsText[digit - 1]
            ?? (string.IsNullOrEmpty(cell.Square.PosibleValues[digit - 1]) ? $"{digit}" : "");
        return Fits(held, digit, cell, controller);
    }

    /// <summary>The note, unless it is of a digit settled beside the cell while settled digits take notes away.</summary>
    private static string Fits(string note, int digit, GridPosition cell, GameController controller) =>
        GameController.RemovesNotes && controller.SettledBeside(cell.listPosition, digit) ? "" : note;

    private static void TakeBack(Remake step, GridPosition cell, GameController controller, UIManager view)
    {
        if (step.delete)
        {
            cell.Square.PosibleValues = Restored(step, cell, controller);
            cell.ShowSquare();
            return;
        }

        // The note stands as it did before the step, so there is nothing to toggle.
        if (step.Anotation && !Changes(step, cell, controller))
        {
            cell.CreateColorHelper();
            return;
        }

        controller.cacheAnotations = controller.Anotations;
        (controller.CurrentNumber, controller.Anotations) = (step.CacheValue, step.Anotation);
        (controller.UndoSound, controller.AddAction, view.addError) = (true, false, false);
        cell.UpdateStatus(checkWin: true);

        (controller.CurrentNumber, controller.Anotations) = (controller.SelectedNumber, controller.cacheAnotations);
        (controller.UndoSound, controller.AddAction, view.addError) = (false, true, true);
        cell.CreateColorHelper();
    }
}
