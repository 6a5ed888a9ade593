namespace Sudoku.Game.Puzzles.Grids;

/// <summary>The grid a game is played on.</summary>
public enum GameGridTypeEnum
{
    /// <summary>9x9 with 3x3 boxes.</summary>
    Normal = 0,

    /// <summary>9x9 with irregular regions.</summary>
    Jigsaw = 1,

    /// <summary>6x6 with boxes 3 wide and 2 tall.</summary>
    Express = 2,
}
