namespace Sudoku.Game.Presentation.Languages;

/// <summary>A label that shows the text of a key, and translates it again when it is enabled or the language changes.</summary>
public class LocalizationText : Label
{
    /// <summary>What the placeholders show until code has given real arguments.</summary>
    private static readonly string[] StandIns = ["arg1", "arg2", "arg3"];

    private string[] oldArguments = [];

    /// <summary>Raised with the shown text each time the label has been laid out afresh.</summary>
    public event Action<string>? OnTranslated;

    /// <summary>Takes effect at the next translation. With no key, the label keeps whatever text it is given.</summary>
    public string Key { get; set; } = "";

    public bool UseDefaultFont { get; set; }

    /// <summary>Lets the language choose the font.</summary>
    public bool UseAutoFont { get; set; } = true;

    public string Format_alias { get; set; } = fontformatWrapper.DefaultAlias;

    public bool ForceAllCaps { get; set; }

    /// <summary>Shows a key with its arguments from now on, in whichever language is selected.</summary>
    public void Show(string key, params string[] arguments)
    {
        (Key, oldArguments) = (key, arguments);
        if (Localization.Initilized)
        {
            Translate(LanguageId.Unknown, arguments);
        }
    }

    /// <summary>Translates with the arguments that code gave last.</summary>
    public void Translate(LanguageId toLanguage) => Translate(toLanguage, StandIns);

    public void Translate(LanguageId toLanguage, params string[] arguments)
    {
        var keepsEarlier = arguments.FirstOrDefault() == StandIns[0] && oldArguments is [var first, ..] && first != StandIns[0];
        oldArguments = keepsEarlier ? oldArguments : arguments;
        Write(toLanguage, oldArguments);
    }

    /// <summary>Takes another key, if the table has it, and translates without arguments.</summary>
    public void Translate(string key, LanguageId toLanguage)
    {
        Key = Localization.KeyExists(key) ? key : Key;
        Write(toLanguage, []);
    }

    public void CopyFromText(dataInternalText t) =>
        (Style, Text, Color, Material, TakesPointer) = (t.Style, t.Text, t.Color, t.Material, t.TakesPointer);

    /// <summary>Called after <see cref="OnTranslated"/>, with the same text.</summary>
    protected virtual void Translated(string text)
    {
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Localization.Follow(Translate);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Localization.OnLanguageChange -= Translate;
    }

    protected override void OnRebuilt()
    {
        var shown = Shown(Text);
        OnTranslated?.Invoke(shown);
        Translated(shown);
    }

    private void Write(LanguageId language, string[] arguments)
    {
        if (UseAutoFont)
        {
            Font = (UseDefaultFont ? Localization.Get_Font_Default() : Localization.Get_Font_Auto(Format_alias)) ?? Font;
        }

        LabelTranslation.Show(this, Key, language, ForceAllCaps, arguments);
    }
}
