/*
 * Builds two identical pages of cells, a main and a spare, and gives both to a CalendarStaticPanel
 * that slides between them. Build calls Page, Page calls Row and Row calls Cell; each level
 * collects the components of the one below, so the panels hold direct references to their rows,
 * buttons and labels. The sizes given at construction fix the whole layout, and ListsLevels
 * switches between calendar and level list.
 */
namespace Sudoku.Game.Flow.Daily.Views;

/// <summary>Builds the sliding grid of cells that the calendar and the level list share.</summary>
public sealed class DayGrid
{
    private const int StarsPerCell = 3;
    private const float PlaceholderAlpha = 0.35f;

    public required int Columns { get; init; }
    public required int Rows { get; init; }
    public required float RowHeight { get; init; }
    public required float Gap { get; init; }
    public required int NumberSize { get; init; }
    public required float StarSize { get; init; }

    /// <summary>The colour of the cell whose game is open.</summary>
    public required ThemeElement Accent { get; init; }

    /// <summary>Cells show level numbers and padlocks, and there are no weekday headers.</summary>
    public bool ListsLevels { get; init; }

    /// <summary>
    /// Lets a caller supply its own kind of row. The buttons arrive in column order, and WeekPanel
    /// pairs them with the days of a week by position.
    /// </summary>
    public Func<IReadOnlyList<DayButton>, WeekPanel> MakeRow { get; init; } = buttons => new WeekPanel { Buttons = buttons };

    /// <summary>
    /// Each row brings a gap, and the one after the last row is taken off. With a header of 90, 6
    /// rows of 100 and gaps of 10, this is 90 + 660 - 10 = 740.
    /// </summary>
    public float Height => HeaderHeight + Rows * (RowHeight + Gap) - Gap;

    private float HeaderHeight => ListsLevels ? 0 : 90;

    /// <summary>A node as wide as the screen and <see cref="Height"/> high, for the caller to place.</summary>
    public Node Build(out CalendarStaticPanel slider)
    {
        var grid = new Node("Grid", Page("Page", out var main), Page("SparePage", out var spare));
        slider = new CalendarStaticPanel { CanvasRT = grid, MainCalendarPanel = main, FakeCalendarPanel = spare };
        return grid.With(slider);
    }

    private Node Page(string name, out CalendarPanel panel)
    {
        var rows = Enumerable.Range(0, Rows).Select(Row).ToList();
        // A level list asks for a range of no elements, so its header list is empty and
        // SundayTransform below is null. In a calendar the last column is the Sunday one.
        var headers = Enumerable.Range(1, ListsLevels ? 0 : Columns)
            .Select(day => Make.Value($"Weekday{day}", TextLook.Caption.In(null) with { Weight = FontWeight.SemiBold })
                .Tinted(ThemeColors.Calendar_WeekDays).Stretchy())
            .ToList();
        panel = new CalendarPanel
        {
            WeekPanels = rows.ConvertAll(row => row.Require<WeekPanel>()),
            DaysText = headers.ConvertAll(header => header.Require<Label>()),
            SundayTransform = headers.LastOrDefault(),
        };
        return new Node(name, Make.Row("Weekdays", Gap, [.. headers]).Top(0, HeaderHeight))
            .Add(rows)
            .With(panel)
            .Fill(Measures.Margin, 0, Measures.Margin, 0);
    }

    private Node Row(int index)
    {
        var cells = Enumerable.Range(0, Columns).Select(column => Cell().InColumn(column, Columns, Gap)).ToList();
        // With a header of 90, rows of 100 and gaps of 10, the row at index 2 starts at 90 + 220 =
        // 310.
        return new Node($"Row{index + 1}")
            .Add(cells)
            .With(MakeRow(cells.ConvertAll(cell => cell.Require<DayButton>())))
            .Top(HeaderHeight + index * (RowHeight + Gap), RowHeight);
    }

