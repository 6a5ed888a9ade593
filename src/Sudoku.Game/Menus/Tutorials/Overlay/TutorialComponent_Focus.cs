namespace Sudoku.Game.Menus.Tutorials.Overlay;

/// <summary>Darkens the screen but for a hole over the target.</summary>
public class TutorialComponent_Focus : GigglingTutorialComponent, ITutorialComponentHasTarget
{
    /// <summary>The hole: a node with an inverse <see cref="Mask"/>.</summary>
    public required Node Mask_RT { get; init; }

    /// <summary>The dark layer, below the hole in the tree.</summary>
    public required Image Masked { get; init; }

    public TutorialPosition Target { get; set; } = new();

    /// <summary>How much wider and higher than the target the hole is.</summary>
    public Vector2 Offset_Vector { get; init; }

    /// <summary>Takes the target for a square of its longer side.</summary>
    public bool Squared { get; init; }

    protected override Graphic Faded => Masked;
    protected override Node Scaled => Mask_RT;
    protected override float ExitTime => 0;

    public override void StartComponent(Tutorial parentTutorial, Action afterAnimationCallback)
    {
        LayOver(Target, Mask_RT, size => (Squared ? new Vector2(Math.Max(size.X, size.Y)) : size) + Offset_Vector);
        base.StartComponent(parentTutorial, afterAnimationCallback);
    }
}
