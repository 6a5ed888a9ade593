using SkiaSharp;

namespace Sudoku.Engine.Text;

/// <summary>Draws a text in its node's rectangle. A subclass that overrides a life-cycle hook calls the base.</summary>
public class Label : Graphic, IMeasurable
{
    private TextStyle style = new();
    private TextLayout? layout;
    private (Vector2 Box, string Language) laidOutFor;
    private bool rebuildDue;

    public virtual string Text
    {
        get;
        set
        {
            if (Change(ref field, value ?? ""))
            {
                Rebuild();
            }
        }
    } = "";

    /// <summary>All the settings below, as one value.</summary>
    public TextStyle Style
    {
        get => style;
        set
        {
            if (Change(ref style, value))
            {
                Rebuild();
            }
        }
    }

    public Font Font { get => style.Font; set => Style = style with { Font = value }; }
    public float Size { get => style.Size; set => Style = style with { Size = value }; }
    public FontWeight Weight { get => style.Weight; set => Style = style with { Weight = value }; }
    public Alignment Align { get => style.Align; set => Style = style with { Align = value }; }
    public bool Wrap { get => style.Wrap; set => Style = style with { Wrap = value }; }
    public bool Balanced { get => style.Balanced; set => Style = style with { Balanced = value }; }

    /// <inheritdoc cref="TextStyle.MinSize"/>
    public float MinSize { get => style.MinSize; set => Style = style with { MinSize = value }; }

    /// <inheritdoc cref="TextStyle.Rich"/>
    public bool Rich { get => style.Rich; set => Style = style with { Rich = value }; }

    /// <inheritdoc cref="TextStyle.LineSpacing"/>
    public float LineSpacing { get => style.LineSpacing; set => Style = style with { LineSpacing = value }; }

    public TextMaterial? Material { get; set => Change(ref field, value); }

    /// <summary>Where the characters stand in the node's rectangle as it is now.</summary>
    public TextLayout Layout
    {
        get
        {
            var conditions = (Node.Size, style.Language);
            if (layout is null || laidOutFor != conditions)
            {
                layout = TextLayout.Of(Shown(Text), style, Node.Size);
                laidOutFor = conditions;
            }

            return layout;
        }
    }

    /// <summary>The width of the text at its full size, without wrapping.</summary>
    public float PreferredWidth => TextLayout.Measure(Shown(Text), style).X;

    /// <summary>The height of the text at its full size, at the node's present width.</summary>
    public float PreferredHeight => TextLayout.Measure(Shown(Text), style, Node.Width).Y;

    /// <inheritdoc cref="TextLayout.Overflows"/>
    public bool Overflows => Layout.Overflows;

    public bool HasMissingGlyphs => Layout.HasMissingGlyphs;

    public Extent Measure(Axis axis) => new(Preferred: axis == Axis.Horizontal ? PreferredWidth : PreferredHeight);

    /// <summary>Turns a point of <see cref="Layout"/> into one of the node's own space.</summary>
    public Vector2 ToLocal(Vector2 point) => new(Node.LocalRect.X + point.X, Node.LocalRect.Max.Y - point.Y);

    /// <summary>Lays the text out afresh. Changes to the label and to its node's size do this by themselves.</summary>
    public void Rebuild()
    {
        layout = null;
        if (!IsLive)
        {
            return;
        }

        Redraw();
        LayoutPass.Request(Node);
        if (!rebuildDue)
        {
            rebuildDue = true;
            Stage.Later(AnnounceRebuild);
        }
    }

    /// <summary>The string that is laid out for a text. A subclass with markup of its own takes that out here.</summary>
    protected virtual string Shown(string text) => text;

    /// <summary>Called after the updates of a frame in which the label was enabled, changed or resized.</summary>
    protected virtual void OnRebuilt()
    {
    }

    protected override void OnEnabled()
    {
        rebuildDue = false;
        Rebuild();
    }

    protected override void OnResized() => Rebuild();

    protected override void Draw(SKCanvas canvas, in Brush brush)
    {
        if (Text.Length == 0)
        {
            return;
        }

        if (Material is { OutlineWidth: > 0, OutlineColor: var edge })
        {
            var stroke = Brush.Paint(edge.WithAlpha(edge.A * brush.Color.A), 2 * Material.OutlineWidth * Layout.FontSize);
            foreach (GlyphRun run in Layout.Runs)
            {
                run.Draw(canvas, stroke);
            }
        }

        Color face = Material?.Face ?? Color.White;
        if (brush.Corners is { } corners)
        {
            DrawTinted(canvas, corners, face.WithAlpha(face.A * brush.Alpha));
            return;
        }

        foreach (GlyphRun run in Layout.Runs)
        {
            Color color = run.Color is { } tagged ? tagged.WithAlpha(tagged.A * brush.Color.A) : brush.Color;
            run.Draw(canvas, Brush.Paint(color * face));
        }
    }

    private void DrawTinted(SKCanvas canvas, CornerColors corners, Color face)
    {
        SKPaint paint = Brush.Paint(Color.White);
        foreach (GlyphRun glyph in Layout.SingleGlyphs)
        {
            using SKShader shader = corners.Map((corner, _) => corner * face * (glyph.Color ?? Color.White)).ToShader(glyph.Ink);
            paint.Shader = shader;
            glyph.Draw(canvas, paint);
            paint.Shader = null;
        }
    }

    private void AnnounceRebuild()
    {
        bool due = rebuildDue && IsLive;
        rebuildDue = false;
        if (due)
        {
            OnRebuilt();
        }
    }
}
