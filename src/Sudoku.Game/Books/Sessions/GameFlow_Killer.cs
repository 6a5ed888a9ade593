/*
 * Fixes the shared book flow to the Killer mode and over-grid; KillerSession is the inherited
 * Session under another name, and GoToKillerGame returns what GoToGame returns.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Books.Sessions;

/// <summary>The books with cages and their sums.</summary>
public sealed class GameFlow_Killer()
    : BookFlow<GameFlow_Killer>(GameModeEnum.Kiosk_Killer, OverGridTypeEnum.Killer, "GF_KI: ")
{
    public LevelSession2 KillerSession { get => Session; set => Session = value; }

    /// <inheritdoc cref="IBookFlow.GoToGame"/>
    public bool GoToKillerGame(int levelID, Action? callback = null, bool changeScene = true) =>
        GoToGame(levelID, callback, changeScene);
}
