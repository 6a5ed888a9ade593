/*
 * Checks the effect components by what they leave behind: drawn points, velocity and position,
 * particle counts, and pixels read back from a capture. Show puts a component on a sized node
 * under a canvas and steps the host once, after which a test moves time on with Pass and looks
 * again.
 */
using System.Numerics;
using SkiaSharp;

namespace Sudoku.Tests.Engine;

public sealed class EffectTests
{
    [Fact]
    public void A_polyline_is_respaced_round_its_corners_from_its_offset() => World.Run(() =>
    {
        // The path is 32 long, with a piece of no length at the repeated corner. Dots stand 4, 14
        // and 24 along it, the last being 8 past the corner at (16, 8), and the end point is added
        // after them.
        Vector2[] corner = [new(0, 0), new(16, 0), new(16, 0), new(16, 16)];
        Polyline line = new() { Points = corner, Dashed = true, Spacing = 10, Offset = 4 };
        Assert.Equal([new(4, 0), new(14, 0), new(16, 8), new Vector2(16, 16)], line.DrawnPoints);

        line.Offset = 14;
        line.SkipAtEnd = 0.5f;
        Assert.Equal([new(14, 0), new Vector2(16, 8)], line.DrawnPoints);
    });

    [Fact]
    public void A_push_acts_for_one_fixed_step() => World.Run(() =>
    {
        HeadlessHost host = Show(new MovingBody(), out var body);
        body.Push(new Vector2(5000, 0));
        host.Pass(1);

        // A push of 5000 leaves a speed of 100, a factor of 0.02, so it must not go on acting
        // through the whole second.
        Assert.Equal(100, body.Velocity.X, 0.01f);
        Assert.Equal(100, body.Node.Position.X, 2.1f);
    });

    [Fact]
    public void An_emitter_plays_for_its_duration_and_leaves_the_dice_alone() => World.Run(() =>
    {
        HeadlessHost host = Show(new ParticleEmitter { Burst = 5, Rate = 20, Duration = 0.5f }, out var emitter);
        ulong dice = Dice.State;
        emitter.Play();
        host.Pass(0.9f);
        // The burst gives 5, and half a second at 20 a second gives 10 more, of which the last may
        // just miss the end.
        Assert.InRange(emitter.Count, 14, 15);

        host.Pass(0.7f);
        Assert.Equal((0, false, dice), (emitter.Count, emitter.IsPlaying, Dice.State));
    });

    [Fact]
    public void A_video_shows_its_frames_in_time_and_ends_once_or_fails() => World.Run(() =>
    {
        HeadlessHost host = Show(new VideoPlayer { Clip = HalfASecondEach(SKColors.Red, SKColors.Blue) }, out var player);
        List<string> heard = [];
        player.Ended += () => heard.Add("ended");
        player.Failed += _ => heard.Add("failed");
        SKColor Shown() => SKBitmap.Decode(Screen.CapturePng(player.Node.ScreenRect)).GetPixel(50, 50);

        player.Play();
        host.Pass(0.4f);
        Assert.Equal(SKColors.Red, Shown());
        host.Pass(0.5f);
        Assert.Equal(SKColors.Blue, Shown());
        Assert.Empty(heard);
        host.Pass(1);

        // Bytes that are no clip and a path without a file must both be told through Failed.
        player.Clip = new VideoClip([1, 2, 3]);
        player.Play();
        _ = player.Load(new Uri(Content.PathOf("absent.webp")));
        host.Pass(1);
        Assert.Equal(["ended", "failed", "failed"], heard);
    });

    private static VideoClip HalfASecondEach(params SKColor[] colors)
    {
        SKBitmap[] pictures = [.. colors.Select(color => new SKBitmap(1, 1) { Pixels = [color] })];
        SKWebpEncoderFrame[] frames = [.. pictures.Select(picture => new SKWebpEncoderFrame(picture, TimeSpan.FromSeconds(0.5)))];
        using SKData? data = SKWebpEncoder.EncodeAnimated(frames, new(SKWebpEncoderCompression.Lossless, 100));
        // Lossless frames let the tests compare colours exactly.
        return new VideoClip(data!.ToArray());
    }

    private static HeadlessHost Show<T>(T component, out T same) where T : Component
    {
        HeadlessHost host = new();
        Stage.Add(new Node("Screen", new Node("Effect").With(component, out same).Sized(100)).With(new Canvas()));
        host.Step();
        return host;
    }
}
