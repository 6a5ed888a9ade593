namespace Sudoku.Game.Puzzles.Board;

/// <summary>One move, and one entry of the undo log.</summary>
public struct SudokuPlayerActionData(
    SudokuPlayerAction action, Point cellPosition, int value, int old = 0, bool undoable = true, int undoindex = 0)
{
    private SudokuPlayerAction _action = action;
    private Point _cellPosition = cellPosition;
    private int _value = value;
    private bool _undoable = undoable;
    private int _undoIndex = undoindex;
    private int _oldValue = old;
    private bool _hidden;

    public SudokuPlayerActionData(SudokuPlayerActionData other)
        : this(other._action, other._cellPosition, other._value, other._oldValue, other._undoable, other._undoIndex)
    {
        _hidden = other._hidden;
    }

    public readonly SudokuPlayerAction PlayerAction => _action;

    public readonly Point CellPosition => _cellPosition;

    /// <summary>The digit written, or the number of the note.</summary>
    public readonly int Value => _value;

    /// <summary>The digit the cell showed before, 0 for none.</summary>
    public readonly int OldValue => _oldValue;

    /// <summary>Entries that share an index are undone together.</summary>
    public readonly int UndoIndex => _undoIndex;

    public bool Undoable
    {
        readonly get => _undoable;
        set => _undoable = value;
    }

    /// <summary>Set once the entry has been undone.</summary>
    public bool Hidden
    {
        readonly get => _hidden;
        set => _hidden = value;
    }

    public void SetUndoIndex(int index) => _undoIndex = index;

    /// <summary>The move that takes this one back.</summary>
    public readonly SudokuPlayerActionData ReverseUndoData()
    {
        var (reverse, digit) = _action switch
        {
            SudokuPlayerAction.WriteAt when _oldValue == 0 => (SudokuPlayerAction.DeleteAt, _value),
            SudokuPlayerAction.WriteAt or SudokuPlayerAction.DeleteAt => (SudokuPlayerAction.WriteAt, _oldValue),
            SudokuPlayerAction.AnnotationOn => (SudokuPlayerAction.AnnotationOff, _value),
            SudokuPlayerAction.AnnotationOff => (SudokuPlayerAction.AnnotationOn, _value),
            _ => (SudokuPlayerAction.none, _value),
        };
        return new SudokuPlayerActionData(reverse, _cellPosition, digit, _oldValue, _undoable, _undoIndex);
    }

    public override readonly string ToString() => $"{_action} @ {_cellPosition} val: {_value}";
}
