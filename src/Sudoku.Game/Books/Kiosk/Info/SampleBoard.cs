using System.Numerics;

namespace Sudoku.Game.Books.Kiosk.Info;

/// <summary>Draws a few cells of a board for show. Places on it are measured in cells, from its top-left corner.</summary>
/// <param name="digits">A text for each row, with a space for an empty cell.</param>
/// <param name="regions">Likewise, with one character for each region. The region '*' is highlighted.</param>
public sealed class SampleBoard(float cell, string[] digits, string[] regions)
{
    private const float ThinLine = 2;
    private const float RegionLine = 6;

    private Vector2 Extent => new(digits[0].Length, digits.Length);

    public Node Build(string name)
    {
        Point[] cells = [.. digits.SelectMany((row, y) => row.Select((_, x) => new Point(x, y)))];
        var frame = new Node("Frame").With(new Image { Outline = RegionLine, Radius = 8 }).Tinted(Tone.BoxLine);
        return new Node(name)
            .Add(cells.Select(Cell))
            .Add(cells.SelectMany(at => Edges(at, betweenRegions: false)))
            .Add(cells.SelectMany(at => Edges(at, betweenRegions: true)))
            .Add(frame.Fill(-RegionLine / 2))
            .Sized(Extent.X * cell, Extent.Y * cell);
    }

    /// <summary>A place on the board, in the space of its node.</summary>
    public Vector2 Locate(Vector2 place) => (place - Extent / 2) * new Vector2(cell, -cell);

    /// <summary>Centres a child of the board on a place.</summary>
    public Node At(Node child, float x, float y, Vector2 size)
    {
        child.Sized(size.X, size.Y).Position = Locate(new Vector2(x, y));
        return child;
    }

    private Node Cell(Point at)
    {
        var look = new TextLook(Math.Min(cell * 0.6f, 68), FontWeight.SemiBold);
        var square = Make.Box("Square", regions[at.Y][at.X] == '*' ? Tone.BooksSoft : Tone.Card)
            .Add(Make.Value("Digit", look, $"{digits[at.Y][at.X]}".Trim()));
        return At(square, at.X + 0.5f, at.Y + 0.5f, new Vector2(cell));
    }

    /// <summary>The lines of one weight to the left of a cell and above it.</summary>
    private IEnumerable<Node> Edges(Point at, bool betweenRegions)
    {
        var (tone, width) = betweenRegions ? (Tone.BoxLine, RegionLine) : (Tone.ThinLine, ThinLine);
        var region = regions[at.Y][at.X];
        if (at.X > 0 && (regions[at.Y][at.X - 1] != region) == betweenRegions)
        {
            yield return At(Make.Box("Line", tone), at.X, at.Y + 0.5f, new Vector2(width, cell + width));
        }

        if (at.Y > 0 && (regions[at.Y - 1][at.X] != region) == betweenRegions)
        {
            yield return At(Make.Box("Line", tone), at.X + 0.5f, at.Y, new Vector2(cell + width, width));
        }
    }
}
