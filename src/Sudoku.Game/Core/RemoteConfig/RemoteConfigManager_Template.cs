using Sudoku.Platform.Sdk;

namespace Sudoku.Game.Core.RemoteConfig;

/// <summary>Hands the defaults to the remote store, fetches and activates its values, and has every key read again.</summary>
public abstract partial class RemoteConfigManager_Template : Component
{
    /// <summary>Whether remote values are active. Nothing is reported, and nothing can be read by key, before that.</summary>
    public static volatile bool isServicesSdkInitialized;

    /// <summary>
    /// Whether the values that hold for the run are in place: the remote ones, or the compiled ones after a failure.
    /// </summary>
    public static volatile bool firstUpdate;

    private static readonly TimeSpan MinimumFetchInterval = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan CacheExpiration = TimeSpan.FromSeconds(5);

    private static Action? zorvekCallback;
    private static bool tried;

    private DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    /// <summary>Raised once, when the start-up has ended with or without remote values.</summary>
    public static event Action? FirstInit;

    /// <summary>Raised after each activation.</summary>
    public static event Action? OnUpdated;

    public static bool DependencyChecked { get; private set; }

    private static IRemoteStore Store => PlatformServices.RemoteStore;

    public static void DebugConfigInfo()
    {
        var info = Store.Info;
        string failure = info.Status == FetchStatus.Success ? "" : $" ({info.Failure})";
        Trace.Log(
            $"RC Info: \nLastFetch: {info.FetchTime:G} => {info.Status}{failure}\n"
            + $"NextFetch avalaible at: {info.ThrottledUntil:G}");
    }

    public void Initialize(Action? callback)
    {
        zorvekCallback = callback;
        Trace.Log("RemoteConfig INIT");
        DependencyChecked = false;
        OnUpdated += Reread;
        Run(AwaitEach(waitForInitServicesSdk()));
    }

    /// <summary>Reads every key from the store again.</summary>
    protected abstract void UpdateValues();

    /// <summary>The present value of every key.</summary>
    protected abstract Dictionary<string, object?> GetDefaults();

    protected override void OnDisabled() => OnUpdated -= Reread;

    /// <summary>Goes on after each task on the main thread, and loses no frame to one that is already done.</summary>
    private static IEnumerable<Wait> AwaitEach(IEnumerable<Task> steps)
    {
        foreach (var step in steps)
        {
            while (!step.IsCompleted)
            {
                yield return Wait.Frame;
            }
        }
    }

    private static void Finish()
    {
        firstUpdate = true;
        Interlocked.Exchange(ref FirstInit, null)?.Invoke();
        Interlocked.Exchange(ref zorvekCallback, null)?.Invoke();
    }

    private IEnumerable<Task> waitForInitServicesSdk()
    {
        var check = PlatformServices.Sdk.CheckAndFixDependenciesAsync();
        yield return check;
        Trace.Log("RemoteConfig CheckDependencies");
        dependencyStatus = ServicesSdk_Template.StatusOf(check);
        DependencyChecked = dependencyStatus == DependencyStatus.Available;
        if (!DependencyChecked)
        {
            Trace.LogError($"RemoteConfig: could not resolve all dependencies of the services SDK: {dependencyStatus}");
        }
        else if (!tried)
        {
            foreach (var step in InitializeServicesSdk())
            {
                yield return step;
            }
        }

        Finish();
    }

    // Only the fetch's outcome is looked at: whatever else fails, the defaults still serve.
    private IEnumerable<Task> InitializeServicesSdk()
    {
        Trace.Log("RemoteConfig init defaults");
        yield return Store.SetDefaultsAsync(GetDefaults());
        yield return Store.SetSettingsAsync(Store.Settings with { MinimumFetchInterval = MinimumFetchInterval });

        var fetch = Store.FetchAsync(CacheExpiration);
        Trace.Log("RemoteConfig configured! Updating...");
        tried = true;
        yield return fetch;
        if (!fetch.IsCompletedSuccessfully)
        {
            Trace.Log(fetch.IsCanceled ? "RemoteConfig update task cancelled!" : "RemoteConfig update task Faulted!");
            yield break;
        }

        yield return Store.ActivateAsync();
        isServicesSdkInitialized = true;
        OnUpdated?.Invoke();
        Trace.Log("RemoteConfig Updated");
    }

    private void Reread()
    {
        Trace.Log("RC: UpdateValues");
        firstUpdate = true;
        UpdateValues();
    }
}
