namespace Sudoku.Engine.Layout;

/// <summary>Places the children of its node. Distances run from the left edge and from the top edge.</summary>
public abstract class GroupLayout : LayoutComponent, IMeasurable, IArranger
{
    private readonly List<Node> members = [];

    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children go when they leave room to spare.</summary>
    public Alignment Align { get; set => Change(ref field, value); }

    /// <summary>The children that are laid out, as of the last pass.</summary>
    public IReadOnlyList<Node> Members => members;

    bool IArranger.ArrangesChildren => true;

    public Extent Measure(Axis axis)
    {
        CollectMembers();
        Extent inner = MeasureMembers(axis);
        return inner with { Min = inner.Min + PaddingAlong(axis), Preferred = inner.Preferred + PaddingAlong(axis) };
    }

    public void Arrange(Axis axis)
    {
        CollectMembers();
        ArrangeMembers(axis);
    }

    protected static bool IsIgnored(Node child) => child.Get<LayoutWish>() is { Enabled: true, Ignored: true };

    /// <summary>Puts a child's near edge at a distance from the group's. The size is before the scale.</summary>
    protected static void Place(Node child, Axis axis, float start, float size, float scale = 1)
    {
        Vector2 sizes = child.Size.WithElement((int)axis, size);
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.ExtraSize = sizes;
        child.Position = axis == Axis.Horizontal
            ? child.Position with { X = start + size * scale * child.Pivot.X }
            : child.Position with { Y = -start - size * scale * (1 - child.Pivot.Y) };
    }

    protected virtual bool Includes(Node child) => child.Active && !IsIgnored(child);

    /// <summary>What the members want together, without the padding.</summary>
    protected abstract Extent MeasureMembers(Axis axis);

    protected abstract void ArrangeMembers(Axis axis);

    /// <summary>The node's size inside the padding.</summary>
    protected float RoomAlong(Axis axis) => Node.Size[(int)axis] - PaddingAlong(axis);

    protected float AlignmentAlong(Axis axis) => Align.Share()[(int)axis];

    /// <summary>Where something of a given size starts, once padded and aligned.</summary>
    protected float StartOf(Axis axis, float size) =>
        (axis == Axis.Horizontal ? Padding.Left : Padding.Top) + (RoomAlong(axis) - size) * AlignmentAlong(axis);

    private float PaddingAlong(Axis axis) => axis == Axis.Horizontal ? Padding.Horizontal : Padding.Vertical;

    private void CollectMembers()
    {
        members.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Includes(Node.Children[i]))
            {
                members.Add(Node.Children[i]);
            }
        }
    }
}
