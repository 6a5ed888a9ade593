/*
 * Adds a way to close the tutorial to the animated base piece: StartComponent keeps the tutorial,
 * and a click on the button or on the back panel passes the same check before FinishTutorial is
 * called.
 */
namespace Sudoku.Game.Menus.Tutorials.Overlay;

/// <summary>The button that closes the tutorial, once nothing of it is entering any more.</summary>
public sealed class TutorialComponent_FinishButton : GigglingTutorialComponent
{
    private Tutorial? myTutorial;

    public required Label Label { get; init; }
    public required Node Button_RT { get; init; }
    public bool ClickOnBackFinishes { get; init; } = true;

    protected override Graphic Faded => Label;
    protected override Node Scaled => Button_RT;
    protected override float ExitTime => 0.1f;

    public override void StartComponent(Tutorial parentTutorial, Action afterAnimationCallback)
    {
        myTutorial = parentTutorial;
        base.StartComponent(parentTutorial, afterAnimationCallback);
    }

    public void FinishButton()
    {
        // The pattern also fails on null, so a click before StartComponent does nothing, just like
        // one during an animation.
        if (myTutorial is { isActive: true, isAnimating: false })
        {
            myTutorial.FinishTutorial();
        }
    }

    public void BackPanelClicked()
    {
        if (ClickOnBackFinishes)
        {
            FinishButton();
        }
    }
}
