/*
 * Turns the board's change events into sounds, subscribing in OnStart and dropping the listeners
 * when disabled.
 */
using Sudoku.Game.Puzzles.Board;

namespace Sudoku.Game.Books.Board;

/// <summary>Plays the sound of each change to the board.</summary>
public sealed class GameSounds : Component
{
    private readonly ListenerGroup listeners = new();

    /// <summary>One move may change many notes, and gets one sound.</summary>
    private long lastNoteFrame = -1;

    public static void UndoSound() => SoundSystem.Play(Sounds.Undo);

    protected override void OnStart()
    {
        listeners.Add<GEvent_Sudoku2_Gameplay_CellNumberChanged>(OnNumberChanged);
        listeners.Add<GEvent_Sudoku2_Gameplay_AnnotationsChanged>(OnNoteChanged);
    }

    protected override void OnDisabled() => listeners.Clear();

    /// <summary>
    /// Undo is tested first, so an undo that empties a cell plays the undo sound and not the
    /// eraser. Otherwise number 0 means the cell was cleared.
    /// </summary>
    private static void OnNumberChanged(GEvent_Sudoku2_Gameplay_CellNumberChanged change) =>
        SoundSystem.Play(change.IsUndo ? Sounds.Undo : change.Number != 0 ? Sounds.WriteNumber : Sounds.EraseBookCell);

    private void OnNoteChanged(GEvent_Sudoku2_Gameplay_AnnotationsChanged change)
    {
        if (change.IsUndo)
        {
            UndoSound();
        }
        else if (lastNoteFrame != Clock.Frame)
        {
            // The first change in a frame picks the sound: if a move clears four notes in frame
            // 120, the other three find 120 here and stay silent.
            lastNoteFrame = Clock.Frame;
            SoundSystem.Play(change.ValueActive ? Sounds.WriteNote : Sounds.EraseBookCell);
        }
    }
}
