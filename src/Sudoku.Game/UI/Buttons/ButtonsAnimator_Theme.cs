/*
 * Answers the round button's colour questions by looking up theme elements, so the string
 * properties hold element names and not colours.
 */
using Sudoku.Game.Presentation.Themes;

namespace Sudoku.Game.UI.Buttons;

/// <summary>A round button that names its own theme elements, all from one source.</summary>
public sealed class ButtonsAnimator_Theme : ButtonsAnimator_Round
{
    public ThemeSourceEnum Source { get; set; }
    public string MainColor { get; set; } = "";
    public string Back_FinalColor { get; set; } = "";
    public string Icon_FinalColor { get; set; } = "";
    public string Highlight_FinalColor { get; set; } = "";
    public string mText_FinalColor { get; set; } = "";

    protected override Color Resolve_MainColor() => ColorOf(MainColor);

    protected override Color Resolve_Back_FinalColor() => ColorOf(Back_FinalColor);

    protected override Color Resolve_Icon_FinalColor() => ColorOf(Icon_FinalColor);

    protected override Color Resolve_Highlight_FinalColor() => ColorOf(Highlight_FinalColor);

    protected override Color Resolve_Text_FinalColor() => ColorOf(mText_FinalColor);

    /// <summary>
    /// Builds the element anew on each call, so a changed Source or name counts from the next time
    /// a colour is resolved, with no stored colour to refresh.
    /// </summary>
    private Color ColorOf(string name) => new ThemeElement(Source, name).Color();
}
