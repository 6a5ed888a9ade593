using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Classic.Controllers;

// What a write does to the session's cells.
public partial class GameController
{
    public const int Side = 9;
    public const int BoxSide = 3;
    public const int CellCount = Side * Side;

    /// <summary>A cell was given its solution: the digit as a text and as a number, and the cell's index.</summary>
    public event Action<string, int, int>? OnLetterCorrect;

    private List<SquareValues> Squares => currentSession.SquareValuesList;

    private int CursorIndex => xCurrentPosition + Side * yCurrentPosition;

    /// <summary>The box of a cell, 1 to 9 in reading order; -1 off the board.</summary>
    public static int PosToMatrix(int x, int y) =>
        x is < 0 or >= Side || y is < 0 or >= Side ? -1 : BoxSide * (y / BoxSide) + x / BoxSide + 1;

    /// <inheritdoc cref="PosToMatrix(int, int)"/>
    public static int PosToMatrix(int pos) => PosToMatrix(pos % Side, pos / Side);

    /// <summary>The other cells of a cell's row, column and box.</summary>
    public static IEnumerable<int> PeersOf(int index) => Enumerable.Range(0, CellCount)
        .Where(other => other % Side == index % Side || other / Side == index / Side || PosToMatrix(other) == PosToMatrix(index))
        .Where(other => other != index);

    public void ActualizeData(int pIndex, int pNumber)
    {
        SquareValues cell = Squares[pIndex];
        (cell.Value, cell.NotLoad) = ($"{pNumber}", true);
        if (cell.isCorrect)
        {
            OnLetterCorrect?.Invoke(cell.RealValue, pNumber, pIndex);
        }

        ListToMatrix();
    }

    public void EraseDate(int pIndex)
    {
        Squares[pIndex].Value = SquareValues.Blank;
        Array.Fill(Squares[pIndex].PosibleValues, "");
    }

    public void ListToMatrix()
    {
        for (int index = 0; index < CellCount; index++)
        {
            currentSession.CharacterMatrix[index % Side, index / Side] = Squares[index].Value;
        }
    }

    /// <summary>Tells the number pad which digits are still needed.</summary>
    public void CheckCompletedNumbers() =>
        View?.ActualizeNumberGridText([.. Enumerable.Range(1, Side).Select(digit => IsNeeded(digit) ? 1 : 0)]);

    /// <summary>Plays the wave of each row, column and box that the cell has just completed, and tells whether any did.</summary>
    public bool CheckCompleteanimation(int x, int y)
    {
        LevelSession session = currentSession;
        (session.xPosCursor, session.yPosCursor) = (x, y);
        int box = PosToMatrix(x, y);
        return Celebrate(ref session.xAnimation[y], at => at / Side == y, () => View?.DoXAnimation())
            | Celebrate(ref session.yAnimation[x], at => at % Side == x, () => View?.DoYAnimation())
            | Celebrate(ref session.matrixAnimation[box - 1], at => PosToMatrix(at) == box, () => View?.DoMatrixAnimation());
    }

    public void ConseguirUnaMoneda() => currentSession.CoinsGained++;

    /// <summary>The player's setting that a settled digit takes its notes out of its row, column and box.</summary>
    public static bool RemovesNotes => Profile.instance.Settings.Help_AutoRemoveAnotations;

    protected void autoRemoveAnotations(string stringValue, int value, int index)
    {
        if (!RemovesNotes)
        {
            return;
        }

        foreach (int peer in PeersOf(index))
        {
            if (Squares[peer] is { isCorrect: false } cell && cell.PosibleValues[value - 1] == stringValue)
            {
                cell.PosibleValues[value - 1] = "";
                View?.GridGOArray[peer].notationsText[value - 1].Text = "";
            }
        }
    }

    /// <summary>Whether this digit is given, or written correctly or by a hint, in the cell's row, column or box.</summary>
    public bool SettledBeside(int index, int digit) =>
        PeersOf(index).Any(peer => Squares[peer] is { isCorrect: true } cell && cell.Value == $"{digit}");

    private bool IsNeeded(int digit) => Squares.Exists(cell => !cell.isCorrect && cell.RealValue == $"{digit}");

    private bool Celebrate(ref int played, Func<int, bool> belongs, Action wave)
    {
        if (played != 0 || !Enumerable.Range(0, CellCount).Where(belongs).All(index => Squares[index].isCorrect))
        {
            return false;
        }

        played = 1;
        wave();
        return true;
    }
}
