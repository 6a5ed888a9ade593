using SkiaSharp;

namespace Sudoku.Engine.Text;

/// <summary>Glyphs of one face, size and colour, drawn in one call.</summary>
/// <param name="Color">The colour of a tag; null takes the label's.</param>
/// <param name="Ink">The box around the glyphs' outlines.</param>
internal sealed record GlyphRun(SKTextBlob Blob, Color? Color, SKRect Ink)
{
    /// <param name="apart">Gives every glyph a run of its own, with its <see cref="Ink"/> measured.</param>
    public static GlyphRun[] Of(TextLayout layout, bool apart)
    {
        using var builder = new SKTextBlobBuilder();
        List<GlyphRun> runs = [];
        var groups = layout.Shaped.Glyphs.GroupBy(
            glyph => (glyph.Face, Look: layout.Shaped.Looks[glyph.Character], Character: apart ? glyph.Character : 0));
        foreach (var run in groups)
        {
            ushort[] ids = [.. run.Select(glyph => glyph.Id)];
            SKPoint[] origins = [.. run.Select(glyph => OriginOf(glyph, layout))];
            SKFont font = run.Key.Face.At(run.Key.Look.Size * layout.Scale);
            SKRect ink = default;
            if (apart)
            {
                font.MeasureText(ids, out ink);
                ink.Offset(origins[0]);
            }

            builder.AddPositionedRun(ids, font, origins);
            if (builder.Build() is { } blob)
            {
                runs.Add(new GlyphRun(blob, run.Key.Look.Color, ink));
            }
        }

        return [.. runs];
    }

    private static SKPoint OriginOf(Glyph glyph, TextLayout layout)
    {
        var character = layout.Characters[glyph.Character];
        var offset = glyph.Offset * layout.Shaped.Looks[glyph.Character].Size * layout.Scale;
        return new SKPoint(character.Position.X + offset.X, layout.Lines[character.Line].Baseline + offset.Y);
    }
}
