/*
 * Runs one page of a how-to-play scene: it prepares the page, shows its nodes and sets the
 * forward, back and finish buttons through a TutorialChecker. A visit begins with StartTutorial
 * and ends with FinishPhase; in between, CheckFinish tests the condition that the player has to
 * meet. The phase does not choose the next page, but asks the checker to turn it.
 */
namespace Sudoku.Game.Menus.Tutorials.HowToPlay;

/// <summary>What ends a phase: a button, or something that the player does on the board.</summary>
public enum TutorialPhaseCondition { MethodCall, FuncCondition }

public enum ForwardButtonBehaviour { Disabled, Enabled, EnabledAfterCompletion, ForwardButtonIsFinish }

/// <summary>One page of a how-to-play scene.</summary>
public sealed class TutorialPhase
{
    private TutorialChecker? myChecker;
    /// <summary>
    /// Belongs to the current visit and is reset by StartTutorial, while finishedOnce lasts across
    /// visits.
    /// </summary>
    private bool checkIsFinish;
    private bool finishedOnce;

    public required string Alias { get; init; }

    /// <summary>Shown exactly while the phase is current.</summary>
    public required Node[] DependantObjects { get; init; }

    /// <summary>Runs on every visit.</summary>
    public Action? StartTutorialAction { get; init; }

    public Action? EndTutorialAction { get; init; }
    public TutorialPhaseCondition ConditionType { get; init; }
    public bool BackButtonEnabled { get; init; } = true;
    public ForwardButtonBehaviour ForwardButtonEnabled { get; init; } = ForwardButtonBehaviour.Enabled;
    public Func<bool>? FinishCondition { get; init; }

    /// <summary>Meeting the condition turns the page, rather than just show the next button.</summary>
    public bool AutoCompleteAfterCheck { get; init; }

    /// <summary>The player has gone on from here at least once.</summary>
    public bool Finished => finishedOnce;

    /// <summary>
    /// The start action runs before the phase registers for checks, so its condition is tested on
    /// the state which that action sets up.
    /// </summary>
    public void StartTutorial(TutorialChecker checker)
    {
        checkIsFinish = false;
        StartTutorialAction?.Invoke();
        myChecker = checker;
        if (ConditionType == TutorialPhaseCondition.FuncCondition && FinishCondition is not null)
        {
            checker.RegisterTutorialPhaseForChecks(this);
        }

        checker.SetBackButton(BackButtonEnabled);
        // With EnabledAfterCompletion the button is off on the first visit until CheckFinish turns
        // it on. After FinishPhase(true), a later visit has it on from the start.
        checker.SetForwardButton(ForwardButtonEnabled == ForwardButtonBehaviour.Enabled
            || (ForwardButtonEnabled == ForwardButtonBehaviour.EnabledAfterCompletion && Finished));
        checker.SetFinishButton(ForwardButtonEnabled == ForwardButtonBehaviour.ForwardButtonIsFinish);
        SetActiveDependencies(true);
    }

    public void FinishPhase(bool markAsCompleted)
    {
        myChecker?.UnregisterTutorialPhaseForChecks(this);
        // Leaving with false, without completing the page, does not undo an earlier completion.
        finishedOnce |= markAsCompleted;
        SetActiveDependencies(false);
        EndTutorialAction?.Invoke();
    }

    public void CheckFinish()
    {
        if (ConditionType != TutorialPhaseCondition.FuncCondition)
        {
            return;
        }

        if (FinishCondition is null)
        {
            Trace.LogError("Tutorial: Condition is Empty");
            return;
        }

        if (checkIsFinish || !FinishCondition())
        {
            return;
        }

        // Set before the page turns, so that a further check in this visit cannot turn a second
        // one.
        checkIsFinish = true;
        if (AutoCompleteAfterCheck)
        {
            myChecker?.ChangeTutorialPhase(forward: true);
        }
        else
        {
            myChecker?.SetForwardButton(true);
        }
    }

    public void SetActiveDependencies(bool active) => Array.ForEach(DependantObjects, node => node.Active = active);
}
