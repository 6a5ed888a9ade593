/*
 * Compares the published icons with what IconsCommand and GameIcon produce now, then renders the
 * SVG text and compares it pixel by pixel with the bitmap from GameIcon.Draw. The first test needs
 * the icon folder beside the test binaries.
 */
using SkiaSharp;
using Sudoku.Game.Presentation.Pictures;
using Sudoku.Tools.Desktop;
using Svg.Skia;

namespace Sudoku.Tests.Presentation;

/// <summary>Holds the icons that a published folder carries against the drawing of the window's icon.</summary>
public sealed class GameIconTests
{
    private static readonly string Theme = Path.Combine(AppContext.BaseDirectory, "share", "icons", "hicolor");

    [Fact]
    public void Each_icon_file_is_what_the_game_draws_at_its_size()
    {
        Assert.All(IconsCommand.Sizes, size => Assert.True(
            IconsCommand.Png(size).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(Theme, IconsCommand.PngPath(size)))),
            $"The {size} px icon differs from the drawing: write them again with the tools' icons command."));
        Assert.Equal(GameIcon.Svg(), File.ReadAllText(Path.Combine(Theme, IconsCommand.SvgPath)));
    }

    [Fact]
    public void The_scalable_icon_shows_what_the_window_icon_does()
    {
        using var svg = SKSvg.CreateFromSvg(GameIcon.Svg());
        using SKBitmap drawn = GameIcon.Draw(), read = new(drawn.Width, drawn.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (SKCanvas canvas = new(read))
        {
            // Makes the ground transparent first, because pixels that the picture does not cover
            // keep what the bitmap held.
            canvas.Clear();
            canvas.DrawPicture(svg.Picture);
        }

        static int Difference(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha);
        // Turns an index into a pixel, row by row: at width 64, index 70 is (6, 1).
        var points = Enumerable.Range(0, drawn.Width * drawn.Height).Select(i => (X: i % drawn.Width, Y: i / drawn.Width));
        // The limit applies to the sum over the four channels, so slight differences in edge
        // smoothing pass.
        Assert.DoesNotContain(points, point => Difference(drawn.GetPixel(point.X, point.Y), read.GetPixel(point.X, point.Y)) > 8);
    }
}
