/*
 * Replaces the base's palette choice with colours set on the component, so neither the game mode
 * nor Force_Challenge has a say in them.
 */
using Sudoku.Game.Presentation.Themes;

namespace Sudoku.Game.UI.Buttons;

/// <summary>A round button with colours of its own, whatever the theme.</summary>
public sealed class ButtonsAnimator_Round_CustomGame : ButtonsAnimator_Round
{
    public Color MainColor { get; set; }
    public Color Back_FinalColor { get; set; }
    public Color Icon_FinalColor { get; set; }
    public Color Highlight_FinalColor { get; set; }
    public Color mText_FinalColor { get; set; }

    /// <summary>
    /// Leaves out the base's version, which would overwrite resting colours with the theme's; those
    /// read on enabling stay.
    /// </summary>
    protected override void OnThemeChanged(ThemeItem newTheme) => ColorSwitch();

    protected override Color Resolve_MainColor() => MainColor;

    protected override Color Resolve_Back_FinalColor() => Back_FinalColor;

    protected override Color Resolve_Icon_FinalColor() => Icon_FinalColor;

    protected override Color Resolve_Highlight_FinalColor() => Highlight_FinalColor;

    protected override Color Resolve_Text_FinalColor() => mText_FinalColor;
}
