/*
 * Keeps the board's pencil notes and the switch for writing them. Entries are created per cell on
 * first use, so queries go through FindNotes, which may find nothing, while changes go through
 * NotesOf, which adds an entry if needed. The setters, like the logged note moves, end in SetNote,
 * which changes the entry and fires the event.
 */
namespace Sudoku.Game.Puzzles.Board;

public sealed partial class SudokuTableau
{
    /// <summary>Whether the number keys write notes.</summary>
    public bool AnnotationsActive => _annotationsActive;

    public void SetAnnotations(bool annotationsActive)
    {
        if (_annotationsActive != annotationsActive)
        {
            _annotationsActive = annotationsActive;
            new GEvent_Sudoku2_Gameplay_AnnotationsStatusChanged { AnnotationsActive = annotationsActive }.FireEvent();
        }
    }

    /// <summary>The cell's notes in ascending order, as a new list.</summary>
    public List<int> GetAnnotations(Point position) => FindNotes(position) is { } notes
        ? [.. Enumerable.Range(1, Math.Max(_sizeX, _sizeY)).Where(number => notes.Annotations.Contains(number))]
        : [];

    public bool AnnotationsContains(Point position, int number) => FindNotes(position)?.Annotations.Contains(number) ?? false;

    /// <summary>Answers whether the note changed. Unlike a move, this leaves no entry in the undo log.</summary>
    public bool SetAnnotationOn(Point position, int value, bool IsUndoAction) =>
        SetNote(NotesOf(position), value, true, IsUndoAction);

    public bool SetAnnotationOn(SudokuAnnotationsData notes, int value, bool IsUndoAction) =>
        SetNote(notes, value, true, IsUndoAction);

    public bool SetAnnotationOff(Point position, int value, bool IsUndoAction) =>
        SetNote(NotesOf(position), value, false, IsUndoAction);

    public bool SetAnnotationOff(SudokuAnnotationsData notes, int value, bool IsUndoAction) =>
        SetNote(notes, value, false, IsUndoAction);

    /// <summary>
    /// The wanted state is the opposite of the present one, so SetNote finds a difference to apply.
    /// </summary>
    public void SetAnnotationToggle(Point position, int value, bool IsUndoAction) =>
        SetNote(NotesOf(position), value, !AnnotationsContains(position, value), IsUndoAction);

    private SudokuAnnotationsData? FindNotes(Point position) => _annotations.Find(notes => notes.Position == position);

    /// <summary>
    /// The entry joins the list before any note is set, so a cell may keep an entry with no notes,
    /// which GetAnnotations reports as an empty list.
    /// </summary>
    private SudokuAnnotationsData NotesOf(Point position)
    {
        if (FindNotes(position) is not { } notes)
        {
            _annotations.Add(notes = new SudokuAnnotationsData(position));
        }

        return notes;
    }

    /// <summary>
    /// A note already in the wanted state changes nothing: switching 5 on where 5 is noted answers
    /// false and fires no event, and PerformAction then logs no move.
    /// </summary>
    private bool SetNote(SudokuAnnotationsData notes, int value, bool active, bool isUndo)
    {
        if (notes.Annotations.Contains(value) == active)
        {
            return false;
        }

        if (active)
        {
            notes.AddValue(value);
        }
        else
        {
            notes.RemoveValue(value);
        }

        // Fired after the change, so a listener that calls the GetAnnotations passed along sees
        // the new notes.
        new GEvent_Sudoku2_Gameplay_AnnotationsChanged(GetAnnotations, _annotationsActive, notes.Position, value, active, isUndo)
        {
            Description = $"Annotation {value} Changed({(active ? "On" : "Off")}) in {notes.Position}",
        }.FireEvent();
        return true;
    }
}
