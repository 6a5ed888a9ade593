/*
 * Measures single frames of full boards and of the win pop-up. Each benchmark first plays a game
 * to the wanted state and gets back an action, which then steps the game and draws it once per
 * run. That action goes on using the game after GameRun.Ask has returned, so whatever needs the
 * data folder must be done during the preparation.
 */
using SkiaSharp;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Flow;
using Sudoku.Game.Puzzles.Board;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Tools.Benchmarks;

/// <summary>The frames that a player sees most.</summary>
internal static class BoardBenchmarks
{
    private const int Width = 540;
    private const int Height = 960;
    private const int WaveFrames = 40;

    public static IEnumerable<Benchmark> All =>
    [
        new("Frame of a full board with a wave", BudgetMs: 3, Runs: 600, () => GameRun.Ask(new(), Classic)),
        new("Frame of a full Killer board with a wave", BudgetMs: 3, Runs: 600, () => GameRun.Ask(new(), Killer)),
        new("Frame of the win pop-up", BudgetMs: 8, Runs: 150, () => GameRun.Ask(new(), Win)),
    ];

    private static Action<int> Win(GameRun game)
    {
        game.StartAtLevel(2);
        game.Win();
        // The surface is made once, outside the returned action, so its creation is not part of
        // any frame.
        var window = SKSurface.Create(new SKImageInfo(Width, Height));
        return _ =>
        {
            game.Step();
            Renderer.Draw(window.Canvas, Viewport.Fit(Width, Height));
        };
    }

    private static Action<int> Classic(GameRun game)
    {
        game.StartAtLevel(37);
        // One cell stays open, so the board is nearly full of digits but not yet won.
        game.SolveBoard(leaving: 1);
        return Frames(game, () =>
        {
            UIManager.i?.DoXAnimation();
            UIManager.i?.DoMatrixAnimation();
        });
    }

    private static Action<int> Killer(GameRun game)
    {
        game.StartAtLevel(2);
        game.PlayBook(GameModeEnum.Kiosk_Killer);
        game.SolveBook(leaving: 1);
        List<Point> everyCell = [.. Cells.Of(game.Tableau().CurrentGrid)];
        return Frames(game, () => new GEvent_Sudoku2_Gameplay_DimensionsCompleted { DimensionGroup = everyCell }.FireEvent());
    }

    private static Action<int> Frames(GameRun game, Action startWave)
    {
        // The moves are saved now, while the data folder is still there.
        game.Pass(10);
        var window = SKSurface.Create(new SKImageInfo(Width, Height));
        return frame =>
        {
            // A new wave starts on frames 0, 40, 80 and so on, which makes 15 waves in 600 runs.
            if (frame % WaveFrames == 0)
            {
                startWave();
            }

            game.Step();
            Renderer.Draw(window.Canvas, Viewport.Fit(Width, Height));
        };
    }
}
