namespace Sudoku.Game.Menus.Tutorials.Overlay;

/// <summary>The tutorial's text, with or without a panel behind it.</summary>
public sealed class TutorialComponent_Label : AnimatedTutorialComponent
{
    /// <summary>What fades with the text.</summary>
    public required Node Label_CG { get; init; }

    /// <summary>What grows with the text.</summary>
    public required Node Label_RT { get; init; }

    public Image? BackPanel { get; init; }
    public Node? BackPanel_RT { get; init; }
    public bool AnimateBackPanel { get; init; } = true;

    /// <summary>The text hangs on the panel, and so grows with it.</summary>
    public bool LabelIsChild { get; private set; }

    public void CheckChild() => LabelIsChild = (BackPanel?.Node ?? BackPanel_RT) is { } panel && Label_CG.Parent == panel;

    public override void StartComponent(Tutorial parentTutorial, Action afterAnimationCallback) =>
        AnimateParts(entering: true, () => ReportStart(afterAnimationCallback));

    public override void EndComponent(Action afterAnimationCallback) =>
        AnimateParts(entering: false, () => ReportEnd(afterAnimationCallback));

    private void AnimateParts(bool entering, Action done)
    {
        CheckChild();
        if (AnimateBackPanel && BackPanel is not null && BackPanel_RT is not null)
        {
            Animate(entering, [BackPanel], LabelIsChild ? [BackPanel_RT] : [BackPanel_RT, Label_RT], done, Label_CG);
        }
        else
        {
            Animate(entering, [], [Label_RT], done, Label_CG);
        }
    }
}
