namespace Sudoku.Platform.Mediation;

/// <summary>What all formats have in common. The events serve every unit of the format, and name the unit's id first.</summary>
public interface IAdFormat
{
    event Action<string, AdInfo>? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action<string, AdInfo>? Clicked;

    event Action<string, AdInfo>? RevenuePaid;

    /// <summary>Hands a value, such as a bid, to the auctions of a unit's later loads.</summary>
    void SetLocalExtraParameter(string id, string key, object value);
}
