using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;

namespace Sudoku.Game.Classic.Pad;

/// <summary>Takes back the last step. It refunds no error, and of an erasure it brings back only the notes.</summary>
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
        if (steps is not [.., Remake step])
        {
            Log.Info("entro en noclick");
            SoundSystem.Play(Sounds.NoClick);
            return;
        }

        Log.Info("no pasaras");
        SoundSystem.Play(Sounds.Undo);
        Log.Info($"el valor que tengo es {steps.Count}");
        steps.RemoveAt(steps.Count - 1);
        GridPosition cell = view.CellOf(step);
        if (step.delete)
        {
            cell.Square.PosibleValues = [.. step.anotationsText];
            cell.ShowSquare();
        }
        else
        {
            Replay(step, cell, controller, view);
        }
    }

    private static void Replay(Remake step, GridPosition cell, GameController controller, UIManager view)
    {
        controller.cacheAnotations = controller.Anotations;
        (controller.CurrentNumber, controller.Anotations) = (step.CacheValue, step.Anotation);
        (controller.UndoSound, controller.AddAction, view.addError) = (true, false, false);
        cell.UpdateStatus(checkWin: true);

        (controller.CurrentNumber, controller.Anotations) = (controller.SelectedNumber, controller.cacheAnotations);
        (controller.UndoSound, controller.AddAction, view.addError) = (false, true, true);
        cell.CreateColorHelper();
    }
}
