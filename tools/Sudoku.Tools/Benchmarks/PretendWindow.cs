using SkiaSharp;

namespace Sudoku.Tools.Benchmarks;

/// <summary>Steps and draws a headless game as the desktop does, with a stopwatch on every frame.</summary>
internal sealed class PretendWindow(GameRun game, int width = 540) : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, width * 16 / 9));

    public int FramesDrawn { get; private set; }

    /// <summary>Runs one frame and gives its milliseconds.</summary>
    public double Frame() => Benchmark.Time(() =>
    {
        game.Step();
        if (Screen.NeedsDrawing)
        {
            Renderer.Draw(surface.Canvas, Viewport.Fit(width, width * 16 / 9));
            FramesDrawn++;
        }
    });

    /// <summary>The milliseconds a player would wait for the condition, at sixty frames a second or as fast as they come.</summary>
    public double WaitFor(Func<bool> condition)
    {
        const double GiveUp = 10_000;
        double waited = 0;
        while (!condition() && waited < GiveUp)
        {
            waited += Math.Max(Frame(), HeadlessHost.FrameSeconds * 1000);
        }

        return waited;
    }

    /// <summary>Clicks the node's middle. The release is in the next frame.</summary>
    public void Click(Node node)
    {
        Touches.Report(Touches.MouseId, TouchPhase.Began, node.ScreenRect.Center);
        Frame();
        Touches.Report(Touches.MouseId, TouchPhase.Ended, node.ScreenRect.Center);
    }

    public void Dispose() => surface.Dispose();
}
