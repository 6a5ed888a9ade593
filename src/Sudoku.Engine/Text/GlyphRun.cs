using SkiaSharp;

namespace Sudoku.Engine.Text;

/// <summary>Glyphs of one face, size and colour, drawn in one call, and the boxes of the characters that no font has.</summary>
/// <param name="Color">The colour of a tag; null takes the label's.</param>
/// <param name="Ink">The box around the glyphs' outlines.</param>
internal sealed record GlyphRun(SKTextBlob? Blob, SKPath? Boxes, Color? Color, SKRect Ink)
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
            float size = run.Key.Look.Size * layout.Scale;
            var drawn = run.Where(glyph => glyph.Id != Face.Missing).ToArray();
            ushort[] ids = [.. drawn.Select(glyph => glyph.Id)];
            SKPoint[] origins = [.. drawn.Select(glyph => OriginOf(glyph, layout))];
            SKPath? boxes = null;
            if (run.Any(glyph => glyph.Id == Face.Missing))
            {
                using SKPathBuilder outlines = new();
                foreach (var missing in run.Where(glyph => glyph.Id == Face.Missing))
                {
                    run.Key.Face.AddBox(outlines, OriginOf(missing, layout), size);
                }

                boxes = outlines.Detach();
            }

            SKFont font = run.Key.Face.At(size);
            SKRect ink = boxes?.Bounds ?? default;
            if (apart && ids.Length > 0)
            {
                font.MeasureText(ids, out ink);
                ink.Offset(origins[0]);
            }

            SKTextBlob? blob = null;
            if (ids.Length > 0)
            {
                builder.AddPositionedRun(ids, font, origins);
                blob = builder.Build();
            }

            if (blob is not null || boxes is not null)
            {
                runs.Add(new GlyphRun(blob, boxes, run.Key.Look.Color, ink));
            }
        }

        return [.. runs];
    }

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (Blob is not null)
        {
            canvas.DrawText(Blob, 0, 0, paint);
        }

        if (Boxes is not null)
        {
            canvas.DrawPath(Boxes, paint);
        }
    }

    private static SKPoint OriginOf(Glyph glyph, TextLayout layout)
    {
        var character = layout.Characters[glyph.Character];
        var offset = glyph.Offset * layout.Shaped.Looks[glyph.Character].Size * layout.Scale;
        return new SKPoint(character.Position.X + offset.X, layout.Lines[character.Line].Baseline + offset.Y);
    }
}
