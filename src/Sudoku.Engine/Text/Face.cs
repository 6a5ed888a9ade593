using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Sudoku.Engine.Text;

/// <summary>One glyph of a shaped text.</summary>
/// <param name="Character">The index of the character it stands for.</param>
/// <param name="Offset">From that character's pen position, y down, in font sizes.</param>
internal readonly record struct Glyph(Face Face, ushort Id, int Character, Vector2 Offset);

/// <summary>One font file, ready for shaping and drawing. Faces live as long as the program.</summary>
internal sealed class Face
{
    private const int UnitsPerSize = 2048;

    // A ligature would leave two characters with a single position between them.
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga"), Feature.Parse("-clig")];
    private static readonly Buffer Scratch = new();

    private readonly HarfBuzzSharp.Font shaper;
    private readonly SKFont outlines;

    public Face(SKTypeface typeface)
    {
        using var file = typeface.OpenStream(out int indexInFile).ToHarfBuzzBlob();
        using var tables = new HarfBuzzSharp.Face(file, indexInFile);
        shaper = new HarfBuzzSharp.Font(tables);
        shaper.SetScale(UnitsPerSize, UnitsPerSize);
        shaper.SetFunctionsOpenType();
        outlines = new SKFont(typeface) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>The face at a size. The result is shared, and holds until the next call.</summary>
    public SKFont At(float size)
    {
        outlines.Size = size;
        return outlines;
    }

    /// <summary>Appends the glyphs of a part of a text, and adds their advances, in font sizes, to their characters'.</summary>
    public void Shape(string text, int start, int length, List<Glyph> glyphs, float[] advances)
    {
        Scratch.ClearContents();
        Scratch.AddUtf16(text, start, length);
        Scratch.GuessSegmentProperties();
        Scratch.Direction = Direction.LeftToRight;
        shaper.Shape(Scratch, NoLigatures);

        var infos = Scratch.GetGlyphInfoSpan();
        var positions = Scratch.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            int character = (int)infos[i].Cluster;
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / UnitsPerSize;
            offset.X += advances[character];
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, character, offset));
            advances[character] += (float)positions[i].XAdvance / UnitsPerSize;
        }
    }
}
