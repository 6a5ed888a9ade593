namespace Sudoku.Game.UI.Widgets;

/// <summary>
/// Sets children, hidden ones too, in a line of squares. The one that passes the end is cut to fit, and any after it
/// get no room.
/// </summary>
public abstract class SquishLayout(Axis direction) : LineLayout(direction)
{
    public IReadOnlyList<Node> rectChildren1 => Members;

    protected override bool Includes(Node child) => !IsIgnored(child);

    protected override void ArrangeAlong()
    {
        var (room, side, pen) = Direction == Axis.Horizontal
            ? (Node.Width, Node.Height, Padding.Left)
            : (Node.Height, Node.Width, Padding.Top);
        for (int i = 0; i < Members.Count; i++)
        {
            Node child = MemberAt(i);
            float size = Math.Min(side, room);
            PlaceInSlot(child, Direction, pen, size);
            pen += size * ScaleOf(child, Direction) + Spacing;
            room -= size;
        }
    }
}

public sealed class SquishHorizontalLayout() : SquishLayout(Axis.Horizontal);

public sealed class SquishVerticalLayout() : SquishLayout(Axis.Vertical);
