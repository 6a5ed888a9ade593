namespace Sudoku.Game.Presentation.Languages;

/// <summary>A named choice of fonts, one for each language that needs its own.</summary>
public sealed class fontformatWrapper
{
    public const string DefaultAlias = "default";

    public string formatAlias = DefaultAlias;
    public FontLanguage_Dictionary fonts = [];
}

/// <summary>Fonts by language.</summary>
public sealed class FontLanguage_Dictionary : SerializableDictionary<LanguageId, Font?>;

/// <summary>Font formats by alias, in a form that a record can save.</summary>
public sealed class SerializableDictionaryFormat : SerializableDictionary<string, fontformatWrapper>;
