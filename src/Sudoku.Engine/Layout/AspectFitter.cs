namespace Sudoku.Engine.Layout;

public enum AspectRule
{
    InsideParent,
    CoverParent,
    HeightFromWidth,
    WidthFromHeight,
}

/// <summary>Keeps its node's width and height in a fixed ratio.</summary>
public sealed class AspectFitter : LayoutComponent, IArranger
{
    /// <summary>Width divided by height.</summary>
    public float Ratio { get; set => Change(ref field, value); } = 1;

    public AspectRule Rule { get; set => Change(ref field, value); }

    bool IArranger.ArrangesChildren => false;

    public void Arrange(Axis axis)
    {
        if (Rule == AspectRule.HeightFromWidth)
        {
            Node.Height = Node.Width / Ratio;
        }
        else if (Rule == AspectRule.WidthFromHeight)
        {
            Node.Width = Node.Height * Ratio;
        }
        else if (Node.Parent is { Size: var room })
        {
            // Anchored to the whole parent, the node is resized with it, and that calls this again.
            (Node.AnchorMin, Node.AnchorMax, Node.Position) = (Vector2.Zero, Vector2.One, Vector2.Zero);
            float width = Rule == AspectRule.InsideParent ? Math.Min(room.X, room.Y * Ratio) : Math.Max(room.X, room.Y * Ratio);
            Node.Size = new Vector2(width, width / Ratio);
        }
    }
}
