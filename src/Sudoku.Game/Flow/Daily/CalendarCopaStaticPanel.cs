/*
 * Fills the main badge panel in place for the first month and hands later months to the inherited
 * slide, whose running state is kept in a static property.
 */
namespace Sudoku.Game.Flow.Daily;

/// <summary>Shows a month's badge, and slides to the next.</summary>
public sealed class CalendarCopaStaticPanel : SlidingPanel<CopaPanel>
{
    public static bool AnimationHappening { get; private set; }

    protected override bool IsSliding { get => AnimationHappening; set => AnimationHappening = value; }

    public void Init(CalendarMonth month)
    {
        LayoutPass.Force();
        Main.Initialize(month);
    }

    public void Animate(bool forward, CalendarMonth month) => Slide(forward, panel => panel.Initialize(month));
}
