using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Core;

/// <summary>
/// One ad unit of any format. It picks its own id's reports out of the mediation's and raises them on the main thread.
/// </summary>
public abstract class Ad_Video
{
    private GetNoAds_Handler? GetNoAds_Action;
    private Action<Action>? changeThreadAction;
    private bool loadAfterInit;

    // For code that treats several formats alike. Each format publishes them under names and types of its own.
    internal event Action<Ad_Video, AdInfo>? OnLoaded;
    internal event Action<Ad_Video, AdError>? OnFailedToLoad;
    internal event Action<Ad_Video, AdInfo>? OnClicked;
    internal event Action<Ad_Video, AdInfo>? OnPaidEvent;

    public AdConfig? myConfig { get; private set; }

    public string ID => myConfig?.Real_AdUnitID ?? "";

    public string Alias => myConfig?.Alias ?? "";

    public bool NoAdsDependant => myConfig?.NoAdsDependant ?? false;

    /// <summary>Whether the unit has an id, its own set-up is over, and the mediation and its format have started.</summary>
    public bool Initialized => ID.Length > 0 && firstInit && IsFormatInitialized;

    public bool isLoaded => Initialized && GetLoaded();

    /// <summary>Whether a load awaits its answer. There is no time-out.</summary>
    public bool loading { get; protected set; }

    public virtual bool showing { get; protected set; }

    /// <summary>The network of the last ad that loaded or closed.</summary>
    public string LastMediationClassName { get; protected set; } = "";

    /// <summary>Failures in a row, counted by the preloaders.</summary>
    public int FailedPreloads { get; set; }

    /// <summary>The tag of whoever keeps this unit loaded; empty when nobody does.</summary>
    public string PreloadOrigin { get; set; } = "";

    protected abstract bool IsFormatInitialized { get; }

    protected string Placement => myConfig?.Placement ?? "";

    /// <summary>Whether the pending load shows its ad when it succeeds.</summary>
    protected bool playAfter_loaded { get; set; }

    private bool firstInit { get; set; }

    public abstract Ad_Type GetAdType();

    public AdConfig? GetAdConfig() => myConfig;

    /// <param name="config">The unit's record.</param>
    /// <param name="getNoAds">Tells whether the player's ads are switched off.</param>
    /// <param name="changeThread">Runs an action on the main thread.</param>
    public void Initialize(AdConfig config, GetNoAds_Handler? getNoAds, Action<Action>? changeThread)
    {
        myConfig = config;
        GetNoAds_Action = getNoAds;
        changeThreadAction = changeThread;
        SetUp();
    }

    /// <summary>Starts a load unless there is a reason not to, and answers with that reason.</summary>
    public LoadAdResponse LoadAd(bool playAfterLoad = false)
    {
        if (loading)
        {
            return LoadAdResponse.Loading;
        }

        if (isLoaded)
        {
            return LoadAdResponse.Loaded;
        }

        if (!DeviceContext.HasInternet)
        {
            return LoadAdResponse.NoInternet;
        }

        if (GetNoAds())
        {
            return LoadAdResponse.NoAds;
        }

        if (!Initialized)
        {
            loadAfterInit = true;
            return LoadAdResponse.NotInitializedError;
        }

        if (showing)
        {
            return LoadAdResponse.Showing;
        }

        playAfter_loaded = playAfterLoad;
        LoadTheAd();
        return LoadAdResponse.Started;
    }

    public abstract void Show();

    protected abstract bool GetLoaded();

    protected abstract void LoadTheAd();

    /// <summary>Subscribes to the mediation, and sees to it that <see cref="FinishedInitializing"/> is called.</summary>
    protected abstract void SetUp();

    protected bool GetNoAds() => NoAdsDependant && GetNoAds_Action?.Invoke() == true;

    /// <summary>Ends the set-up, and makes up for a load that was asked for too early.</summary>
    protected void FinishedInitializing()
    {
        firstInit = true;
        OnMainThread(() =>
        {
            if (loadAfterInit)
            {
                LoadAd();
            }
        });
    }

    protected void ListenTo(IAdFormat format)
    {
        format.Loaded += (id, info) => LoadAnswered(id, () => HandleLoaded(info));
        format.LoadFailed += (id, error) => LoadAnswered(id, () => HandleLoadFailed(error));
        format.Clicked += (id, info) => IfMine(id, () => OnClicked?.Invoke(this, info));
        format.RevenuePaid += (id, info) => IfMine(id, () => OnPaidEvent?.Invoke(this, info));
    }

    protected virtual void HandleLoaded(AdInfo info) => OnLoaded?.Invoke(this, info);

    protected virtual void HandleLoadFailed(AdError error) => OnFailedToLoad?.Invoke(this, error);

    /// <summary>Handles a report on the main thread, provided that it is about this unit.</summary>
    protected void IfMine(string id, Action handle)
    {
        if (id == ID)
        {
            OnMainThread(handle);
        }
    }

    protected void OnMainThread(Action action)
    {
        if (changeThreadAction is null)
        {
            action();
        }
        else
        {
            changeThreadAction(action);
        }
    }

    private void LoadAnswered(string id, Action handle)
    {
        if (id == ID)
        {
            loading = false;
            OnMainThread(handle);
        }
    }
}
