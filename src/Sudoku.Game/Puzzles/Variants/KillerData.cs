using Sudoku.Game.Puzzles.Board;
using Sudoku.Game.Puzzles.Generators;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Variants;

/// <summary>The cages of one Killer level, rebuilt from its seed and solution whenever they are needed.</summary>
public sealed class KillerData
{
    public KillerData(GameGridTypeEnum gridType, int size, int seed, int[,] solution)
    {
        Structure = new KillerStructure(gridType, size, seed, solution);
    }

    public KillerData(KillerStructDataHolder layout, int[,] solution)
    {
        Structure = new KillerStructure(layout, solution);
    }

    public KillerStructure Structure { get; }

    /// <summary>
    /// Takes one given out of every cage of a new board that has nothing left to fill. Its sum gives the digit away.
    /// </summary>
    public void KillerTableauSpecialTreatment(SudokuTableau board, int seed)
    {
        SudokuRandom? random = null;
        foreach (var cage in Structure.Groups)
        {
            var givens = cage.Positions.FindAll(cell => board.GetInitialValue(cell) > 0);
            if (givens.Count > 0 && givens.Count == cage.Positions.Count)
            {
                (random ??= new SudokuRandom(seed)).ShuffleAList(givens);
                board.SetGiven(givens[0], 0);
            }
        }
    }
}
