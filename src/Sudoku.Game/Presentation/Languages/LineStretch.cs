namespace Sudoku.Game.Presentation.Languages;

/// <summary>The share of a passage that lies on one line, measured from the label's top left corner.</summary>
internal readonly record struct LineStretch(string Value, int LineIndex, TextLine Line, int First, float Left, float Right)
{
    public float Middle => (Left + Right) / 2;

    public float Width => Right - Left;

    public static IEnumerable<LineStretch> Of(TextLayout layout, IEnumerable<Passage> passages) =>
        passages.SelectMany(passage => Of(layout, passage));

    private static IEnumerable<LineStretch> Of(TextLayout layout, Passage passage) =>
        from index in Enumerable.Range(passage.Start, passage.End - passage.Start)
        where layout.Characters[index].Advance > 0
        group index by layout.Characters[index].Line into indices
        let line = layout.Lines[indices.Key]
        let last = layout.Characters[indices.Last()]
        let left = layout.Characters[indices.First()].Position.X

        // The blank at which a line wraps hangs outside it.
        let right = Math.Min(last.Position.X + last.Advance, line.Left + line.Width)
        where right > left
        select new LineStretch(passage.Value, indices.Key, line, indices.First(), left, right);
}
