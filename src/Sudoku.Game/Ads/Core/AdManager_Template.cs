using System.Diagnostics.CodeAnalysis;
using Sudoku.Engine.Serialization;
using Sudoku.Game.Ads.Modules;
using Sudoku.Game.Ads.Modules.Bidding;
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Flow;
using Sudoku.Game.Services.Consent;
using Sudoku.Game.Services.Consent.Actions;
using Sudoku.Platform.Bidding;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Core;

/// <summary>
/// The ads framework's one lasting component: it starts the mediation and the ad modules, and carries every report of
/// the mediation to the main thread.
/// </summary>
public abstract partial class AdManager_Template : Component
{
    public const string prefsPathFromResources = "AdSettings";

    private static readonly Queue<Action> _executionQueue = [];
    private static AdManager? _instance;
    private static MediationConfiguration? mediationConfigForThisSession;

    private Action? finishInitCallback;

    /// <summary>The ads settings asset as <see cref="Initialize"/> received it.</summary>
    public SettingsAsset? Ad_Settings_Object { get; private set; }

    /// <summary>The module list asset as <see cref="Initialize"/> received it.</summary>
    public SettingsAsset? Ad_Modules_Object { get; private set; }

    /// <summary>The first ads settings that arrived; a later start keeps them.</summary>
    public AdSettings? adSettings { get; private set; }

    /// <summary>The first module list that arrived; a later start keeps it.</summary>
    public AdModulesSettings? adModuleSettings { get; private set; }

    /// <summary>Asks for the waits between interstitials to start over.</summary>
    public static event Action? AdTimersShouldReset;

    public static event Action? OnAppUnpaused;

    public static AdManager? i
    {
        get => _instance.OrNull() ?? (_instance = Stage.Find<AdManager>());
        set => _instance = value;
    }

    public static AdManager? instance
    {
        get => i;
        set => i = value;
    }

    /// <summary>Whether the mediation has reported a successful start.</summary>
    public static bool Initialized => mediationConfigForThisSession is { IsSuccessfullyInitialized: true };

    /// <summary>
    /// Whether this game shows no ads: rewards are then granted at once, and screens show no video symbol and keep no
    /// room for a banner. It is settled before the first screen is built.
    /// </summary>
    public static bool NoAds => i is { No_Ads_Profile: true };

    /// <summary>Whether a full-screen ad has the screen, in which case a change of focus is not the player's doing.</summary>
    public static bool MinimizedForAd { get; set; }

    public static bool USE_BIDDER => true;

    public static bool IsBidderSetUp { get; private set; }

    protected abstract bool No_Ads_Profile { get; }

    public static bool GetNoAds() => NoAds;

    public static void SendInfoToUser(string text) => i?.InfoToTheUser(text);

    public static void SendErrortoUser(AdManager.Ads_Error_Code code) => i?.SendErrorToUser(code);

    public static void FireTimersReset() => AdTimersShouldReset?.Invoke();

    /// <summary>Runs the action in the manager's next update. Any thread may call this.</summary>
    public static void Enqueue(Action action)
    {
        lock (_executionQueue)
        {
            _executionQueue.Enqueue(action);
        }
    }

    public static void Enqueue(IEnumerable<Wait> routine) => Enqueue(() => RunForGood(routine));

    /// <summary>Starts advertising, and calls back when the game need wait for it no longer.</summary>
    public void Initialize(AdSettings? settings, AdModulesSettings? modules, Action? callback)
    {
        (Ad_Settings_Object, Ad_Modules_Object) = (settings, modules);
        adSettings ??= settings;
        adModuleSettings ??= modules;
        if (adSettings is null || adModuleSettings is null)
        {
            Trace.LogError($"Ads: AdManager Cannot Initialize, It has No {(adSettings is null ? "" : "Module ")}Settings!");
            callback?.Invoke();
            return;
        }

        finishInitCallback = callback;
        var moduleSettings = adModuleSettings;
        AdModulesManager.GetAdUnitIDs(moduleSettings, ids => AfterGetingID(moduleSettings, ids), (AdManager)this);
    }

