/*
 * Builds the node tree of the calendar screen and wires it to its controller. The badge and the
 * month title are each built twice, as a main and a spare one, because their panels slide from one
 * month to the next. The helper methods return the node and hand out the component that the
 * controller's panels need. Build then connects the arrows to MoveMonth and attaches the
 * controller to the screen, with the pop-ups as a second root.
 */
using Sudoku.Game.Flow.Home;
using Sudoku.Game.Menus.Settings;
using Sudoku.Game.UI.Adaptation;
using Sudoku.Game.UI.Gestures;

namespace Sudoku.Game.Flow.Daily.Views;

/// <summary>The calendar of daily challenges: the month's badge, its name between two arrows, and its days.</summary>
public static class CalendarScene
{
    private const float BadgeTop = Measures.HeaderHeight + Measures.Margin;
    private const float BadgeHeight = 260;
    /// <summary>
    /// The title row starts 302 below BadgeTop, after 260 of badge and a gap of 42; the grid
    /// follows directly under that row.
    /// </summary>
    private const float TitleTop = BadgeTop + BadgeHeight + 42;
    private const float GridTop = TitleTop + Measures.ButtonHeight;

    /// <summary>
    /// Six rows of seven give 42 cells. The longest case fits: 31 days that start in the last
    /// column need 6 blanks first, so 37 cells, which reach into the sixth row.
    /// </summary>
    private static readonly DayGrid Days = new()
    {
        Columns = CalendarMonth.DaysInWeek,
        Rows = 6,
        RowHeight = 150,
        Gap = 14,
        NumberSize = 46,
        StarSize = 34,
        Accent = ThemeColors.Top_BG_Challenge,
    };

    public static IEnumerable<Node> Build()
    {
        var screen = Make.MainScreen("Calendar",
            MenuBar.Build(SettingsPage.CalendarKey()),
            Make.Band(Tone.Daily, Strings.DailyChallenge),
            new Node("Badges", BadgeCard("Badge", out var badge), BadgeCard("SpareBadge", out var spareBadge))
                .Top(BadgeTop, BadgeHeight).As(out var badges),
            new Node("Titles", Title("Month", out var title), Title("SpareMonth", out var spareTitle))
                .Top(TitleTop, Measures.ButtonHeight).As(out var titles),
            Days.Build(out var grid).Top(GridTop, Days.Height));
        // Created after the tree, since it takes the components that the building calls above hand
        // out.
        var controller = new ChallengeCalendarController
        {
            safeAreaHelper = screen.Require<SafeAreaHelper>(),
            StaticPanel = grid,
            YearStaticPanel = titles.Attach(
                new CalendarYearStaticPanel { CanvasRT = titles, MainYearText = title, FakeYearText = spareTitle }),
            CopaStaticPanel = badges.Attach(
                new CalendarCopaStaticPanel { CanvasRT = badges, MainCopaPanel = badge, FakeCopaPanel = spareBadge }),
        };
        // Only the main title's arrows get handlers; the spare title's arrows are left without one
        // here.
        title.BackButton.WhenClicked(() => controller.MoveMonth(forward: false));
        title.ForwardButton.WhenClicked(() => controller.MoveMonth(forward: true));
        return [screen.With(TouchManager.ForPaging(), controller), Make.PopUps(SettingsPage.PopUps())];
    }

    /// <summary>
    /// Both cards fill the same parent with the same margins, so main and spare start out in one
    /// place and the sliding panel has to part them.
    /// </summary>
    private static Node BadgeCard(string name, out CopaPanel panel)
    {
        // The emblem spans 28 to 244 from the left and the lines begin at 270, which leaves 26
        // between them. The lines take 58, 48 and 46 with two gaps of 4, so 160 of the card's
        // height of 260.
        var card = Make.Card(name,
            new Node("Emblem").Place(Anchor.Left, 28, 0, 216, 216).As(out var emblem),
            new Node("Lines",
                    Make.Text("Heading", Strings.CalendarBadge, TextLook.Strong.Left).Tall(58),
                    Make.Text("Condition", "", TextLook.Caption.Left with { Wrap = false })
                        .Tall(48).Having(out LocalizationText condition),
                    new Node("Track", Make.ProgressBar("Progress", Tone.Daily, out var progress).Bottom(0, 26)).Tall(46))
                .Stacking(4, align: Alignment.Center)
                .Fill(270, 0, Measures.Margin, 6));
        panel = new CopaPanel { BadgeParent = emblem, BadgeConditionText = condition, Progress = progress };
        return card.With(panel).Fill(Measures.Margin, 0, Measures.Margin, 0);
    }

    private static Node Title(string name, out MonthTitle title)
    {
        // The name is inset on both sides by ButtonHeight, the width of an arrow, so its box does
        // not run under the buttons.
        var row = new Node(name,
            Make.Value("Name", TextLook.Title.In(null) with { Size = 54 }).Tinted(ThemeColors.Calendar_MonthText)
                .Fill(Measures.ButtonHeight, 0, Measures.ButtonHeight, 0).Having(out Label text),
            Arrow("Earlier", Art.Back, Anchor.Left).As(out var back),
            Arrow("Later", Art.Forward, Anchor.Right).As(out var forward));
        title = new MonthTitle { YearText = text, BackButton = back, ForwardButton = forward };
        return row.With(title).Fill(Measures.Margin, 0, Measures.Margin, 0);
    }

    /// <summary>
    /// Silent suits MoveMonth, which itself plays either the page turn or the refusal sound.
    /// </summary>
    private static Node Arrow(string name, Sprite icon, Vector2 side) =>
        Make.IconButton(name, icon, Tone.Ink).Recoloured(ThemeColors.Calendar_MonthArrows, "Icon").Silent()
            .Place(side, 0, 0, Measures.ButtonHeight, Measures.ButtonHeight);
}
