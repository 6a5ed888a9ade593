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
