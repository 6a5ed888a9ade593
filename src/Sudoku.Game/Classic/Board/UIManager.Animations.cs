using Sudoku.Game.Classic.Controllers;

namespace Sudoku.Game.Classic.Board;

// The sweep that reveals the board, the waves over finished rows, columns and boxes, and the fade of a logo.
public partial class UIManager
{
    private const float SweepStep = 0.01f;
    private const float WaveStep = 0.04f;
    private const float FlashSeconds = 0.2f;
    private const float WaveSeconds = 0.7f;

    /// <summary>The logo starts to go when this much of its background is left.</summary>
    private const float LogoShare = 0.65f;

    public Image? BackImageSudoku { get; init; }
    public Image? SudokuLogo { get; init; }

    /// <summary>Reveals the cells in reading order, each with a flash; it takes about a second.</summary>
    public void PutAnimationStart(Action? Finished)
    {
        int left = GridGOArray.Length;
        foreach (GridPosition cell in GridGOArray)
        {
            Run(Sweep(cell));
        }

        IEnumerable<Wait> Sweep(GridPosition cell)
        {
            yield return Wait.Seconds((cell.listPosition + 1) * SweepStep);
            if (!session.NewSession)
            {
                Reveal(cell);
                cell.SetBGColor(GridColor_StartAnimation);
                yield return Wait.Seconds(FlashSeconds);
                cell.SetBGColor(cell.Square.IsWrong ? GridColor_Bad : GridColor_BG);
            }

            if (--left == 0)
            {
                Finished?.Invoke();
            }
        }
    }

    public void PutNoanimationStart()
    {
        if (!session.NewSession)
        {
            Array.ForEach(GridGOArray, Reveal);
        }
    }

    /// <summary>A wave outward from the cursor along its row.</summary>
    public void DoXAnimation() => Wave(
        cell => cell.yPosition == gc.yCurrentPosition,
        cell => Math.Abs(cell.xPosition - gc.xCurrentPosition));

    /// <summary>A wave outward from the cursor along its column.</summary>
    public void DoYAnimation() => Wave(
        cell => cell.xPosition == gc.xCurrentPosition,
        cell => Math.Abs(cell.yPosition - gc.yCurrentPosition));

    /// <summary>A wave through the cursor's box in reading order.</summary>
    public void DoMatrixAnimation() => Wave(
        cell => cell.MatrixPosition == Cursor?.MatrixPosition,
        cell => GameController.BoxSide * (cell.yPosition % GameController.BoxSide) + cell.xPosition % GameController.BoxSide);

    public void StartFading() => Run(Steps.Over(1, time =>
    {
        BackImageSudoku?.FillAmount = 1 - time;
        SudokuLogo?.FillAmount = (1 - time) / LogoShare;
    }));

    private static void Reveal(GridPosition cell)
    {
        SquareValues square = cell.Square;
        cell.ShowSquare();
        if (square.IsEmpty)
        {
            return;
        }

        cell.ShowAuthor();
        cell.SetTextColor(square.isCorrect ? FontColor_FixedText : FontColor_BadText);
        cell.Changeable &= square.NotLoad;
    }

    private static IEnumerable<Wait> Flash(GridPosition cell, int step)
    {
        yield return Wait.Seconds(step * WaveStep);
        cell.SetBGColor(GridColor_CompletedAnimation);
        yield return Wait.Seconds(FlashSeconds);
        cell.SetBGColor(Crossed);
    }

    private void Wave(Func<GridPosition, bool> covers, Func<GridPosition, int> stepOf)
    {
        foreach (GridPosition cell in GridGOArray.Where(covers))
        {
            Run(Flash(cell, stepOf(cell)));
        }

        RunAfter(Wait.Seconds(WaveSeconds), RestoreSelection);
    }

    /// <summary>Starts from a clean board, since the cursor may have left the cells that the wave tinted.</summary>
    private void RestoreSelection()
    {
        if (!session.IsNewSession && Cursor is { } cursor)
        {
            EraseAllColorGrid();
            ColorHelper(cursor.xPosition, cursor.yPosition, cursor.MatrixPosition, -1, -1);
            ColorTheSquare();
        }
    }
}
