using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Classic.Looks;

namespace Sudoku.Game.Classic.Board;

// Marking wrong digits, counting errors, and the loss.
public partial class UIManager
{
    private bool firstErrorUpdate;

    /// <summary>An error waits to be counted.</summary>
    public bool error { get; set; }

    /// <summary>Cleared so that the next check counts nothing.</summary>
    public bool addError { get; set; } = true;

    private IEnumerable<GridPosition> WrongCells => GridGOArray.Where(cell => cell.Square.IsWrong);

    /// <summary>
    /// The first check of a resumed level. Opening a board is no move of the player's: it paints the wrong digits but counts
    /// none of them, whatever the error mode. A game that was left on the lose screen goes back to it.
    /// </summary>
    public void InitializeUIManager()
    {
        CheckWrongNumbers(opening: true);
        ActualizeErrorText();
        if (!GameController.LosePopUp)
        {
            TestForLoss();
        }
    }

    /// <summary>Repaints the board and, after a move, looks for an error at the cursor.</summary>
    /// <param name="written">The check follows a digit that was just written at the cursor.</param>
    /// <param name="opening">The board is being opened, and only repainted.</param>
    public void CheckWrongNumbers(bool written = false, bool opening = false)
    {
        if (Cursor is not { } cursor)
        {
            return;
        }

        EraseAllColorGrid();
        CheckWrongUI();
        Trace.Log("compruebo los errores");
        if (!opening)
        {
            bool countsHere = !gc.DeleteNumber && !gc.firstInit;
            gc.CheckHiddenError(AvoidDeleteErrorPopUp: gc.firstInit, NoCheckErrors: countsHere, written);
            if (countsHere)
            {
                CheckErrors();
            }
        }

        gc.firstInit = false;
        cursor.CreateColorHelper();
    }

    /// <summary>Gives every digit its colour. Of two equal digits in a row, column or box, only a wrong one is red.</summary>
    public void CheckWrongUI()
    {
        AllBlack();
        MarkWrongDigits();
    }

    public void MarkWrongDigits()
    {
        foreach (GridPosition cell in WrongCells)
        {
            RedTheErrors(cell.xPosition, cell.yPosition);
        }
    }

    /// <summary>Marks only the wrong digits that repeat in their box, off their own row and column.</summary>
    public void CheckMatrix()
    {
        foreach (GridPosition cell in WrongCells.Where(cell => GridGOArray.Any(other => Repeats(cell, other))))
        {
            RedTheErrors(cell.xPosition, cell.yPosition);
        }

        static bool Repeats(GridPosition a, GridPosition b) => a.MatrixPosition == b.MatrixPosition
            && a.xPosition != b.xPosition && a.yPosition != b.yPosition && a.Square.Value == b.Square.Value;
    }

    public void RedTheErrors(int x, int y) => GridGOMatrix?[x, y].SetTextColor(FontColor_BadText);

    /// <summary>Marks every wrong digit and locks every solved cell.</summary>
    public void RedTheErrorsTotal()
    {
        MarkWrongDigits();
        Array.ForEach(GridGOArray, cell => cell.Changeable &= !cell.Square.isCorrect);
    }

    public void CheckErrors()
    {
        if (error && addError)
        {
            Trace.Log("añadimos un error");
            session.Errors++;
            ActualizeErrorText();
        }

        TestForLoss();
        (error, addError) = (false, true);
    }

    public void ActivatePopUpLose()
    {
        GameController.LosePopUp = true;
        PopUp.ShowAdvancedPopUp(PopUp.LOSE_LEVEL_POPUP);
        SoundSystem.Play(Sounds.Lose);
    }

    /// <summary>Writes the counter, which turns red when the next error would lose the game.</summary>
    public void ActualizeErrorText()
    {
        if (GameController.i?.currentSession is not { Parameters: not null, Errors: int errors, Difficulty.lives: int lives })
        {
            return;
        }

        bool unlimited = lives == 0 || profile.Infinitetry;
        string text = PlayTexts.Errors(errors, lives);
        if (firstErrorUpdate && text != TopErrorNameText.Text)
        {
            PulseErrorText();
        }

        firstErrorUpdate = true;
        TopErrorNameText.Text = text;
        TopErrorNameText.Color = unlimited || errors < lives - 1 ? TopErrorPanel_OKColor : TopErrorPanel_RedColor;
    }

    public void PulseErrorText() => TopErrorNameText.Node.Require<Animator>().Play(PlayMotion.Pulse);

    private void TestForLoss()
    {
        if (session.Difficulty.lives > 0 && session.Errors >= session.Difficulty.lives && !profile.Infinitetry)
        {
            ActivatePopUpLose();
        }
    }
}
