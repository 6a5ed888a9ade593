namespace Sudoku.Game.UI.Widgets;

/// <summary>Centres an item of the scroll view on its node, and tells how near the centre each item is.</summary>
public sealed class ScrollRectEnsureVisible : Component
{
    public bool _LockX { get; set; } = true;
    public bool _LockY { get; set; }

    /// <summary>The visible area.</summary>
    public required Node _MaskTransform { get; init; }

    /// <summary>The vertical distance, in world units, at which an item is no longer visible.</summary>
    public float alphaMaskSize { get; set; } = 1;

    /// <summary>Keeps the items near the centre fully visible, as far as <see cref="offset"/> says.</summary>
    public bool useOffset { get; set; } = true;
    public float offset { get; set; } = 0.5f;

    private ScrollView mScrollRect => field ??= Node.Require<ScrollView>();
    private Node mContent => mScrollRect.Content;

    public void CenterOnItem(Node target)
    {
        Vector2 freedom = new(_LockX ? 0 : 1, _LockY ? 0 : 1);
        mContent.WorldPosition += (_MaskTransform.WorldRect.Center - target.WorldPosition) * freedom;
        RunAfter(Wait.EndOfFrame, mScrollRect.Stop);
        RunAfter(Wait.Frame, mScrollRect.Stop);
    }

    /// <param name="doForThisChild">Gets each item's index, the item, and its visibility from 0 to 1.</param>
    public void CheckAlpha(Action<int, Node, float>? doForThisChild)
    {
        for (int i = 0; i < mContent.Children.Count; i++)
        {
            Node child = mContent.Children[i];
            float nearness = Maths.Progress(alphaMaskSize, 0, Math.Abs(_MaskTransform.WorldPosition.Y - child.WorldPosition.Y));
            float visibility = !useOffset ? nearness : nearness > offset ? 1 : nearness / (1 - offset);
            doForThisChild?.Invoke(i, child, Maths.Clamp01(visibility));
        }
    }
}
