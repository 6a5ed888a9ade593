/*
 * Fixes the shared book flow to the Skyscrappers mode and the Skyscrapper over-grid; the session
 * property and start method hold no state and forward to the base.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Books.Sessions;

/// <summary>The books with clues around the board.</summary>
public sealed class GameFlow_Skyscrappers()
    : BookFlow<GameFlow_Skyscrappers>(GameModeEnum.Kiosk_Skyscrappers, OverGridTypeEnum.Skyscrapper, "GF_SS: ")
{
    public LevelSession2 SkyscrappersSession { get => Session; set => Session = value; }

    /// <inheritdoc cref="IBookFlow.GoToGame"/>
    public bool GoToSkyscrappersGame(int levelID, Action? callback = null, bool changeScene = true) =>
        GoToGame(levelID, callback, changeScene);
}
