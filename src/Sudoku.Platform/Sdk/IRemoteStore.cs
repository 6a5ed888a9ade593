namespace Sudoku.Platform.Sdk;

/// <summary>
/// The store of remote values. Fetched values are visible once activated. Its tasks may complete on any thread.
/// </summary>
public interface IRemoteStore
{
    FetchSettings Settings { get; }

    FetchInfo Info { get; }

    IEnumerable<string> Keys { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object?> defaults);

    Task SetSettingsAsync(FetchSettings settings);

    Task FetchAsync(TimeSpan cacheExpiration);

    Task ActivateAsync();

    /// <summary>The activated value of a key, else its default, else an empty static value.</summary>
    RemoteValue GetValue(string key);
}

public readonly record struct FetchSettings(TimeSpan MinimumFetchInterval, TimeSpan FetchTimeout);

/// <summary>How the last fetch went.</summary>
public readonly record struct FetchInfo(DateTime FetchTime, FetchStatus Status, FetchFailure Failure, DateTime ThrottledUntil);

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

public enum FetchFailure
{
    None,
    Throttled,
    Error,
}
