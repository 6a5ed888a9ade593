using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Menus.Settings;
using Sudoku.Game.UI.Gestures;

namespace Sudoku.Game.Progress.Statistics;

/// <summary>The statistics: a page for each way of playing, reached by its tab or by a swipe.</summary>
public sealed class Stats_PopUp : ProgressPopUp
{
    public static bool isActive { get; private set; }

    /// <summary>The position of the page shown. It outlives the pop-up, which so reopens where it was left.</summary>
    public static float currentHorizontal { get; private set; }

    public required Stat_Lid_Wrapper_float[] topLids { get; init; }
    public required ScrollView scroll { get; init; }
    public float scrollTime { get; init; } = 0.3f;
    public Curve scrollCurve { get; init; } = Curve.EaseInOut;
    public required StatsNormalPanelUI normalStatsPanelUI { get; init; }
    public required StatsCalendarPanelUI calendarStatsPanelUI { get; init; }

    /// <summary>By difficulty.</summary>
    public required StatsCustomPanelUI[] customStatsPanelsUI { get; init; }

    public required Node customStatsExtremeLid { get; init; }

    /// <summary>A page is being turned.</summary>
    public bool Animating { get; private set; }

    protected override string SceneKey => AdManager.INTS_CHECKS_STATISTICS;
    protected override string ScreenName => "Stats";

    public void SetStatsAfterSettings() => AwaitSettings();

    protected override void Fill()
    {
        Animating = false;
        scroll.HorizontalPosition = currentHorizontal;
        foreach (var (index, lid) in topLids.Index())
        {
            lid.Button.Initialize(_ => TurnTo(index));
        }

        MarkCurrentLid();
        normalStatsPanelUI.Initialize(StatsManager.GetNormalStats());
        calendarStatsPanelUI.Initialize(StatsManager.GetCalendarStats());
        foreach (var (difficulty, panel) in customStatsPanelsUI.Index())
        {
            panel.Initialize(StatsManager.GetCustomStats(difficulty));
        }

        customStatsExtremeLid.Active = RemoteConfigManager.CustomDiff.ExtremeModeActive;
    }

    protected override void OnEnabled()
    {
        isActive = true;
        base.OnEnabled();
        TouchManager.OnSwipeDetected += Swiped;
    }

    protected override void OnDisabled()
    {
        isActive = false;
        base.OnDisabled();
        TouchManager.OnSwipeDetected -= Swiped;
    }

    private static bool IsCurrent(Stat_Lid_Wrapper_float lid) => Maths.Approximately(lid.targetHorizontal, currentHorizontal);

    private void MarkCurrentLid() => Array.ForEach(topLids, lid => lid.Button.Show(IsCurrent(lid)));

    private void Swiped(TouchManager.Swipe direction, Vector2 velocity)
    {
        // Swipes are heard wherever they happen, also on the settings that cover the pages.
        if (direction is TouchManager.Swipe.Left or TouchManager.Swipe.Right && SettingController.i is not { IsLive: true })
        {
            TurnTo(Array.FindIndex(topLids, IsCurrent) + (direction == TouchManager.Swipe.Left ? 1 : -1));
        }
    }

    private void TurnTo(int page)
    {
        if (!Clickable || Animating || topLids.ElementAtOrDefault(page) is not { } lid || IsCurrent(lid))
        {
            return;
        }

        SoundSystem.Play(Sounds.TurnPage);
        currentHorizontal = lid.targetHorizontal;
        MarkCurrentLid();
        Run(Slide(scroll.HorizontalPosition, currentHorizontal));
    }

    private IEnumerable<Wait> Slide(float from, float to)
    {
        Animating = true;
        yield return Wait.For(Steps.Over(scrollTime, share => scroll.HorizontalPosition = scrollCurve.Blend(from, to, share)));
        Animating = false;
    }

    /// <summary>A tab and the position of its page, from 0 to 1.</summary>
    public sealed record Stat_Lid_Wrapper_float(StatsLidButton Button, float targetHorizontal);

    /// <summary>A tab and the panel that it shows.</summary>
    public sealed record Stat_Lid_Wrapper(Node TargetPanel, StatsLidButton Button);
}
