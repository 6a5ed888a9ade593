/*
 * Runs the rewarded unit on the shared full-screen base. Show presents a loaded ad or asks for a
 * load that plays it afterwards; LoadTheAd and the two load handlers bracket that load with
 * started and stopped events. The reward has an event of its own, fed directly from the format,
 * and the network name of the last loaded or closed ad is kept for the log messages.
 */
using Sudoku.Game.Ads.Modules;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Core;

/// <summary>The unit of an ad that the player watches for a reward.</summary>
public sealed class Ad_Video_Rewarded : Ad_FullScreen
{
    public Ad_Video_Rewarded()
    {
        OnLoaded += (_, info) => OnRewardedLoaded?.Invoke(this, info);
        OnFailedToLoad += (_, error) => OnRewardedFailedToLoad?.Invoke(this, error);
        OnOpening += (_, info) => OnRewardedOpening?.Invoke(this, info);
        OnFailedToShow += (_, error, info) => OnRewardedFailedToShow?.Invoke(this, error, info);
        OnClosed += (_, info) => OnRewardedClosed?.Invoke(this, info);
        OnPaidEvent += (_, info) => OnRewardedPaidEvent?.Invoke(this, info);
        OnClicked += (_, info) => OnRewardedClicked?.Invoke(this, info);
    }

    public event AdRewardedHandler? OnRewardedLoaded;
    public event AdRewardedHandler_FailedToLoad? OnRewardedFailedToLoad;
    public event AdRewardedHandler? OnRewardedOpening;
    public event AdRewardedHandler_FailedToShow? OnRewardedFailedToShow;
    public event AdRewardedHandler? OnRewardedClosed;
    public event AdRewardedHandler? OnRewardedPaidEvent;
    public event AdRewardedHandler? OnRewardedClicked;
    public event AdRewardedHandler_Simple? OnRewardedStartedLoading;

    /// <summary>Follows the event that tells how the load went.</summary>
    public event AdRewardedHandler_Simple? OnRewardedStoppedLoading;
    public event AdRewardedHandler_EarnedReward? OnRewardedUserEarnedReward;

    public AdInfo DebugAdInfo => MadeUpInfo("REWARDED");

    protected override IFullScreenAds Format => PlatformServices.Mediation.Rewarded;

    protected override bool IsFormatInitialized => AdModulesManager.ModulesContext.IsInitialized_Rewarded;

    /// <summary>
    /// Starts with a space because it is appended straight to an error message: after an ad from a
    /// network named Foo it gives " with mediation: Foo", and before a name is stored it gives
    /// nothing. The name comes from the last load or close, not from the error.
    /// </summary>
    private string WithMediation => LastMediationClassName.Length > 0 ? $" with mediation: {LastMediationClassName}" : "";

    public override Ad_Type GetAdType() => Ad_Type.Rewarded;

    /// <summary>Shows the ad that is ready; without one it starts a load that shows its ad.</summary>
    public override void Show()
    {
        if (!isLoaded)
        {
            LoadAd(playAfterLoad: true);
            return;
        }

        Trace.Log("Ads: Visualizando Rewarded...");
        // Set before Present, so a report that comes back during the call already finds the unit
        // showing.
        showing = true;
        Present();
    }

    protected override void SetUp()
    {
        ListenToFormat();
        // The reward is reported apart from the close, so code that grants something must listen
        // to OnRewardedUserEarnedReward; OnRewardedClosed does not tell whether a reward was
        // earned.
        Format.RewardReceived += (id, reward, info) => IfMine(id, () => OnRewardedUserEarnedReward?.Invoke(this, reward, info));
        AdMediationExtraManager.CallRewardedCreateExtras(this, FinishedInitializing);
    }

    protected override void LoadTheAd()
    {
        OnMainThread(() => OnRewardedStartedLoading?.Invoke(this));
        Trace.Log("Ads: Cargando Rewarded...");
        base.LoadTheAd();
    }

    protected override void HandleLoaded(AdInfo info)
    {
        // Stored before the base call, so that code run by the load event reads the network of
        // this ad and not of the one before.
        LastMediationClassName = info.NetworkName;
        base.HandleLoaded(info);
        OnRewardedStoppedLoading?.Invoke(this);
    }

    protected override void HandleLoadFailed(AdError error)
    {
        if (!DeviceContext.HasInternet)
        {
            Trace.Log($"Ads: Rewarded Failed To Load: {error.Message}{WithMediation}");
        }

        base.HandleLoadFailed(error);
        OnRewardedStoppedLoading?.Invoke(this);
    }

    protected override void HandleDisplayFailed(AdError error, AdInfo info)
    {
        if (!DeviceContext.HasInternet)
        {
            Trace.LogError($"Ads: Rewarded Failed To Show: {error.Message}{WithMediation}");
        }

        base.HandleDisplayFailed(error, info);
    }

    protected override void HandleClosed(AdInfo info)
    {
        LastMediationClassName = info.NetworkName;
        base.HandleClosed(info);
    }
}
