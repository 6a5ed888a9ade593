/*
 * Gives the sliding base class its two badge panels and a static flag that tells whether a slide
 * is running. Init fills the main panel in place, after forcing a layout pass, and Animate passes
 * the base a callback that fills a panel with the new month.
 */
namespace Sudoku.Game.Flow.Daily.Views;

/// <summary>Shows a month's badge, and slides to the next.</summary>
public sealed class CalendarCopaStaticPanel : SlidingPanel<CopaPanel>
{
    public static bool AnimationHappening { get; private set; }

    public required CopaPanel MainCopaPanel { get; init; }

    public required CopaPanel FakeCopaPanel { get; init; }

    protected override CopaPanel Main => MainCopaPanel;

    protected override CopaPanel Fake => FakeCopaPanel;

    protected override bool IsSliding { get => AnimationHappening; set => AnimationHappening = value; }

    public void Init(CalendarMonth month)
    {
        LayoutPass.Force();
        Main.Initialize(month);
    }

    public void Animate(bool forward, CalendarMonth month) => Slide(forward, panel => panel.Initialize(month));
}
