/*
 * Receives the events of the pad, the buttons and the hints and turns them into actions that the
 * tableau carries out on the selected cell. A write that fails may cost a life, which is counted
 * in the session, announced and checked against the limit. Events that follow a move are handled
 * here too: a correct digit strikes its notes from the peers, completed lines are passed to the
 * skyscraper data, and a solved board ends the level. The selection and the notes mode are read
 * from the tableau at each move, not kept here.
 */
using Sudoku.Game.Classic;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Puzzles.Board;
using Sudoku.Game.Puzzles.Grids;
using static Sudoku.Game.Puzzles.Board.SudokuTableau;

namespace Sudoku.Game.Books.Board.Rules;

/// <summary>Turns what the player asks for into moves on the board, and counts the errors.</summary>
public sealed class GameplayManager : GC_Satelite
{
    public enum HintRequestResponse
    {
        Fail = 0,

        /// <summary>The selected cell needs none.</summary>
        NoMoreHints = 1,
        Success = 2,
        RewardedIsNeeded = 3,
    }

    /// <summary>The values of "ERROR_MODE": when writing over a wrong digit costs another life. With any other, never.</summary>
    private enum RewriteCost
    {
        Always = 1,
        WhenTheDigitChanges = 2,
    }

    private Point Selected => tableau.CurrentSelectedPosition;

    public void PerformWrite(int digit)
    {
        // Read before the move replaces it, since both the action and Counts need the old digit.
        int old = tableau.GetCurrentValue();
        if (tableau.PerformAction(new(SudokuPlayerAction.WriteAt, Selected, digit, old)).MarkResults is not
            { Status: MarkOperationStateEnum.UserFailed or MarkOperationStateEnum.AlreadyWrong } wrong)
        {
            return;
        }

        // The error is dealt with first, so the lose pop-up may already have been opened when the
        // conflicts are announced.
        if (Counts(old, digit))
        {
            ProcessError(wrong);
        }

        wrong.Conflicts?.ForEach(conflict => Trace.Log($"MarkNumber: conflict in: {conflict}"));
        new GEvent_Sudoku2_Gameplay_ErrorConflicts { MarkResults = wrong }.FireEvent();
    }

    /// <summary>
    /// Works as a toggle: choosing the same digit twice leaves the notes as they were.
    /// </summary>
    public void PerformAnnotation(int digit) => tableau.PerformAction(new(
        tableau.AnnotationsContains(Selected, digit) ? SudokuPlayerAction.AnnotationOff : SudokuPlayerAction.AnnotationOn,
        Selected,
        digit));

    public void PerformDelete() =>
        tableau.PerformAction(new(SudokuPlayerAction.DeleteAt, Selected, 0, tableau.GetCurrentValue()));

    public void PerformUndo()
    {
        if (!tableau.UndoAction(sparingRuledOutNotes: Profile.instance.Settings.Help_AutoRemoveAnotations))
        {
            SoundSystem.Play(Sounds.NoClick);
        }
    }

    public HintRequestResponse PerformHint()
    {
        // The price is checked before the cell, so a player short of hints gets RewardedIsNeeded
        // even where the digit is already right.
        if (currentSession.Hints < Constants.HintCost)
        {
            return HintRequestResponse.RewardedIsNeeded;
        }

        var (shown, solution) = (tableau.GetCurrentValue(), tableau.GetRealValue());
        if (shown == solution)
        {
            return HintRequestResponse.NoMoreHints;
        }

        // Paid only after both checks have passed. The write below is marked as not undoable, so
        // that undo does not take back a digit that was paid for.
        currentSession.Hints -= Constants.HintCost;
        new GameEvents.GEvent_Game_Hint { LevelID = currentSession.LevelID, Type = GameModeManager.GameMode }.FireEvent();
        tableau.PerformAction(new(SudokuPlayerAction.WriteAt, Selected, solution, shown, undoable: false));
        return HintRequestResponse.Success;
    }

    /// <summary>Opens the lose pop-up when the lives are used up.</summary>
    public void CheckLose()
    {
        int lives = currentSession.Difficulty.lives;
        // Lives of 0 or less mean no limit. With 3 lives the pop-up comes at the third error,
        // unless Infinitetry is set.
        if (lives > 0 && currentSession.Errors >= lives && !Profile.instance.Infinitetry)
        {
            ActivatePopUpLose();
        }
    }

    protected override void Initialize(GEvent_GC_InitializeSatelites info)
    {
        if (currentSession.IsKiller)
        {
            // Gives the tableau a further test for completed groups, so that cages can be reported
            // along with rows, columns and regions.
            tableau.AsignExtraDimensionsChecker(killerDimensionCheck);
        }
    }

