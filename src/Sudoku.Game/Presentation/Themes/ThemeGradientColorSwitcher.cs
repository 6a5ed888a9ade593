/*
 * Copies the element's colour from the theme into one of a gradient's two ends, then asks the
 * Graphic beside the gradient to redraw.
 */
using Sudoku.Game.UI.Gradients;

namespace Sudoku.Game.Presentation.Themes;

/// <summary>Keeps one end of a gradient in the colour of a theme element.</summary>
public sealed class ThemeGradientColorSwitcher(ThemeElement named) : ThemeElementSwitcher(named)
{
    public enum TGCS_Color
    {
        Color1 = 0,
        Color2 = 1,
    }

    public UIGradient? gradientToUse { get; init; }

    public TGCS_Color targetColor { get; init; }

    protected override void Paint(ThemeItem theme)
    {
        if (Target(gradientToUse, NoGraphic) is not { } gradient)
        {
            return;
        }

        if (targetColor == TGCS_Color.Color1)
        {
            gradient.m_color1 = ColorIn(theme);
        }
        else
        {
            gradient.m_color2 = ColorIn(theme);
        }

        // The Graphic is sought on the gradient's own node, which need not be this component's
        // node when gradientToUse is given.
        gradient.Node.Get<Graphic>()?.Redraw();
    }
}
