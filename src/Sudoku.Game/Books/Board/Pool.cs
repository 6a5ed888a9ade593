namespace Sudoku.Game.Books.Board;

/// <summary>Copies of a template under one parent, which are hidden and handed out again rather than destroyed.</summary>
public sealed class Pool<T>(Node parent, Func<Node> template)
    where T : Component
{
    private readonly List<T> items = [];

    /// <summary>Shows the first hidden copy, or a new one, as the parent's last child.</summary>
    public T Take()
    {
        if (items.Find(copy => !copy.Node.Active) is not { } item)
        {
            items.Add(item = template().Require<T>());
            parent.Add(item.Node);
        }

        item.Node.Active = true;
        item.Node.BringToFront();
        return item;
    }

    public void HideAll() => items.ForEach(item => item.Node.Active = false);
}
