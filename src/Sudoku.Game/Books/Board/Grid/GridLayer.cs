namespace Sudoku.Game.Books.Board.Grid;

/// <summary>One layer of the grid.</summary>
/// <param name="Rect">The square that the cells and the gaps between them fill.</param>
/// <param name="Layout">Sets out the cells, which are its node's children.</param>
/// <param name="Template">Builds a node with a <see cref="GridCell"/>.</param>
public sealed record GridLayer(Node Rect, GridLayout Layout, Func<Node> Template)
{
    public Pool<GridCell> Pool { get; } = new(Layout.Node, Template);
}
