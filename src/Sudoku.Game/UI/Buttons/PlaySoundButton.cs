using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Presentation.Sound;

namespace Sudoku.Game.UI.Buttons;

/// <summary>Sounds for a button's events to play.</summary>
public sealed class PlaySoundButton : Component
{
    public void MakeSound(string alias) => SoundSystem.Play(alias);

    /// <summary>The classic board's eraser, which only rubs when there is something to rub out.</summary>
    public void DeleteSound()
    {
        bool erases = UIManager.i?.Cursor is { Changeable: true } && GameController.i?.CurrentNumber != 0;
        MakeSound(erases ? Sounds.Erase : Sounds.NoClick);
    }

    /// <summary>Silent: the digit keys sound according to what they did.</summary>
    public void MakeSoundRelative()
    {
    }

    /// <summary>Silent: undoing plays its own sound.</summary>
    public void UndoSound()
    {
    }
}
