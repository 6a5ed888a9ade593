/*
 * Chooses between a normal unit, a hi-tier unit and an interstitial used during an ease-in period,
 * and turns their events into one set for callers. Initialize waits for both ad formats, then
 * Start fetches the units, subscribes to them and preloads. Loads go through Reload and failures
 * or closes schedule the next one through ReloadAfter. Every load, failure, reward and close
 * chooses SelectedType anew, while onScreen remembers the source whose ad is up. Once the ease-in
 * period is over, ResolveInstances moves everything to the rewarded units.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Modules;
using Sudoku.Game.Ads.Policy.Preloading;
using Sudoku.Platform.Mediation;
using Config = Sudoku.Game.Ads.Policy.Rewards.SmartRewardedVideoConfig;

namespace Sudoku.Game.Ads.Policy.Rewards;

/// <summary>
/// The one way in which the game loads and shows rewarded ads. It chooses among three sources and keeps them loaded.
/// A caller asks <see cref="isLoaded"/>, then calls <see cref="Show"/>, or <see cref="LoadAd"/> and waits for
/// <see cref="OnStoppedLoading"/>; it pays on <see cref="OnRewarded"/>.
/// </summary>
public static class SmartRewardedVideo
{
    /// <summary>
    /// Marks a load of the shared interstitial as made for rewards. MayLoad accepts this mark or an
    /// empty one, and leaves the unit alone under any other.
    /// </summary>
    public const string EASEIN_PRELOAD_ORIGIN = "SmartVideoRewarded";

    private static readonly ReloadWaits<RewardType> Reloads = new(Reload);

    private static Ad_Video_Rewarded? NormalRewarded;
    private static Ad_Video_Rewarded? HiTierRewarded;
    private static Ad_Video_Interstitial? EaseInRewarded;
    /// <summary>
    /// True from the moment the hi-tier unit loads until its ad pays, closes or fails.
    /// </summary>
    private static bool IsHiTier;
    private static bool Locked;
    /// <summary>
    /// Also says that the handover in ResolveInstances is still to come, and is cleared when that
    /// happens.
    /// </summary>
    private static bool SubbedToEaseIn;

    /// <summary>The source that <see cref="Show"/> started. The selection may move on while its ad is up.</summary>
    private static RewardType? onScreen;

    public static event Action? OnHiTierLoaded;

    public static event Action<RewardType>? OnStartedLoading;

    /// <summary>A load of the selected source has ended, with success or without.</summary>
    public static event Action<bool, RewardType>? OnStoppedLoading;

    /// <summary>Followed by <see cref="OnClosed"/>.</summary>
    public static event Action<RewardType>? OnFailedToShow;

    /// <summary>Followed by <see cref="OnClosed"/>.</summary>
    public static event Action<RewardType>? OnRewarded;

    public static event Action<RewardType>? OnClosed;

    /// <summary>The source of a rewarded ad. A new player may be eased in with interstitials.</summary>
    public enum RewardType
    {
        EaseIn = 0,
        Normal = 1,
        HiTier = 2,
    }

    public static bool Initialized { get; private set; }

    /// <summary>The source as it was last chosen, which <see cref="isLoaded"/> and every report of a unit do anew.</summary>
    public static RewardType SelectedType { get; private set; } = RewardType.Normal;

    public static bool IsEaseIn => Config.IsEasyIn;

    /// <summary>
    /// Reading this has a side effect: it updates SelectedType, which Show then uses as it stands.
    /// </summary>
    public static bool isLoaded => Initialized && UnitOf(ResolveSelectedType()) is { isLoaded: true };

    private static bool AreFormatsReady =>
        AdModulesManager.ModulesContext is { IsInitialized_Rewarded: true, IsInitialized_Interstitial: true };

    public static void AttachToModule() => RewardedsModule.OnRewardedModuleFinished += Initialize;

    public static void Initialize() => AdWaits.After([AdWaits.Poll(() => AreFormatsReady)], Start);

    /// <summary>
    /// Freezes the selection until UnlockType is called, a hi-tier ad loads or an ad closes.
    /// </summary>
    public static void LockType() => Locked = true;

    public static void UnlockType() => Locked = false;

    /// <summary>Loads the selected source. The hi-tier one is selected only when it has its ad already.</summary>
    public static void LoadAd()
    {
        if (SelectedType != RewardType.HiTier)
        {
            Reload(SelectedType);
        }
    }

    public static void LoadHiTierRewarded() => Reload(RewardType.HiTier);

    /// <summary>Shows the selected source's ad, and answers whether it had one.</summary>
    public static bool Show()
    {
        // May end the ease-in period first, but doesn't choose the source again. A caller should
        // therefore read isLoaded just before.
        ResolveInstances();
        if (!Initialized || UnitOf(SelectedType) is not { isLoaded: true } unit)
        {
            return false;
        }

        onScreen = SelectedType;
        if (SelectedType == RewardType.EaseIn)
        {
            // The unit also serves screen changes, whose closes must pay nothing.
            unit.OnClosed -= EaseInClosed;
            unit.OnClosed += EaseInClosed;
        }

        unit.Show();
        return true;
    }

    private static Ad_FullScreen? UnitOf(RewardType source) => source switch
    {
        RewardType.EaseIn => EaseInRewarded,
        RewardType.HiTier => HiTierRewarded,
        _ => NormalRewarded,
    };

    private static RewardType SourceOf(Ad_Video unit) =>
        unit == EaseInRewarded ? RewardType.EaseIn : unit == HiTierRewarded ? RewardType.HiTier : RewardType.Normal;

    /// <summary>Whether a caller is waiting on this source's ad.</summary>
    private static bool IsAwaited(RewardType source) => source == (onScreen ?? SelectedType);

    private static RewardType ResolveSelectedType() => SelectedType = CalculateCurrentType();

    /// <summary>
    /// With a hi-tier ad loaded during the ease-in period, the priority setting decides: on gives
    /// HiTier, off gives EaseIn. After the period the same ad gives HiTier either way.
    /// </summary>
    private static RewardType CalculateCurrentType() =>
        Locked ? SelectedType
        : IsHiTier && (Config.HiTierHasPriorityOverEaseIn || !IsEaseIn) ? RewardType.HiTier
        : IsEaseIn ? RewardType.EaseIn
        : RewardType.Normal;

    private static void Start()
    {
        EaseInRewarded = Config.GetEaseInInterstitialInstance;
        NormalRewarded = Config.GetNormalRewarded;
        HiTierRewarded = Config.GetHiTierRewarded;
        // Without the units it needs the class stays uninitialized, so isLoaded and Show answer
        // false and Reload does nothing. The interstitial is required only while the ease-in
        // period lasts.
        if (NormalRewarded is null || HiTierRewarded is null || (IsEaseIn && EaseInRewarded is null))
        {
            return;
        }

        Initialized = true;
        foreach (var unit in new[] { HiTierRewarded, NormalRewarded })
        {
            Listen(unit);
            unit.OnRewardedUserEarnedReward += EarnedReward;
            // The interstitial gets no such listener here, as Show adds its own for a single ad.
            unit.OnClosed += Closed;
        }

        SubbedToEaseIn = IsEaseIn;
        if (SubbedToEaseIn)
        {
            Listen(EaseInRewarded!);
        }

        if (Config.Preload && !AdManager_Template.NoAds)
        {
            // A hi-tier ad that would not be chosen during the ease-in period isn't preloaded now;
            // ResolveInstances loads it at the handover.
            if (Config.HiTierHasPriorityOverEaseIn || !IsEaseIn)
            {
                Preload(RewardType.HiTier);
            }

            Preload(IsEaseIn ? RewardType.EaseIn : RewardType.Normal);
        }
    }

    private static void Listen(Ad_FullScreen unit)
    {
        unit.OnLoaded += Loaded;
        unit.OnFailedToLoad += FailedToLoad;
        unit.OnFailedToShow += FailedToShow;
    }

    private static void Preload(RewardType source)
    {
        // The ease-in unit is shared, so its own preloader gets a head start.
        var shared = source == RewardType.EaseIn;
        var ready = AdWaits.Poll(() =>
            DeviceContext.HasInternet && UnitOf(source)!.Initialized && (!shared || AdPreloaderBase.CanPreloadsBeStarted));
        AdWaits.After([ready, shared ? AdWaits.Delay(1) : [], AdWaits.WhileNoAds()], () => Reload(source));
    }

    /// <summary>Hands over to the rewarded units once the ease-in period has ended.</summary>
    private static void ResolveInstances()
    {
        if (!SubbedToEaseIn || IsEaseIn || EaseInRewarded is not { } unit)
        {
            return;
        }

        // Must be cleared before the calls below, because Reload calls this method again and would
        // otherwise recurse without end.
        SubbedToEaseIn = false;
        if (!Config.HiTierHasPriorityOverEaseIn)
        {
            Reload(RewardType.HiTier);
        }

        Reload(RewardType.Normal);
        UnSubFromEaseIn(unit);
    }

    private static void UnSubFromEaseIn(Ad_FullScreen unit)
    {
        unit.OnLoaded -= Loaded;
        unit.OnFailedToLoad -= FailedToLoad;
        unit.OnFailedToShow -= FailedToShow;
        unit.OnClosed -= EaseInClosed;
    }

    private static void Reload(RewardType source)
    {
        ResolveInstances();
        if (!Initialized || UnitOf(source) is not { } unit || !MayLoad(source, unit))
        {
            return;
        }

        // Any other answer needs no action: no load was begun and no retry is planned.
        switch (unit.LoadAd())
        {
            case LoadAdResponse.Started:
                OnStartedLoading?.Invoke(source);
                if (source == RewardType.EaseIn)
                {
                    // With a period of 3 and none seen, 0 < 2 holds and the mark is set. With 2
                    // seen, 2 < 2 fails, so the last ease-in load leaves the mark empty.
                    var moreToCome = Config.AmountOfRewardedsSeen < Config.EaseInPeriodRewardedAmount - 1;
                    unit.PreloadOrigin = moreToCome ? EASEIN_PRELOAD_ORIGIN : "";
                }

                break;
            case LoadAdResponse.NotInitializedError or LoadAdResponse.Error:
                ReloadAfter(Config.CooldownsOf(source).AfterFailure, source);
                break;
        }
    }

    private static bool MayLoad(RewardType source, Ad_Video unit) => source switch
    {
        RewardType.HiTier => Config.RewardedHiTierActive,
        RewardType.EaseIn => unit.PreloadOrigin is "" or EASEIN_PRELOAD_ORIGIN,
        _ => true,
    };

    private static void ReloadAfter(int seconds, RewardType source)
    {
        // A cooldown of 0 or less switches the retry off, and the interstitial isn't retried once
        // the ease-in period has ended.
        if (seconds > 0 && (source != RewardType.EaseIn || IsEaseIn))
        {
            Reloads.WaitAndInternet(seconds, source);
        }
    }

    private static void Loaded(Ad_Video unit, AdInfo info)
    {
        ResolveInstances();
        var source = SourceOf(unit);
        if (source == RewardType.HiTier)
        {
            // A lock would keep the earlier selection, so it is lifted before the new ad is
            // considered. OnHiTierLoaded is raised only after the choice, so its listeners see the
            // new SelectedType.
            UnlockType();
            IsHiTier = true;
            ResolveSelectedType();
            OnHiTierLoaded?.Invoke();
        }

        // Only the selected source is reported: a normal ad that loads while HiTier is selected
        // raises nothing.
        if (ResolveSelectedType() == source)
        {
            OnStoppedLoading?.Invoke(true, source);
        }
    }

    private static void FailedToLoad(Ad_Video unit, AdError error)
    {
        var source = Failed(unit);
        // Compared before the source is chosen again. Otherwise the selection could move off the
        // failed source, and a waiting caller would never hear of the failure.
        if (SelectedType == source)
        {
            OnStoppedLoading?.Invoke(false, source);
        }

        ResolveSelectedType();
    }

    private static void FailedToShow(Ad_Video unit, AdError error, AdInfo info)
    {
        // Without this, a later close of the shared interstitial at a screen change would pay a
        // reward.
        EaseInRewarded?.OnClosed -= EaseInClosed;
        var source = Failed(unit);
        if (IsAwaited(source))
        {
            onScreen = null;
            OnFailedToShow?.Invoke(source);
            OnClosed?.Invoke(source);
        }

        ResolveSelectedType();
    }

    private static RewardType Failed(Ad_Video unit)
    {
        ResolveInstances();
        var source = SourceOf(unit);
        UseUp(source);
        ReloadAfter(Config.CooldownsOf(source).AfterFailure, source);
        return source;
    }

    /// <summary>
    /// Clears the flag for the hi-tier source and leaves it as it was for the other two.
    /// </summary>
    private static void UseUp(RewardType source) => IsHiTier &= source != RewardType.HiTier;

    private static void EarnedReward(Ad_Video unit, AdReward reward, AdInfo info)
    {
        ResolveInstances();
        Pay(SourceOf(unit));
        // Checked a second time because the reward just counted may have ended the ease-in period.
        ResolveInstances();
    }

    private static void Pay(RewardType source)
    {
        // Settled first, since the steps below may move the selection to another source. The count
        // goes up even when nobody is waiting for this ad.
        var awaited = IsAwaited(source);
        Config.AmountOfRewardedsSeen++;
        UseUp(source);
        ResolveSelectedType();
        if (awaited)
        {
            OnRewarded?.Invoke(source);
        }
    }

    // An interstitial reports no reward, so its close pays.
    private static void EaseInClosed(Ad_Video unit, AdInfo info)
    {
        // Removed before paying, so one call of Show pays at most once.
        EaseInRewarded?.OnClosed -= EaseInClosed;
        Pay(RewardType.EaseIn);
        Closed(unit, info);
    }

    private static void Closed(Ad_Video unit, AdInfo info)
    {
        var source = SourceOf(unit);
        onScreen = null;
        ReloadAfter(Config.CooldownsOf(source).AfterClose, source);
        OnClosed?.Invoke(source);
        // Needed for an ad closed before it paid: Pay never ran, yet the hi-tier ad is gone and
        // must not stay selected.
        UseUp(source);
        UnlockType();
        ResolveSelectedType();
        ResolveInstances();
    }
}
