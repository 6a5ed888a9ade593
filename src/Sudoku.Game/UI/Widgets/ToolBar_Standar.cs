/*
 * Translates the band's key into its label on start and again at each language change while
 * enabled; disabling removes the handler that enabling added.
 */
namespace Sudoku.Game.UI.Widgets;

/// <summary>Keeps the text of a screen's band in the selected language.</summary>
public sealed class ToolBar_Standar : Component
{
    public required Label Banda_Text { get; init; }
    public required string Banda_Key { get; set; }

    protected override void OnEnabled() => Localization.OnLanguageChange += Translate;

    protected override void OnStart() => Translate(Localization.SelectedLanguage);

    protected override void OnDisabled() => Localization.OnLanguageChange -= Translate;

    /// <summary>
    /// The argument only fits the event's signature. A new Banda_Key shows at the next call, not
    /// when it is set.
    /// </summary>
    private void Translate(LanguageId language) => Banda_Text.Text = Localization.Translate(Banda_Key);
}
