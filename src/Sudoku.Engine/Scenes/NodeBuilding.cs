using System.Diagnostics.CodeAnalysis;

namespace Sudoku.Engine.Scenes;

/// <summary>
/// The words in which builders describe a tree. Each returns the node; distances run inwards from the edge named.
/// </summary>
public static class NodeBuilding
{
    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (Component component in components)
        {
            node.Attach(component);
        }

        return node;
    }

    /// <summary>Adds a component and names it for the wiring further down.</summary>
    public static Node With<T>(this Node node, T component, out T same) where T : Component
    {
        same = node.Attach(component);
        return node;
    }

    public static Node As(this Node node, out Node same) => same = node;

    /// <summary>Names the first component of that type on the node or below it.</summary>
    public static Node Having<T>(this Node node, out T component) where T : class
    {
        component = node.GetBelow<T>(includeInactive: true) ?? node.Require<T>();
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Hidden(this Node node, bool hidden = true)
    {
        node.Active = !hidden;
        return node;
    }

    public static Node Faded(this Node node, float alpha)
    {
        node.Alpha = alpha;
        return node;
    }

    public static Node PassingPointer(this Node node)
    {
        node.IgnoresPointer = true;
        return node;
    }

    public static Node Fill(this Node node, float inset = 0) => node.Fill(inset, inset, inset, inset);

    public static Node Fill(this Node node, float left, float top, float right, float bottom) =>
        node.Between(Vector2.Zero, Vector2.One, new Edges(left, top, right, bottom));

    /// <summary>Hangs the node between two shares of its parent.</summary>
    public static Node Between(this Node node, Vector2 anchorMin, Vector2 anchorMax, Edges inset = default)
    {
        (node.AnchorMin, node.AnchorMax) = (anchorMin, anchorMax);
        node.SetOffsets(new Vector2(inset.Left, inset.Bottom), new Vector2(-inset.Right, -inset.Top));
        return node;
    }

    /// <summary>A strip across the parent, <paramref name="y"/> below its top.</summary>
    public static Node Top(this Node node, float y, float height, float margin = 0) =>
        node.Between(Anchor.TopLeft, Anchor.TopRight, new Edges(margin, y, margin, -y - height));

    /// <summary>A strip across the parent, <paramref name="y"/> above its bottom.</summary>
    public static Node Bottom(this Node node, float y, float height, float margin = 0) =>
        node.Between(Anchor.BottomLeft, Anchor.BottomRight, new Edges(margin, -y - height, margin, y));

    /// <summary>The <paramref name="index"/>th of <paramref name="count"/> equal columns of the parent.</summary>
    public static Node InColumn(this Node node, int index, int count, float gap = 0) =>
        node.Between(
            new Vector2((float)index / count, 0),
            new Vector2((index + 1f) / count, 1),
            new Edges(gap * index / count, 0, gap * (count - 1 - index) / count, 0));

    /// <summary>A fixed size at one of the <see cref="Anchor"/>s. Along a centred axis the distance runs right or up.</summary>
    public static Node Place(this Node node, Vector2 anchor, float x, float y, float width, float height)
    {
        Vector2 size = new(width, height);
        node.AnchorMin = node.AnchorMax = anchor;
        node.ExtraSize = size;
        node.Position = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y) + (node.Pivot - anchor) * size;
        return node;
    }

    /// <summary>A fixed size in the middle of the parent.</summary>
    public static Node Sized(this Node node, float width, float height) => node.Place(Anchor.Center, 0, 0, width, height);

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Moved(this Node node, float right, float up)
    {
        node.Position += new Vector2(right, up);
        return node;
    }

    /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
    public static Node PivotedAt(this Node node, Vector2 pivot)
    {
        var (min, max) = (node.OffsetMin, node.OffsetMax);
        node.Pivot = pivot;
        node.SetOffsets(min, max);
        return node;
    }

    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static Node? OrNull(this Node? node) => node.Exists() ? node : null;
}
