/*
 * Supplies PressTint with the colour that the background moves to: the final colour, or the
 * resting one in reverse. The resting colour is cached on enabling and on a theme change, while
 * the final one is looked up whenever Targets is called. While enabled, it also answers clicks on
 * a disabled button with a sound.
 */
using Sudoku.Game.Presentation.Sound;
using Sudoku.Game.Presentation.Themes;

namespace Sudoku.Game.UI.Buttons;

/// <summary>Blends a key's background between two colours of the game screen's theme.</summary>
public sealed class ButtonsAnimator : PressTint
{
    private Color initialColor;

    public ButtonsAnimator() => time = 0.25f;

    public required Image BackImage { get; set; }
    public string initialColor_key { get; set; } = ThemeColors.Background_Color;
    public string finalColor_key { get; set; } = ThemeColors.ButtonsNumber_Final_Anim_Color;

    /// <summary>The alias played when the button is clicked while it is not interactable.</summary>
    public string disabledSound { get; set; } = "";

    protected override void OnEnabled()
    {
        base.OnEnabled();
        initialColor = ColorOf(initialColor_key);
        ButtonInstance.OnClick_Disabled += SoundDisabled;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Pairs with OnEnabled; otherwise each new enabling would add another handler and repeat
        // the sound.
        ButtonInstance.OnClick_Disabled -= SoundDisabled;
    }

    /// <summary>
    /// Only the cached colour needs refreshing here.
    /// </summary>
    protected override void OnThemeChanged(ThemeItem newTheme) => initialColor = ColorOf(initialColor_key);

    protected override (Graphic? Graphic, Color Color)[] Targets(bool reverse) =>
        [(BackImage, reverse ? initialColor : ColorOf(finalColor_key))];

    private static Color ColorOf(string key) => new ThemeElement(ThemeSourceEnum.Game, key).Color();

    private void SoundDisabled()
    {
        if (!string.IsNullOrEmpty(disabledSound))
        {
            SoundSystem.Play(disabledSound);
        }
    }
}
