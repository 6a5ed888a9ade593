using Sudoku.Game.Puzzles.Generators;

namespace Sudoku.Game.Puzzles.Grids;

/// <summary>The fixed region layouts, by grid side.</summary>
public static class SudokuStructureGridFactory
{
    /// <summary>Every layout of a side. The seed matters only for side 7, which has no boxes and gets a jigsaw.</summary>
    public static List<SudokuStructure> NewFixedStructures(int size, int seed) => size switch
    {
        4 => [Boxes(2, 2)],
        5 => [SudokuStructure.FromString("11444" + "11344" + "13335" + "22355" + "22255")],
        6 => [Boxes(3, 2), Boxes(2, 3)],
        7 => [JigsawOfSeven(seed)],
        8 => [Boxes(4, 2), Boxes(2, 4)],
        9 => [Boxes(3, 3)],
        _ => throw new ArgumentException($"New Fixed Structure error: size not valid: {size}"),
    };

    /// <summary>The layout that the seed picks among those of a side.</summary>
    public static SudokuStructure GetFixedStructure(int size, int seed)
    {
        var layouts = NewFixedStructures(size, seed);
        if (layouts.Count > 1)
        {
            new SudokuRandom(seed).ShuffleAList(layouts);
        }

        return layouts[0];
    }

    private static SudokuStructure Boxes(int width, int height)
    {
        var side = width * height;
        return new(Cells.Matrix(side, side, (x, y) => x / width * (side / height) + y / height + 1));
    }

    private static SudokuStructure JigsawOfSeven(int seed)
    {
        Trace.LogWarning("NewFixedStructure called with value 7: Defaulting to JIGSAW!\nThere's no Fixed 7x7 Sudoku");
        return new SudokuJigsawGenerator(7, seed).GenerateJigsaw();
    }
}
