namespace Sudoku.Game.Presentation.Languages;

/// <summary>The string-table rows that remote configuration delivers: a header member, and one member for each key.</summary>
public sealed class LocalizationRCData
{
    public const string RC_KEY = "LOCALIZATION";

    /// <summary>The one member of the key's object, which holds the rows.</summary>
    public const string DataKey = "localizationData";

    private LocRCDataSerDic extraKeysDic = [];

    public LocRCDataSerDic ExtraKeysDic => extraKeysDic;

    /// <summary>Takes the members of <see cref="DataKey"/> that are strings.</summary>
    public void SetDictionary(IEnumerable<KeyValuePair<string, object?>>? members) => extraKeysDic =
    [
        .. (members ?? []).Where(member => member.Value is string)
            .Select(member => KeyValuePair.Create(member.Key, (string)member.Value!)),
    ];

    /// <summary>Rows by key.</summary>
    public sealed class LocRCDataSerDic : SerializableDictionary<string, string>
    {
        public Dictionary<string, string> GetDic() => _dict;
    }
}
