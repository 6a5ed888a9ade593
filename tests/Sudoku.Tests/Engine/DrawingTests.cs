/*
 * Draws small stages and checks their pixels, and checks when a frame needs drawing at all.
 * Pictures come either from Screen.CapturePng, which renders a part of the screen to a PNG, or
 * from Renderer.Draw on a surface that the test keeps between frames. The second way shows what is
 * left over from earlier frames. The screen is 1080 by 1920 units with y upwards, while pixel rows
 * count from the top.
 */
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

        // The captured part ends at the screen's top, 920 + 1000 = 1920. Half-opaque blue over red
        // gives about 127. Ten pixels further right the mask has cut the oversized blue away, and
        // row 98 lies below the red, which is 96 rows high.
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
        // The point lies outside the inset, which starts at x = 270, but within the source's own
        // image. A hit could only come from the canvas that has a target.
        Assert.Empty(HitTest.All(new Vector2(50, 50)));
    });

    [Fact]
    public void A_still_screen_needs_no_drawing_and_allocates_nothing() => World.Run(() =>
    {
        HeadlessHost host = new();
        Stage.Add(new Node("Screen").With(new Canvas(), new Animator(new Clip("Idle"))).With(new Image(), out var image));
        // A pending timer and an idle animator are kept on the stage, so the frames measured below
        // include their upkeep.
        image.RunAfter(Wait.Seconds(99), null);
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        host.Step(3);
        // The first frames and this drawing come before the measurement, so the cost of starting
        // up is not counted and no drawing is outstanding.
        Renderer.Draw(surface.Canvas, Viewport.Fit(54, 96));

        image.Color = Color.White;
        // The image is white already, so assigning white again must not ask for a drawing. The
        // frames run before NeedsDrawing is read.
        Assert.Equal((0, false), (Allocation.Of(() => host.Step(60)), Screen.NeedsDrawing));

        image.Color = Color.Black;
        Assert.True(Screen.NeedsDrawing);
    });

    /// <summary>
    /// These names are the keys of the switch in the test below. One without an arm of its own
    /// there would change the backdrop.
    /// </summary>
    public static TheoryData<string> ChangesBeneath => ["colour", "lifted canvas's holder", "order", "backdrop"];

    [Theory]
    [MemberData(nameof(ChangesBeneath))]
    public void A_frame_over_canvases_kept_from_earlier_frames_shows_what_changed_beneath(string change) => World.Run(() =>
    {
        Stage.Add(new Node("Under").With(new Canvas { Order = -2 }).Add(
            new Node("Ground").With(new Image { Color = new Color(0, 1, 1) }, out Image ground).Top(0, 150)));
        Node holder = new Node("Holder", new Node("Lifted").With(new Canvas { Order = -1 }, new Image()).Sized(300, 300))
            .Place(Anchor.BottomLeft, 0, 0, 400, 400);
        Node spark = new Node("Spark").With(new Image { Color = new Color(1, 0, 0) }).Sized(100, 100);
        Stage.Add(new Node("Board", new Node("Face").With(new Image { Color = new Color(0, 0, 1) }).Fill(200), holder, spark)
            .With(new Canvas()));
        Stage.Add(new Node("Over", new Node("Badge").With(new Image()).Sized(100, 100)).With(new Canvas { Order = 1 }, out Canvas over));
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        // Only the spark moves in these frames, so the canvases around it are unchanged and can be
        // kept from one frame to the next.
        for (int frame = 0; frame < 4; frame++)
        {
            spark.Position = new Vector2(40 * frame, 0);
            Renderer.Draw(surface.Canvas, Viewport.Fit(54, 96));
        }

        Action changing = change switch
        {
            "colour" => () => ground.Color = new Color(1, 1, 0),
            "lifted canvas's holder" => () => holder.Position += new Vector2(300, 500),
            "order" => () => over.Order = -3,
            _ => () => Screen.Backdrop = new Color(0.5f, 0.5f, 0.5f),
        };
        changing();
        Renderer.Draw(surface.Canvas, Viewport.Fit(54, 96));

        using SKBitmap drawn = SKBitmap.FromImage(surface.Snapshot());
        using SKBitmap fresh = SKBitmap.Decode(Screen.CapturePng(new Rect(Vector2.Zero, Screen.Size), scale: 0.05f));
        Assert.Equal(fresh.Pixels, drawn.Pixels);
    });

    [Theory]
    [InlineData(0, 1)]
    [InlineData(100, 1)]
    [InlineData(0, 0.5f)]
    public void Nothing_of_the_last_frame_shows_around_or_through_a_screen_s_paper(float inset, float opacity) => World.Run(() =>
    {
        Screen.Backdrop = new Color(0, 1, 0);
        Stage.Add(new Node("Screen", new Node("Paper").With(new Image { Color = new Color(0, 0, 1, opacity) }).Fill(inset))
            .With(new Canvas()));
        using var surface = SKSurface.Create(new SKImageInfo(100, 96));
        // Red stands for the last frame. Nothing on the stage is red, so any red left in a pixel
        // was not painted over.
        surface.Canvas.Clear(SKColors.Red);

        Renderer.Draw(surface.Canvas, Viewport.Fit(100, 96));

        using SKBitmap drawn = SKBitmap.FromImage(surface.Snapshot());
        Assert.DoesNotContain(drawn.Pixels, pixel => pixel.Red > 0);
        // The screen takes 54 of the 100 columns, which leaves bars of 23 at the sides. Column 2
        // is in the left bar, which must show the backdrop.
        Assert.Equal(SKColors.Lime, drawn.GetPixel(2, 48));
    });
}