    /// <summary>Loads a settings asset in a later frame; the callback gets null when there is none.</summary>
    public void SettingsAssetLoader<[DynamicallyAccessedMembers(Json.Walked)] T>(string path, Action<T?> callback)
        where T : class
    {
        Resources.LoadAsync<T>(path, asset =>
        {
            try
            {
                callback(asset);
            }
            catch (Exception e)
            {
                Trace.LogError(
                    $"AdModuleManager Failed To load from {path} has Failed to Initialize: {e.Message}\n{e.StackTrace}");
            }
        });
    }

    /// <summary>Sets the header bidding up, once. After a failure the next call tries again.</summary>
    public virtual void BidderSetUp()
    {
        if (IsBidderSetUp)
        {
            return;
        }

        try
        {
            Trace.Log("Ads: Initializing header bidding");
            var bidding = PlatformServices.Bidding;
            bidding.Initialize(AdSettings_BidderExtras.Required.BidderAppID_Android);
            bidding.UseGeolocation = false;
            if (ZorvekCMPManager.IsEUUser && ZorvekCMPManager.IsCurrentResponseSet)
            {
                bidding.ConsentFlavor = BidderConsentFlavor.NotDefined;
                bidding.Consent =
                    ZorvekCMPManager.CurrentResponse.response == 1 ? BidderConsent.ExplicitYes : BidderConsent.ExplicitNo;
            }

            bidding.AdNetwork = BidderAdNetwork.Mediation;
            IsBidderSetUp = true;
        }
        catch (Exception e)
        {
            Trace.LogError($"Ads: Header bidding failed to start: {e.Message}");
        }
    }

    /// <summary>Runs a routine that outlives every scene.</summary>
    internal static void RunForGood(IEnumerable<Wait> routine) => i?.Run(routine);

    protected abstract void InfoToTheUser(string text);

    protected abstract void SendErrorToUser(AdManager.Ads_Error_Code code);

    protected override void OnWake()
    {
        Stage.Keep(Node);
        if (i is { } registered && registered != this)
        {
            Node.Destroy();
        }
        else
        {
            i = (AdManager)this;
        }
    }

    protected override void OnUpdate()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var action))
            {
                Checkpoint.Changed();
                action();
            }
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            Trace.Log("Ads: AppUnpause");
            OnAppUnpaused?.Invoke();
        }
    }

    private static void AssertSDKConfig()
    {
        const string Consequence = "The mediation failed to start on its side, so the player gets no ads";
        Trace.LogWarning(mediationConfigForThisSession switch
        {
            null => $"Ads: No mediation configuration was received\n{Consequence}",
            { IsSuccessfullyInitialized: false } => $"Ads: The mediation configuration reports a failure\n{Consequence}",
            var config => $"Ads: Mediation configuration\nCountry: {config.CountryCode}\nTest mode: {config.IsTestModeEnabled}",
        });
    }

    private void AfterGetingID(AdModulesSettings modules, List<string> ids)
    {
        CMP_Action_MediationCCPAConsent.CheckLimitedDataUse();
        if (DeviceContext.HasInternet)
        {
            ContinueInitialization(modules, ids, wasOffline: false);
        }
        else
        {
            Run(OfflineInitialization(modules, ids));
        }
    }

    private IEnumerable<Wait> OfflineInitialization(AdModulesSettings modules, List<string> ids)
    {
        ReportReady();

        // A connection that has only just come back often drops again.
        for (var sighting = 0; sighting < 3; sighting++)
        {
            yield return Wait.Until(() => DeviceContext.HasInternet);
            yield return Wait.Seconds(1);
        }

        ContinueInitialization(modules, ids, wasOffline: true);
    }

    private void ContinueInitialization(AdModulesSettings modules, List<string> ids, bool wasOffline)
    {
        PlatformServices.Mediation.Initialized += configuration => Enqueue(() =>
        {
            mediationConfigForThisSession = configuration;
            AfterMediationInit(modules, wasOffline);
        });
        PlatformServices.Mediation.Initialize([.. ids]);
    }

    private void AfterMediationInit(AdModulesSettings modules, bool wasOffline) =>
        AdModulesManager.InitializeModules(modules, FinishInitialization, (AdManager)this, wasOffline);

    private void FinishInitialization()
    {
        AssertSDKConfig();
        ReportReady();
    }

    private void ReportReady()
    {
        finishInitCallback?.Invoke();
        finishInitCallback = null;
    }
}
