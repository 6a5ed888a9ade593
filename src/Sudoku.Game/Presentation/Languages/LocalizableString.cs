namespace Sudoku.Game.Presentation.Languages;

/// <summary>A text that is either plain or a key of the string table. A string in angle brackets converts to a key.</summary>
public readonly record struct LocalizableString(string? value, bool translatable)
{
    public static implicit operator LocalizableString(string? text) =>
        new(text, text is not null && text.Contains('<') && text.Contains('>'));

    public static implicit operator string(LocalizableString text) => text.GetString();

    /// <summary>The translation, or the value as it stands when it is no key of the table.</summary>
    public string GetString() => translatable ? Localization.TranslateNoError(value ?? "") : value ?? "";

    public bool Equals(string? text) => value == text;

    public override string ToString() => GetString();
}
