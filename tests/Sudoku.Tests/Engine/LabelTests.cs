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
        int[] ink = [.. picture.Pixels.Index().Where(pixel => pixel.Item.Green < 128).Select(pixel => pixel.Index)];
        Assert.Equal(111, ink.Min(i => i % 112) + ink.Max(i => i % 112), 1.0);
        Assert.Equal(111, ink[0] / 112 + ink[^1] / 112, 1.0);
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
            Assert.True(pictures.Add(Convert.ToHexString(Screen.CapturePng(word.ScreenRect))), language);
        }
    });

    [Fact]
    public void A_subclass_hears_once_of_a_frames_changes_and_a_still_label_costs_nothing() => World.Run(() =>
    {
        HeadlessHost host = new();
        Stage.Add(new Node("Screen", new Node("Text").With(new CountingLabel(), out var label)).With(new Canvas()));
        host.Step(2);

        label.Rebuilds = 0;
        (label.Text, label.Size, label.Node.Size) = ("Daily challenge", 50, new Vector2(500, 80));
        host.Step();
        Assert.Equal(1, label.Rebuilds);

        TextLayout layout = label.Layout;
        long before = GC.GetAllocatedBytesForCurrentThread();
        label.Text = "Daily challenge";
        host.Step(5);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(layout, label.Layout);
    });

    private sealed class CountingLabel : Label
    {
        public int Rebuilds { get; set; }

        protected override void OnRebuilt() => Rebuilds++;
    }
}
