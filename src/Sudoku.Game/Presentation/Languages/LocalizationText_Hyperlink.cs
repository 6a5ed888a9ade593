using Sudoku.Game.Presentation.Sound;
using Sudoku.Platform.Links;

namespace Sudoku.Game.Presentation.Languages;

/// <summary>
/// A localized label that shows each "&lt;url=address&gt;…&lt;/url&gt;" passage in blue, over an underline that opens it.
/// The underlines replace all children of its node.
/// </summary>
public sealed class LocalizationText_Hyperlink : LocalizationText
{
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>Builds one underline: a node with a <see cref="LocUnderline"/>.</summary>
    public required Func<Node> UnderlineBlueprint { get; init; }

    /// <summary>The thickness of an underline, in tenths of the line height.</summary>
    public float lineWidth { get; init; } = 1;

    public Sprite? lineSprite { get; init; }

    public string OnClickSound { get; init; } = "";

    public float usedFontSize => Layout.FontSize;

    public void DoUnderlines() => RunAfter(Wait.EndOfFrame, PlaceUnderlines);

    /// <summary>Opens web addresses only, since remote rows can put anything into a text.</summary>
    public void LinkClicked(string link)
    {
        PlatformServices.Links.OpenWeb(link);
        SoundSystem.Play(OnClickSound);
    }

    protected override string Shown(string text) => Parse(text).Shown;

    protected override void Translated(string text) => DoUnderlines();

    private static MarkedText Parse(string text) => MarkedText.Parse(text, "url", "<color=blue>", "</color>");

    private void PlaceUnderlines()
    {
        TextMarks.Remove(Node.Children);
        var marked = Parse(Text);
        SizeManager sizes = new(marked.Shown, usedFontSize);
        foreach (var stretch in LineStretch.Of(Layout, marked.Passages))
        {
            var (line, factor) = (stretch.Line, sizes.SizeAt(stretch.First) / usedFontSize);
            var underline = UnderlineBlueprint().Named($"Underline{stretch.LineIndex}");
            var image = this.Lay(
                underline,
                new Vector2(stretch.Middle, line.Top + Math.Min(factor, 1) * line.Height),
                new Vector2(stretch.Width, line.Height * TextMarks.UnderlineShare * lineWidth));
            (image.Sprite, image.Color) = (lineSprite, Blue);
            underline.Scale = new Vector2(1, factor);
            underline.Require<LocUnderline>().Initialize(stretch.Value, LinkClicked, line.Height / Math.Max(factor, 1));
        }
    }
}
