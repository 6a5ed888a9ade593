namespace Sudoku.Game.Presentation.Languages;

/// <summary>The string-table rows that remote configuration delivers: a header member, and one member for each key.</summary>
public sealed class LocalizationRCData
{
    public const string RC_KEY = "LOCALIZATION";

    public Dictionary<string, string> ExtraKeysDic { get; private set; } = [];

    /// <summary>Takes the members of "localizationData" that are strings.</summary>
    public void SetDictionary(IEnumerable<KeyValuePair<string, object?>>? members) => ExtraKeysDic = (members ?? [])
        .Where(member => member.Value is string)
        .ToDictionary(member => member.Key, member => (string)member.Value!);
}
