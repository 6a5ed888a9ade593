using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Sudoku.Tools.Playing;

namespace Sudoku.Tests.Platform;

/// <summary>
/// Runs the install for one user, as ./publish does, with a small published folder into a scratch home that already holds
/// a save, an entry of another program, a tool on ~/.local/bin and a state home. Whatever happens to the install afterwards, an
/// uninstall takes away exactly what the install placed and nobody changed since, and names what it leaves of that; a new
/// install replaces exactly that, and anything else in its way stops it before it changes a thing.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed partial class UserInstallTests
{
    private const string Program = "user/.local/share/local.sudoku.Sudoku";
    private const string Record = "user/.local/state/local.sudoku.Sudoku/installed-files";
    private const string List = Program + "/installed-files";
    private const string RecordCopy = Program + "/installed-record";
    private const string Launcher = "user/.local/bin/sudoku";
    private const string Entry = "user/.local/share/applications/local.sudoku.Sudoku.desktop";
    private const string Metadata = "user/.local/share/metainfo/local.sudoku.Sudoku.metainfo.xml";
    private const string Icon = "user/.local/share/icons/hicolor/16x16/apps/local.sudoku.Sudoku.png";
    private const string IconFolder = "user/.local/share/icons/hicolor/32x32/apps";
    private const string Scratched = ".installing";

    /// <summary>What may befall an install after it is placed: each is done to the scratch folder.</summary>
    private static readonly Dictionary<string, Action<Scratch>> Mishaps = new()
    {
        { "nothing", _ => { } },
        { "the program's folder gone", s => s.DeleteFolder(Program) },
        { "the record gone, its copy in the program's folder kept", s => s.Delete(Record) },
        { "the record and its copy gone, the list of an earlier install kept", s => { s.Delete(Record); s.Delete(RecordCopy); } },
        { "the record, its copy and the list gone", s => { s.Delete(Record); s.Delete(RecordCopy); s.Delete(List); } },
        { "the record and the program's folder gone", s => { s.Delete(Record); s.DeleteFolder(Program); } },
        { "the list in the program's folder gone", s => s.Delete(List) },
        { "the launcher replaced by the user's own script", s => s.Write(Launcher, "#!/bin/sh\nexec my-sudoku\n") },
        {
            "the folder gone and the launcher the user's own",
            s => { s.DeleteFolder(Program); s.Write(Launcher, "#!/bin/sh\nexec my-sudoku\n"); }
        },
        { "the entry changed by the user", s => s.Append(Entry, "NoDisplay=true\n") },
        { "the entry changed, with no record", s => { s.Append(Entry, "X=1\n"); s.Delete(Record); s.DeleteFolder(Program); } },
        { "a program's file changed", s => s.Append(Program + "/content/levels.json", "mine") },
        { "the entry changed, with the list alone", s => { s.Append(Entry, "X=1\n"); s.Delete(Record); s.Delete(RecordCopy); } },
        {
            "a program's file changed, with the list alone",
            s => { s.Append(Program + "/content/levels.json", "mine"); s.Delete(Record); s.Delete(RecordCopy); }
        },
        { "a file of the user's in the program's folder", s => s.Write(Program + "/notes.txt", "mine") },
        { "an icon replaced by a link to the same bytes elsewhere", s => s.MoveAndLink(Icon, "elsewhere/icon.png") },
        { "an icons' folder replaced by a link to the same files elsewhere", s => s.MoveAndLink(IconFolder, "elsewhere/apps") },
        { "the program's folder replaced by a link to the same files", s => s.MoveAndLink(Program, "elsewhere/program") },
        { "the launcher leading elsewhere", s => s.Link(Launcher, "/usr/bin/true") },
        {
            "the launcher leading elsewhere, with no record",
            s => { s.Link(Launcher, "/usr/bin/true"); s.Delete(Record); s.DeleteFolder(Program); }
        },
        {
            "the metadata of another version, with no record",
            s => { s.Delete(Record); s.DeleteFolder(Program); s.OtherRelease(Metadata); }
        },
        { "an icon gone", s => s.Delete(Icon) },
        {
            "copies cut short beside placed files",
            s => { s.Write(Program + "/content/levels.json" + Scratched, "lev"); s.Write(Entry + Scratched, "[Desktop"); }
        },
        {
            "copies cut short, with the list alone",
            s => { s.Write(Entry + Scratched, ""); s.Write(Program + "/sudoku" + Scratched, "#!"); s.Delete(Record); s.Delete(RecordCopy); }
        },
        { "copies cut short, with no record", s => { s.Write(Entry + Scratched, "[D"); s.Delete(Record); s.DeleteFolder(Program); } },
        { "a link at a copy's scratch name", s => s.Link(Entry + Scratched, "/usr/bin/true") },
    };

    public static TheoryData<string> MishapNames => [.. Mishaps.Keys];

    [Theory]
    [MemberData(nameof(MishapNames))]
    public void An_uninstall_takes_exactly_what_was_placed_as_it_was_and_an_install_replaces_exactly_that(string mishap) =>
        Holds(Mishaps[mishap], mishap);

    /// <summary>Random mishaps, one to three at a time, to placed files, folders and the lists.</summary>
    [Fact]
    public void The_rule_holds_whatever_befalls_the_install()
    {
        Random random = new(7);
        for (int round = 0; round < 8; round++)
        {
            int seed = random.Next();
            Holds(scratch => scratch.Befall(new Random(seed)), $"round {round}, seed {seed}");
        }
    }

    /// <summary>The same install twice: first taken away and placed again, then placed over what the mishap left.</summary>
    private static void Holds(Action<Scratch> befall, string situation)
    {
        foreach (bool overIt in new[] { false, true })
        {
            using Scratch scratch = new();
            var (code, _, errors) = scratch.Install();
            Assert.True(code == 0, errors);
            Model model = new(scratch.Before, scratch.Tree());
            befall(scratch);
            var befallen = scratch.Tree();
            string context = $"{situation}, {(overIt ? "installed over" : "uninstalled")}";

            if (overIt)
            {
                string[] inTheWay = model.InTheWay(befallen);
                (code, _, errors) = scratch.Install();
                if (inTheWay.Length > 0)
                {
                    Assert.True(code != 0, context);
                    Same(befallen, scratch.Tree(), context);
                    scratch.AllNamed(errors, inTheWay, context);
                    continue;
                }

                Assert.True(code == 0, $"{context}: {errors}");
                Assert.All(
                    model.Installed.Where(item => item.Key is not (Record or RecordCopy or List)),
                    item => Assert.Equal((item.Key, item.Value), (item.Key, scratch.State(item.Key))));
            }

            var left = model.Left(scratch.Tree());
            (code, _, errors) = scratch.Uninstall();
            Assert.True(code == 0, $"{context}: {errors}");
            Same(left, scratch.Tree(), context);
            scratch.AllNamed(errors, model.Named(left), context);
            Assert.DoesNotContain(scratch.Before.Where(item => item.Value != "folder"), item => scratch.Named(errors, item.Key));

            if (!overIt)
            {
                bool free = model.InTheWay(left).Length == 0;
                (code, _, errors) = scratch.Install();
                Assert.True((code == 0) == free, $"{context}: {errors}");
                if (free)
                {
                    // Of what was left, the new install takes for its own the program's files that are as it places them.
                    var tree = scratch.Tree();
                    var taken = left.Where(item => !(item.Key.StartsWith(Program, StringComparison.Ordinal)
                        && model.Installed.GetValueOrDefault(item.Key) == item.Value));
                    left = new Model(new(taken.ToDictionary(), StringComparer.Ordinal), tree).Left(tree);
                    Assert.Equal(0, scratch.Uninstall().Code);
                }

                Same(left, scratch.Tree(), context);
            }
        }
    }

    /// <summary>Holds a tree against the one expected, naming each path that differs.</summary>
    private static void Same(SortedDictionary<string, string> expected, SortedDictionary<string, string> actual, string? context)
    {
        string[] differences = [.. expected.Keys.Union(actual.Keys).Order(StringComparer.Ordinal)
            .Where(path => expected.GetValueOrDefault(path) != actual.GetValueOrDefault(path))
            .Select(path => $"{path}: {expected.GetValueOrDefault(path, "nothing")}, "
                + $"but {actual.GetValueOrDefault(path, "nothing")}")];
        Assert.True(differences.Length == 0, $"{context}:\n{string.Join('\n', differences)}");
    }

    /// <summary>
    /// What the install placed, and so what an uninstall leaves and what stops an install, in any tree after it. The
    /// record, or its copy in the program's folder, knows each file by its digest. An earlier install's list alone knows the
    /// program's files by their place; and with nothing at all, those are known only to an install, by the bytes that it
    /// places.
    /// </summary>
    private sealed class Model(SortedDictionary<string, string> before, SortedDictionary<string, string> installed)
    {
        public SortedDictionary<string, string> Installed => installed;

        /// <summary>
        /// What an uninstall leaves: all that was there before, all that is not as placed, and the folders that lead to those.
        /// </summary>
        public SortedDictionary<string, string> Left(SortedDictionary<string, string> now)
        {
            var kept = now.Keys.Where(path => now[path] != "folder" && Theirs(now, path, installing: false)).ToArray();
            return new(
                now.Where(item => item.Value == "folder"
                    ? Theirs(now, item.Key, installing: false)
                        || kept.Any(path => path.StartsWith(item.Key + "/", StringComparison.Ordinal))
                    : kept.Contains(item.Key)).ToDictionary(),
                StringComparer.Ordinal);
        }

        /// <summary>
        /// What an install finds in its way: anything not as placed, in the program's folder or at or above a place it fills.
        /// </summary>
        public string[] InTheWay(SortedDictionary<string, string> now)
        {
            var targets = installed.Keys.Where(path => installed[path] != "folder" && !before.ContainsKey(path)).ToArray();
            return [.. now.Keys.Where(path => Theirs(now, path, installing: true) && !before.ContainsKey(path)
                && (path.StartsWith(Program + "/", StringComparison.Ordinal) || targets.Any(target => target == path
                    || target + Scratched == path || target.StartsWith(path + "/", StringComparison.Ordinal))))];
        }

        /// <summary>What an uninstall must name: what it leaves of what was placed.</summary>
        public IEnumerable<string> Named(SortedDictionary<string, string> left) =>
            left.Keys.Where(path => installed.ContainsKey(path) && !before.ContainsKey(path) && left[path] != "folder");

        private bool Theirs(SortedDictionary<string, string> now, string path, bool installing)
        {
            if (before.ContainsKey(path))
            {
                return true;
            }

            // The record, its copy and the list, which are only ever deleted, are each the install's own, whatever it placed.
            if (path is Record or RecordCopy or List)
            {
                return false;
            }

            bool placed = installed.TryGetValue(path, out string? was);
            bool recorded = now.ContainsKey(Record) || now.ContainsKey(RecordCopy);

            // A file at the scratch name of one that a record or list names is a copy of it cut short, whatever it holds.
            if (path.EndsWith(Scratched, StringComparison.Ordinal) && (recorded || now.ContainsKey(List))
                && installed.GetValueOrDefault(path[..^Scratched.Length], "").StartsWith("file", StringComparison.Ordinal)
                && now[path].StartsWith("file", StringComparison.Ordinal))
            {
                return false;
            }
            if (path.StartsWith(Program + "/", StringComparison.Ordinal) && !recorded)
            {
                // The list of an earlier install takes the program's files by their place.
                if (now.ContainsKey(List) && placed && was!.StartsWith("file", StringComparison.Ordinal)
                    && now[path].StartsWith("file", StringComparison.Ordinal))
                {
                    return false;
                }

                if (!now.ContainsKey(List) && !installing)
                {
                    return true;
                }
            }

            return !placed || was != now[path];
        }
    }

    /// <summary>
    /// An install killed before any command by which it changes a file or folder, or halfway through one of its copies,
    /// leaves what an uninstall takes away whole and a new install replaces: into a home without the game, or over an
    /// earlier install as it takes that away, after which its steps are those of the first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_install_killed_at_any_step_is_taken_away_or_replaced(bool overAnInstall)
    {
        string[] steps;
        using (Scratch scratch = new())
        {
            string[] first = scratch.Steps();
            steps = scratch.Steps();
            string placing = $"mkdir {scratch.Root}/user/";
            int placed = Array.FindIndex(first, step => step.StartsWith(placing, StringComparison.Ordinal));
            int replaced = Array.FindIndex(steps, step => step.StartsWith(placing, StringComparison.Ordinal));
            string[] Work(string[] part) => [.. part.Select(step => Scratch.WorkFolder().Replace(step, "/tmp/work"))];
            Assert.Equal(Work(first[placed..]), Work(steps[replaced..]));
            steps = overAnInstall ? steps[..(replaced + 1)] : first;
        }

        var cuts = steps.SelectMany((step, index) => step.StartsWith("copy ", StringComparison.Ordinal)
            ? new[] { (Step: index + 1, Cut: Cut.Kill), (Step: index + 1, Cut: Cut.KillWithinCopy) }
            : [(Step: index + 1, Cut: Cut.Kill)]).ToArray();
        Assert.True(overAnInstall || cuts.Count(cut => cut.Cut == Cut.KillWithinCopy) > 10, string.Join('\n', steps));
        ConcurrentQueue<string> failures = new();
        Parallel.ForEach(cuts, new ParallelOptions { MaxDegreeOfParallelism = 4 }, item =>
        {
            var (step, cut) = item;
            using Scratch scratch = new();
            foreach (bool installAgain in new[] { false, true })
            {
                string context = $"{cut} at {steps[step - 1]} (step {step}), "
                    + (installAgain ? "installed again" : "uninstalled");
                try
                {
                    if (overAnInstall)
                    {
                        Assert.Equal(0, scratch.Install().Code);
                    }

                    Assert.True(scratch.Install(step, cut).Code == 137, context);
                    if (installAgain)
                    {
                        var (code, _, errors) = scratch.Install();
                        Assert.True(code == 0, $"{context}: {errors}");
                    }

                    var (uninstalled, _, left) = scratch.Uninstall();
                    Assert.True(uninstalled == 0 && left == "", $"{context}: {left}");
                    Same(scratch.Before, scratch.Tree(), context);
                }
                catch (Xunit.Sdk.XunitException failure)
                {
                    failures.Enqueue(failure.Message);
                    return;
                }
            }
        });
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures.Order(StringComparer.Ordinal)));
    }

    /// <summary>An install whose copy fails halfway through its file, as on a full disk, takes away all that it placed.</summary>
    [Fact]
    public void An_install_whose_copy_fails_takes_itself_away()
    {
        string[] steps;
        using (Scratch scratch = new())
        {
            steps = scratch.Steps();
        }

        int[] copies = [.. Enumerable.Range(1, steps.Length).Where(step => steps[step - 1].StartsWith("copy ", StringComparison.Ordinal))];
        Parallel.ForEach(copies, new ParallelOptions { MaxDegreeOfParallelism = 4 }, step =>
        {
            using Scratch scratch = new();

            var (code, _, errors) = scratch.Install(step, Cut.FailCopy);

            Assert.Equal((1, "The install failed halfway; taking away what it placed.\n"), (code, errors));
            Same(scratch.Before, scratch.Tree(), $"failed at {steps[step - 1]}");
        });
    }

    /// <summary>
    /// A record, or the list of an earlier install, that names anything no install places is refused whole, whatever
    /// digest it gives: nothing is taken away, the uninstall names the line, and the saves stay. Each line leads to a save,
    /// a file of the user's, or a file of the game spelt otherwise than an install writes it, gives a digest of another
    /// shape, or is of a kind that no install writes. Where a line names a file, that file and its scratch name beside it
    /// hold the save's bytes wherever nothing else is, so that neither goes by its digest.
    /// </summary>
    [Theory]
    [InlineData(Record, "f {save} {program}/../Sudoku/ProfileFile.dat")]
    [InlineData(List, "f {program}/../Sudoku/ProfileFile.dat")]
    [InlineData(Record, "f {game} {program}/content/../sudoku")]
    [InlineData(Record, "d {program}/..")]
    [InlineData(Record, "f {game} {program}//sudoku")]
    [InlineData(Record, "d {data}//Sudoku")]
    [InlineData(Record, "f {game} {program}/./sudoku")]
    [InlineData(Record, "d {program}/.")]
    [InlineData(Record, "d {data}/./Sudoku")]
    [InlineData(Record, "f {save} {data}/Sudoku/ProfileFile.dat")]
    [InlineData(Record, "d {data}/Sudoku")]
    [InlineData(List, "d {data}/Sudoku")]
    [InlineData(Record, "f {save} {data}/Sudoku/ProfileFile.dat.installing")]
    [InlineData(Record, "f {tool} {bin}/other-tool")]
    [InlineData(List, "f {bin}/other-tool")]
    [InlineData(Record, "l {bin}/other-tool")]
    [InlineData(Record, "f {save} {root}/elsewhere/ProfileFile.dat")]
    [InlineData(Record, "s {program}/sudoku.installing")]
    [InlineData(Record, "f {entry} {data}/applications/other.desktop")]
    [InlineData(Record, "d {root}/elsewhere")]
    [InlineData(Record, "f {short} {program}/sudoku")]
    [InlineData(Record, "f {upper} {program}/sudoku")]
    [InlineData(Record, "f  {program}/sudoku")]
    [InlineData(Record, "x {program}/sudoku")]
    public void A_record_that_names_what_no_install_places_is_refused_whole(string list, string forged)
    {
        using Scratch scratch = new();
        Assert.Equal(0, scratch.Install().Code);
        string Digest(string path) => scratch.State(path)["file ".Length..].ToLowerInvariant();
        string game = Digest(Program + "/sudoku");
        string line = forged.Replace("{save}", Digest("user/.local/share/Sudoku/ProfileFile.dat"))
            .Replace("{game}", game).Replace("{short}", game[1..]).Replace("{upper}", game.ToUpperInvariant())
            .Replace("{tool}", Digest("user/.local/bin/other-tool"))
            .Replace("{entry}", Digest("user/.local/share/applications/other.desktop"))
            .Replace("{program}", Path.Join(scratch.Root, Program)).Replace("{data}", Path.Join(scratch.Root, "user/.local/share"))
            .Replace("{bin}", Path.Join(scratch.Root, "user/.local/bin")).Replace("{root}", scratch.Root);
        if (list == List)
        {
            scratch.Delete(Record);
            scratch.Delete(RecordCopy);
        }

        scratch.Append(list, line + "\n");
        string named = line[(line.LastIndexOf(' ') + 1)..];
        if (line[0] is 'f' or 's' && Directory.Exists(Path.GetDirectoryName(named)))
        {
            foreach (string file in new[] { named, named + ".installing" }.Where(file => !Path.Exists(file)))
            {
                File.WriteAllText(file, "profile");
            }
        }

        var forgedTree = scratch.Tree();

        var (code, _, errors) = scratch.Uninstall();

        Assert.Equal(
            (1, $"Nothing taken away: {Path.Join(scratch.Root, list)} lists {line}, which no install places.\n"),
            (code, errors));
        Same(forgedTree, scratch.Tree(), line);
    }

    /// <summary>
    /// A file of someone else's where the install would put or copy one, or a link for a folder on the way, stops it.
    /// </summary>
    [Theory]
    [InlineData(Entry)]
    [InlineData(Entry + ".installing")]
    [InlineData(Launcher)]
    [InlineData(Program + "/sudoku")]
    [InlineData(Program + "/content/levels.json.installing")]
    [InlineData(Record)]
    [InlineData(IconFolder)]
    public void Anything_else_in_the_way_stops_the_install_before_it_changes_a_thing(string path)
    {
        using Scratch scratch = new();
        if (path == IconFolder)
        {
            scratch.Folder("elsewhere/apps");
            scratch.Folder(Path.GetDirectoryName(path)!);
            scratch.Link(path, Path.Join(scratch.Root, "elsewhere/apps"));
        }
        else
        {
            scratch.Write(path, "theirs\n");
        }

        var before = scratch.Tree();

        var (code, _, errors) = scratch.Install();

        Assert.NotEqual(0, code);
        Assert.True(scratch.Named(errors, path), errors);
        Same(before, scratch.Tree(), path);
        if (path != Record)
        {
            var (uninstalled, output, _) = scratch.Uninstall();
            Assert.Equal((0, "The game is not installed for this user.\n"), (uninstalled, output));
            Same(before, scratch.Tree(), path);
        }
    }

    /// <summary>
    /// The install's last line says whether sudoku starts the game from a terminal, by the folders on PATH: it does where
    /// ~/.local/bin is one and no folder before it holds a sudoku of another program (!), where a plain file (?) or a link
    /// to the game's (=) does not count.
    /// </summary>
    [Theory]
    [InlineData("@/.local/bin:/usr/bin:/bin", "starts")]
    [InlineData("/usr/bin:/bin:@//.local/bin/", "starts")]
    [InlineData("?:=:@/.local/bin:!:/usr/bin:/bin", "starts")]
    [InlineData("/usr/bin:/bin", "not on PATH")]
    [InlineData("/usr/bin:/bin:@/.local/bin2", "not on PATH")]
    [InlineData("/usr/bin:/bin:.local/bin", "not on PATH")]
    [InlineData(":/usr/bin:/bin", "not on PATH")]
    [InlineData("!:/usr/bin:/bin", "not on PATH")]
    [InlineData("!:@/.local/bin:/usr/bin:/bin", "!")]
    [InlineData("/usr/bin:/bin:?:!/:=:!:@/.local/bin", "!")]
    public void The_install_says_whether_sudoku_starts_the_game_from_a_terminal(string path, string said)
    {
        using Scratch scratch = new();
        string bin = Path.Join(scratch.Root, "user/.local/bin");
        scratch.Write("paths/other/sudoku", "#!/bin/sh\n");
        File.SetUnixFileMode(Path.Join(scratch.Root, "paths/other/sudoku"), (UnixFileMode)0b111_101_101);
        scratch.Write("paths/plain/sudoku", "#!/bin/sh\n");
        scratch.Folder("paths/game");
        File.CreateSymbolicLink(Path.Join(scratch.Root, "paths/game/sudoku"), Path.Join(scratch.Root, Program, "sudoku"));
        string Folder(string name) => Path.Join(scratch.Root, "paths", name);

        var (code, output, _) = scratch.Install(path: path.Replace("@", Path.Join(scratch.Root, "user"))
            .Replace("!", Folder("other")).Replace("?", Folder("plain")).Replace("=", Folder("game")));

        Assert.Equal(0, code);
        string last = output.TrimEnd('\n').Split('\n')[^1];
        Assert.Equal(said == "starts", last.EndsWith("and sudoku starts it from a terminal.", StringComparison.Ordinal));
        Assert.Equal(said == "not on PATH", last.StartsWith("~/.local/bin is not on PATH", StringComparison.Ordinal)
            && last.EndsWith(": export PATH=\"$HOME/.local/bin:$PATH\"", StringComparison.Ordinal));
        Assert.Equal(said == "!", last == $"{Folder("other")}/sudoku comes first on PATH, so sudoku in a terminal starts that "
            + $"one, not the game; to start the game from a terminal, run {bin}/sudoku.");
    }

    /// <summary>How an install is cut short at one of its steps.</summary>
    public enum Cut
    {
        Kill,
        KillWithinCopy,
        FailCopy,
    }

    /// <summary>A scratch folder with the scripts, a published folder and a home of a user's own.</summary>
    public sealed partial class Scratch : IDisposable
    {
        private readonly ScratchFolder folder = new();

        public Scratch()
        {
            string scripts = Path.Join(Root, "root/tools/scripts");
            Directory.CreateDirectory(scripts);
            File.Copy(Path.Join(AppContext.BaseDirectory, "desktop.sh"), Path.Join(scripts, "desktop.sh"));
            Copy(Path.Join(AppContext.BaseDirectory, "share"), Path.Join(Root, "root/src/Sudoku.Desktop/share"));
            File.WriteAllText(Path.Join(Root, "root/Directory.Build.props"), "<Project><Version>1.0</Version></Project>\n");
            Write("published/sudoku", "#!/bin/sh\n");
            Write("published/libgame.so", "library");
            Write("published/content/levels.json", "levels");
            Write("published/content/books/jigsaw.json", "jigsaw");
            Assert.Equal(0, Shell("add_desktop_files \"$PUBLISHED\"").Code);

            Write("user/.local/share/Sudoku/ProfileFile.dat", "profile");
            Write("user/.local/share/applications/other.desktop", "[Desktop Entry]\n");
            Write("user/.local/bin/other-tool", "#!/bin/sh\n");
            Folder("user/.local/state");
            Folder("elsewhere");
            Folder("tmp");
            Before = Tree();
        }

        public string Root => folder.Path;

        /// <summary>The scratch user's folders before anything was installed.</summary>
        public SortedDictionary<string, string> Before { get; }

        public (int Code, string Output, string Errors) Install(string path = "/usr/bin:/bin") =>
            Shell("install_game \"$PUBLISHED\"", path);

        /// <summary>
        /// The install, cut short at its Nth step: the commands by which it changes files and folders each log a step, and
        /// the Nth kills the whole install before it begins, the way a power cut would, or, where it copies a file, writes
        /// half of it first, or writes a part and fails, the way a full disk does.
        /// </summary>
        public (int Code, string Output, string Errors) Install(int step, Cut cut)
        {
            string stop = cut switch
            {
                Cut.Kill => "kill -9 -$INSTALL_GROUP",
                Cut.KillWithinCopy => "head -c $(($(wc -c <\"$from\") / 2)) \"$from\" >\"$to\"; kill -9 -$INSTALL_GROUP",
                _ => "printf part >\"$to\"; exit 1",
            };
            // Each names its step by its last argument, and a copy of a file apart from other commands.
            string fake = $$"""
                #!/bin/sh
                eval "from=\${$(($# - 1))} to=\${$#}"
                name=${0##*/}
                [ "$name" = cp ] && [ -f "$from" ] && kind=copy || kind=$name
                printf '%s %s\n' "$kind" "$to" >>"$STEPS"
                read -r n <"$STEPS.count"
                echo $((n + 1)) >"$STEPS.count"
                [ $n != {{step - 1}} ] || { {{stop}}; }
                exec "/bin/$name" "$@"

                """;
            foreach (string command in new[] { "cp", "mv", "mkdir", "ln", "rm", "rmdir" })
            {
                Write($"tools/{command}", fake);
                File.SetUnixFileMode(Path.Join(Root, $"tools/{command}"), (UnixFileMode)0b111_101_101);
            }

            return Shell(
                $"export INSTALL_GROUP=$$ STEPS='{Root}/tools/steps' && : >\"$STEPS\" && echo 0 >\"$STEPS.count\" && install_game \"$PUBLISHED\"",
                $"{Root}/tools:/usr/bin:/bin",
                ownGroup: cut != Cut.FailCopy);
        }

        /// <summary>The steps of a whole install, each the command's name, or copy for that of a file, and its last argument.</summary>
        public string[] Steps()
        {
            var (code, _, errors) = Install(int.MaxValue, Cut.Kill);
            Assert.True(code == 0, errors);
            return File.ReadAllLines(Path.Join(Root, "tools/steps"));
        }

        public (int Code, string Output, string Errors) Uninstall() => Shell("uninstall_game");

        /// <summary>Every path below the user's home and the folder elsewhere, with what lies there.</summary>
        public SortedDictionary<string, string> Tree()
        {
            SortedDictionary<string, string> tree = new(StringComparer.Ordinal);
            void Walk(string top)
            {
                foreach (FileSystemInfo entry in new DirectoryInfo(Path.Join(Root, top)).EnumerateFileSystemInfos())
                {
                    string path = $"{top}/{entry.Name}";
                    tree[path] = State(path);
                    if (tree[path] == "folder")
                    {
                        Walk(path);
                    }
                }
            }

            foreach (string top in new[] { "user", "elsewhere" })
            {
                if (Directory.Exists(Path.Join(Root, top)))
                {
                    Walk(top);
                }
            }

            return tree;
        }

        /// <summary>
        /// A folder, a link and where it leads, or a file and the digest of its bytes; those of the metadata are taken without
        /// its release, which an install of another version places otherwise.
        /// </summary>
        public string State(string path)
        {
            FileInfo entry = new(Path.Join(Root, path));
            if (entry.LinkTarget is { } target)
            {
                return $"link to {target}";
            }

            if (Directory.Exists(entry.FullName))
            {
                return "folder";
            }

            byte[] bytes = File.ReadAllBytes(entry.FullName);
            if (path.EndsWith(".metainfo.xml", StringComparison.Ordinal))
            {
                bytes = Encoding.UTF8.GetBytes(Release().Replace(Encoding.UTF8.GetString(bytes), "<release/>"));
            }

            return $"file {Convert.ToHexString(SHA256.HashData(bytes))}";
        }

        [GeneratedRegex("""<release version="[^"]*" date="[^"]*"/>""")]
        private static partial Regex Release();

        /// <summary>The install's folder for its work, which mktemp names anew each time.</summary>
        [GeneratedRegex("/tmp/tmp\\.[^/]+")]
        public static partial Regex WorkFolder();

        /// <summary>Holds that a message names each of the paths.</summary>
        public void AllNamed(string message, IEnumerable<string> paths, string context) =>
            Assert.All(paths, path => Assert.True(Named(message, path), $"{context}: {path} is not named in: {message}"));

        /// <summary>Whether a message names the path, or a link on the way to it, or something below it.</summary>
        public bool Named(string message, string path) =>
            Regex.Matches(message, Regex.Escape(Root) + "/([^ :,\n]+)").Any(named => Related(named.Groups[1].Value, path));

        private static bool Related(string a, string b) =>
            a == b || a.StartsWith(b + "/", StringComparison.Ordinal) || b.StartsWith(a + "/", StringComparison.Ordinal);

        public void Write(string path, string text)
        {
            string file = Path.Join(Root, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            if (new FileInfo(file).LinkTarget is not null)
            {
                File.Delete(file);
            }

            File.WriteAllText(file, text);
        }

        public void Append(string path, string text) => File.AppendAllText(Path.Join(Root, path), text);

        public void Folder(string path) => Directory.CreateDirectory(Path.Join(Root, path));

        public void Delete(string path) => File.Delete(Path.Join(Root, path));

        public void DeleteFolder(string path) => Directory.Delete(Path.Join(Root, path), recursive: true);

        public void Link(string path, string target)
        {
            Delete(path);
            File.CreateSymbolicLink(Path.Join(Root, path), target);
        }

        /// <summary>Moves a file or folder elsewhere, and puts a link to it in its place.</summary>
        public void MoveAndLink(string path, string elsewhere)
        {
            string from = Path.Join(Root, path), to = Path.Join(Root, elsewhere);
            if (Directory.Exists(from))
            {
                Directory.Move(from, to);
            }
            else
            {
                File.Move(from, to);
            }

            File.CreateSymbolicLink(from, to);
        }

        /// <summary>The metadata as an install of another version, on another day, places it.</summary>
        public void OtherRelease(string path)
        {
            string file = Path.Join(Root, path);
            string text = File.ReadAllText(file);
            int release = text.IndexOf("<release version=", StringComparison.Ordinal);
            Assert.True(release > 0);
            File.WriteAllText(file, text[..release] + "<release version=\"0.9\" date=\"2020-01-02\"/>"
                + text[(text.IndexOf("/>", release, StringComparison.Ordinal) + 2)..]);
        }

        /// <summary>
        /// One to three mishaps, each to a path of the install that is there. The record, its copy and the list are only
        /// ever deleted, and the folders that hold them are not moved.
        /// </summary>
        public void Befall(Random random)
        {
            string[] lists = [Record, RecordCopy, List];
            string[] holders = [Program, "user/.local/state", Path.GetDirectoryName(Record)!];
            for (int count = random.Next(1, 4); count > 0; count--)
            {
                string[] paths = [.. Tree().Keys.Where(path =>
                    !Before.ContainsKey(path) && !path.StartsWith("elsewhere", StringComparison.Ordinal))];
                if (paths.Length == 0)
                {
                    return;
                }

                string path = paths[random.Next(paths.Length)];
                string state = State(path);
                switch (random.Next(4))
                {
                    case 0 when state == "folder":
                        DeleteFolder(path);
                        break;
                    case 0 or 1 when state != "folder":
                    case 2 or 3 when lists.Contains(path):
                        Delete(path);
                        break;
                    case 1:
                        Write(path + "/theirs", "theirs");
                        break;
                    case 2 when state.StartsWith("file", StringComparison.Ordinal):
                        Append(path, "changed");
                        break;
                    case 2:
                        Link(path == Launcher ? path : path + ".link", "/usr/bin/true");
                        break;
                    case 3 when holders.Contains(path):
                        DeleteFolder(path);
                        break;
                    default:
                        MoveAndLink(path, $"elsewhere/{count}-{Path.GetFileName(path)}");
                        break;
                }
            }
        }

        private (int Code, string Output, string Errors) Shell(
            string command, string path = "/usr/bin:/bin", bool ownGroup = false)
        {
            ProcessStartInfo start = new(ownGroup ? "setsid" : "sh")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = Root,
            };
            if (ownGroup)
            {
                start.ArgumentList.Add("sh");
            }

            // As ./publish runs it, stopping at the first command that fails or the first variable that is not set.
            foreach (string argument in new[] { "-euc", $". \"$root/tools/scripts/desktop.sh\" && {command}" })
            {
                start.ArgumentList.Add(argument);
            }

            string[] xdg = [.. start.Environment.Keys.Where(name => name.StartsWith("XDG_", StringComparison.Ordinal))];
            foreach (string name in xdg)
            {
                start.Environment.Remove(name);
            }

            start.Environment["HOME"] = Path.Join(Root, "user");
            start.Environment["TMPDIR"] = Path.Join(Root, "tmp");
            start.Environment["PATH"] = path;
            start.Environment["root"] = Path.Join(Root, "root");
            start.Environment["PUBLISHED"] = Path.Join(Root, "published");
            using Process shell = Process.Start(start)!;
            Task<string> errors = shell.StandardError.ReadToEndAsync();
            string output = shell.StandardOutput.ReadToEnd();
            shell.WaitForExit();
            return (shell.ExitCode, output, errors.Result);
        }

        private static void Copy(string from, string to)
        {
            foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            {
                string target = Path.Join(to, Path.GetRelativePath(from, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }
        }

        public void Dispose() => folder.Dispose();
    }
}
