namespace Sudoku.Game.Progress.Statistics;

/// <summary>A tab, whose colours blend over as it is selected or let go.</summary>
public sealed class StatsLidButton : ThemeSwitcher
{
    private Action<StatsLidButton>? OnClicked;

    public float animTime { get; init; } = 0.3f;
    public StatsLidButton_colors[] Targets { get; init; } = [];
    public StatsLidButton_colors_initClear[] Targets_initClear { get; init; } = [];

    /// <summary>Whether the tab is the selected one.</summary>
    public bool lastAnim { get; private set; }

    public void Initialize(Action<StatsLidButton> onClicked) => OnClicked = onClicked;

    public void ButtonClicked() => OnClicked?.Invoke(this);

    public void AnimDown() => Show(isSelected: true);

    public void AnimUp() => Show(isSelected: false);

    public void Show(bool isSelected)
    {
        StopRoutines();
        lastAnim = isSelected;
        if (!IsLive)
        {
            return;
        }

        foreach (var (graphic, goal) in Goals())
        {
            var start = graphic.Color;
            Run(Steps.Over(animTime, share => graphic.Color = Color.Lerp(start, goal, share)));
        }
    }

    protected override void Paint(ThemeItem theme)
    {
        StopRoutines();
        foreach (var (graphic, goal) in Goals())
        {
            graphic.Color = goal;
        }
    }

    private IEnumerable<(Graphic, Color)> Goals() =>
    [
        .. Targets.Select(target => (target.targetGraphic, (lastAnim ? target.targetColor : target.initColor).Color())),
        .. Targets_initClear.Select(target =>
            (target.targetGraphic, lastAnim ? target.targetColor.Color() : target.targetColor.Color().WithAlpha(0))),
    ];

    /// <summary>A graphic with one colour at rest and another when selected.</summary>
    public sealed record StatsLidButton_colors(Graphic targetGraphic, ThemeElement initColor, ThemeElement targetColor);

    /// <summary>A graphic that shows only when selected.</summary>
    public sealed record StatsLidButton_colors_initClear(Graphic targetGraphic, ThemeElement targetColor);
}
