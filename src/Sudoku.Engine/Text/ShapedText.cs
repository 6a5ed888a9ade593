/*
 * Shapes a text into glyphs and advances, which layouts of any box then share through the cache.
 * The constructor reads the markup, cuts the visible characters into runs of one face, shapes each
 * run, and finally scales the advances by each character's size. Instances are shared, so their
 * arrays and glyph list must not be changed afterwards.
 */
using System.Text;

namespace Sudoku.Engine.Text;

/// <summary>A text turned into glyphs, as one endless line. Shaping is the slow step, and does not depend on the box.</summary>
internal sealed class ShapedText
{
    private static readonly RecentCache<Key, ShapedText> Cache = new(512, key => new ShapedText(key));

    private ShapedText(Key key)
    {
        Text = key.Text;
        Size = key.Size;
        Looks = Markup.Read(Text, key.Size, key.Rich);
        Advances = new float[Text.Length];

        for (int start = 0, end; start < Text.Length; start = end)
        {
            end = start + 1;
            if (Looks[start].Hidden)
            {
                // Hidden characters are never shaped and keep an advance of 0, which line breaking
                // relies on to skip them.
                continue;
            }

            var face = FaceAt(start, key);
            // A low surrogate stays with the half before it, since a lookup at its own index would
            // find no whole character. Size and colour do not end a run; a tag does, being hidden.
            while (end < Text.Length && !Looks[end].Hidden && (char.IsLowSurrogate(Text[end]) || FaceAt(end, key) == face))
            {
                end++;
            }

            face.Shape(Text, start, end - start, Glyphs, Advances);
        }

        for (int i = 0; i < Advances.Length; i++)
        {
            // Shaping gives advances for a font size of 1: 0.5 at size 40 becomes 20.
            Advances[i] *= Looks[i].Size;
        }

        HasMissingGlyphs = Glyphs.Exists(glyph => glyph.Id == 0);
    }

    public string Text { get; }

    /// <summary>The font size outside size tags.</summary>
    public float Size { get; }

    public CharacterLook[] Looks { get; }

    /// <summary>How far each character moves the pen.</summary>
    public float[] Advances { get; }

    public List<Glyph> Glyphs { get; } = [];

    public bool HasMissingGlyphs { get; }

    public static ShapedText Of(string text, in TextStyle style) =>
        Cache[new Key(text, style.Font.Family, style.Language, style.Weight, style.Size, style.Rich)];

    private Face FaceAt(int index, Key key)
    {
        var character = Rune.TryGetRuneAt(Text, index, out var rune) ? rune : Rune.ReplacementChar;
        return FaceLibrary.Find(character.Value, key.Family, key.Weight, key.Language);
    }

    private readonly record struct Key(string Text, string Family, string Language, FontWeight Weight, float Size, bool Rich);
}
