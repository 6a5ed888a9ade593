namespace Sudoku.Game.UI.Gradients;

/// <summary>A gradient that <see cref="UIGradient_Anim"/> can sweep.</summary>
public interface IUI_GrandientAnimable
{
    float m_offset { get; set; }
    float m_angle { get; set; }
}

/// <summary>A gradient whose two colours can be exchanged.</summary>
public interface IUI_GrandientAnimable_HasColors
{
    Color m_color1 { get; set; }
    Color m_color2 { get; set; }
}
