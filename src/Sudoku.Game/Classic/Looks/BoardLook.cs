namespace Sudoku.Game.Classic.Looks;

/// <summary>The grid of every board: cells in a rounded frame, with thin lines between them and heavy boxes.</summary>
public static class BoardLook
{
    public const float Side = 1008;
    public const float CellLine = 2;
    public const float BoxLine = 5;
    public const float CornerRadius = 20;

    private const float RimWidth = 10;

    /// <summary>A square board that lays the cells out row by row in its child "Cells". Add decorations to it last.</summary>
    /// <param name="box">The columns and rows of a box; with none, there are no heavy lines but the frame.</param>
    public static Node Grid(IEnumerable<Node> cells, int size, Point? box, float side = Side) => new Node("Board",
            new Node("Cells").Add(cells.Select((cell, index) => cell.InCell(index % size, index / size, size))),
            new Node("Lines")
                .Add(Lines(size, new Point(1, 1), CellLine, ThemeColors.Grid_Inner_Border))
                .Add(box is { } step ? Lines(size, step, BoxLine, ThemeColors.Grid_Outside_Border) : [])
                .Add(Rim(), Frame())
                .PassingPointer())
        .Sized(side);

    /// <summary>Hangs a node over one cell of its parent, counted from the top left.</summary>
    public static Node InCell(this Node node, int x, int y, int size) =>
        node.Between(new Vector2(x, size - y - 1) / size, new Vector2(x + 1, size - y) / size);

    private static IEnumerable<Node> Lines(int size, Point step, float width, ThemeElement color)
    {
        for (int line = 1; line < size; line++)
        {
            float share = (float)line / size;
            if (line % step.X == 0)
            {
                yield return Line().Between(new Vector2(share, 0), new Vector2(share, 1), new Edges(-width / 2, 0));
            }

            if (line % step.Y == 0)
            {
                yield return Line().Between(new Vector2(0, 1 - share), new Vector2(1, 1 - share), new Edges(0, -width / 2));
            }
        }

        Node Line() => new Node("Line").With(new Image()).Tinted(color);
    }

    /// <summary>Paper laid over the square corners of the corner cells, which is far cheaper than a rounded mask.</summary>
    private static Node Rim() => new Node("Rim")
        .With(new Image { Radius = CornerRadius + RimWidth, Outline = RimWidth })
        .Tinted(Tone.Background)
        .Fill(-RimWidth);

    private static Node Frame() => new Node("Frame")
        .With(new Image { Radius = CornerRadius + BoxLine / 2, Outline = BoxLine })
        .Tinted(ThemeColors.Grid_Outside_Border)
        .Fill(-BoxLine / 2);
}
