namespace Sudoku.Engine.Layout;

/// <summary>The value is the index of the axis in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>What an element wants along one axis. A negative value leaves the matter to other components.</summary>
public readonly record struct Extent(float Min = -1, float Preferred = -1, float Flexible = -1);

/// <summary>A component with an opinion on its node's size. Widths are settled before heights are asked for.</summary>
public interface IMeasurable
{
    /// <summary>Among a node's components the highest priority decides; among equals, the largest wish.</summary>
    int LayoutPriority => 0;

    Extent Measure(Axis axis);
}

/// <summary>A component that sizes its own node or places its node's children.</summary>
public interface IArranger
{
    bool ArrangesChildren { get; }

    void Arrange(Axis axis);
}
