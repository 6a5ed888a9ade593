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
    /// <summary>The glyph that a font gives a character it lacks.</summary>
    public const ushort Missing = 0;

    private const int UnitsPerSize = 2048;

    // A face whose own missing glyph is narrower than this gets a box of the usual width.
    private const float NarrowestBox = 0.4f;
    private const float UsualBox = 0.6f;

    // A ligature would leave two characters with a single position between them.
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga"), Feature.Parse("-clig")];
    private static readonly Buffer Scratch = new();

    private readonly HarfBuzzSharp.Font shaper;
    private readonly SKFont outlines;
    private readonly SKRect box;
    private readonly float boxStroke;

    public Face(SKTypeface typeface)
    {
        using var file = typeface.OpenStream(out int indexInFile).ToHarfBuzzBlob();
        using var tables = new HarfBuzzSharp.Face(file, indexInFile);
        shaper = new HarfBuzzSharp.Font(tables);
        shaper.SetScale(UnitsPerSize, UnitsPerSize);
        shaper.SetFunctionsOpenType();
        outlines = new SKFont(typeface) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        float advance = (float)shaper.GetHorizontalGlyphAdvance(Missing) / UnitsPerSize;
        BoxAdvance = advance >= NarrowestBox ? advance : UsualBox;
        (box, boxStroke) = MeasureBox(BoxAdvance);
    }

    /// <summary>How far a character that no font has moves the pen, in font sizes.</summary>
    public float BoxAdvance { get; }

    /// <summary>
    /// Adds the box that stands for a character no font has, at a pen position on the baseline. Many fonts leave their own
    /// missing glyph empty, so the box is drawn apart from the font: as tall as a capital, as thick as the stem of an I.
    /// </summary>
    public void AddBox(SKPathBuilder path, SKPoint origin, float size)
    {
        var outside = new SKRect(box.Left * size, box.Top * size, box.Right * size, box.Bottom * size);
        outside.Offset(origin);
        var inside = SKRect.Inflate(outside, -boxStroke * size, -boxStroke * size);
        path.AddRect(outside);
        if (!inside.IsEmpty)
        {
            path.AddRect(inside, SKPathDirection.CounterClockwise);
        }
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
            var id = (ushort)infos[i].Codepoint;
            glyphs.Add(new Glyph(this, id, character, offset));
            advances[character] += id == Missing ? BoxAdvance : (float)positions[i].XAdvance / UnitsPerSize;
        }
    }

    private (SKRect Box, float Stroke) MeasureBox(float advance)
    {
        const float MeasuringSize = 100, Width = 0.8f;
        var font = At(MeasuringSize);
        float height = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight / MeasuringSize : 0.7f;
        float stroke = 0.08f;
        if (font.GetGlyph('I') is var stem and not Missing)
        {
            font.MeasureText([stem], out var ink);
            stroke = ink.Width / MeasuringSize;
        }

        float margin = advance * (1 - Width) / 2;
        return (new SKRect(margin, -height, advance - margin, 0), stroke);
    }
}
