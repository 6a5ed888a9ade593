namespace Sudoku.Game.Presentation.Languages;

/// <summary>A snapshot of a label's text and look, to be copied into a <see cref="LocalizationText"/>.</summary>
public sealed record dataInternalText(TextStyle Style, string Text, Color Color, TextMaterial? Material, bool TakesPointer)
{
    public dataInternalText(Label t)
        : this(t.Style, t.Text, t.Color, t.Material, t.TakesPointer)
    {
    }
}
