using Sudoku.Game.Ads.Core;

namespace Sudoku.Game.Ads.Policy;

/// <summary>The background waits of the ad policy. They run in real time, outlive scenes and have no time-out.</summary>
internal static class AdWaits
{
    public const float QuickPoll = 0.1f;
    public const float SlowPoll = 1;

    /// <summary>Tests the condition at once, and then at each interval until it holds.</summary>
    public static IEnumerable<Wait> Poll(Func<bool> condition, float interval = QuickPoll)
    {
        while (!condition())
        {
            yield return Wait.RealSeconds(interval);
        }
    }

    public static IEnumerable<Wait> Delay(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
    }

    public static IEnumerable<Wait> WhileNoAds() => Poll(() => !AdManager_Template.NoAds, SlowPoll);

    /// <summary>Goes through the waits in turn, and then acts. With nothing to wait for it acts inside this call.</summary>
    public static void After(IEnumerable<Wait>[] waits, Action action) => AdManager_Template.RunForGood(Chain(waits, action));

    private static IEnumerable<Wait> Chain(IEnumerable<Wait>[] waits, Action action)
    {
        foreach (var wait in waits.SelectMany(steps => steps))
        {
            yield return wait;
        }

        action();
    }
}
