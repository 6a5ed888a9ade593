/*
 * Writes the session's error count into a label. The start, an error, a continued game, a new
 * theme and a new language all lead to UpdateUI, which redraws everything from the session.
 */
using Sudoku.Game.Books.Board.Rules;
using Sudoku.Game.Classic;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Looks;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Books.Board.Widgets;

/// <summary>The error counter. It pulses when it changes, and is red while the next error would lose the level.</summary>
public sealed class ErrorUI(Label TopErrorNameText) : GC_Satelite
{
    /// <summary>
    /// False until the first draw, so that filling the label at the start does not pulse.
    /// </summary>
    private bool firstErrorUpdate;

    public static Color TopErrorPanel_OKColor => UIManager.TopErrorPanel_OKColor;
    public static Color TopErrorPanel_RedColor => UIManager.TopErrorPanel_RedColor;

    public void UpdateUI()
    {
        var (errors, lives) = (currentSession.Errors, currentSession.Difficulty.lives);
        bool limited = lives != 0 && !Profile.instance.Infinitetry;
        string text = PlayTexts.Errors(errors, lives);
        // Must run before the label is overwritten below, since the old text is what tells a
        // change.
        if (firstErrorUpdate && text != TopErrorNameText.Text)
        {
            PulseErrorText();
        }

        firstErrorUpdate = true;
        TopErrorNameText.Text = text;
        // With 3 lives the text turns red at 2 errors; with 1 life it is red from the start.
        TopErrorNameText.Color = limited && errors >= lives - 1 ? TopErrorPanel_RedColor : TopErrorPanel_OKColor;
    }

    public void PulseErrorText() => TopErrorNameText.Node.Require<Animator>().Play(PlayMotion.Pulse);

    protected override void Initialize(GEvent_GC_InitializeSatelites info) => UpdateUI();

    protected override void RegisterListeners()
    {
        Listeners.Add<GEvent_Sudoku2_Gameplay_ErrorHappened>(_ => UpdateUI());
        Listeners.Add<GameEvents.GEvent_Game_ContinueGame>(_ => UpdateUI());
        Listeners.AddTheme(_ => UpdateUI());
        // Subscribed outside Listeners, so UnRegisterListeners has to remove it; a named method
        // makes that possible.
        Localization.OnLanguageChange += OnLanguageChanged;
    }

    protected override void UnRegisterListeners() => Localization.OnLanguageChange -= OnLanguageChanged;

    private void OnLanguageChanged(LanguageId language) => UpdateUI();
}
