/*
 * Builds the outline pieces and the sum label of a Killer cell as hidden children, and works out
 * their dashes in a square of side Span, which CageStroke scales to the node. The four sides start
 * without bars and get one of the variants computed here through KillerUIBorder, while the eight
 * corners get fixed bars at once. GridCellKiller and GridCellKiller_Number later decide what shows
 * and in which colour.
 */
namespace Sudoku.Game.Books.Board.Decorations;

/// <summary>Adds the hidden pieces of a Killer cage to a cell, and gives the parts that show them.</summary>
public static class CageLook
{
    // The pattern repeats a whole number of times in a cell, so it runs on unbroken through the next.
    private const float Span = CageStroke.Span;
    private const float Period = Span / 8;
    private const float Dash = 8;
    private const float Thickness = 2;
    /// <summary>
    /// Dashes are centred on multiples of 14, so the one around 14 runs from 10 to 18. The outline
    /// lies at the start of that dash and CornerEnd is its end, so a closed corner takes the place
    /// of exactly one dash.
    /// </summary>
    private const float Inset = Period - Dash / 2;
    private const float CornerEnd = Inset + Dash;
    /// <summary>
    /// Mirrors Inset: 112 - 10 - 2 = 100, so the far stroke covers 100 to 102 and also leaves 10 to
    /// the edge.
    /// </summary>
    private const float Far = Span - Inset - Thickness;
    private const float SumWidth = 46;
    private const float SumHeight = 36;

    private static readonly TextLook SumText = new(28, FontWeight.Bold, Tone: null);
    private static readonly KillerUIBorder.Variants Left = Lines(upright: true, Inset, SumHeight);
    private static readonly KillerUIBorder.Variants Right = Lines(upright: true, Far, SumHeight);
    private static readonly KillerUIBorder.Variants Top = Lines(upright: false, Inset, SumWidth);
    private static readonly KillerUIBorder.Variants Bottom = Lines(upright: false, Far, SumWidth);

    public static GridCellKiller Outline(Node cell)
    {
        return new GridCellKiller
        {
            LeftBorder = new(Piece("LeftBorder", []), Left),
            RightBorder = new(Piece("RightBorder", []), Right),
            TopBorder = new(Piece("TopBorder", []), Top),
            BottomBorder = new(Piece("BottomBorder", []), Bottom),
            TopLeftClosed = Piece("TopLeftClosed", Closed(right: false, bottom: false)),
            TopLeftOpen = Piece("TopLeftOpen", Open(right: false, bottom: false)),
            TopRightClosed = Piece("TopRightClosed", Closed(right: true, bottom: false)),
            TopRightOpen = Piece("TopRightOpen", Open(right: true, bottom: false)),
            BottomRightClosed = Piece("BottomRightClosed", Closed(right: true, bottom: true)),
            BottomRightOpen = Piece("BottomRightOpen", Open(right: true, bottom: true)),
            BottomLeftClosed = Piece("BottomLeftClosed", Closed(right: false, bottom: true)),
            BottomLeftOpen = Piece("BottomLeftOpen", Open(right: false, bottom: true)),
        };

        static Rect[] Closed(bool right, bool bottom) => Angle(Inset, CornerEnd, right, bottom);

        // The arms run from the cell's edge at 0 to 12, the inner side of the stroke, so that they
        // overlap in a full corner. Ending them at 10 would leave a notch.
        static Rect[] Open(bool right, bool bottom) => Angle(0, Inset + Thickness, right, bottom);

        // The stroke is attached before the node is returned, because KillerUIBorder requires it
        // on construction.
        Node Piece(string name, Rect[] bars)
        {
            Node piece = new Node(name).With(new CageStroke { Bars = bars }).Hidden();
            cell.Add(piece);
            return piece;
        }
    }

    public static GridCellKiller_Number Sum(Node cell)
    {
        cell.Add(Make.Value("Sum", SumText.Left).Place(Anchor.TopLeft, 9, -1, SumWidth, 40).Having(out Label sum).Hidden());
        return new GridCellKiller_Number(sum);
    }

    private static KillerUIBorder.Variants Lines(bool upright, float across, float afterSum)
    {
        const float FromCorner = CornerEnd, ToCorner = Span - CornerEnd;
        return new KillerUIBorder.Variants(
            Line: Dashes(FromCorner, ToCorner),
            Line_Start: Dashes(0, ToCorner),
            Line_End: Dashes(FromCorner, Span),
            Line_Full: Dashes(0, Span),
            Line_Special: Dashes(afterSum, ToCorner),
            Line_Special_F: Dashes(afterSum, Span));

        // Clips each dash to the wanted stretch and drops those left without length. From 18 to 94
        // five remain, the first 24 to 32 and the last 80 to 88. The + 1 adds the dash on the far
        // edge, cut to 108 to 112, which the 0 to 4 of the next cell completes.
        Rect[] Dashes(float from, float to) =>
        [
            .. Enumerable.Range(0, (int)(Span / Period) + 1)
                .Select(dash => (From: Math.Max(from, dash * Period - Dash / 2), To: Math.Min(to, dash * Period + Dash / 2)))
                .Where(dash => dash.To > dash.From)
                .Select(dash => Bar(upright, across, dash.From, dash.To)),
        ];
    }

    /// <summary>Two equal arms on the outline's lines, measured for the top left corner and mirrored to the others.</summary>
    private static Rect[] Angle(float from, float to, bool right, bool bottom) =>
    [
        Bar(upright: false, bottom ? Far : Inset, right ? Span - to : from, right ? Span - from : to),
        Bar(upright: true, right ? Far : Inset, bottom ? Span - to : from, bottom ? Span - from : to),
    ];

    private static Rect Bar(bool upright, float across, float from, float to) =>
        upright ? new Rect(across, from, Thickness, to - from) : new Rect(from, across, to - from, Thickness);
}
