namespace Sudoku.Game.Presentation.Languages;

/// <summary>A named choice of fonts, one for each language that needs its own.</summary>
public sealed class fontformatWrapper
{
    public const string DefaultAlias = "default";

    public string formatAlias = DefaultAlias;
    public Dictionary<LanguageId, Font?> fonts = [];
}

/// <summary>Font formats by alias, in a form that a record can save.</summary>
public sealed class SerializableDictionaryFormat : SerializableDictionary<string, fontformatWrapper>;
