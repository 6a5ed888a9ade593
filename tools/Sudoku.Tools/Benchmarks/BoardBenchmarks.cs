using SkiaSharp;
using Sudoku.Game.Classic.Board;

namespace Sudoku.Tools.Benchmarks;

/// <summary>The frames that a player sees most.</summary>
internal static class BoardBenchmarks
{
    private const int Width = 540;
    private const int Height = 960;
    private const int WaveFrames = 40;

    public static IEnumerable<Benchmark> All =>
    [
        new("Frame of a full board with a wave", BudgetMs: 3, Runs: 600, () => GameRun.Ask(new(), Waves)),
        new("Frame of the win pop-up", BudgetMs: 8, Runs: 150, () => GameRun.Ask(new(), Win)),
    ];

    private static Action<int> Win(GameRun game)
    {
        game.StartAtLevel(2);
        game.Win();
        var window = SKSurface.Create(new SKImageInfo(Width, Height));
        return _ =>
        {
            game.Step();
            Renderer.Draw(window.Canvas, Viewport.Fit(Width, Height));
        };
    }

    private static Action<int> Waves(GameRun game)
    {
        game.StartAtLevel(37);
        game.SolveBoard(leaving: 1);

        // The moves are saved now, while the data folder is still there.
        game.Pass(10);
        var window = SKSurface.Create(new SKImageInfo(Width, Height));
        return frame =>
        {
            if (frame % WaveFrames == 0)
            {
                UIManager.i?.DoXAnimation();
                UIManager.i?.DoMatrixAnimation();
            }

            game.Step();
            Renderer.Draw(window.Canvas, Viewport.Fit(Width, Height));
        };
    }
}
