/*
 * Keeps the lesson's list of pages and moves through it one step at a time. ChangeTutorialPhase
 * finishes the current page, checks that it may be left and opens the next one; stepping past the
 * last page ends the lesson. Beside this, a routine polls the registered pages once a frame, so
 * that a page can notice what the player has done.
 */
namespace Sudoku.Game.Menus.Tutorials.HowToPlay;

// Turning the pages.
public abstract partial class LessonController
{
    private readonly List<TutorialPhase> checkerPhases = [];
    private TutorialPhase[]? _tutorialPhases;
    private Routine? _tutCheckerCor;

    /// <summary>-1 before the first page.</summary>
    public int TutorialCurrentIndex { get; private set; } = -1;

    /// <summary>
    /// Built on first use, which also sets the index back to -1. If GeneratePhases throws, nothing
    /// is stored and the next reader tries again.
    /// </summary>
    public IReadOnlyList<TutorialPhase> TutorialPhases => _tutorialPhases ?? SetUpTutorialPhases();

    public void RegisterTutorialPhaseForChecks(TutorialPhase phase) => checkerPhases.Add(phase);

    public void UnregisterTutorialPhaseForChecks(TutorialPhase phase) => checkerPhases.Remove(phase);

    public void SetForwardButton(bool active) => Parts.NextButton.Active = active;

    public void SetBackButton(bool active) => Parts.PrevButton.Active = active;

    public void SetFinishButton(bool active) => Parts.FinishButtonButton.Active = active;

    public void ChangeTutorialPhase(bool forward) =>
        ChangeTutorialPhase(forward, ManageLastTutorial: true, CheckIfLastTutFinished: true);

    /// <summary>A page that fails ends the lesson, so that it never stands between a player and the game.</summary>
    public void ChangeTutorialPhase(bool forward, bool ManageLastTutorial, bool CheckIfLastTutFinished)
    {
        if (!forward && TutorialCurrentIndex <= 0)
        {
            return;
        }

        try
        {
            // Null before the first page and after the last. Since the pages may be built here,
            // inside the try, a failure to build them ends the lesson too.
            TutorialPhase? current = TutorialPhases.ElementAtOrDefault(TutorialCurrentIndex);
            if (ManageLastTutorial)
            {
                current?.FinishPhase(markAsCompleted: forward);
            }

            // Must come after FinishPhase, which gets the chance to complete the page first. A
            // page that is still unfinished stays open.
            if (CheckIfLastTutFinished && forward && current is { Finished: false })
            {
                Trace.LogWarning("Last tutorial wasn't finished!");
                return;
            }

            Open(TutorialCurrentIndex + (forward ? 1 : -1));
        }
        catch (Exception error)
        {
            Log.Exception(error);
            EndTutorial();
        }
    }

    protected abstract TutorialPhase[] GeneratePhases();

    protected void StartChecker()
    {
        // Stops an earlier routine, so that a second start does not leave two of them polling the
        // same list.
        StopChecker();
        _tutCheckerCor = Run(_tutChecker());
    }

    protected void StopChecker() => _tutCheckerCor?.Stop();

    private TutorialPhase[] SetUpTutorialPhases()
    {
        TutorialCurrentIndex = -1;
        _tutorialPhases = GeneratePhases();
        // Done for the whole set before a page opens: pages share nodes such as the blocker, so
        // hiding them later would strip the open page.
        Array.ForEach(_tutorialPhases, phase => phase.SetActiveDependencies(false));
        Parts.SquareManager.InitializeSquares(_tutorialPhases.Length, 0);
        return _tutorialPhases;
    }

    private void Open(int index)
    {
        // Set before the page starts, so its start action already sees its own index. Past the end
        // it is held at Count, and another step forward calls EndTutorial again, which helps if
        // the scene could not be left the first time.
        TutorialCurrentIndex = Math.Min(index, TutorialPhases.Count);
        if (index < TutorialPhases.Count)
        {
            Parts.SquareManager.Set(index);
            TutorialPhases[index].StartTutorial(this);
        }
        else
        {
            Trace.LogWarning("TUTORIALS FINISHED!");
            EndTutorial();
        }
    }

    private IEnumerable<Wait> _tutChecker()
    {
        while (true)
        {
            yield return Wait.Frame;

            // A check that turns the page changes the list.
            for (int phase = 0; phase < checkerPhases.Count; phase++)
            {
                // If this removes the page from the list, the following one moves into its place
                // and is passed over until the next frame.
                checkerPhases[phase].CheckFinish();
            }
        }
    }
}
