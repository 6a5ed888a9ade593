using Sudoku.Game.Flow;

namespace Sudoku.Game.Menus.Tutorials.HowToPlay;

/// <summary>Explains the game in two pages that are only read.</summary>
public sealed class GameController_Tutorial_Static(LessonParts parts) : LessonController(parts)
{
    public required Node Text2 { get; init; }
    public required Node Finger { get; init; }

    protected override void StartMe()
    {
        StartChecker();
        ChangeTutorialPhase(forward: true);
    }

    /// <summary>Away from any game, no flow would answer the board's petition to go back.</summary>
    protected override void AndroidBackButtonPressed(bool HayPopup)
    {
        if (!HayPopup && GameModeManager.GameMode == GameModeEnum.Menu)
        {
            EndTutorial();
        }
        else
        {
            base.AndroidBackButtonPressed(HayPopup);
        }
    }

    protected override TutorialPhase[] GeneratePhases() =>
    [
        RulePhase(),
        new()
        {
            Alias = "Text2",
            DependantObjects = [Parts.PlayerBlocker_Button, Text2, Finger],
            StartTutorialAction = Text2Action_Start,
            EndTutorialAction = Text2Action_End,
        },
    ];

    private static void Text2Action_End() => StopInput();

    /// <summary>Two empty cells stand out, the centre and the cursor beside it, and the finger taps them in turn.</summary>
    private void Text2Action_Start()
    {
        LoadPuzzle();
        (SelectedNumber, CurrentNumber, xCurrentPosition, yCurrentPosition) = (0, 0, Middle - 1, Middle - 1);
        HighlightCentre();
    }
}
