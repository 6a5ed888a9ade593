/*
 * Once the banner module has reported and ads are allowed, Start binds the two units, listens to
 * them and asks both to load. Each load result updates the hi-tier flag or leaves it, and then
 * ResolveSelectedType turns that flag into SelectedType, unless the type is locked. Show acts on
 * the selection, while Hide acts on both units. Failed loads go to Reloads, which is built around
 * Load and so leads back to it. The state is static and lasts as long as the run.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Modules;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Policy.Banners;

/// <summary>Shows one of two banners: the hi-tier one for as long as it loads, and otherwise the normal one.</summary>
public static class SmartBannerAd
{
    private const int NormalCooldown = 30;

    private static readonly ReloadWaits<BannerType> Reloads = new(Load);

    // Start-up sets both or neither.
    private static Ad_Banner? NormalBanner;
    private static Ad_Banner? HiTierBanner;

    private static bool IsHiTier;
    /// <summary>
    /// While set, the selection stays as it is, whatever loads or fails. A hi-tier load clears it.
    /// </summary>
    private static bool Locked;

    public static event Action? OnHiTierLoaded;
    public static event Action<Ad_Banner>? OnShowCalled;
    public static event Action<Ad_Banner>? OnHideCalled;
    public static event Action<Ad_Banner, AdInfo>? OnPaidEvent;
    public static event Action<Ad_Banner, AdInfo>? OnBannerClicked;
    public static event Action<Ad_Banner, AdInfo>? OnCollapseBanner;
    public static event Action<Ad_Banner, AdInfo>? OnExpandBanner;
    public static event Action<BannerType>? OnStartedLoading;
    public static event Action<bool, BannerType>? OnStoppedLoading;

    /// <summary>Which of the two banners is meant.</summary>
    public enum BannerType
    {
        Normal = 0,
        HiTier = 1,
    }

    public static bool Initialized => NormalBanner is not null;

    public static BannerType SelectedType { get; private set; }

    /// <summary>
    /// Reading this resolves the selection again, so it can change SelectedType. Before start-up
    /// there is no unit, and the answer is false.
    /// </summary>
    public static bool isLoaded => UnitOf(ResolveSelectedType()) is { isLoaded: true };

    public static bool isShown => UnitOf(ResolveSelectedType()) is { Shown: true };

    public static void AttachToModule() => BannerModule.OnBannerModuleFinished += Initialize;

    /// <summary>Starts once the banner module has reported. While ads are switched off it keeps waiting.</summary>
    public static void Initialize() => AdWaits.After(
        [[Wait.Until(() => AdModulesManager.ModulesContext.IsInitialized_Banner && !AdManager_Template.NoAds)]], Start);

    /// <summary>Shows the selected banner, and answers whether there was one to show.</summary>
    public static bool Show()
    {
        // Takes the selection as last resolved. A unit that is missing or not yet loaded gives
        // false, and nothing is shown or queued for later.
        if (UnitOf(SelectedType) is not { isLoaded: true } unit)
        {
            return false;
        }

        unit.Show();
        return true;
    }

    public static void Hide()
    {
        // Hides both, because the selection may have moved on since the visible one was shown.
        HiTierBanner?.Hide();
        NormalBanner?.Hide();
    }

    public static void LoadNormalBanner() => Load(BannerType.Normal);

    public static void LoadHiTierBanner() => Load(BannerType.HiTier);

    public static void LockType() => Locked = true;

    public static void UnlockType() => Locked = false;

    /// <summary>
    /// The condition is tested every tenth of a second, without limit. If it already holds and
    /// there are no extra seconds, the callback runs before this method returns.
    /// </summary>
    public static void WaitUntilTrue(Func<bool> condition, Action callback, float? extraSeconds = null) =>
        AdWaits.After([AdWaits.Poll(condition), extraSeconds is { } seconds ? AdWaits.Delay(seconds) : []], callback);

    private static Ad_Banner? UnitOf(BannerType type) => type == BannerType.HiTier ? HiTierBanner : NormalBanner;

    private static void Start()
    {
        // If either unit is missing, neither is bound: Initialized stays false and Show keeps
        // answering false.
        if (SmartBannerAdConfig.GetNormalBanner is not { } normal || SmartBannerAdConfig.GetHiTierBanner is not { } hiTier)
        {
            return;
        }

        (NormalBanner, HiTierBanner) = (normal, hiTier);
        // The listeners go on before the first loads, so that no answer is missed.
        Listen(normal, BannerType.Normal);
        Listen(hiTier, BannerType.HiTier);
        LoadNormalBanner();
        LoadHiTierBanner();
    }

    private static void Listen(Ad_Banner unit, BannerType type)
    {
        unit.OnBannerLoaded += (_, _) => Loaded(type);
        unit.OnBannerFailedToLoaded += (_, _) => FailedToLoad(type);
        unit.OnBannerShowCalled += _ => OnShowCalled?.Invoke(unit);
        unit.OnBannerHideCalled += _ => OnHideCalled?.Invoke(unit);
        unit.OnBannerClickedEvent += (_, info) => OnBannerClicked?.Invoke(unit, info);
        unit.OnBannerPaidEvent += (_, info) => OnPaidEvent?.Invoke(unit, info);
        unit.OnBannerCollapse += (_, info) => OnCollapseBanner?.Invoke(unit, info);
        unit.OnBannerExpanded += (_, info) => OnExpandBanner?.Invoke(unit, info);
    }

    private static void Load(BannerType type)
    {
        // Reloads pass through here too, so switching the hi-tier off remotely also ends its
        // retries.
        if (type == BannerType.HiTier && !SmartBannerAdConfig.IsBannerHiTierActive)
        {
            return;
        }

        // Handles only the immediate answer of the call; a load that starts and then fails arrives
        // in FailedToLoad. A unit that is null matches no case.
        switch (UnitOf(type)?.LoadAd())
        {
            case LoadAdResponse.NotInitializedError or LoadAdResponse.Error:
                Reloads.WaitAndInternet(CooldownOf(type), type);
                break;
            case LoadAdResponse.Started:
                OnStartedLoading?.Invoke(type);
                break;
        }
    }

    private static int CooldownOf(BannerType type) =>
        type == BannerType.HiTier ? SmartBannerAdConfig.BannerHiTierCooldown : NormalCooldown;

    private static void Loaded(BannerType type)
    {
        if (type == BannerType.HiTier)
        {
            // The lock has to go first, or ResolveSelectedType would keep the old selection.
            UnlockType();
            IsHiTier = true;
            ResolveSelectedType();
            OnHiTierLoaded?.Invoke();
            // Swaps the banners only if the normal one is up, so a load by itself brings no banner
            // onto a screen that shows none.
            if (NormalBanner is { Shown: true })
            {
                NormalBanner.Hide();
                HiTierBanner?.Show();
            }
        }

        // A normal banner that loads while the hi-tier one is selected is not reported.
        if (ResolveSelectedType() == type)
        {
            OnStoppedLoading?.Invoke(true, type);
        }
    }

    private static void FailedToLoad(BannerType type)
    {
        // A hi-tier failure clears the flag; a normal failure leaves it as it was.
        IsHiTier &= type != BannerType.HiTier;
        // A remote cooldown of zero or less means no retry after a failed hi-tier load. The normal
        // banner has a fixed 30 and is retried each time.
        if (CooldownOf(type) > 0)
        {
            Reloads.WaitAndInternet(CooldownOf(type), type);
        }

        // Compared before the selection is resolved again: when a selected hi-tier banner fails,
        // its failure is still reported, and only then does the selection fall back to normal.
        if (SelectedType == type)
        {
            OnStoppedLoading?.Invoke(false, type);
        }

        ResolveSelectedType();
    }

    private static BannerType ResolveSelectedType() =>
        SelectedType = Locked ? SelectedType : IsHiTier ? BannerType.HiTier : BannerType.Normal;
}
