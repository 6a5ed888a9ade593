/*
 * Blends four corner colours by place and multiplies the graphic's own colour by the result; each
 * setter goes through Change, which invalidates the screen.
 */
namespace Sudoku.Game.UI.Gradients;

/// <summary>Multiplies a graphic by a colour for each of its corners.</summary>
public class UICornersGradient : CornerGradient
{
    public Color m_topLeftColor { get; set => Change(ref field, value); } = Color.White;
    public Color m_topRightColor { get; set => Change(ref field, value); } = Color.White;
    public Color m_bottomRightColor { get; set => Change(ref field, value); } = Color.White;
    public Color m_bottomLeftColor { get; set => Change(ref field, value); } = Color.White;

    /// <summary>
    /// Bilerp takes the bottom pair first because place.Y grows upwards: (0, 1) gives
    /// m_topLeftColor.
    /// </summary>
    protected override Color Recolor(Color own, Vector2 place) =>
        own * UIGradientUtils.Bilerp(m_bottomLeftColor, m_bottomRightColor, m_topLeftColor, m_topRightColor, place);
}
