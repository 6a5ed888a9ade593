/*
 * Plays the remote store from a section of the configuration, in the steps of a real one.
 * FetchAsync turns the section into texts, ActivateAsync makes them the visible values, and
 * GetValue looks there before it turns to the defaults. Until the activation, a fetch changes only
 * Info.
 */
using System.Globalization;
using System.Text.Json;

namespace Sudoku.Platform.Sdk;

/// <summary>Fetches from the <c>remote</c> section of the configuration, at once and with no network.</summary>
public class LocalRemoteStore(RemoteSection section) : IRemoteStore
{
    private Dictionary<string, string> defaultValues = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public FetchSettings Settings { get; private set; }

    public FetchInfo Info { get; private set; }

    public IEnumerable<string> Keys => defaultValues.Keys.Union(active.Keys);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object?> defaults)
    {
        defaultValues = defaults.ToDictionary(p => p.Key, p => Convert.ToString(p.Value, CultureInfo.InvariantCulture) ?? "");
        return Task.CompletedTask;
    }

    public Task SetSettingsAsync(FetchSettings settings)
    {
        Settings = settings;
        return Task.CompletedTask;
    }

    public virtual Task FetchAsync(TimeSpan cacheExpiration)
    {
        // A JSON string loses its quotes and anything else keeps its raw JSON, so "7" and 7 both
        // become the text 7.
        fetched = section.ToDictionary(
            p => p.Key, p => p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText());
        Info = new(Clock.Now, FetchStatus.Success, FetchFailure.None, ThrottledUntil: Clock.Now);
        return Task.CompletedTask;
    }

    public Task ActivateAsync()
    {
        // Sharing the dictionary is enough, since a fetch builds a new one and leaves the active
        // one as it was.
        active = fetched;
        return Task.CompletedTask;
    }

    public RemoteValue GetValue(string key)
    {
        if (active.TryGetValue(key, out string? text))
        {
            return new(text, ValueSource.Remote);
        }

        return defaultValues.TryGetValue(key, out text) ? new(text, ValueSource.Default) : new("", ValueSource.Static);
    }
}
