namespace Sudoku.Game.Progress.Badges.Arranging;

/// <summary>The tidy board: quest shields above, star badges across the middle, and the months below.</summary>
public static class BadgePresets
{
    public const float WallRatio = 0.87f;

    private const float QuestsY = 540;
    private const float StarsY = 80;
    private const float MonthsY = -530;

    /// <summary>Builds the preset into a node that covers the board.</summary>
    public static Node Wall(Node board, out Stretch046_BAP preset)
    {
        var centre = new Node("Centre").Sized(0).Moved(0, StarsY);
        preset = new Stretch046_BAP
        {
            CenterPos = centre,
            Elo_300 = Columns("FewStars", BadgeSizeEnum.Medium, -440, 440),
            Elo_200 = Columns("ManyStars", BadgeSizeEnum.Small, -355, 355, -610, 610),
            Calendar = Rows("Months", BadgeSizeEnum.Small, MonthsY, lines: 2, slots: 6, spacing: -4),
            Meta_300 = Rows("FewQuests", BadgeSizeEnum.Medium, QuestsY, lines: 1, slots: 4, spacing: 40),
            Meta_200 = Rows("ManyQuests", BadgeSizeEnum.Small, QuestsY, lines: 1, slots: 5, spacing: 36),
        };
        return board.With(preset)
            .Add(centre, preset.Elo_300.Node, preset.Elo_200.Node)
            .Add(preset.Calendar.Node, preset.Meta_300.Node, preset.Meta_200.Node);
    }

    /// <summary>Columns of two, beside the centre. They get one badge each before any gets its second.</summary>
    private static BAPContainer Columns(string name, BadgeSizeEnum size, params float[] xs) => Grid(
        name, size, slots: 2,
        [.. xs.Select(x => Line(new ColumnLayout { Spacing = 16 }).Moved(x, StarsY))],
        (index, _) => (index % xs.Length, index / xs.Length));

    /// <summary>Centred rows that fill in reading order. Badges that need several share them evenly.</summary>
    private static BAPContainer Rows(string name, BadgeSizeEnum size, float y, int lines, int slots, float spacing) => Grid(
        name, size, slots,
        [
            .. Enumerable.Range(0, lines).Select(line =>
                Line(new RowLayout { Spacing = spacing }).Moved(0, y + ((lines - 1) / 2f - line) * (size.ToFloat() + 16))),
        ],
        (index, amount) => Math.DivRem(index, amount <= slots ? slots : (amount + lines - 1) / lines));

    private static Node Line(LineLayout layout)
    {
        (layout.Align, layout.SetsWidths, layout.SetsHeights) = (Alignment.Center, true, true);
        return new Node("Line").With(layout).Sized(Measures.ScreenHeight);
    }

    /// <param name="slotOf">From a badge's index and the number of badges, its line and position, all counted from 0.</param>
    private static BAPContainer Grid(
        string name, BadgeSizeEnum size, int slots, Node[] lines, Func<int, int, (int Line, int Position)> slotOf)
    {
        foreach (var line in lines)
        {
            line.Add(Enumerable.Range(0, slots).Select(_ => new Node("Slot").With(new LayoutWish())));
        }

        LineLayout[] layouts = [.. lines.Select(line => line.Require<LineLayout>())];
        var grid = new BAPContainer { MySize = size, LinesLayouts = layouts, orderedDic = [] };
        for (var amount = 1; amount <= lines.Length * slots; amount++)
        {
            var taken = Enumerable.Range(0, amount).Select(index => slotOf(index, amount));
            grid.orderedDic[amount] = string.Join(',', taken.Select(slot => $"{slot.Line + 1}-{slot.Position + 1}"));
        }

        new Node(name, lines).Attach(grid);
        grid.SetAllLayoutElements(size.ToFloat());
        return grid;
    }
}
