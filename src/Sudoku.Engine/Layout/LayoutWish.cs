namespace Sudoku.Engine.Layout;

/// <summary>States the size a node wants, over what its label or group would ask for. A negative value says nothing.</summary>
public sealed class LayoutWish : LayoutComponent, IMeasurable
{
    public float MinWidth { get; set => Change(ref field, value); } = -1;
    public float MinHeight { get; set => Change(ref field, value); } = -1;
    public float Width { get; set => Change(ref field, value); } = -1;
    public float Height { get; set => Change(ref field, value); } = -1;

    /// <summary>The node's share of a group's spare width, against its siblings'.</summary>
    public float FlexibleWidth { get; set => Change(ref field, value); } = -1;

    /// <summary>The node's share of a group's spare height, against its siblings'.</summary>
    public float FlexibleHeight { get; set => Change(ref field, value); } = -1;

    /// <summary>The parent's group leaves the node where it is, and keeps no room for it.</summary>
    public bool Ignored { get; set => Change(ref field, value); }

    int IMeasurable.LayoutPriority => 1;

    public Extent Measure(Axis axis) =>
        axis == Axis.Horizontal ? new Extent(MinWidth, Width, FlexibleWidth) : new Extent(MinHeight, Height, FlexibleHeight);
}
