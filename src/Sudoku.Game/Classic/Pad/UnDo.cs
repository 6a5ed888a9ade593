using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;

namespace Sudoku.Game.Classic.Pad;

/// <summary>
/// Takes back the last step. It refunds no error, and of an erasure it brings back only the notes. While settled digits
/// take their notes away, it brings back no note of a digit settled beside the cell, and a step that would change nothing
/// that shows, because an erasure or a removal came after it, is dropped, and the same press takes back the one before it.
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
            && (cell.Square.PosibleValues[step.CacheValue - 1] is { Length: > 0 }
                || !controller.SettledBeside(cell.listPosition, step.CacheValue)),
        { Anotation: true } => false,
        _ => cell.currentValue != step.CacheValue,
    };

    private static IEnumerable<string> Notes(string?[] notes) => notes.Select(note => note ?? "");

    /// <summary>The notes that undoing an erasure shows again.</summary>
    private static string[] Restored(Remake step, GridPosition cell, GameController controller) =>
    [
        .. Notes(step.anotationsText).Select((note, at) =>
            GameController.RemovesNotes && controller.SettledBeside(cell.listPosition, at + 1) ? "" : note),
    ];

    private static void TakeBack(Remake step, GridPosition cell, GameController controller, UIManager view)
    {
        if (step.delete)
        {
            cell.Square.PosibleValues = Restored(step, cell, controller);
            cell.ShowSquare();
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
