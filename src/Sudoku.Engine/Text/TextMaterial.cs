namespace Sudoku.Engine.Text;

/// <summary>A named finish for glyphs, which labels share.</summary>
public sealed record TextMaterial(string Name)
{
    /// <summary>Multiplies the label's colour.</summary>
    public Color Face { get; init; } = Color.White;

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline reaches beyond the glyphs, as a share of the font size; 0 for none.</summary>
    public float OutlineWidth { get; init; }
}
