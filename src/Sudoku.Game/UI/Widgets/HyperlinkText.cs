/*
 * Splits marked-up text into the plain text to show and a list of links with their character
 * ranges. Shown returns the plain part, while links and bounds parse the raw Text again on each
 * read. A tap is turned into local coordinates and compared with each link's box, which comes from
 * the layout's caret positions.
 */
using System.Text;
using Sudoku.Platform.Links;

namespace Sudoku.Game.UI.Widgets;

/// <summary>
/// A label whose links, written <c>&lt;url="target"&gt;words&lt;/url&gt;</c>, open when tapped. Only web addresses
/// do.
/// </summary>
public sealed class HyperlinkText : Label, ITapTarget
{
    private const string Opener = "<url=\"";
    private const string Middle = "\">";
    private const string Closer = "</url>";

    public List<string> links => Parse(Text).Links.ConvertAll(link => link.Target);

    /// <summary>The box of each link, in the node's own space.</summary>
    public List<Bounds2D> bounds => Parse(Text).Links.ConvertAll(BoxOf);

    public void OnTap(PointerEvent pointer)
    {
        Vector2 point = Node.ScreenToLocal(pointer.Position);
        // Both lists come from the same Text in the same order, so Zip pairs each target with its
        // own box.
        foreach (var (target, _) in links.Zip(bounds).Where(link => link.Second.Inside(point)))
        {
            PlatformServices.Links.OpenWeb(target);
        }
    }

    protected override string Shown(string text) => Parse(text).Plain;

    private static (string Plain, List<Link> Links) Parse(string text)
    {
        string[] pieces = text.Split(Opener);
        StringBuilder plain = new(pieces[0]);
        List<Link> found = [];
        foreach (string piece in pieces.Skip(1))
        {
            // The split has already removed the opener, so a piece without the middle mark is
            // shown as ordinary text and gives no link.
            if (piece.Split(Middle) is not [var target, var rest, ..])
            {
                plain.Append(piece);
                continue;
            }

            string[] words = rest.Split(Closer);
            // Positions count in the plain text, not the raw one, because the carets are looked up
            // there. With "Go " before it, a link on "here" gets start 3 and end 7, the end lying
            // just after the last letter.
            found.Add(new Link(target, plain.Length, plain.Length + words[0].Length));
            // Without a closer the link runs to the end of the piece; the second element is then
            // null, and appending null adds nothing.
            plain.Append(words[0]).Append(words.ElementAtOrDefault(1));
        }

        return (plain.ToString(), found);
    }

    private Bounds2D BoxOf(Link link)
    {
        Bounds2D box = new();
        box.AddPoint(ToLocal(Layout.CaretAt(link.Start)));
        // The second corner lies one line height below the end caret, so the box covers the height
        // of the text.
        box.AddPoint(ToLocal(Layout.CaretAt(link.End) + new Vector2(0, Layout.FontSize * Font.LineHeight)));
        return box;
    }

    /// <summary>A box that grows around the points it is given. Its edges are outside it.</summary>
    public sealed class Bounds2D
    {
        /// <summary>
        /// Starting from opposite infinities makes the first point both min and max, and a box
        /// without points contains nothing.
        /// </summary>
        public Vector2 min { get; private set; } = Vector2.PositiveInfinity;
        public Vector2 max { get; private set; } = Vector2.NegativeInfinity;

        public void AddPoint(Vector2 point) => (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));

        public bool Inside(Vector2 point) => Vector2.GreaterThanAll(point, min) && Vector2.LessThanAll(point, max);
    }

    private sealed record Link(string Target, int Start, int End);
}
