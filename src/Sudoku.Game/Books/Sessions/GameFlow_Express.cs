/*
 * Fixes the shared book flow to the Express mode with no over-grid; ExpressSession and
 * GoToExpressGame only forward to the inherited Session and GoToGame.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Books.Sessions;

/// <summary>The books of six by six boards.</summary>
public sealed class GameFlow_Express()
    : BookFlow<GameFlow_Express>(GameModeEnum.Kiosk_Express, OverGridTypeEnum.None, "GF_EX: ")
{
    public LevelSession2 ExpressSession { get => Session; set => Session = value; }

    /// <inheritdoc cref="IBookFlow.GoToGame"/>
    public bool GoToExpressGame(int levelID, Action? callback = null, bool changeScene = true) =>
        GoToGame(levelID, callback, changeScene);
}
