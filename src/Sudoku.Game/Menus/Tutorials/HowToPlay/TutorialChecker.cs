namespace Sudoku.Game.Menus.Tutorials.HowToPlay;

/// <summary>What a <see cref="TutorialPhase"/> needs of the scene that runs it.</summary>
public interface TutorialChecker
{
    void RegisterTutorialPhaseForChecks(TutorialPhase phase);

    void UnregisterTutorialPhaseForChecks(TutorialPhase phase);

    void SetForwardButton(bool active);

    void SetBackButton(bool active);

    void SetFinishButton(bool active);

    void ChangeTutorialPhase(bool forward);
}
