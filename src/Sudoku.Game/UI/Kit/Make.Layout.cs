namespace Sudoku.Game.UI.Kit;

// Rows and columns. Texts and nested rows ask for their own size; anything else says what it wants with Tall, Wide or Stretchy.
public static partial class Make
{
    /// <summary>Stacks the children from the top, each as wide as the column.</summary>
    public static Node Column(string name, float gap, params ReadOnlySpan<Node?> children) =>
        new Node(name, children).Stacking(gap);

    /// <summary>Makes any node, such as a card, a column of its children.</summary>
    public static Node Stacking(this Node node, float gap, Edges padding = default, Alignment align = Alignment.Top) =>
        node.With(new ColumnLayout
        {
            Spacing = gap,
            Padding = padding,
            Align = align,
            SetsWidths = true,
            SetsHeights = true,
            FillsWidth = true,
        });

    /// <summary>Sets the children side by side around the middle, each as high as the row.</summary>
    public static Node Row(string name, float gap, params ReadOnlySpan<Node?> children) => new Node(name, children).Lining(gap);

    /// <summary>Makes any node a row of its children.</summary>
    public static Node Lining(this Node node, float gap, Edges padding = default, Alignment align = Alignment.Center) =>
        node.With(new RowLayout
        {
            Spacing = gap,
            Padding = padding,
            Align = align,
            SetsWidths = true,
            SetsHeights = true,
            FillsHeight = true,
        });

    /// <summary>Holds a child of fixed size in the middle of a place in a row or column.</summary>
    public static Node Slot(Node child) => new Node($"{child.Name}Slot", child).Wide(child.Width).Tall(child.Height);

    public static Node Tall(this Node node, float height) =>
        node.Wishing(wish => (wish.MinHeight, wish.Height, wish.FlexibleHeight) = (height, height, 0));

    public static Node Wide(this Node node, float width) =>
        node.Wishing(wish => (wish.MinWidth, wish.Width, wish.FlexibleWidth) = (width, width, 0));

    /// <summary>Takes a share of the width that a row has to spare.</summary>
    public static Node Stretchy(this Node node, float share = 1) =>
        node.Wishing(wish => (wish.MinWidth, wish.Width, wish.FlexibleWidth) = (0, 0, share));

    /// <summary>Keeps its own placement inside a row or column.</summary>
    public static Node OutsideLayout(this Node node) => node.Wishing(wish => wish.Ignored = true);

    /// <summary>Makes a column as high as its children need.</summary>
    public static Node FittingHeight(this Node node) => node.With(new SizeFitter { FitsHeight = true });

    /// <summary>A column that scrolls when it is higher than the node. The column is the child "Content".</summary>
    public static Node Scroller(string name, float gap, Edges padding, params ReadOnlySpan<Node?> children)
    {
        Node content = new Node("Content", children).Top(0, 0).PivotedAt(Anchor.Top).Stacking(gap, padding).FittingHeight();
        return new Node(name, content).With(new HitArea(), new Mask(), new ScrollView { Content = content });
    }

    private static Node Wishing(this Node node, Action<LayoutWish> set)
    {
        set(node.Get<LayoutWish>() ?? node.Attach(new LayoutWish()));
        return node;
    }
}
