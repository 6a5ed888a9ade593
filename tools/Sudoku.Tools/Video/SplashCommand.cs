/*
 * Renders the logo animation inside a game run and saves it as an animated WebP. The command hands
 * its file argument to Write, which has GameRun run Film to capture the PNG stills, merges repeats
 * into longer frames, then encodes them. Film sets the logo through Pose before each capture, so
 * the clip's timing comes from frame numbers, not a clock.
 */
using System.CommandLine;
using SkiaSharp;
using Sudoku.Game.Flow.Home;
using Sudoku.Game.Presentation.Themes;
using Sudoku.Game.UI.Kit;
using Sudoku.Tools.Playing;

namespace Sudoku.Tools.Video;

/// <summary>Films the logo putting itself together, as the clip of the video splash.</summary>
internal static class SplashCommand
{
    /// <summary>
    /// Divides 1000 evenly, giving 40 ms a frame; a rate such as 30 would be cut to 33 ms by the
    /// integer division in Write.
    /// </summary>
    private const int FramesPerSecond = 25;
    private const int Seconds = 5;
    private const float Scale = 2 / 3f;

    public static Command Create()
    {
        Argument<FileInfo> file = new("file")
        {
            Description = "Where the clip goes.",
            DefaultValueFactory = _ => new FileInfo("content/video/splash1.webp"),
        };
        Command command = new("splash", "Films the clip of the video splash.") { file };
        command.SetAction(result => Write(result.GetRequiredValue(file)));
        return command;
    }

    private static void Write(FileInfo file)
    {
        List<(byte[] Png, int Frames)> stills = [];
        foreach (byte[] png in GameRun.Ask(new Setup(), Film))
        {
            // Only neighbouring stills are compared, so order is kept: a pose held for 10 captures
            // becomes one frame of 400 ms.
            if (stills is [.., var last] && last.Png.AsSpan().SequenceEqual(png))
            {
                stills[^1] = (png, last.Frames + 1);
            }
            else
            {
                stills.Add((png, 1));
            }
        }

        SKBitmap[] pictures = [.. stills.Select(still => SKBitmap.Decode(still.Png))];
        SKWebpEncoderFrame[] frames =
        [
            .. pictures.Zip(stills, (picture, still) =>
                new SKWebpEncoderFrame(picture, TimeSpan.FromMilliseconds(still.Frames * 1000 / FramesPerSecond))),
        ];
        using var clip = SKWebpEncoder.EncodeAnimated(frames, new(SKWebpEncoderCompression.Lossless, 75))
            ?? throw new InvalidDataException("The clip could not be encoded.");
        // The frames refer to these bitmaps, so they must outlive the encoding.
        Array.ForEach(pictures, picture => picture.Dispose());
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, clip.ToArray());
        Console.WriteLine($"Wrote {frames.Length} frames, {clip.Size / 1024} KB, to {file}.");
    }

    private static List<byte[]> Film(GameRun game)
    {
        game.Start();
        Stage.Keep(Make.Layer("Studio", Layers.Consent).Add(Make.Box("Paper", Tone.Background), Logo.Build().As(out var logo)));
        game.Step();
        return
        [
            .. Enumerable.Range(0, Seconds * FramesPerSecond).Select(frame =>
            {
                // Frame 50 is posed at 2 s; the last of the 125, frame 124, at 4.96 s.
                Pose(logo, (float)frame / FramesPerSecond);
                return Screen.CapturePng(new Rect(Vector2.Zero, Screen.Size), Scale);
            }),
        ];
    }

    /// <summary>The tiles drop in one by one, the name appears, and a ripple crosses the box.</summary>
    private static void Pose(Node logo, float time)
    {
        foreach (var (index, tile) in logo.Children.Where(child => child.Name == "Tile").Index())
        {
            float arrived = Curve.EaseOut.Evaluate(Phase(0.2f + index * 0.12f, 0.35f));
            // Tiles on the same diagonal of a three-wide grid share a start: indexes 2, 4 and 6
            // all begin at 3 s.
            float ripple = Curve.Bump.Blend(1, 1.1f, Phase(2.8f + (index % 3 + index / 3) * 0.1f, 0.4f));
            tile.Alpha = arrived;
            tile.Scale = new(float.Lerp(0.4f, 1, arrived) * ripple);
        }

        logo.Child("Name")!.Alpha = Phase(1.5f, 0.5f);

        // Stays 0 before the start and 1 after the end, so Pose depends on time alone. Tile 0 at
        // 0.375 s gives 0.5.
        float Phase(float start, float length) => Math.Clamp((time - start) / length, 0, 1);
    }
}
