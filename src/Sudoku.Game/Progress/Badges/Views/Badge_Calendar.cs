using Sudoku.Game.UI.Effects;

namespace Sudoku.Game.Progress.Badges.Views;

/// <summary>The badge of a month: its emblem, its name and the year.</summary>
public sealed class Badge_Calendar : Badge
{
    private static readonly TextMaterial Outlined = new(nameof(Badge_Calendar)) { OutlineWidth = 0.07f };

    public required LocalizationText MonthText { get; init; }
    public required Label YearText { get; init; }
    public TextMaterial outline_month { get; init; } = Outlined;
    public TextMaterial outline_year { get; init; } = Outlined;

    /// <summary>For each month, the colour around its letters.</summary>
    public required IReadOnlyList<Color> TierColors { get; init; }

    public required Shiner shiner { get; init; }

    public override Shiner GetShine() => shiner;

    protected override void Show(Badge_Parameters badge)
    {
        MonthText.Show(Strings.Month(badge.Month));
        YearText.Text = $"{badge.Year}";
        ChangeSprite($"calendarBadge_{badge.Month}");
        var color = ColorOf(TierColors, badge.Month);
        MonthText.Material = outline_month with { OutlineColor = color };
        YearText.Material = outline_year with { OutlineColor = color };
    }

    /// <summary>An interrupted shine is not dropped: it plays when the badge is shown again.</summary>
    protected override void OnDisabled()
    {
    }
}
