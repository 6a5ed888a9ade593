using Sudoku.Game.Flow;

namespace Sudoku.Game.Books.Sessions;

/// <summary>The flow of any of the five book modes, as <see cref="GameModeManager.OwnerOf"/> gives it.</summary>
public interface IBookFlow : ISessionOwner
{
    /// <summary>
    /// Starts a level of the book in hand, or with <see cref="GameFlow_Template.NextLevel"/> its next one. An open
    /// session is resumed whichever level it is. False when the book has no such level.
    /// </summary>
    bool GoToGame(int levelID, Action? callback = null, bool changeScene = true);

    /// <summary>Makes the book in hand hold the open level as it is played; see <see cref="Kiosk.KioskManager_Template.MatchBookToSession"/>.</summary>
    void MatchProfileToSession();
}
