/*
 * Runs MonkeyRun once for each seed and turns the outcome into an exit code. A single run happens
 * in this process through RunHere. For other counts, RunApart starts this same program again for
 * each seed with the command line from Replay, which asks for one run, so a child does not start
 * children of its own. That same line is printed with the result, for use in repeating the run.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Sudoku.Tools.Monkeying;

/// <summary>Lets monkeys loose on the game, one for each seed, and says how to replay those that broke it.</summary>
internal static class MonkeyCommand
{
    private const string Shipped = "shipped";
    private const string Every = "all";

    /// <summary>This panel takes wins away and reports bad input as errors, both on purpose.</summary>
    private const string Unfit = "developer-panel";

    public static Command Create()
    {
        // The default stays below 2^30, which leaves room to count on from it without overflowing
        // an int.
        Option<int> seed = Number("--seed", "The first run's seed; the others count on from it.", Random.Shared.Next(1 << 30));
        Option<int> runs = Number("--runs", "How many runs; each begins with an empty data folder.", 10);
        Option<int> actions = Number("--actions", "The length of each run.", 2000);
        Option<int> threads = Number("--threads", "How many runs at a time.", Environment.ProcessorCount);
        Option<string[]> examples = new("--example")
        {
            Description = $"The configurations, which the runs take in turn: names from examples/, '{Shipped}' or '{Every}'.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [Shipped, "house-ads"],
        };
        examples.AcceptOnlyFromAmong([Shipped, Every, .. Examples()]);
        Command command = new("monkey", "Plays at random, and fails on any error or dead end.")
        {
            seed, runs, actions, examples, threads,
        };
        command.SetAction(given =>
        {
            string[] names = given.GetRequiredValue(examples);
            // One mention of "all" replaces the whole list, whatever else was named.
            names = names.Contains(Every) ? [Shipped, .. Examples()] : names;
            var (first, count, length) = (given.GetValue(seed), given.GetValue(runs), given.GetValue(actions));
            // Seeds and names advance together: with two names, the runs at seed, seed + 1 and
            // seed + 2 get the first, the second and the first again. A single run uses only the
            // first name.
            return count == 1
                ? RunHere(first, length, names[0])
                : RunApart(Enumerable.Range(0, count).Select(run => Replay(first + run, length, names[run % names.Length])),
                    given.GetValue(threads));
        });
        return command;
    }

    /// <summary>
    /// Must stay parsable by the options in Create, since child processes receive this text as
    /// their arguments.
    /// </summary>
    private static string Replay(int seed, int actions, string example) =>
        $"monkey --runs 1 --seed {seed} --actions {actions} --example {example}";

    private static int RunHere(int seed, int actions, string example)
    {
        string? fault = new MonkeyRun(seed, actions, example == Shipped ? null : example).FindFault();
        string replay = Replay(seed, actions, example);
        Console.WriteLine(fault is null ? $"ok      {replay}" : $"FAILED  {replay}\n{fault}\n");
        return fault is null ? 0 : 1;
    }

    /// <summary>Each run gets a process of its own.</summary>
    private static int RunApart(IEnumerable<string> plan, int threads)
    {
        var watch = Stopwatch.StartNew();
        string host = Environment.ProcessPath!;
        // Under the dotnet host the process path is not this program, so the assembly's path must
        // come first, quoted in case it contains spaces. A native executable needs no such
        // argument.
        string assembly = Path.GetFileNameWithoutExtension(host) == "dotnet" ? $"\"{typeof(MonkeyRun).Assembly.Location}\" " : "";
        int failures = 0;
        Parallel.ForEach(
            Partitioner.Create(plan, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = threads },
            replay =>
            {
                using var run = Process.Start(host, assembly + replay);
                run.WaitForExit();
                if (run.ExitCode != 0)
                {
                    // Several workers may fail at the same time, so a plain increment could lose a
                    // count.
                    Interlocked.Increment(ref failures);
                    Console.Error.WriteLine($"Exit code {run.ExitCode} from {replay}");
                }
            });
        Console.WriteLine($"{failures} failed, in {watch.Elapsed:hh\\:mm\\:ss}.");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Sorted because the file system promises no order, and the order decides which seed gets
    /// which example.
    /// </summary>
    private static IEnumerable<string> Examples() => Directory.GetFiles(Path.Join(AppContext.BaseDirectory, "examples"), "*.json")
        .Select(file => Path.GetFileNameWithoutExtension(file))
        .Where(name => name != Unfit)
        .Order();

    private static Option<int> Number(string name, string description, int usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };
}
