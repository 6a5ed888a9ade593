using Sudoku.Platform.Sdk;

namespace Sudoku.Game.Core.RemoteConfig;

/// <summary>Holds back whatever needs the services SDK until its dependency check has passed.</summary>
public class ServicesSdk_Template : SingletonPersistant<ServicesSdk_Template>
{
    /// <summary>Raised after every check, whatever it found.</summary>
    public static event Action<DependencyStatus>? OnDependenciesChecked;

    public static event Action? OnDependenciesValid;

    public static bool DependenciesValid { get; private set; }

    /// <summary>Runs an action now if the check has passed, else a frame after it does; never, if it fails.</summary>
    public static void DoServicesSdkAction(Action? act)
    {
        if (DependenciesValid)
        {
            act?.Invoke();
        }
        else if (instance is { } gate)
        {
            gate.WaitDependencies(act);
        }
        else
        {
            Trace.LogError("Services SDK: an action was attempted with unresolved dependencies and no instance of the gate");
        }
    }

    /// <summary>Starts the check; the callback runs on the main thread when it has ended.</summary>
    public virtual void Initialize(Action? callback)
    {
        DependenciesValid = false;
        Run(CheckDependencies(callback));
    }

    public void WaitDependencies(Action? act) => Run(_waitDependencies(act));

    /// <summary>What a finished check says; one that faulted counts as failed.</summary>
    internal static DependencyStatus StatusOf(Task<DependencyStatus> check) =>
        check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;

    private static IEnumerable<Wait> CheckDependencies(Action? callback)
    {
        var check = PlatformServices.Sdk.CheckAndFixDependenciesAsync();
        while (!check.IsCompleted)
        {
            yield return Wait.Frame;
        }

        var status = StatusOf(check);
        DependenciesValid = status == DependencyStatus.Available;
        if (!DependenciesValid)
        {
            Log.Error($"Services SDK: could not resolve all dependencies: {status}");
        }

        OnDependenciesChecked?.Invoke(status);
        if (DependenciesValid)
        {
            OnDependenciesValid?.Invoke();
        }

        callback?.Invoke();
    }

    private static IEnumerable<Wait> _waitDependencies(Action? act)
    {
        yield return Wait.Until(() => DependenciesValid);
        yield return Wait.Frame;
        act?.Invoke();
    }
}
