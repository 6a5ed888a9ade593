/*
 * Runs a lesson of six pages on the real board: the rule, three exercises and two pages to read.
 * Each exercise has a start action that prepares board and keys, a condition that tells when the
 * player has done it, and an end action that stops input. The pages share the centre cell,
 * SelectedNumber and the cursor, and can be entered from either side. The start actions therefore
 * put the state they need in place themselves instead of relying on the page before.
 */
using Sudoku.Game.Classic.Board;

namespace Sudoku.Game.Menus.Tutorials.HowToPlay;

/// <summary>Teaches by doing: the player selects the centre, writes a wrong digit there and puts it right.</summary>
public sealed class GameController_Tutorial(LessonParts parts) : LessonController(parts)
{
    public const int WrongDigit = 4;
    public const int RightDigit = 5;

    /// <summary>Keeps the pointer off the board, but not off the number pad.</summary>
    public required Node PlayerBlocker { get; init; }

    public required Node NumberHidder { get; init; }
    public required Node Interactive1_text { get; init; }
    public required Node Interactive1_specialMask { get; init; }
    public required Node Interactive2_text { get; init; }
    public required Node Text2_1 { get; init; }
    public required Node Text2_2 { get; init; }
    public required Node Text2_gridwrongMarker { get; init; }
    public required Node Interactive3 { get; init; }
    public required Node Text3_1 { get; init; }

    /// <summary>
    /// With a side of 9, Middle is 4 and the index is 4 + 9 * 4 = 40, the centre of 81 cells.
    /// </summary>
    private GridPosition Interactive2_gridPos => BoardView.GridGOArray[Middle + Side * Middle];

    protected override void OnStart()
    {
        base.OnStart();
        // The index stands at -1 before this, so one step forward opens the rule page.
        ChangeTutorialPhase(forward: true);
    }

    protected override void StartMe() => StartChecker();

    /// <summary>
    /// Leaves the lesson whatever the game mode is, without going through the base class. While a
    /// pop-up is open it does nothing.
    /// </summary>
    protected override void AndroidBackButtonPressed(bool HayPopup)
    {
        if (!HayPopup)
        {
            EndTutorial();
        }
    }

    protected override TutorialPhase[] GeneratePhases() =>
    [
        RulePhase(),
        Exercise("Interactive1", [Interactive1_text, NumberHidder, Interactive1_specialMask],
            Interactive1Action_Start, until: () => (xCurrentPosition, yCurrentPosition) == (Middle, Middle),
            Interactive1Action_End),
        Exercise("Interactive2", [Interactive2_text, PlayerBlocker],
            Interactive2Action_Start, until: () => SelectedNumber == WrongDigit, Interactive2Action_End),
        new()
        {
            Alias = "Text2",
            DependantObjects = [Parts.PlayerBlocker_Button, Text2_1, Text2_2, Text2_gridwrongMarker],
            StartTutorialAction = Text2Action_Start,
            EndTutorialAction = Text2Action_End,
        },
        Exercise("Interactive3", [PlayerBlocker, Interactive3],
            Interactive3Action_Start, until: () => SelectedNumber == RightDigit, Interactive3Action_End),
        new()
        {
            Alias = "Text3",
            DependantObjects = [Parts.PlayerBlocker_Button, Text3_1],
            ForwardButtonEnabled = ForwardButtonBehaviour.ForwardButtonIsFinish,
            StartTutorialAction = Text3Action_Start,
            EndTutorialAction = Text3Action_End,
        },
    ];

    /// <summary>
    /// The condition must not hold yet when the start action is done, or the page could complete
    /// without the player. It looks at the cursor or at SelectedNumber, not at what the cell
    /// contains.
    /// </summary>
    private static TutorialPhase Exercise(string alias, Node[] shown, Action start, Func<bool> until, Action end) => new()
    {
        Alias = alias,
        DependantObjects = shown,
        ConditionType = TutorialPhaseCondition.FuncCondition,
        FinishCondition = until,
        AutoCompleteAfterCheck = true,
        ForwardButtonEnabled = ForwardButtonBehaviour.EnabledAfterCompletion,
        StartTutorialAction = start,
        EndTutorialAction = end,
    };

    private static void Interactive1Action_End() => StopInput();

    private static void Text2Action_End() => StopInput();

    private static void Text3Action_End() => StopInput();

    /// <summary>
    /// Loads the puzzle anew, so a digit written on a later page is gone when the player pages back
    /// to here.
    /// </summary>
    private void Interactive1Action_Start() => LoadPuzzle();

    private void Interactive2Action_Start()
    {
        // A 4 that was selected on the page before is not the answer to this one.
        SelectedNumber = 0;
        AskFor(WrongDigit);
    }

    private void Interactive2Action_End()
    {
        Deselect();
        LockKeys();
    }

    private void Text2Action_Start()
    {
        // Written here as well, since a player who pages back may arrive with the right digit in
        // the centre.
        Write(WrongDigit);
        Deselect();
    }

    private void Interactive3Action_Start()
    {
        // Write comes first: it replaces a 5 left by the last page and leaves SelectedNumber at 4,
        // so the wait for 5 is not over before it begins. AskFor then opens the one key and lets
        // input in.
        Write(WrongDigit);
        AskFor(RightDigit);
    }

    private void Interactive3Action_End() => LockKeys();

    /// <summary>A player who has paged back can get here by the next button, with the wrong digit still on the board.</summary>
    private void Text3Action_Start()
    {
        Write(RightDigit);
        Deselect();
    }

    private void AskFor(int digit)
    {
        (xCurrentPosition, yCurrentPosition) = (Middle, Middle);
        HighlightCentre();
        OpenOnly(digit);
        Interactive2_gridPos.Changeable = true;
        GameStarted = true;
    }

    /// <summary>Writes into the centre in silence. However often a page is visited, its errors never add up to a loss.</summary>
    private void Write(int digit)
    {
        (SelectedNumber, CurrentNumber, xCurrentPosition, yCurrentPosition) = (digit, digit, Middle, Middle);
        currentSession.Errors = 0;
        UndoSound = true;
        Interactive2_gridPos.Changeable = true;
        Interactive2_gridPos.UpdateStatus(checkWin: true);
    }

    private void LockKeys()
    {
        OpenOnly(digit: null);
        StopInput();
    }

    private void OpenOnly(int? digit)
    {
        foreach (var (index, key) in Parts.NumberButtons.Index())
        {
            // Index counts from 0 and the digits from 1: for 4, only the key at index 3 opens. A
            // comparison with null is false, so null locks the whole pad.
            key.Interactable = index + 1 == digit;
        }
    }
}