    private Node Cell()
    {
        // Only the Locked look takes the padlock, so this single node has one parent. A calendar
        // has none, and its locked cells take the colour of empty ones.
        var padlock = ListsLevels ? Footer(Make.Icon(Art.Lock, Tone.Quiet, StarSize)) : null;
        var lockedColor = ListsLevels ? ThemeColors.Button_Back_LockedAhead : ThemeColors.Button_Back_Empty;
        // Each Ground hands back its face, and that image is what goes into BackGrounds. DayButton
        // reaches the whole look through the face's parent, so a face must stay a direct child of
        // its ground.
        var cell = new Node("Day",
            Ground("Open", raised: true, Placeholders(Tone.Locked), out var open),
            Ground("Playing", raised: true, Placeholders(Tone.OnAccent).Faded(PlaceholderAlpha), out var playing),
            Ground("Locked", raised: false, padlock, out var locked),
            Ground("Blank", raised: false, null, out var blank),
            Make.Value("Number", TextLook.Strong.In(null))
                .Between(new Vector2(0, 0.3f), new Vector2(1, 0.95f)).Having(out Label number),
            Stars("Won", Make.Picture).As(out var won));
        // States missing from a table use its Default entry. Unlocked and the three star states
        // therefore share the open background and its colour, and differ only in text colour and
        // stars.
        var button = new DayButton
        {
            NumberText = number,
            Stars_IMG = [.. won.GetAllBelow<Image>(includeInactive: true)],
            UnlockedGO = won,
            useLevelIDForText = ListsLevels,
            TextColors = new()
            {
                [DayStateEnum.Default] = ThemeColors.Button_Text_Default,
                [DayStateEnum.Empty] = ThemeColors.Button_Text_Empty,
                [DayStateEnum.LockedBehind] = ThemeColors.Button_Text_LockedBehind,
                [DayStateEnum.LockedAhead] = ThemeColors.Button_Text_LockedAhead,
                [DayStateEnum.Unlocked] = ThemeColors.Button_Text_Unlocked,
                [DayStateEnum.Star1] = ThemeColors.Button_Text_Star1,
                [DayStateEnum.Star2] = ThemeColors.Button_Text_Star2,
                [DayStateEnum.Star3] = ThemeColors.Button_Text_Star3,
                [DayStateEnum.Selected] = ThemeColors.Button_Text_Selected,
            },
            BackColors = new()
            {
                [DayStateEnum.Default] = ThemeColors.Button_Back_Default,
                [DayStateEnum.Empty] = ThemeColors.Button_Back_Empty,
                [DayStateEnum.LockedBehind] = lockedColor,
                [DayStateEnum.LockedAhead] = lockedColor,
                [DayStateEnum.Selected] = Accent,
            },
            BackGrounds = new()
            {
                [DayStateEnum.Default] = open,
                [DayStateEnum.Empty] = blank,
                [DayStateEnum.LockedBehind] = locked,
                [DayStateEnum.LockedAhead] = locked,
                [DayStateEnum.Selected] = playing,
            },
            StarColors = new() { [DayStateEnum.Empty] = Tone.Clear, [DayStateEnum.Star1] = Tone.Star },
            FontSizes = new() { [DayStateEnum.Default] = NumberSize },
        };
        // The general press sound is off because Click plays its own, which depends on whether the
        // cell is locked.
        return cell.With(button).Pressable(sound: null).WhenClicked(button.Click);
    }

    /// <summary>One of a cell's looks. The cell colours its face, and shows or hides the whole.</summary>
    private Node Ground(string name, bool raised, Node? footer, out Image face)
    {
        // The corner radius follows the row height, so a row of 90 gets corners of 15, and the
        // shadow uses the same value to match the face.
        var radius = RowHeight / 6;
        return new Node(name,
            raised ? Make.Box("Shadow", Tone.Shadow, radius).Moved(0, -4) : null,
            new Node("Face").With(new Image { Radius = radius }, out face),
            footer);
    }

    private Node Placeholders(Tone tone) => Stars("Places", (name, sprite) => Make.Picture(name, sprite).Tinted(tone));

    /// <summary>
    /// Placeholders and won stars both come from here, so they have the same size and position and
    /// each won star lines up with its place. Unearned stars are painted Tone.Clear and not
    /// removed.
    /// </summary>
    private Node Stars(string name, Func<string, Sprite, Node> star) => Footer(new Node(name)
        .Add(Enumerable.Range(0, StarsPerCell).Select(index => star($"Star{index + 1}", Art.Star).InColumn(index, StarsPerCell)))
        .Sized(StarsPerCell * StarSize, StarSize));

    /// <summary>
    /// Stars and padlock share this offset of a quarter of the row height; a row of 100 moves them
    /// by -25.
    /// </summary>
    private Node Footer(Node node) => node.Moved(0, -RowHeight / 4);
}
