namespace Sudoku.Game.UI.Gradients;

/// <summary>Shades each glyph of a text from the second colour to the first.</summary>
public sealed class UITextGradient : CornerGradient
{
    public Color m_color1 { get; set => Change(ref field, value); } = Color.White;
    public Color m_color2 { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Degrees: at 0 the axis runs upwards, at 90 to the right.</summary>
    public float m_angle { get; set => Change(ref field, value); }

    protected override Color Recolor(Color own, Vector2 place) =>
        own * Color.Lerp(m_color2, m_color1, UIGradientUtils.AlongAxis(place, UIGradientUtils.RotationDir(m_angle)));
}
