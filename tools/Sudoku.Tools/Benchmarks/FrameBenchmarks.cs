/*
 * Brings a headless game to a chosen state, then steps and draws it frame by frame. Classic,
 * Killer and Question hand Frames an action that stirs the screen at intervals, while Win drives
 * its own window over several boards. They all end in DrawnFrames, which keeps the times of drawn
 * frames alone. Taps and Still give counts of frames instead of milliseconds.
 */
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Flow;
using Sudoku.Game.Puzzles.Board;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Tools.Benchmarks;

/// <summary>The frames that a player sees most.</summary>
internal static class FrameBenchmarks
{
    private const int Small = 540;
    private const int Large = 1080;

    public static IEnumerable<Benchmark> All =>
    [
        .. InBothSizes("a full board with a wave", Classic),
        .. InBothSizes("a full Killer board with a wave", Killer),
        .. InBothSizes("the win pop-up", Win),
        .. InBothSizes("a question opening and closing", Question),
        new("From a key's release to its digit", () => GameRun.Ask(new(), Taps)) { Unit = "frames", PeakBudget = 1 },
        new("Drawn in ten seconds of a still board", () => GameRun.Ask(new(), Still)) { Unit = "frames", PeakBudget = 0 },
    ];

    /// <summary>
    /// PretendWindow takes width * 16 / 9 as its height, so 540 gives 960 and 1080 gives 1920, as
    /// the names say.
    /// </summary>
    private static Benchmark[] InBothSizes(string what, Func<GameRun, int, double[]> sample) =>
    [
        new($"Frame of {what}, 540x960", () => GameRun.Ask(new(), game => sample(game, Small))) { MedianBudget = 3, PeakBudget = 8 },
        new($"Frame of {what}, 1080x1920", () => GameRun.Ask(new(), game => sample(game, Large))) { PeakBudget = 16 },
    ];

    private static double[] Classic(GameRun game, int width)
    {
        game.StartAtLevel(37);
        // One cell stays open, so the board is nearly full but not won while the animations are
        // sampled.
        game.SolveBoard(leaving: 1);
        return Frames(game, width, every: 40, () =>
        {
            UIManager.i?.DoXAnimation();
            UIManager.i?.DoMatrixAnimation();
        });
    }

    private static double[] Killer(GameRun game, int width)
    {
        game.StartAtLevel(2);
        game.PlayBook(GameModeEnum.Kiosk_Killer);
        game.SolveBook(leaving: 1);
        List<Point> everyCell = [.. Cells.Of(game.Tableau().CurrentGrid)];
        return Frames(game, width, every: 40, () =>
            new GEvent_Sudoku2_Gameplay_DimensionsCompleted { DimensionGroup = everyCell }.FireEvent());
    }

    private static double[] Question(GameRun game, int width)
    {
        game.StartAtLevel(37);
        return Frames(game, width, every: 25, () =>
        {
            if (game.Shows("StandardPopUp"))
            {
                Keys.Report(Key.Back);
            }
            else
            {
                game.Tap("Restart");
            }
        });
    }

    /// <summary>From the last digit on: the wave, the pop-up's entrance, the stars and the confetti.</summary>
    private static double[] Win(GameRun game, int width)
    {
        using PretendWindow window = new(game, width);
        List<double> frames = [];
        game.StartAtLevel(20);
        for (int round = 0; round < 4; round++)
        {
            window.Frame();
            game.SolveBoard();
            // AddRange runs the lazy sequence here, so the wait for the next board stays out of
            // the samples. Four rounds give at most 4 * 240 = 960 times.
            frames.AddRange(DrawnFrames(window, 240, _ => { }));
            game.AwaitNextBoard(() => { });
        }

        return [.. frames];
    }

    private static double[] Frames(GameRun game, int width, int every, Action stir)
    {
        using PretendWindow window = new(game, width);
        // The game runs on and one frame's time is dropped, which keeps the opening out of the
        // samples.
        game.Pass(2);
        window.Frame();
        return [.. DrawnFrames(window, 1200, frame => (frame % every == 0 ? stir : null)?.Invoke())];
    }

    /// <summary>
    /// The action runs before the frame's stopwatch starts, so its own cost isn't in the time. The
    /// sequence is lazy and must be used up before the window is disposed.
    /// </summary>
    private static IEnumerable<double> DrawnFrames(PretendWindow window, int count, Action<int> before)
    {
        for (int frame = 0; frame < count; frame++)
        {
            before(frame);
            int drawn = window.FramesDrawn;
            double time = window.Frame();
            if (window.FramesDrawn > drawn)
            {
                yield return time;
            }
        }
    }

    private static double[] Taps(GameRun game)
    {
        using PretendWindow window = new(game);
        game.StartAtLevel(37);
        return [.. game.OpenCells().SkipLast(1).Select(cell =>
        {
            game.Tap(cell.Node);
            game.Pass(0.5f);
            window.Click(game.Find($"Pad/Key {cell.Solution()}"));
            // Click has only reported the release, which the next frame takes up. A digit set in
            // that frame gives 1, which just meets the budget.
            long released = Clock.Frame;
            window.WaitFor(() => cell.Square.isCorrect);
            return (double)(Clock.Frame - released);
        })];
    }

    private static double[] Still(GameRun game)
    {
        using PretendWindow window = new(game);
        game.StartAtLevel(37);
        game.Pass(2);
        window.Frame();
        // The only sample is how many of the 600 frames were drawn, so a single one breaks the
        // budget of 0.
        return [DrawnFrames(window, 600, _ => { }).Count()];
    }
}
