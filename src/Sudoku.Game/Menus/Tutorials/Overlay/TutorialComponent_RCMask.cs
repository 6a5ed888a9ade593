namespace Sudoku.Game.Menus.Tutorials.Overlay;

/// <summary>Leaves only the target open to the pointer, by fencing a window over it with four blockers.</summary>
public sealed class TutorialComponent_RCMask : TutorialComponent, ITutorialComponentHasTarget
{
    // The blockers reach a whole parent beyond each of its edges.
    private const float Low = -1;
    private const float High = 2;

    public TutorialPosition Target { get; set; } = new();

    /// <summary>The window.</summary>
    public required Node Mask { get; init; }

    /// <summary>Right, left, top and bottom; their parent has the rectangle of the window's parent.</summary>
    public required Node[] Blockers { get; init; }

    public override float AnimTime => 0.5f;

    public override void StartComponent(Tutorial parentTutorial, Action afterAnimationCallback)
    {
        LayOver(Target, Mask, size => size);
        Vector2 room = (Mask.Parent ?? Mask).Size;
        Vector2 min = Mask.AnchorMin + Mask.OffsetMin / room;
        Vector2 max = Mask.AnchorMax + Mask.OffsetMax / room;
        Mask.Between(min, max);
        if (Blockers is [var right, var left, var top, var bottom])
        {
            Vector2 middle = ((min + max) / 2 - new Vector2(Low)) / (High - Low);
            right.PivotedAt(new(0, middle.Y)).Between(new(max.X, Low), new(High, High));
            left.PivotedAt(new(1, middle.Y)).Between(new(Low, Low), new(min.X, High));
            top.PivotedAt(new(middle.X, 0)).Between(new(Low, max.Y), new(High, High));
            bottom.PivotedAt(new(middle.X, 1)).Between(new(Low, Low), new(High, min.Y));
        }
        else
        {
            Trace.LogError("TutorialComponent_Blocker: No hay 4 blockers!");
        }

        ReportStart(afterAnimationCallback);
    }

    public override void EndComponent(Action afterAnimationCallback) => ReportEnd(afterAnimationCallback);
}
