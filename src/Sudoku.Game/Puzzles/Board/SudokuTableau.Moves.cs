using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Board;

public sealed partial class SudokuTableau
{
    /// <summary>
    /// Makes a move and announces what it changed. A listener may make further moves; they finish before this one goes on.
    /// </summary>
    /// <param name="actionData">The move.</param>
    /// <param name="writeInUndoList">Whether to log it. A correct digit is never logged.</param>
    /// <param name="customUndoIndex">The group to log it in, or -1 for one of its own.</param>
    /// <param name="isUnDoAction">Passed on in the events.</param>
    public PlayerActionResult PerformAction(
        SudokuPlayerActionData actionData, bool writeInUndoList = true, int customUndoIndex = -1, bool isUnDoAction = false)
    {
        PlayerActionResult result;
        bool loggable;
        switch (actionData.PlayerAction)
        {
            case SudokuPlayerAction.WriteAt:
                var mark = Write(actionData, isUnDoAction);
                loggable = mark.Status is MarkOperationStateEnum.UserFailed or MarkOperationStateEnum.AlreadyWrong;
                result = new(loggable || mark.Status == MarkOperationStateEnum.Correct, MarkResults: mark);
                break;
            case SudokuPlayerAction.DeleteAt when CheckCellStatus(actionData.CellPosition) == SudokuCellStatus.Empty:
                loggable = false;
                result = new(EraseNotes(actionData.CellPosition));
                break;
            case SudokuPlayerAction.DeleteAt:
                loggable = EraseDigit(actionData.CellPosition, isUnDoAction);
                result = new(loggable);
                break;
            case SudokuPlayerAction.AnnotationOn or SudokuPlayerAction.AnnotationOff:
                customUndoIndex = UndoIndexFor(customUndoIndex);
                loggable = SwitchNote(actionData, customUndoIndex, isUnDoAction);
                result = new(loggable);
                break;
            default:
                return default;
        }

        var logged = loggable && writeInUndoList;
        if (logged)
        {
            actionData.SetUndoIndex(UndoIndexFor(customUndoIndex));
            _playerActions.Add(actionData);
        }

        new GEvent_Sudoku2_Gameplay_ActionPerformed { ActionData = actionData, IsPlayerAction = logged, Result = result }
            .FireEvent();
        return result;
    }

    public MarkOperationResults MarkNumber(int x, int y, int value) => MarkNumber(new Point(x, y), value);

    /// <summary>Writes a digit and judges it, with no event and no log entry. Givens and correct digits stay.</summary>
    public MarkOperationResults MarkNumber(Point position, int value)
    {
        if (!Exists(position))
        {
            return new(MarkOperationStateEnum.OutOfBounds, position, value, 0);
        }

        MarkOperationResults result = new(
            MarkOperationStateEnum.AlreadyCorrect, position, value, GetRealValue(position), WrittenList: []);
        if (IsSettled(position))
        {
            return result;
        }

        var repeated = GetCurrentValue(position) == value;
        var correct = value == result.CorrectValue;
        if (!repeated)
        {
            CurrentGrid.At(position) = value;
            result.WrittenList!.Add(new(position, value, CheckCellStatus(position)));
        }

        return correct
            ? result with { Status = MarkOperationStateEnum.Correct, IsEndGame = _checkEndgame() }
            : result with
            {
                Status = repeated ? MarkOperationStateEnum.AlreadyWrong : MarkOperationStateEnum.UserFailed,
                Conflicts = CalculateConflicts(position.X, position.Y, value),
                VisibleConflicts = CalculateConflictsVisible(position.X, position.Y, value),
            };
    }

    /// <summary>Empties a cell, with no event and no log entry. Givens and correct digits stay.</summary>
    public UnMarkOperationResults UnMark(Point position)
    {
        if (!Exists(position))
        {
            return new(UnMarkOperationStateEnum.OutOfBounds, 0, 0, position);
        }

        if (IsSettled(position))
        {
            return new(UnMarkOperationStateEnum.AlreadyCorrect, 0, 0, position);
        }

        CurrentGrid.At(position) = 0;
        return new(UnMarkOperationStateEnum.UnMarkSuccess, GetRealValue(position), 0, position);
    }

    private static void Announce(MarkNumberWritten written, bool isUndo, bool isEndgame) =>
        new GEvent_Sudoku2_Gameplay_CellNumberChanged
        {
            IsUndo = isUndo,
            Number = written.NumberWritten,
            Position = written.ReferencePosition,
            Status = written.Status,
            IsEndgame = isEndgame,
        }.FireEvent();

    private MarkOperationResults Write(SudokuPlayerActionData move, bool isUndo)
    {
        var mark = MarkNumber(move.CellPosition, move.Value);
        mark.WrittenList?.ForEach(written => Announce(written, isUndo, mark.IsEndGame));
        if (mark.IsEndGame)
        {
            new GEvent_Sudoku2_Gameplay_SudokuCompleted().FireEvent();
        }
        else if (mark.Status != MarkOperationStateEnum.OutOfBounds)
        {
            CheckCorrectDimensions(move.CellPosition);
        }

        if (mark.Status == MarkOperationStateEnum.Correct)
        {
            DisableUndoableAt(move.CellPosition);
        }

        return mark;
    }

    private bool EraseDigit(Point cell, bool isUndo)
    {
        var erased = UnMark(cell).Status == UnMarkOperationStateEnum.UnMarkSuccess;
        if (erased)
        {
            Announce(new MarkNumberWritten(cell, 0, SudokuCellStatus.Empty), isUndo, isEndgame: false);
        }

        return erased;
    }

    private bool EraseNotes(Point cell)
    {
        var group = NextUndoIndex();
        var notes = GetAnnotations(cell);
        notes.ForEach(note => PerformAction(new(SudokuPlayerAction.AnnotationOff, cell, note), customUndoIndex: group));
        return notes.Count > 0;
    }

    /// <summary>
    /// A given or correct cell shows no notes, so it gains none, and the player's note there is no move; the board may
    /// still take one away, and an undo may too. The player's note replaces a wrong digit; a note that the board takes
    /// away on its own lies hidden under the digit, which stays.
    /// </summary>
    private bool SwitchNote(SudokuPlayerActionData move, int group, bool isUndo)
    {
        var cell = move.CellPosition;
        var gains = move.PlayerAction == SudokuPlayerAction.AnnotationOn;
        if (IsSettled(cell) && (gains || (move.Undoable && !isUndo)))
        {
            return false;
        }

        if (move.Undoable && CheckCellStatus(cell) == SudokuCellStatus.FilledWrong)
        {
            PerformAction(new(SudokuPlayerAction.DeleteAt, cell, 0, old: GetCurrentValue(cell)), customUndoIndex: group);
        }

        return SetNote(NotesOf(cell), move.Value, move.PlayerAction == SudokuPlayerAction.AnnotationOn, isUndo);
    }
}
