using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;

namespace Sudoku.Game.Classic.Pad;

/// <summary>A key that makes a move.</summary>
public abstract class BoardKey : Component
{
    /// <summary>
    /// What a move needs, or null while the board takes none: before the start has locked the givens and the solved
    /// cells, and after the level's end.
    /// </summary>
    protected static (GameController Controller, UIManager View, GridPosition Cursor)? Play =>
        GameController.GameStarted && GameController.i is { } controller && UIManager.i is { Cursor: { } cursor } view
            ? (controller, view, cursor)
            : null;
}
