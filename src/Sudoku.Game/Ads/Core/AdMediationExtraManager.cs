namespace Sudoku.Game.Ads.Core;

/// <summary>The hooks that a new unit of each format must pass before it counts as initialized.</summary>
public static class AdMediationExtraManager
{
    private static readonly List<ExtraDelegate> BannerCreateList = [];
    private static readonly List<ExtraDelegate> InterstitialCreateList = [];
    private static readonly List<ExtraDelegate> RewardedCreateList = [];

    /// <summary>A hook calls <paramref name="done"/> when it has finished, well or badly, at once or later.</summary>
    public delegate void ExtraDelegate(Ad_Video unit, Action done);

    public static void AddExtraBannerCreate(ExtraDelegate hook) => BannerCreateList.Add(hook);

    public static void AddExtraInterstitialCreate(ExtraDelegate hook) => InterstitialCreateList.Add(hook);

    public static void AddExtraRewardedCreate(ExtraDelegate hook) => RewardedCreateList.Add(hook);

    public static void CallBannerCreateExtras(Ad_Video unit, Action? then) => Call(BannerCreateList, unit, then);

    public static void CallInterstitialCreateExtras(Ad_Video unit, Action? then) => Call(InterstitialCreateList, unit, then);

    public static void CallRewardedCreateExtras(Ad_Video unit, Action? then) => Call(RewardedCreateList, unit, then);

    private static void Call(List<ExtraDelegate> hooks, Ad_Video unit, Action? then)
    {
        var pending = hooks.Count;
        if (pending == 0)
        {
            then?.Invoke();
        }

        for (var n = 0; n < hooks.Count; n++)
        {
            hooks[n](unit, () =>
            {
                if (Interlocked.Decrement(ref pending) == 0)
                {
                    then?.Invoke();
                }
            });
        }
    }
}
