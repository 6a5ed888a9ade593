namespace Sudoku.Engine.Layout;

/// <summary>
/// Sets children one after another. Each gets its minimum, then all grow alike towards what they prefer,
/// and what is left goes to the flexible ones.
/// </summary>
public abstract class LineLayout(Axis direction) : GroupLayout
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>The last child comes first.</summary>
    public bool Reversed { get; set => Change(ref field, value); }

    /// <summary>The children are as wide as they wish to be; otherwise they keep the widths they have.</summary>
    public bool SetsWidths { get; set => Change(ref field, value); }

    /// <summary>The children are as high as they wish to be; otherwise they keep the heights they have.</summary>
    public bool SetsHeights { get; set => Change(ref field, value); }

    /// <summary>Every child takes a share of the spare width: as size when widths are set, else as room around it.</summary>
    public bool FillsWidth { get; set => Change(ref field, value); }

    /// <summary>Every child takes a share of the spare height: as size when heights are set, else as room around it.</summary>
    public bool FillsHeight { get; set => Change(ref field, value); }

    /// <summary>A scaled child takes the room it is drawn in.</summary>
    public bool CountsScale { get; set => Change(ref field, value); }

    protected Axis Direction => direction;

    protected override Extent MeasureMembers(Axis axis)
    {
        // Minimum, preferred and flexible size, side by side.
        Vector3 total = Vector3.Zero;
        for (int i = 0; i < Members.Count; i++)
        {
            var (min, preferred, flexible) = WishOf(Members[i], axis);
            Vector3 wish = new Vector3(min, preferred, flexible) * ScaleOf(Members[i], axis);
            float gap = i > 0 ? Spacing : 0;
            total = axis == direction ? total + wish + new Vector3(gap, gap, 0) : Vector3.Max(total, wish);
        }

        return new Extent(total.X, total.Y, total.Z);
    }

    protected sealed override void ArrangeMembers(Axis axis)
    {
        if (axis == direction)
        {
            ArrangeAlong();
            return;
        }

        for (int i = 0; i < Members.Count; i++)
        {
            Extent wish = WishOf(Members[i], axis);
            float most = wish.Flexible > 0 ? float.MaxValue : wish.Preferred;
            float slot = Math.Max(wish.Min, Math.Min(RoomAlong(axis), most));
            PlaceInSlot(Members[i], axis, StartOf(axis, slot * ScaleOf(Members[i], axis)), slot);
        }
    }

    /// <summary>Places the members in the direction of the line.</summary>
    protected virtual void ArrangeAlong()
    {
        Extent total = MeasureMembers(direction);
        float room = RoomAlong(direction), spare = room - total.Preferred;
        float growth = Maths.Progress(total.Min, total.Preferred, room);
        float perShare = spare > 0 && total.Flexible > 0 ? spare / total.Flexible : 0;
        float pen = StartOf(direction, perShare > 0 ? room : Math.Min(room, total.Preferred));
        for (int i = 0; i < Members.Count; i++)
        {
            Node child = MemberAt(i);
            Extent wish = WishOf(child, direction);
            float slot = float.Lerp(wish.Min, wish.Preferred, growth) + wish.Flexible * perShare;
            PlaceInSlot(child, direction, pen, slot);
            pen += slot * ScaleOf(child, direction) + Spacing;
        }
    }

    /// <summary>The member at a place of the line, which heeds <see cref="Reversed"/>.</summary>
    protected Node MemberAt(int place) => Members[Reversed ? Members.Count - 1 - place : place];

    protected float ScaleOf(Node child, Axis axis) => CountsScale ? child.Scale[(int)axis] : 1;

    /// <summary>Gives a child a stretch of the axis: to fill when the group sets its size, else to be aligned in.</summary>
    protected void PlaceInSlot(Node child, Axis axis, float start, float slot)
    {
        float size = Sets(axis) ? slot : OwnSize(child, axis);
        Place(child, axis, start + (slot - size) * AlignmentAlong(axis), size, ScaleOf(child, axis));
    }

    // A child's own fitter runs only after its parent's group, so its result is taken in advance.
    private static float OwnSize(Node child, Axis axis) =>
        (child.Get<SizeFitter>() is { Enabled: true } fitter ? fitter.SizeAlong(axis) : null) ?? child.Size[(int)axis];

    private bool Sets(Axis axis) => axis == Axis.Horizontal ? SetsWidths : SetsHeights;

    private Extent WishOf(Node child, Axis axis)
    {
        float own = Sets(axis) ? 0 : OwnSize(child, axis);
        Extent wish = Sets(axis) ? LayoutPass.Measure(child, axis) : new Extent(own, own, 0);
        bool fills = axis == Axis.Horizontal ? FillsWidth : FillsHeight;
        return fills ? wish with { Flexible = Math.Max(wish.Flexible, 1) } : wish;
    }
}

/// <summary>Sets children from left to right.</summary>
public class RowLayout() : LineLayout(Axis.Horizontal);

/// <summary>Sets children from top to bottom.</summary>
public class ColumnLayout() : LineLayout(Axis.Vertical);
