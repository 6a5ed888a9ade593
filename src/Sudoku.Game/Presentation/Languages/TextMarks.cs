namespace Sudoku.Game.Presentation.Languages;

/// <summary>The bars and lines that are laid over a label as its children.</summary>
internal static class TextMarks
{
    /// <summary>The thickness of an underline, as a share of its line's height.</summary>
    public const float UnderlineShare = 0.1f;

    public static void Remove(IEnumerable<Node> marks)
    {
        foreach (var mark in marks.ToArray())
        {
            mark.DestroyNow();
        }
    }

    /// <summary>Centres a mark on a point of the label's layout, and gives its image.</summary>
    public static Image Lay(this Label label, Node mark, Vector2 centre, Vector2 size)
    {
        label.Node.Add(mark.Place(Anchor.TopLeft, centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y));
        return mark.Get<Image>() ?? mark.Attach(new Image { TakesPointer = false });
    }
}
