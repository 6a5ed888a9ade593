using System.Diagnostics;

namespace Sudoku.Tools.Benchmarks;

/// <summary>
/// Starts the published game, other builds of it and other programs in turn, round after round, and times each from the
/// start of its process to its window on the X display. Eight seconds later, with nothing moving, it reads the process's
/// resident memory (VmRSS). The games start on a data folder with a level in progress, so that their first screen is the
/// board; the others start on an empty home folder. After the rounds the published game starts twice more in each of its
/// languages, since the fonts and texts of a language are part of what it holds: on a board saved in that language, and on
/// an empty data folder, whose first screen asks the first question over the first level's board.
/// </summary>
internal sealed class SideBySide
{
    private const int Rounds = 7;
    private const double MemoryBudget = 60;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);

    // Each of the game's languages, in the order of its table, with the system's locale of a player who speaks it: the
    // runtime then reads that locale's names and formats, as it does on such a player's desktop.
    private static readonly (string Language, string Locale)[] Locales =
    [
        ("en", "en_US"), ("es", "es_ES"), ("ja", "ja_JP"), ("nl", "nl_NL"), ("zh-CN", "zh_CN"), ("ru", "ru_RU"),
        ("ko", "ko_KR"), ("pt", "pt_BR"), ("de", "de_DE"), ("fr", "fr_FR"), ("it", "it_IT"), ("pl", "pl_PL"),
        ("sv", "sv_SE"), ("no", "nb_NO"), ("tr", "tr_TR"), ("id", "id_ID"),
    ];

    private static readonly string[] Languages = [.. Locales.Select(locale => locale.Language)];

    private readonly Program game;
    private readonly List<Program> programs;
    private readonly Lazy<Dictionary<Program, Samples>> measured;

    /// <param name="published">The game that is held to the budgets.</param>
    /// <param name="beside">Other builds of the game.</param>
    /// <param name="peers">Other programs, which the published game must show its window before.</param>
    public SideBySide(string published, IEnumerable<string> beside, IEnumerable<string> peers)
    {
        game = new(published, IsGame: true);
        programs = [game, .. beside.Select(path => new Program(path, IsGame: true)),
            .. peers.Select(path => new Program(path, IsGame: false))];
        measured = new(() => Measure(programs));
    }

    public IEnumerable<Benchmark> All =>
    [
        .. programs.Select(program => new Benchmark($"Side by side: window shown, {program.Name}", () => [.. Of(program).Window])),
        .. programs.Where(program => !program.IsGame).Select(peer => new Benchmark(
            $"Side by side: window shown less {peer.Name}'s",
            () => [.. Of(game).Window.Zip(Of(peer).Window, (ours, theirs) => ours - theirs)]) { MedianBudget = 0 }),
        .. programs.Select(program => new Benchmark($"Side by side: memory, {program.Name}", () => [.. Of(program).Memory])
        {
            Unit = "MB",
            MedianBudget = program == game ? MemoryBudget : null,
        }),
        new Benchmark($"Side by side: memory in {Languages.Length} languages, {game.Name}",
            () => [.. Languages.Select(language => Of(game).MemoryIn[language])])
        {
            Unit = "MB",
            PeakBudget = MemoryBudget,
        },
        new Benchmark($"Side by side: memory on a new data folder in {Languages.Length} languages, {game.Name}",
            () => [.. Languages.Select(language => Of(game).MemoryAtFirstQuestionIn[language])])
        {
            Unit = "MB",
            PeakBudget = MemoryBudget,
        },
    ];

    /// <summary>Where the memory of each program went in its last start, if they were measured.</summary>
    public void ReportMemory()
    {
        if (!measured.IsValueCreated)
        {
            return;
        }

        foreach (Program program in programs)
        {
            Console.WriteLine();
            Console.WriteLine($"Resident memory of {program.Name} on its first screen, in MB:");
            Print(measured.Value[program].Groups);
        }

        Console.WriteLine();
        Console.WriteLine($"Resident memory of {game.Name} on its first screen in each language, in MB:");
        Console.WriteLine(string.Join("  ", Languages.Select(language => $"{language} {Of(game).MemoryIn[language]:F1}")));
        Console.WriteLine("and on a new data folder, asking its first question:");
        Console.WriteLine(
            string.Join("  ", Languages.Select(language => $"{language} {Of(game).MemoryAtFirstQuestionIn[language]:F1}")));
        var (largest, groups) = Of(game).LargestLanguage;
        Console.WriteLine();
        Console.WriteLine($"Resident memory of {game.Name} on its first screen in {largest}, the largest, in MB:");
        Print(groups);
    }

    private static void Print(List<(string Group, long Kilobytes)> groups)
    {
        foreach (var (group, kilobytes) in groups.Where(group => group.Kilobytes >= 256))
        {
            Console.WriteLine($"{kilobytes / 1024.0,8:F1}  {group}");
        }
    }

    private Samples Of(Program program) => measured.Value[program];

    private Dictionary<Program, Samples> Measure(IReadOnlyList<Program> programs)
    {
        using ScratchFolder data = new();
        SaveBoard(data.Path, "en");

        using MapWatch watch = MapWatch.Open();
        Dictionary<Program, Samples> all = programs.ToDictionary(program => program, _ => new Samples());
        for (int round = 0; round < Rounds; round++)
        {
            foreach (Program program in programs)
            {
                using ScratchFolder home = new();
                Start(program, data.Path, home.Path, "en_US", watch, all[program]);
            }
        }

        Samples inLanguage = new(), onNewFolder = new();
        foreach (var (language, locale) in Locales)
        {
            using ScratchFolder home = new(), saved = new(), newHome = new(), newFolder = new();
            SaveBoard(saved.Path, language);
            Start(game, saved.Path, home.Path, locale, watch, inLanguage);
            all[game].MemoryIn[language] = inLanguage.Memory[^1];
            if (inLanguage.Memory[^1] >= inLanguage.Memory.Max())
            {
                all[game].LargestLanguage = (language, inLanguage.Groups);
            }

            Start(game, newFolder.Path, newHome.Path, locale, watch, onNewFolder);
            all[game].MemoryAtFirstQuestionIn[language] = onNewFolder.Memory[^1];
        }

        return all;
    }

    /// <summary>Leaves a level in progress in a data folder, with the game's language chosen from the system's.</summary>
    private static void SaveBoard(string folder, string language) =>
        GameRun.Play(new Setup { Folder = folder, SystemLanguage = language }, game =>
        {
            game.StartAtLevel(37);
            game.SolveBoard(leaving: 20);
            game.Quit();
        });

    private static void Start(Program program, string data, string home, string locale, MapWatch watch, Samples samples)
    {
        ProcessStartInfo start = new(program.Path)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["HOME"] = home,
                ["XDG_CONFIG_HOME"] = Path.Join(home, ".config"),
                ["XDG_DATA_HOME"] = Path.Join(home, ".local/share"),
                ["XDG_CACHE_HOME"] = Path.Join(home, ".cache"),
                ["XDG_STATE_HOME"] = Path.Join(home, ".local/state"),
                ["LANG"] = $"{locale}.UTF-8",
                ["LANGUAGE"] = locale,
            },
        };
        start.Environment.Remove("LC_ALL");
        if (program.IsGame)
        {
            start.ArgumentList.Add("--data-dir");
            start.ArgumentList.Add(data);
        }

        watch.Forget();
        Stopwatch sinceStart = Stopwatch.StartNew();
        using Process process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            samples.Window.Add(watch.WaitForWindow(process, sinceStart, Patience).TotalMilliseconds);
            Thread.Sleep(Settling);
            samples.Groups = MemoryMap.Read(process.Id);
            samples.Memory.Add(Resident(process.Id) / 1024.0);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    /// <summary>The kilobytes that <c>/proc/PID/status</c> gives as VmRSS.</summary>
    private static long Resident(int pid) => long.Parse(File.ReadLines($"/proc/{pid}/status")
        .First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], System.Globalization.CultureInfo.InvariantCulture);

    /// <param name="IsGame">Whether it is a build of this game, which takes a data folder.</param>
    internal sealed record Program(string Path, bool IsGame)
    {
        /// <summary>The file's name with its folder's, which tells builds of the game apart.</summary>
        public string Name => IsGame
            ? $"{System.IO.Path.GetFileName(System.IO.Path.GetDirectoryName(Path))}/{System.IO.Path.GetFileName(Path)}"
            : System.IO.Path.GetFileName(Path);
    }

    private sealed class Samples
    {
        public List<double> Window { get; } = [];
        public List<double> Memory { get; } = [];
        public Dictionary<string, double> MemoryIn { get; } = [];
        public Dictionary<string, double> MemoryAtFirstQuestionIn { get; } = [];
        public (string Language, List<(string Group, long Kilobytes)> Groups) LargestLanguage { get; set; }
        public List<(string Group, long Kilobytes)> Groups { get; set; } = [];
    }
}
