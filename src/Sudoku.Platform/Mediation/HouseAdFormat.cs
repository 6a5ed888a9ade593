namespace Sudoku.Platform.Mediation;

/// <summary>The loading that every house format shares.</summary>
internal abstract class HouseAdFormat(string format, AdsSection options, Func<AdSupply> formatSupply) : IAdFormat
{
    public event Action<string, AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    // A placeholder leads nowhere and earns nothing.
    public event Action<string, AdInfo>? Clicked { add { } remove { } }

    public event Action<string, AdInfo>? RevenuePaid { add { } remove { } }

    /// <summary>The ids for which an ad is at hand.</summary>
    protected HashSet<string> Ready { get; } = [];

    /// <summary>House ads hold no auction, so nothing here is read.</summary>
    public void SetLocalExtraParameter(string id, string key, object value)
    {
    }

    public void Load(string id) => MainThread.Post(() =>
    {
        if (SupplyOf(id) == AdSupply.NoFill)
        {
            LoadFailed?.Invoke(id, new AdError(AdErrorCode.NoFill, $"No house ad is configured for {id}"));
            return;
        }

        Ready.Add(id);
        Loaded?.Invoke(id, InfoOf(id));
    });

    protected AdSupply SupplyOf(string id) => options.Units.TryGetValue(id, out var supply) ? supply : formatSupply();

    protected AdInfo InfoOf(string id) => new(id, format, AdInfo.OwnNetwork, NetworkPlacement: id, Revenue: 0);
}
