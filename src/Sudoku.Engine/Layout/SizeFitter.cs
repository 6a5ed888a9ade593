namespace Sudoku.Engine.Layout;

/// <summary>Gives its node the size that the node's label or group prefers. The node grows away from its pivot.</summary>
public class SizeFitter : LayoutComponent, IArranger
{
    public bool FitsWidth { get; set => Change(ref field, value); }
    public bool FitsHeight { get; set => Change(ref field, value); }

    bool IArranger.ArrangesChildren => false;

    public void Arrange(Axis axis)
    {
        if (SizeAlong(axis) is not { } size)
        {
            return;
        }

        if (axis == Axis.Horizontal)
        {
            Node.Width = size;
        }
        else
        {
            Node.Height = size;
        }
    }

    internal float? SizeAlong(Axis axis) =>
        (axis == Axis.Horizontal ? FitsWidth : FitsHeight) ? LayoutPass.Measure(Node, axis).Preferred : null;
}
