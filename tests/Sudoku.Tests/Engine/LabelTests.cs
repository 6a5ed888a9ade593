/*
 * Checks labels mostly by their pixels: a test stages a label over an image, steps a host,
 * captures the node's rectangle as PNG and examines the decoded colours. The last test instead
 * counts rebuilds and allocations through a small subclass. Font.PreferredLanguage is static, so
 * tests that depend on it set it themselves.
 */
using System.Numerics;
using SkiaSharp;

namespace Sudoku.Tests.Engine;

public sealed class LabelTests
{
    [Fact]
    public void A_digit_is_drawn_in_the_middle_of_its_box() => World.Run(() =>
    {
        Node cell = new Node("Cell").With(new Label { Text = "8", Size = 70, Color = new Color(1, 0, 0) }).Sized(112);
        Stage.Add(new Node("Screen", cell).With(new Canvas(), new Image()));
        new HeadlessHost().Step();

        using var picture = SKBitmap.Decode(Screen.CapturePng(cell.ScreenRect));
        // Red text and the lighter image behind it differ in green, so a low green marks ink.
        // Pixels run row by row in a picture 112 wide: the remainder is the column and the
        // quotient the row.
        int[] ink = [.. picture.Pixels.Index().Where(pixel => pixel.Item.Green < 128).Select(pixel => pixel.Index)];
        // In a centred glyph the first and last ink columns add up to 0 + 111, and the same goes
        // for rows. The tolerance of 1 allows the centre to be half a pixel off.
        Assert.Equal(111, ink.Min(i => i % 112) + ink.Max(i => i % 112), 1.0);
        Assert.Equal(111, ink[0] / 112 + ink[^1] / 112, 1.0);
    });

    [Fact]
    public void A_character_that_no_font_has_shows_as_a_box_in_the_texts_colour_and_is_logged_once() => World.Run(() =>
    {
        HeadlessHost host = new();
        Font.PreferredLanguage = "ko";
        Label Red(string text) => new() { Text = text, Size = 100, Color = new Color(1, 0, 0) };
        // This character and the one in the other label lie in a private use plane, to which
        // Unicode assigns no characters.
        Node box = new Node("Box").With(Red("\U0010FFF0")).Sized(100);
        Node word = new Node("Word").With(Red("A\U0010FFF1")).Sized(200, 100);
        word.Position = new Vector2(0, 300);
        Stage.Add(new Node("Screen", box, word).With(new Canvas(), new Image()));
        host.Step();

        using var picture = SKBitmap.Decode(Screen.CapturePng(box.ScreenRect));
        int[] ink = [.. picture.Pixels.Index().Where(pixel => pixel.Item is { Red: > 192, Green: < 64 }).Select(p => p.Index)];
        var (left, right) = (ink.Min(i => i % 100), ink.Max(i => i % 100));
        var (top, bottom) = (ink.Min(i => i / 100), ink.Max(i => i / 100));
        Assert.InRange(right - left, 30, 70);
        Assert.InRange(bottom - top, 60, 80);
        Assert.Equal(99, left + right, 3.0);
        // Green is high only where the image shows through, so the middle must be free of ink.
        Assert.True(picture.GetPixel((left + right) / 2, (top + bottom) / 2).Green > 192, "The box is hollow.");

        var lines = host.Logged.Where(entry => entry.Message.Contains("U+", StringComparison.Ordinal)).ToList();
        // Two labels lack two different characters, yet a single warning is allowed. It has to
        // name the preferred language.
        Assert.Equal(LogLevel.Warning, Assert.Single(lines).Level);
        Assert.Contains("Korean", lines[0].Message, StringComparison.Ordinal);
    });

    [Fact]
    public void Han_characters_take_the_forms_of_the_preferred_language() => World.Run(() =>
    {
        Node word = new Node("Word").With(new Label { Text = "直骨", Color = Color.Black }).Sized(100);
        Stage.Add(new Node("Screen", word).With(new Canvas(), new Image()));
        new HeadlessHost().Step();

        HashSet<string> pictures = [];
        foreach (string language in (string[])["ja", "zh-Hans", "zh-Hant"])
        {
            Font.PreferredLanguage = language;
            // Add returns false for a picture seen before, so all three must differ. No step is
            // taken after the language changes, so the capture itself must already show the new
            // forms.
            Assert.True(pictures.Add(Convert.ToHexString(Screen.CapturePng(word.ScreenRect))), language);
        }
    });

    [Fact]
    public void A_subclass_hears_once_of_a_frames_changes_and_a_still_label_costs_nothing() => World.Run(() =>
    {
        HeadlessHost host = new();
        Stage.Add(new Node("Screen", new Node("Text").With(new CountingLabel(), out var label)).With(new Canvas()));
        host.Step(2);

        // The first steps have built the label already, so the count starts again here.
        label.Rebuilds = 0;
        (label.Text, label.Size, label.Node.Size) = ("Daily challenge", 50, new Vector2(500, 80));
        host.Step();
        Assert.Equal(1, label.Rebuilds);

        TextLayout layout = label.Layout;
        Assert.Equal(0, Allocation.Of(() =>
        {
            // Setting an equal text must count as no change: no allocation in five frames, and the
            // very same layout object afterwards.
            label.Text = "Daily challenge";
            host.Step(5);
        }));
        Assert.Same(layout, label.Layout);
    });

    private sealed class CountingLabel : Label
    {
        public int Rebuilds { get; set; }

        protected override void OnRebuilt() => Rebuilds++;
    }
}
