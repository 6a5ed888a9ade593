namespace Sudoku.Game.UI.Gradients;

/// <summary>
/// Blends two colours along an axis: the second at the offset, the first at a distance of 1 from it, either way.
/// </summary>
public sealed class UIGradient : CornerGradient, IUI_GrandientAnimable, IUI_GrandientAnimable_HasColors
{
    public Color m_color1 { get; set => Change(ref field, value); } = Color.White;
    public Color m_color2 { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Degrees: at 0 the axis runs upwards, at 90 to the right.</summary>
    public float m_angle { get; set => Change(ref field, value); }

    public float m_offset { get; set => Change(ref field, value); }

    /// <summary>When off, the angle is corrected for the rectangle's proportions.</summary>
    public bool m_ignoreRatio { get; set => Change(ref field, value); } = true;

    /// <summary>Multiplies the graphic's own colour instead of replacing it.</summary>
    public bool Multiply { get; set => Change(ref field, value); } = true;

    protected override Color Recolor(Color own, Vector2 place)
    {
        Vector2 direction = UIGradientUtils.RotationDir(m_angle);
        if (!m_ignoreRatio)
        {
            direction = UIGradientUtils.CompensateAspectRatio(Node.LocalRect, direction);
        }

        Color color = Color.Lerp(m_color2, m_color1, Math.Abs(UIGradientUtils.AlongAxis(place, direction) - m_offset));
        return Multiply ? own * color : color;
    }
}
