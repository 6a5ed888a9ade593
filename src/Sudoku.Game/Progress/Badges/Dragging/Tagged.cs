namespace Sudoku.Game.Progress.Badges.Dragging;

/// <summary>Says what a node that takes the pointer stands for: the board, the store or a badge.</summary>
public sealed class Tagged(string tag) : Component
{
    public string Tag => tag;

    /// <summary>The nodes with that tag under the pointer, covered or not, topmost first.</summary>
    public static IEnumerable<Node> UnderPointer(string tag) =>
        HitTest.All(Touches.Position).Where(node => node.Get<Tagged>()?.Tag == tag);
}
