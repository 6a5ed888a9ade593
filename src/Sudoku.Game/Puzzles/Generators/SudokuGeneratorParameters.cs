namespace Sudoku.Game.Puzzles.Generators;

/// <summary>What the grid generator is asked for.</summary>
public record struct SudokuGeneratorParameters
{
    private int genSize;
    private int genSeed;
    private int permSeed;
    private int genMaxSolutions;
    private int genMaskSize;

    public SudokuGeneratorParameters(int size, int maskSize, int seed, int generatorMaxSolutions)
    {
        genSize = size;
        genMaskSize = maskSize;
        genSeed = seed;
        genMaxSolutions = generatorMaxSolutions;
    }

    public readonly int GeneratorSize => genSize;

    /// <summary>The number of givens to keep.</summary>
    public readonly int GeneratorMaskSize => genMaskSize;

    /// <summary>The most solutions the puzzle may have; 0 or less leaves them uncounted.</summary>
    public readonly int GeneratorMaxSolutions => genMaxSolutions;

    /// <summary>0 asks for a fresh seed on every try.</summary>
    public int GeneratorSeed
    {
        readonly get => genSeed;
        set => genSeed = value;
    }

    public int PermutatorSeed
    {
        readonly get => permSeed;
        set => permSeed = value;
    }
}
