/*
 * Fills the rows of a grid with weeks and keeps its month name and column headers in the selected
 * language. Initialize stores the month, fills the clickable rows and any second set, then
 * translates. While the panel is enabled, a change of language runs the same translation again
 * from the stored month.
 */
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Presentation.Languages;

namespace Sudoku.Game.Flow.Daily.Views;

/// <summary>The grid of one month or, without its texts, of one page of levels.</summary>
public sealed class CalendarPanel : Component
{
    private const int AMOUNT_OF_LETTERS_ON_WEEK_DAYS = 1;

    private int month = 1;

    public required IReadOnlyList<WeekPanel> WeekPanels { get; init; }

    /// <summary>A second set of rows, which shows the same days and takes no clicks.</summary>
    public IReadOnlyList<WeekPanel> WeekPanels_Texts { get; init; } = [];

    public Label? MonthText { get; init; }

    /// <summary>The column headers, from Monday to Sunday.</summary>
    public IReadOnlyList<Label> DaysText { get; init; } = [];

    public Node? SundayTransform { get; init; }

    public void Initialize(
        LevelSession? session, int month, List<CalendarWeek> weeks, Action<CalendarDay_Week>? clickAction, bool USCulture)
    {
        // Kept because Translate also runs later, on a language change, when no month is passed
        // in.
        this.month = month;
        // Moves Sunday's header to the front for US weeks and to the end otherwise, matching the
        // column order of CalendarMonth.GetWeekTemplate.
        SundayTransform?.Index = USCulture ? 0 : int.MaxValue;
        Fill(WeekPanels, weeks, session, clickAction);
        if (WeekPanels_Texts.Count > 0)
        {
            Fill(WeekPanels_Texts, weeks, session, null);
        }

        Translate(Localization.SelectedLanguage);
    }

    protected override void OnEnabled() => Localization.OnLanguageChange += Translate;

    /// <summary>
    /// Mirrors OnEnabled; without it a disabled panel would go on being called at each language
    /// change.
    /// </summary>
    protected override void OnDisabled() => Localization.OnLanguageChange -= Translate;

    private static void Fill(
        IReadOnlyList<WeekPanel> rows, List<CalendarWeek> weeks, LevelSession? session, Action<CalendarDay_Week>? clickAction)
    {
        foreach (var (index, row) in rows.Index())
        {
            // Rows beyond the last week are hidden: five weeks in six rows switch off the sixth.
            row.Node.Active = index < weeks.Count;
            if (row.Node.Active)
            {
                row.Initialize(weeks[index], session, clickAction);
            }
        }

        // Surplus weeks have no row to go in, so they are logged and left out.
        if (weeks.Count > rows.Count)
        {
            Trace.LogError("Calendar Error: Not enough WeekPanels, or too many weeks on a month??");
        }
    }

    private void Translate(LanguageId language)
    {
        MonthText?.Text = Localization.Translate(Strings.Month(month));
        foreach (var (index, header) in DaysText.Index())
        {
            // Weekday numbers start at 1 for Monday, so header 0 asks for weekday 1 and shows "M"
            // for "Monday".
            header.Text = string.Concat(Localization.Translate(Strings.Weekday(index + 1)).Take(AMOUNT_OF_LETTERS_ON_WEEK_DAYS));
        }
    }
}
