using Sudoku.Game.Ads.Policy;

namespace Sudoku.Game.Core.Events;

/// <summary>The outcome of an interstitial check.</summary>
public sealed class GEvent_Ads_AdOnIntCheck : GEvent<GEvent_Ads_AdOnIntCheck>
{
    public string? Key;
    public AdManager.CheckStepParameters? Checks;
    public AdManager.CheckPointResult CheckPointResult;
    public bool? NoAdsStatus;
    public AdManager.CheckTimeResult? CheckTimeResult;
    public string? Status;
    public bool Check;
    public bool Shown;
}

/// <summary>The outcome of the ad on coming back to the game.</summary>
public sealed class GEvent_Ads_AppMaximizedAd : GEvent<GEvent_Ads_AppMaximizedAd>
{
    public string? Key;
    public bool Shown;
    public bool IsAppopen;
}

/// <summary>Something that happened on a reward panel.</summary>
public abstract class RewardPanelEvent<T> : GEvent<T>
    where T : RewardPanelEvent<T>
{
    public bool ThrowAnalytics;
    public string? origin;
    public int levelID;
    public int? RouletteID;
}

/// <summary>The player watched a rewarded ad to its end.</summary>
public sealed class GEvent_PlayerWatchedRewarded : RewardPanelEvent<GEvent_PlayerWatchedRewarded>;

/// <summary>The player was offered a rewarded ad.</summary>
public sealed class GEvent_RewardedOptionGaveToPlayer : RewardPanelEvent<GEvent_RewardedOptionGaveToPlayer>;

/// <summary>Tells advertising that the splash is over.</summary>
public sealed class GEvent_Ads_AfterSplash : GEvent<GEvent_Ads_AfterSplash>;

/// <summary>Tells advertising of a new scene.</summary>
public sealed class GEvent_Ads_SceneChanged : GEvent<GEvent_Ads_SceneChanged>
{
    public string? sceneName;
}

/// <summary>Asks for a routine to be run on behalf of an ad.</summary>
public sealed class GEvent_Ad_RoutineLoader : GEvent<GEvent_Ad_RoutineLoader>;

/// <summary>Asks for an action to be run later on behalf of an ad.</summary>
public sealed class GEvent_Ad_WaitFor : GEvent<GEvent_Ad_WaitFor>
{
    public bool nextFrame;
    public Action<DateTime>? act;
    public float time;
    public DateTime StartedAt;
}
