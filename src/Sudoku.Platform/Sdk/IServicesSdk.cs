namespace Sudoku.Platform.Sdk;

/// <summary>The check that must pass before remote values, crash reports or analytics are used.</summary>
public interface IServicesSdk
{
    /// <summary>The task may complete on any thread.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableMissing,
    UnavailableOther,
}

/// <summary>The local services depend on nothing, so the check always passes.</summary>
public sealed class LocalServicesSdk : IServicesSdk
{
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);
}
