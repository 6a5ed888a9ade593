namespace Sudoku.Game.Puzzles.Board;

public sealed partial class SudokuTableau
{
    /// <summary>The undo log, oldest first. Undone entries stay in it, hidden.</summary>
    public IReadOnlyList<SudokuPlayerActionData> PlayerActions => _playerActions;

    /// <summary>Takes back the newest group of moves that still has an effect; false when there is none.</summary>
    /// <param name="sparingRuledOutNotes">
    /// Brings back no note that a given or correct digit rules out (<see cref="RulesOut"/>), for a player whose board takes
    /// such notes away. A step that could only bring one back has no effect left, and is passed over.
    /// </param>
    public bool UndoAction(bool sparingRuledOutNotes = false)
    {
        // A later move may have overtaken a group, as when a correct digit removes a note. Such a group is passed over.
        while (_playerActions.Exists(CanBeUndone))
        {
            if (UndoGroup(_playerActions.Where(CanBeUndone).Max(entry => entry.UndoIndex), sparingRuledOutNotes))
            {
                return true;
            }
        }

        return false;
    }

    private static bool CanBeUndone(SudokuPlayerActionData entry) => entry is { Undoable: true, Hidden: false };

    /// <summary>Answers whether the board changed.</summary>
    private bool UndoGroup(int undoIndex, bool sparingRuledOutNotes)
    {
        var changed = false;
        for (var i = _playerActions.Count - 1; i >= 0; i--)
        {
            var entry = _playerActions[i];
            if (entry.UndoIndex != undoIndex || !CanBeUndone(entry))
            {
                continue;
            }

            var reverse = entry.ReverseUndoData();
            _playerActions[i] = entry with { Hidden = true };
            if (sparingRuledOutNotes && reverse.PlayerAction == SudokuPlayerAction.AnnotationOn
                && RulesOut(reverse.CellPosition, reverse.Value))
            {
                continue;
            }

            var digitBefore = GetCurrentValue(entry.CellPosition);
            var result = PerformAction(reverse, writeInUndoList: false, isUnDoAction: true);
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
