/*
 * Splits a classic matrix into two equal halves, the solution first, and turns one of them into
 * grid data. ReadHalf does the work, and its caller picks the half by its start and the characters
 * it may hold.
 */
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Board;

/// <summary>Reads the solution half of a classic puzzle, refusing anything but digits.</summary>
public static class SudokuValueGridFactory
{
    public static SudokuGridData ValueFromOldBBDDMatrix(string matrix) =>
        ReadHalf(matrix, start: 0, char.IsAsciiDigit, "un número");

    internal static SudokuGridData ReadHalf(string matrix, int start, Func<char, bool> isAllowed, string expected)
    {
        // Checked before the cut, so that a short matrix gives this error and not one from
        // Substring.
        if (matrix.Length != SudokuGridData.ClassicMatrixLength)
        {
            throw new ArgumentOutOfRangeException(null, " La matrix de BBDD no tiene 162 caracteres! ");
        }

        var half = matrix.Substring(start, matrix.Length / 2);
        foreach (var (index, character) in half.Index())
        {
            if (!isAllowed(character))
            {
                // The position counts from the start of the whole matrix: index 4 of a half that
                // starts at 81 is reported as 85.
                throw new ArgumentException($" Número en la posición {start + index} no es {expected}, es: {character}");
            }
        }

        return SudokuGridData.FromString(half);
    }
}
