using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Generators;

/// <summary>A grid under construction that knows, at every moment, the numbers in each column, row and region.</summary>
internal sealed class WorkingGrid(int size, SudokuStructure structure)
{
    private const int Columns = 0;
    private const int Rows = 1;
    private const int Regions = 2;

    private readonly SudokuIntList[,] dimensions = new SudokuIntList[3, size];
    private readonly int[,] regionIds = structure.StructGrid;

    public int[,] Values { get; } = new int[size, size];

    public int FilledCount { get; private set; }

    public bool IsFull => FilledCount == size * size;

    public void writeValue(Point cell, int value)
    {
        DimAdd(Columns, cell.X, value);
        DimAdd(Rows, cell.Y, value);
        DimAdd(Regions, regionIds.At(cell) - 1, value);
        Values.At(cell) = value;
        FilledCount++;
    }

    /// <summary>Empties a filled cell and answers what it held.</summary>
    public int unwriteValue(Point cell)
    {
        var value = Values.At(cell);
        DimRemove(Columns, cell.X, value);
        DimRemove(Rows, cell.Y, value);
        DimRemove(Regions, regionIds.At(cell) - 1, value);
        Values.At(cell) = 0;
        FilledCount--;
        return value;
    }

    /// <summary>The numbers that the cell's column, row and region already hold.</summary>
    public SudokuIntList UsedAround(Point cell) =>
        new(dimensions[Columns, cell.X].Value | dimensions[Rows, cell.Y].Value
            | dimensions[Regions, regionIds.At(cell) - 1].Value);

    /// <summary>
    /// The empty cell with the fewest candidates, the first in reading order among equals. The grid is not full.
    /// </summary>
    public Point NextCell()
    {
        Point best = default;
        var mostUsed = -1;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size && mostUsed < size; x++)
            {
                var cell = new Point(x, y);
                if (Values[x, y] == 0 && UsedAround(cell).AmountOfNumbersSet is var used && used > mostUsed)
                {
                    (best, mostUsed) = (cell, used);
                }
            }
        }

        return best;
    }

    /// <summary>
    /// Whether every column, row and region holds each number. Contradictory givens can fill a grid without that.
    /// </summary>
    public bool checkValues()
    {
        foreach (var numbers in dimensions)
        {
            if (numbers.GetRemainingNumber(size) != size)
            {
                return false;
            }
        }

        return true;
    }

    public void DimAdd(int dimension, int position, int value) => Dimension(dimension, position, true).Add(value);

    public void DimRemove(int dimension, int position, int value) => Dimension(dimension, position, false).Remove(value);

    public bool DimContains(int dimension, int position, int value) => Dimension(dimension, position, false).Contains(value);

    private ref SudokuIntList Dimension(int dimension, int position, bool namePosition)
    {
        const string cause = "para este calculo ó las dimensiones no se inicializarón";
        if (dimension is < Columns or > Regions)
        {
            throw new IndexOutOfRangeException($"Dimensión equivocada, no hay suficientes dimensiones {cause}");
        }

        if (position >= size)
        {
            var named = namePosition ? $" {position}" : "";
            throw new IndexOutOfRangeException(
                $"Posiciones equivocada{named}, no hay suficientes Posiciones en las dimensiones {cause}");
        }

        return ref dimensions[dimension, position];
    }
}
