/*
 * Fixes the shared book flow to the Jigsaw mode, with no over-grid; its own session property and
 * start method pass straight through to the inherited ones.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Books.Sessions;

/// <summary>The books whose regions are irregular.</summary>
public sealed class GameFlow_JigSaw()
    : BookFlow<GameFlow_JigSaw>(GameModeEnum.Kiosk_Jigsaw, OverGridTypeEnum.None, "GF_JS: ")
{
    public LevelSession2 JigsawSession { get => Session; set => Session = value; }

    /// <inheritdoc cref="IBookFlow.GoToGame"/>
    public bool GoToJigSawGame(int levelID, Action? callback = null, bool changeScene = true) =>
        GoToGame(levelID, callback, changeScene);
}
