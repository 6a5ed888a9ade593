namespace Sudoku.Game.Puzzles.Grids;

/// <summary>Makes base grids in which every cell exists.</summary>
public static class SudokuBaseGridFactory
{
    public static SudokuGridData CustomSizeBaseGrid(int sizeX, int sizeY) => new(sizeX, sizeY, 1);

    public static SudokuGridData NewClassicBaseGrid(int size) => CustomSizeBaseGrid(size, size);
}
