/*
 * Writes a month's title and keeps it in the chosen language. Show remembers the month and year,
 * so that a language change can write the title again without the caller; the component listens
 * for such changes only while it is enabled.
 */
using Sudoku.Game.Presentation.Languages;

namespace Sudoku.Game.Flow.Daily.Views;

/// <summary>A month's name and year, with an arrow towards each neighbour that the calendar holds.</summary>
public sealed class MonthTitle : Component
{
    private (int Month, int Year)? shown;

    public required Label YearText { get; init; }
    public required Node BackButton { get; init; }
    public required Node ForwardButton { get; init; }

    public void Show(Calendar? calendar, int month, int year)
    {
        shown = (month, year);
        // Without a calendar both arrows are hidden, as each is when there is no neighbour on its
        // side.
        BackButton.Active = calendar?.GetNeighbour(month, year, forward: false) is not null;
        ForwardButton.Active = calendar?.GetNeighbour(month, year, forward: true) is not null;
        Translate(Localization.SelectedLanguage);
    }

    protected override void OnEnabled() => Localization.OnLanguageChange += Translate;

    protected override void OnDisabled() => Localization.OnLanguageChange -= Translate;

    private void Translate(LanguageId language)
    {
        // The pattern fails on null, so a language change before the first Show leaves the text
        // alone.
        if (shown is var (month, year))
        {
            YearText.Text = $"{Localization.Translate(Strings.Month(month))} {year}";
        }
    }
}
