/*
 * Supplies PressTint with target colours for up to four graphics: the resting colours in reverse,
 * otherwise the final ones. OnEnabled reads the resting colours off the graphics after ColorSwitch
 * has painted TargetGraphics. The Resolve methods choose between the normal, challenge and custom
 * palettes through ByPalette. A subclass can override a single colour or a whole Resolve method.
 */
using Sudoku.Game.Classic.Bar;
using Sudoku.Game.Flow;
using Sudoku.Game.Presentation.Themes;

namespace Sudoku.Game.UI.Buttons;

/// <summary>Colours a round tool-bar button, at rest and while held, in the palette of the current game mode.</summary>
public class ButtonsAnimator_Round : PressTint
{
    private Color BackImage_initialColor;
    private Color IconImage_initialColor;
    private Color HighlightImage_initialColor;
    private Color Text_InitialColor;

    public ButtonsAnimator_Round() => time = 0.1f;

    /// <summary>
    /// With none the current game mode picks the palette; the other values fix it whatever the
    /// mode.
    /// </summary>
    public enum ForceChallenge
    {
        none,
        ForceChallenge,
        ForceNormal,
        ForceCustom,
    }

    /// <summary>An outline, if anything: after a theme change it rests in the icon's own colour.</summary>
    public Image? BackImage { get; set; }
    public Image? IconImage { get; set; }
    public Image? HighligntImage { get; set; }
    public Graphic? myText { get; set; }

    /// <summary>These take the main colour on enabling and with every theme.</summary>
    public Graphic[] TargetGraphics { get; set; } = [];

    public ForceChallenge Force_Challenge { get; set; }

    /// <summary>
    /// The three main colours are the same theme colour here, so the palette affects the main
    /// colour only where a subclass overrides one of them.
    /// </summary>
    protected virtual Color NormalColor => ThemeColors.ToolBar_Top_Text_Color.Color();
    protected virtual Color ChallengeColor => ThemeColors.ToolBar_Top_Text_Color.Color();
    protected virtual Color CustomColor => ThemeColors.ToolBar_Top_Text_Color.Color();

    protected virtual Color BackImage_FinalColor => ThemeColors.Top_Button_Normal_Back_Final.Color();
    /// <summary>
    /// The icon's final colour is likewise shared by the three palettes, unlike those of the back,
    /// highlight and text.
    /// </summary>
    protected virtual Color IconImage_FinalColor => ThemeColors.ToolBar_Button_Color_Final.Color();
    protected virtual Color HighlightImage_FinalColor => ThemeColors.Top_Button_Normal_High_Final.Color();
    protected virtual Color Text_FinalColor => ThemeColors.Top_Button_Normal_Text_Final.Color();

    protected virtual Color BackImage_FinalColor_Ch => ThemeColors.Top_Button_Challenge_Back_Final.Color();
    protected virtual Color IconImage_FinalColor_Ch => ThemeColors.ToolBar_Button_Color_Final.Color();
    protected virtual Color HighlightImage_FinalColor_Ch => ThemeColors.Top_Button_Challenge_High_Final.Color();
    protected virtual Color Text_FinalColor_Ch => ThemeColors.Top_Button_Challenge_Text_Final.Color();

    protected virtual Color BackImage_FinalColor_Cg => ThemeColors.Top_Button_Custom_Back_Final.Color();
    protected virtual Color IconImage_FinalColor_Cg => ThemeColors.ToolBar_Button_Color_Final.Color();
    protected virtual Color HighlightImage_FinalColor_Cg => ThemeColors.Top_Button_Custom_High_Final.Color();
    protected virtual Color Text_FinalColor_Cg => ThemeColors.Top_Button_Custom_Text_Final.Color();

    public void CloseCookies() => Cookies.Close();

    protected override void OnEnabled()
    {
        // Has to come before the reads below: a graphic that is also in TargetGraphics must
        // already have the main colour when its resting colour is taken.
        ColorSwitch();
        // A graphic that is not set leaves the default colour, which Targets then pairs with a
        // null graphic.
        BackImage_initialColor = BackImage?.Color ?? default;
        IconImage_initialColor = IconImage?.Color ?? default;
        HighlightImage_initialColor = HighligntImage?.Color ?? default;
        Text_InitialColor = myText?.Color ?? default;
        base.OnEnabled();
    }

    protected override void OnThemeChanged(ThemeItem newTheme)
    {
        ColorSwitch();
        // Assigned from the theme rather than read off the graphics, which may be in the middle of
        // a blend. The highlight keeps the colour read on enabling.
        BackImage_initialColor = IconImage_initialColor = Text_InitialColor = NormalColor;
    }

    protected virtual Color Resolve_MainColor() => ByPalette(NormalColor, ChallengeColor, CustomColor);

    protected virtual Color Resolve_Back_FinalColor() =>
        ByPalette(BackImage_FinalColor, BackImage_FinalColor_Ch, BackImage_FinalColor_Cg);

    protected virtual Color Resolve_Icon_FinalColor() =>
        ByPalette(IconImage_FinalColor, IconImage_FinalColor_Ch, IconImage_FinalColor_Cg);

    protected virtual Color Resolve_Highlight_FinalColor() =>
        ByPalette(HighlightImage_FinalColor, HighlightImage_FinalColor_Ch, HighlightImage_FinalColor_Cg);

    protected virtual Color Resolve_Text_FinalColor() => ByPalette(Text_FinalColor, Text_FinalColor_Ch, Text_FinalColor_Cg);

    /// <summary>
    /// Paints at once, without a blend, and touches only TargetGraphics.
    /// </summary>
    protected virtual void ColorSwitch()
    {
        foreach (Graphic graphic in TargetGraphics)
        {
            graphic.Color = Resolve_MainColor();
        }
    }

    /// <summary>
    /// Final colours are resolved on each call, so a new mode or theme counts from the next call
    /// without any refresh.
    /// </summary>
    protected override (Graphic? Graphic, Color Color)[] Targets(bool reverse) =>
    [
        (BackImage, reverse ? BackImage_initialColor : Resolve_Back_FinalColor()),
        (IconImage, reverse ? IconImage_initialColor : Resolve_Icon_FinalColor()),
        (HighligntImage, reverse ? HighlightImage_initialColor : Resolve_Highlight_FinalColor()),
        (myText, reverse ? Text_InitialColor : Resolve_Text_FinalColor()),
    ];

    /// <summary>
    /// The forced value is weighed before the mode. ForceNormal in a Challenge game matches neither
    /// of the first two arms and falls through to normal, as does none in a mode other than
    /// Challenge or Custom. The three colours are looked up before one is chosen.
    /// </summary>
    private Color ByPalette(Color normal, Color challenge, Color custom) => (Force_Challenge, GameModeManager.GameMode) switch
    {
        (ForceChallenge.ForceChallenge, _) or (ForceChallenge.none, GameModeEnum.Challenge) => challenge,
        (ForceChallenge.ForceCustom, _) or (ForceChallenge.none, GameModeEnum.Custom) => custom,
        _ => normal,
    };
}
