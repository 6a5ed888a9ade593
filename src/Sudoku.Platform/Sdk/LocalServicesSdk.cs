namespace Sudoku.Platform.Sdk;

/// <summary>The local services depend on nothing, so the check always passes.</summary>
public sealed class LocalServicesSdk : IServicesSdk
{
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);
}
