namespace Sudoku.Game.Presentation.Languages;

/// <summary>What the two kinds of localized label do alike.</summary>
internal static class LabelTranslation
{
    /// <summary>Writes a key's text into a label. Without a text for it the label keeps what it shows.</summary>
    public static void Show(Label label, string key, LanguageId language, bool allCaps, string[] arguments)
    {
        language = Localization.Resolve(language);
        var text = Localization.Translate(key, language, arguments);
        if (text is not (Localization.LanguageMissing or Localization.KeyMissing))
        {
            label.Text = allCaps ? Localization.ToUpper(text) : text;
        }
        else if (key != "")
        {
            Log.Error(text == Localization.KeyMissing
                ? $"Localization Error: Key not found: {key}"
                : $"Localization Error: Language not found: {language}");
        }
    }
}
