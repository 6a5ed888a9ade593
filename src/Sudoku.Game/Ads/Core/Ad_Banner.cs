/*
 * Drives one banner of the mediation and republishes its reports as banner events. Initialize in
 * the base class leads to SetUp, which reads the config, subscribes, and runs the creation hooks;
 * when these finish, CreateBanner makes the banner and its first load begins. Show works only
 * after a load has been handled, and Shown keeps Show and Hide from repeating themselves.
 */
using Sudoku.Game.Ads.Modules;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Core;

/// <summary>The unit of a banner. The mediation loads and refreshes it by itself, whether it is shown or not.</summary>
public sealed class Ad_Banner : Ad_Video
{
    private const float FixedWidth = 320;

    /// <summary>A banner has loaded at some time; a failed refresh leaves the last one standing.</summary>
    private bool fristLoad;

    /// <summary>
    /// Passes the base events on with the sender typed as Ad_Banner. Being subscribed first, these
    /// run before other listeners of the base events.
    /// </summary>
    public Ad_Banner()
    {
        OnLoaded += (_, info) => OnBannerLoaded?.Invoke(this, info);
        OnFailedToLoad += (_, error) => OnBannerFailedToLoaded?.Invoke(this, error);
        OnPaidEvent += (_, info) => OnBannerPaidEvent?.Invoke(this, info);
        OnClicked += (_, info) => OnBannerClickedEvent?.Invoke(this, info);
    }

    public event AdBannerHandler? OnBannerLoaded;
    public event AdBannerHandler_FailedToLoad? OnBannerFailedToLoaded;
    public event AdBannerHandler? OnBannerPaidEvent;
    public event AdBannerHandler? OnBannerClickedEvent;
    public event AdBannerHandler? OnBannerCollapse;
    public event AdBannerHandler? OnBannerExpanded;
    public event AdBannerHandler_Simple? OnBannerShowCalled;
    public event AdBannerHandler_Simple? OnBannerHideCalled;

    public BannerType BannerSize { get; private set; }

    public BannerPosition BannerPosition { get; private set; } = BannerPosition.BottomCenter;

    public Point CustomAdSize { get; private set; }

    /// <summary>
    /// Follows the calls to Show and Hide, not a report from the mediation.
    /// </summary>
    public bool Shown { get; private set; }

    /// <summary>
    /// A value outside the enum counts as full width too; the configured size plays no part.
    /// </summary>
    public float Banner_Width =>
        BannerPosition is BannerPosition.TopCenter or BannerPosition.BottomCenter || !Enum.IsDefined(BannerPosition)
            ? Screen.Width
            : FixedWidth;

    protected override bool IsFormatInitialized => AdModulesManager.ModulesContext.IsInitialized_Banner;

    private static IBannerAds Format => PlatformServices.Mediation.Banner;

    public override Ad_Type GetAdType() => Ad_Type.Banner;

    public override void Show()
    {
        if (GetNoAds() || Shown)
        {
            return;
        }

        // The request is dropped, not remembered, so the caller must ask again once a banner has
        // loaded.
        if (!fristLoad)
        {
            Trace.LogWarning("Ads: Se pidió mostrar el banner, pero no existe: puede que no se haya creado. Abortando");
            return;
        }

        Format.Show(ID);
        Shown = true;
        OnBannerShowCalled?.Invoke(this);
    }

    public void Hide()
    {
        // Ads being switched off is not checked, so a banner already on screen can still be taken
        // away.
        if (Shown)
        {
            Format.Hide(ID);
            Shown = false;
            OnBannerHideCalled?.Invoke(this);
        }
    }

    protected override bool GetLoaded() => fristLoad;

    protected override void LoadTheAd()
    {
        Trace.LogWarningFormat(
            "Ads: Banner AutoRefresh está deshabilitado. Comenta #FORCE_AUTOREFRESH en Ad_Banner y lee como funciona aquí\n"
            + "docs/ads.md");
        Trace.LogWarningFormat(
            "Ads: Banner_LoadAd y métodos derivados de carga de Banner no se deben llamar en Banner "
            + "si #FORCE_AUTOREFRESH está activo");
    }

    protected override void SetUp()
    {
        if (myConfig is AdConfig_Banner config)
        {
            BannerSize = config.BannerSize;
            BannerPosition = config.BannerPosition;
            CustomAdSize = config.CustomSize;
            Format.SetBackgroundColor(ID, config.BannerBackColor);
        }

        // Subscribing comes before creation, so that the first answer is not missed.
        ListenTo(Format);
        Format.Expanded += (id, info) => IfMine(id, () => OnBannerExpanded?.Invoke(this, info));
        Format.Collapsed += (id, info) => IfMine(id, () => OnBannerCollapse?.Invoke(this, info));
        // A hook that never calls back leaves the banner uncreated and the unit uninitialized.
        AdMediationExtraManager.CallBannerCreateExtras(this, CreateBanner);
    }

    protected override void HandleLoaded(AdInfo info)
    {
        LastMediationClassName = info.NetworkName;
        // Set before the base raises OnLoaded, so that a listener can call Show straight away.
        fristLoad = true;
        base.HandleLoaded(info);
    }

    protected override void HandleLoadFailed(AdError error)
    {
        // Failures without a connection are expected and not logged, but listeners hear of them
        // either way.
        if (DeviceContext.HasInternet)
        {
            Trace.LogError_NoReport($"Ads: Banner Failed To Load: {error.Message}");
        }

        base.HandleLoadFailed(error);
    }

    private void CreateBanner()
    {
        // Set before Create, because the answer clears it and may come quickly. Until then LoadAd
        // answers Loading, also to a load that was asked for before set-up ended.
        loading = true;
        Format.Create(ID, BannerPosition);
        Format.SetPlacement(ID, Placement);
        FinishedInitializing();
    }
}
