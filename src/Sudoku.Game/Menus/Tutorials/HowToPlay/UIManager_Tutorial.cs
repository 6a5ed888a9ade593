using Sudoku.Game.Classic.Board;

namespace Sudoku.Game.Menus.Tutorials.HowToPlay;

/// <summary>The board's view in a how-to-play scene, which has no puzzle until its first page brings one.</summary>
public sealed class UIManager_Tutorial(BoardParts parts) : UIManager(parts)
{
    protected override void OnStart()
    {
    }
}
