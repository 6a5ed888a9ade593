using SkiaSharp;

namespace Sudoku.Tests.Engine;

public class DrawingTests
{
    [Fact]
    public void A_capture_is_upright_and_shows_order_opacity_and_masks() => World.Run(() =>
    {
        Stage.Add(new Node("Screen",
                new Node("Red").With(new Image { Color = new Color(1, 0, 0) }).Top(0, 960),
                new Node("Mask", new Node("Blue").With(new Image { Color = new Color(0, 0, 1) }).Fill(-999))
                    .With(new Mask()).Place(Anchor.TopLeft, 0, 0, 100, 100).Faded(0.5f))
            .With(new Canvas()));

        using SKBitmap picture = SKBitmap.Decode(Screen.CapturePng(new Rect(0, 920, 200, 1000), scale: 0.1f));

        Assert.InRange(picture.GetPixel(5, 5).Blue, 126, 129);
        Assert.Equal((SKColors.Red, SKColors.Black), (picture.GetPixel(15, 5), picture.GetPixel(5, 98)));
    });

    [Fact]
    public void A_canvas_with_a_target_takes_no_taps_and_is_seen_only_where_its_texture_is_shown() => World.Run(() =>
    {
        RenderTexture texture = new();
        Stage.Add(new Node("Source").With(new Canvas { Target = texture }, new Image { Color = new Color(1, 0, 0) }));
        Stage.Add(new Node("Screen", new Node("Inset").With(new RawImage { Texture = texture }).Sized(540, 960))
            .With(new Canvas()));

        using SKBitmap picture = SKBitmap.Decode(Screen.CapturePng(new Rect(Vector2.Zero, Screen.Size), scale: 0.1f));

        Assert.Equal((SKColors.Red, SKColors.Black), (picture.GetPixel(54, 96), picture.GetPixel(5, 5)));
        Assert.Empty(HitTest.All(new Vector2(50, 50)));
    });

    [Fact]
    public void A_still_screen_needs_no_drawing_and_allocates_nothing() => World.Run(() =>
    {
        HeadlessHost host = new();
        Stage.Add(new Node("Screen").With(new Canvas(), new Animator(new Clip("Idle"))).With(new Image(), out var image));
        image.RunAfter(Wait.Seconds(99), null);
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        host.Step(3);
        Renderer.Draw(surface.Canvas, Viewport.Fit(54, 96));

        image.Color = Color.White;
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        Assert.Equal((0, false), (GC.GetAllocatedBytesForCurrentThread() - before, Screen.NeedsDrawing));

        image.Color = Color.Black;
        Assert.True(Screen.NeedsDrawing);
    });
}
