namespace Sudoku.Game.Puzzles.Board;

public sealed partial class SudokuTableau
{
    /// <summary>The undo log, oldest first. Undone entries stay in it, hidden.</summary>
    public IReadOnlyList<SudokuPlayerActionData> PlayerActions => _playerActions;

    /// <summary>Takes back the newest group of moves that still has an effect; false when there is none.</summary>
    public bool UndoAction()
    {
        // A later move may have overtaken a group, as when a correct digit removes a note. Such a group is passed over.
        while (_playerActions.Exists(CanBeUndone))
        {
            if (UndoGroup(_playerActions.Where(CanBeUndone).Max(entry => entry.UndoIndex)))
            {
                return true;
            }
        }

        return false;
    }

    private static bool CanBeUndone(SudokuPlayerActionData entry) => entry is { Undoable: true, Hidden: false };

    /// <summary>Answers whether the board changed.</summary>
    private bool UndoGroup(int undoIndex)
    {
        var changed = false;
        for (var i = _playerActions.Count - 1; i >= 0; i--)
        {
            var entry = _playerActions[i];
            if (entry.UndoIndex != undoIndex || !CanBeUndone(entry))
            {
                continue;
            }

            var digitBefore = GetCurrentValue(entry.CellPosition);
            var result = PerformAction(entry.ReverseUndoData(), writeInUndoList: false, isUnDoAction: true);
            _playerActions[i] = _playerActions[i] with { Hidden = true };
            changed |= GetCurrentValue(entry.CellPosition) != digitBefore || result is { Valid: true, MarkResults: null };
            if (!result.Valid)
            {
                Trace.LogError_NoReport($"Cannot do Undo of {entry}");
            }
        }

        return changed;
    }

    private int NextUndoIndex() => _playerActions.Count == 0 ? 0 : _playerActions.Max(entry => entry.UndoIndex) + 1;

    private int UndoIndexFor(int customUndoIndex) => customUndoIndex >= 0 ? customUndoIndex : NextUndoIndex();

    private void DisableUndoableAt(Point cell)
    {
        for (var i = 0; i < _playerActions.Count; i++)
        {
            if (_playerActions[i].CellPosition == cell)
            {
                _playerActions[i] = _playerActions[i] with { Undoable = false };
            }
        }
    }
}
