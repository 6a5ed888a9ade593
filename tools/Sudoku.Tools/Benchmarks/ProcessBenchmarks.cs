/*
 * Measures the executable from outside, on a data folder that Launch first fills by playing a
 * level partway in this process. Launch then starts the program as often as asked and hands each
 * process to TimeStarts, which polls the log for a milestone, or to IdleLoad, which compares
 * processor times. Launch restarts the shared stopwatch that TimeStarts reads, so the starts must
 * run one after another.
 */
using System.Diagnostics;

namespace Sudoku.Tools.Benchmarks;

/// <summary>The published executable, started again and again on a game in progress. Its log tells when it shows what.</summary>
internal sealed class ProcessBenchmarks(string executable)
{
    private const int Starts = 11;
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Idling = TimeSpan.FromSeconds(10);

    private readonly Stopwatch sinceStart = new();

    public IEnumerable<Benchmark> All =>
    [
        new("Process start to first frame", () => TimeStarts("First frame")) { MedianBudget = 350 },
        new("Process start to the resumed board", () => TimeStarts("First screen")) { MedianBudget = 900 },
        new("Process load of a still board", () => Launch(1, IdleLoad)) { Unit = "% core", MedianBudget = 2 },
    ];

    private static double IdleLoad(Process game, string log)
    {
        Thread.Sleep(Settling);
        TimeSpan before = game.TotalProcessorTime;
        Thread.Sleep(Idling);
        // Refresh drops what the Process object has cached. If 0.2 s are then used over 10 s, the
        // result is 2 % of one core.
        game.Refresh();
        return (game.TotalProcessorTime - before) / Idling * 100;
    }

    /// <summary>
    /// A log that doesn't exist yet is created empty and holds nothing; the sharing mode lets the
    /// game write during the read.
    /// </summary>
    private static bool Holds(string log, string text)
    {
        using StreamReader reader = new(new FileStream(log, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
    }

    private double[] TimeStarts(string milestone) => Launch(Starts, (game, log) =>
    {
        while (!Holds(log, milestone))
        {
            // This is both the pause between looks at the log and the check that the game still
            // runs.
            if (game.WaitForExit(milliseconds: 2))
            {
                throw new InvalidOperationException($"{executable} ended with exit code {game.ExitCode}.");
            }
        }

        return sinceStart.Elapsed.TotalMilliseconds;
    });

    private double[] Launch(int times, Func<Process, string, double> observe)
    {
        using ScratchFolder data = new();
        GameRun.Play(new Setup { Folder = data.Path }, game =>
        {
            game.StartAtLevel(37);
            game.SolveBoard(leaving: 20);
            game.Quit();
        });
        string log = Path.Join(data.Path, "sudoku.log");
        return [.. Enumerable.Range(0, times).Select(_ =>
        {
            // A milestone left by the previous start would end the wait at once.
            File.Delete(log);
            sinceStart.Restart();
            using Process game = Process.Start(executable, ["--data-dir", data.Path]);
            try
            {
                return observe(game, log);
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }
        })];
    }
}
