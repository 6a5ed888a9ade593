namespace Sudoku.Game.Menus.Tutorials.Overlay;

/// <summary>A focus that is simply there, and keeps still.</summary>
public sealed class TutorialComponent_Focus_Soft : TutorialComponent_Focus
{
    public override bool UseGiggle => false;
    public override bool AnimateAlpha_Start => false;
    public override bool AnimateAlpha_End => false;
    public override bool AnimateScale_Start => false;
    public override bool AnimateScale_End => false;
}
