/*
 * Fetches a button style's colours, border width and text preset from the theme by names built
 * from the style number. Paint applies them to the images and label, and SetBorder turns the width
 * into offsets.
 */
namespace Sudoku.Game.Presentation.Themes;

/// <summary>Paints a layered button, when it is enabled, in one of the theme's numbered button styles.</summary>
public sealed class ThemeButton : ThemeSwitcher
{
    public required Image Border { get; init; }

    public required Image Top { get; init; }

    public required Image Middle { get; init; }

    public required Image Bottom { get; init; }

    /// <summary>The shine.</summary>
    public required Image Brillo { get; init; }

    public required Label Text { get; init; }

    public required ThemeSourceEnum source { get; init; }

    public int buttonType { get; init; } = 1;

    protected override bool FollowsChanges => false;

    /// <summary>Draws the three faces in from the outline, on every edge that they share with it.</summary>
    public void SetBorder(float border)
    {
        // The middle keeps its own bottom and top and moves only its sides. The top face also
        // gives way at its upper edge and the bottom face at its lower: a border of 4 sets those
        // offsets to -4 and 4.
        Inset(Middle.Node, Middle.Node.OffsetMin.Y, Middle.Node.OffsetMax.Y);
        Inset(Top.Node, Top.Node.OffsetMin.Y, -border);
        Inset(Bottom.Node, border, Bottom.Node.OffsetMax.Y);

        void Inset(Node face, float bottom, float top) => face.SetOffsets(new Vector2(border, bottom), new Vector2(-border, top));
    }

    protected override void Paint(ThemeItem theme)
    {
        // For style 1 the border colour is looked up as "ButtonType1_BorderColor", so a new style
        // needs every name used below.
        var prefix = $"ButtonType{buttonType}_";
        Border.Color = theme.GetElementColorByName(prefix + "BorderColor", source);
        Top.Color = theme.GetElementColorByName(prefix + "TopColor", source);
        Middle.Color = theme.GetElementColorByName(prefix + "MidColor", source);
        Bottom.Color = theme.GetElementColorByName(prefix + "BottomColor", source);
        Brillo.Color = theme.GetElementColorByName(prefix + "BrilloColor", source);
        SetBorder(theme.GetElementFloatByName(prefix + "BorderWidth", source));
        ThemeTextMaterialsManager.Apply(Text, theme.GetElementStringByName(prefix + "TextPreset", source));
    }
}
