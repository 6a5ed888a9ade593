/*
 * Builds the nodes of each panel and hands the labels and images that will change to the component
 * that writes them. Levels, Daily and Custom pass their own rows to Panel, which puts the shared
 * rings and counts above them and returns a StatsSummary for that head. Each label travels up as
 * an out argument, from Value through the helper for a row, count or ring, to the component's
 * initialiser. No figures are set here; they arrive through the components' Initialize methods.
 */
namespace Sudoku.Game.Progress.Statistics;

/// <summary>Builds the panel of each way of playing: two rings, three counts, and the figures that only it has.</summary>
public static class StatsPanels
{
    private const float RowHeight = 124;
    private const float Inset = 44;
    private const float RingSize = 270;
    private const float RingWidth = 26;

    private static readonly TextLook Figure = TextLook.Heading.In(null);

    /// <summary>
    /// The rows run from three stars down to one, while the properties below are named by star
    /// count, so each label must be matched by its number and not by its place.
    /// </summary>
    public static StatsNormalPanelUI Levels() => Panel(Tone.Levels, out var summary,
            Row("Completed", Strings.StatsLevelsCompleted, Art.Check, Tone.Levels, out var completed),
            StarsRow(3, out var three),
            StarsRow(2, out var two),
            StarsRow(1, out var one),
            TotalRow(out var total))
        .Attach(new StatsNormalPanelUI
        {
            Summary = summary,
            LevelsCompletedText = completed,
            Levels1StarText = one,
            Levels2StarText = two,
            Levels3StarText = three,
            TotalStarsText = total,
        });

    public static StatsCalendarPanelUI Daily() => Panel(Tone.Daily, out var summary,
            Row("Days", Strings.StatsDays, Art.Check, Tone.Daily, out var days),
            Row("Weeks", Strings.StatsWeeks, Art.Calendar, Tone.Daily, out var weeks),
            Row("Months", Strings.StatsMonths, Art.Trophy, Tone.Daily, out var months),
            TotalRow(out var total))
        .Attach(new StatsCalendarPanelUI
        {
            Summary = summary,
            DaysCompletedText = days,
            WeeksCompletedText = weeks,
            MonthsCompletedText = months,
            TotalStars = total,
        });

    /// <summary>
    /// Keeps the total's row as well as its label, since StatsCustomPanelUI hides the row when
    /// custom games give no stars. The separator goes too, being a child of the row.
    /// </summary>
    public static StatsCustomPanelUI Custom() => Panel(Tone.Custom, out var summary,
            Row("Best", Strings.StatsBestTime, Art.Trophy, Tone.Custom, out var best),
            Row("Average", Strings.StatsAverageTime, Art.Gauge, Tone.Custom, out var average),
            Row("Last", Strings.StatsLastTime, Art.Clock, Tone.Custom, out var last),
            TotalRow(out var total).As(out var totalRow))
        .Attach(new StatsCustomPanelUI
        {
            Summary = summary,
            BestTimeText = best,
            AverageTimeText = average,
            LastTimeText = last,
            TotalStarsGO = totalRow,
            TotalStarsText = total,
        });

    /// <summary>
    /// The accent colours only the two arcs; the rows come with their own tones. The summary is
    /// assigned here, before the caller attaches the component that needs it.
    /// </summary>
    private static Node Panel(Tone accent, out StatsSummary summary, params Node[] rows)
    {
        var rings = Card("Ratios").Tall(430).Add(
            Ring("WinRatio", Strings.StatsWinRatio, accent, out var winRing, out var winRatio).InColumn(0, 2),
            Ring("NoErrorsRatio", Strings.StatsNoErrorsRatio, accent, out var flawlessRing, out var flawlessRatio)
                .InColumn(1, 2));
        var counts = Make.Row("Counts", 24,
            Count("Played", Strings.StatsPlayed, out var played),
            Count("Won", Strings.StatsWon, out var won),
            Count("NoErrors", Strings.StatsNoErrors, out var flawless)).Tall(210);
        summary = new StatsSummary
        {
            GamesPlayedText = played,
            GamesWonText = won,
            WinRatioText = winRatio,
            WinRing = winRing,
            NoErrorsText = flawless,
            NoErrorsRatioText = flawlessRatio,
            NoErrorsRing = flawlessRing,
        };
        // The line lies at the top of a row, so the first row is skipped: five rows get four
        // lines. OutsideLayout keeps the line from taking a place beside the row's icon, caption
        // and value.
        foreach (var row in rows.Skip(1))
        {
            row.Add(new Node("Separator").With(new Image()).Tinted(ThemeColors.StatsPanels_Separator)
                .Top(0, 2, Inset).OutsideLayout());
        }

        return Make.Column("Panel", Measures.Gap, rings, counts, Card("Figures").Add(rows).Stacking(0, new Edges(0, 8)));
    }

    private static Node Card(string name) => Make.Card(name, ThemeColors.StatsPanels_BG);

    private static Node Value(TextLook look, out Label label) =>
        Make.Value("Value", look).Tinted(ThemeColors.StatsPanels_Text).Having(out label);

    /// <summary>
    /// The locked-tone track is the full circle, and the arc over it is what StatsSummary fills by
    /// the ratio. The number is inset by 26 + 14 = 40 on each side, which leaves 270 - 80 = 190
    /// across and keeps it clear of the outline.
    /// </summary>
    private static Node Ring(string name, string key, Tone accent, out Image arc, out Label ratio) => new(name,
        new Node("Track",
                new Node("Arc")
                    .With(new Image { Radius = Image.Pill, Outline = RingWidth, FillOrigin = FillOrigin.Around }, out arc)
                    .Tinted(accent),
                Value(Figure with { Size = 46 }, out ratio).Fill(RingWidth + 14))
            .With(new Image { Radius = Image.Pill, Outline = RingWidth }).Tinted(Tone.Locked)
            .Place(Anchor.Top, 0, 46, RingSize, RingSize),
        Make.Text("Label", key, TextLook.Caption with { Size = 36 }).Bottom(16, 92, margin: 24));

    private static Node Count(string name, string key, out Label count) => Card(name).Stretchy().Add(
        Value(Figure with { Size = 68 }, out count).Top(24, 92, margin: 16),
        Make.Text("Label", key, TextLook.Caption).Bottom(14, 82, margin: 14));

    private static Node Row(string name, string key, Sprite icon, Tone tone, out Label value) =>
        Row(name, out value, Make.Icon(icon, tone).Wide(58), Make.Text("Label", key, TextLook.Body.Left).Stretchy());

    /// <summary>
    /// The stars stand in for both icon and caption, so a stretchy empty node takes the caption's
    /// place and keeps the value at the right end.
    /// </summary>
    private static Node StarsRow(int stars, out Label value) =>
        Row($"Stars {stars}", out value, Make.Slot(Make.Stars(58, stars)), new Node("Space").Stretchy());

    /// <summary>
    /// Recolours the icon after the row is built, so the total differs from other rows in the star
    /// accent alone.
    /// </summary>
    private static Node TotalRow(out Label value) =>
        Row("TotalStars", Strings.StatsTotalStars, Art.Star, Tone.Star, out value)
            .Recoloured(ThemeColors.StatsPanels_Text_StarAccent, "Icon");

    /// <summary>
    /// The other rows all end up here, which gives them one height, inset and value style; a change
    /// here reaches every panel.
    /// </summary>
    private static Node Row(string name, out Label value, Node symbol, Node caption) =>
        new Node(name, symbol, caption, Value(Figure.Right, out value)).Lining(28, new Edges(Inset, 6)).Tall(RowHeight);
}