    protected override void RegisterListeners()
    {
        Listeners.Add<GEvent_Sudoku2_Gameplay_KeyBoardNumberSelected>(keyBoard_NumberSelectedListener);
        Listeners.Add<GEvent_Sudoku2_Gameplay_DimensionsCompleted>(skyScrapperListener);
        Listeners.Add<GEvent_Sudoku2_Gameplay_UndoButtonClicked>(_ => PerformUndo());
        Listeners.Add<GEvent_Sudoku2_Gameplay_DeleteButtonClicked>(_ => PerformDelete());
        // When the callback is null, the ?. skips its argument as well, so PerformHint does not
        // run.
        Listeners.Add<GEvent_Sudoku2_Gameplay_HintRequest>(request => request.SyncResponse?.Invoke(PerformHint()));
        Listeners.Add<GEvent_Sudoku2_Gameplay_SudokuCompleted>(_ => GC.LevelFinished());
        Listeners.Add<GEvent_Sudoku2_Gameplay_CellNumberChanged>(autoRemoveAnnotationsListener);
    }

    /// <summary>
    /// A cell without a digit is decided before the mode is looked at. Over a wrong 4 in mode 2, a
    /// wrong 7 counts and another 4 does not.
    /// </summary>
    private static bool Counts(int old, int digit) => old <= 0 || (RewriteCost)RemoteConfigManager.ERROR_MODE switch
    {
        RewriteCost.Always => true,
        RewriteCost.WhenTheDigitChanges => digit != old,
        _ => false,
    };

    private static void ActivatePopUpLose()
    {
        PopUp.ShowAdvancedPopUp(PopUp.LOSE_LEVEL_POPUP);
        SoundSystem.Play(Sounds.Lose);
    }

    private void ProcessError(MarkOperationResults wrong)
    {
        currentSession.Errors++;
        Trace.Log($"Errores: {currentSession.Errors}");
        // Raised after the count has gone up, because listeners get the new number, and before
        // CheckLose, so that DeleteErrorPopUpManager has handled this error before the lose pop-up
        // can open.
        new GEvent_Sudoku2_Gameplay_ErrorHappened { Errors = currentSession.Errors, MarkResults = wrong }.FireEvent();
        CheckLose();
    }

    private void keyBoard_NumberSelectedListener(GEvent_Sudoku2_Gameplay_KeyBoardNumberSelected key)
    {
        if (tableau.AnnotationsActive)
        {
            PerformAnnotation(key.Number);
        }
        else
        {
            PerformWrite(key.Number);
        }
    }

    private void autoRemoveAnnotationsListener(GEvent_Sudoku2_Gameplay_CellNumberChanged change)
    {
        if (change.Status != SudokuCellStatus.FilledCorrect || !Profile.instance.Settings.Help_AutoRemoveAnotations)
        {
            return;
        }

        foreach (Point cell in tableau.Peers(change.Position))
        {
            RemoveAnnotationAt(cell, change.Number);
        }
    }

    private void RemoveAnnotationAt(Point cell, int digit)
    {
        if (tableau.AnnotationsContains(cell, digit))
        {
            // Not undoable, so that these removals do not become undo steps of their own beside
            // the digit that caused them.
            tableau.PerformAction(new(SudokuPlayerAction.AnnotationOff, cell, digit, undoable: false));
        }
    }

    /// <summary>
    /// Gives the whole cage around the cell once each of its digits is settled, and null before
    /// that or where there is no cage. It goes by the status of the cells and does not add up the
    /// cage's sum.
    /// </summary>
    private List<Point>? killerDimensionCheck(Point refPos) =>
        currentSession.KillerData?.Structure.GetGroupByPosition(refPos)?.Positions is { } cage && cage.TrueForAll(IsSettled)
            ? cage
            : null;

    /// <summary>
    /// Given digits count as well, or a cage that contains one could not be completed.
    /// </summary>
    private bool IsSettled(Point cell) =>
        tableau.CheckCellStatus(cell) is SudokuCellStatus.InitialFilled or SudokuCellStatus.FilledCorrect;

    private void skyScrapperListener(GEvent_Sudoku2_Gameplay_DimensionsCompleted completed)
    {
        // One cell is enough to name the line: X gives the column here and Y the row below. The
        // patterns pass over both null and an empty list, and a digit that completes both lines
        // runs through both branches.
        if (completed.DimensionY is [var inColumn, ..])
        {
            currentSession.SkyscrapperData?.DisableAt(isVertical: true, inColumn.X);
        }

        if (completed.DimensionX is [var inRow, ..])
        {
            currentSession.SkyscrapperData?.DisableAt(isVertical: false, inRow.Y);
        }
    }
}
