using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Flow;

/// <summary>A puzzle variant: a kind of grid and what is drawn over it.</summary>
public struct GameType(GameGridTypeEnum grid, OverGridTypeEnum over)
{
    private GameGridTypeEnum _grid = grid;
    private OverGridTypeEnum _over = over;

    public readonly GameGridTypeEnum GridType => _grid;
    public readonly OverGridTypeEnum OverGridType => _over;
}
