namespace Sudoku.Game.Presentation.Languages;

/// <summary>Keeps the plain label of its node translated. It leaves the font alone and takes no arguments.</summary>
public sealed class LocalizationText_Rich : Component
{
    public string Key { get; set; } = "";

    public bool ForceAllCaps { get; set; }

    public string text => Label.Text;

    private Label Label => field ??= Node.Get<Label>() ?? throw new InvalidOperationException($"{Node.Name} has no label.");

    public void Translate(LanguageId toLanguage) => LabelTranslation.Show(Label, Key, toLanguage, ForceAllCaps, []);

    /// <summary>Shows another key from now on, if the table has it.</summary>
    public void Translate(string key, LanguageId toLanguage)
    {
        Key = Localization.KeyExists(key) ? key : Key;
        Translate(toLanguage);
    }

    protected override void OnEnabled() => Localization.Follow(Translate);

    protected override void OnDisabled() => Localization.OnLanguageChange -= Translate;
}
