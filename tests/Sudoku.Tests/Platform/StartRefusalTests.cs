using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Sudoku.Engine.Assets;
using Sudoku.Platform.Device;
using Sudoku.Tools.Playing;

namespace Sudoku.Tests.Platform;

/// <summary>
/// Runs the game itself, without a display, on what a player may give its options. A value that it takes gets as far as
/// the display, and is refused for the want of one. A value that it refuses is refused before the display is looked for,
/// so that the display library, which complains where there is no runtime folder, has no say. The places that may not be
/// written or read are those of a Unix system.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class StartRefusalTests
{
    private const string Accepted = "sudoku: There is no display to open a window on.";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>The user that owns nothing, as whom the superuser runs a second start of another user.</summary>
    private const uint Nobody = 65534;

    /// <summary>Phrases of the runtime's own messages, which name the call that failed rather than the mistake.</summary>
    private static readonly string[] RuntimeWords =
        ["Access to the path", "already exists", "Could not find", "(Parameter", "empty string", "Exception"];

    /// <summary>
    /// In a value, "@" is a scratch folder holding the folder "folder", the file "file", the configuration "ok.json", a
    /// link "gone" to nothing, a link "loop" to itself and a link "linked" to the folder, and the working folder of the
    /// run; "@unwritable" and "@unreadable" are places that this user may not write or read.
    /// </summary>
    [Theory]
    [InlineData("--data-dir", "", 2, "sudoku: --data-dir names no folder. See --help.")]
    [InlineData("--data-dir", "  ", 2, "sudoku: --data-dir names no folder. See --help.")]
    [InlineData("--data-dir=", null, 2, "sudoku: --data-dir names no folder. See --help.")]
    [InlineData("--data-dir", "@/file", 1, "sudoku: --data-dir \"@/file\" cannot be used: it is a file, not a folder.")]
    [InlineData("--data-dir", "@/file/saves", 1, "cannot be used: \"@/file\" is a file, not a folder.")]
    [InlineData("--data-dir", "@unwritable", 1, "cannot be used: this user may not write there.")]
    [InlineData("--data-dir", "@/gone", 1, "it is a symbolic link that leads to \"@/nowhere\", which is not there.")]
    [InlineData("--data-dir", "@/loop/saves", 1, "cannot be used: \"@/loop\" is a symbolic link that leads round in a loop.")]
    [InlineData("--data-dir", "@/folder", 1, Accepted)]
    [InlineData("--data-dir", "@/linked", 1, Accepted)]
    [InlineData("--data-dir", "/proc", 1, "sudoku: --data-dir \"/proc\" cannot be used: it cannot be written.")]
    [InlineData("--data-dir", "@/bad\uFFFD", 2, "sudoku: --data-dir \"@/bad\uFFFD\" holds bytes that are not UTF-8 text.")]
    [InlineData("--data-dir", "@/new/deeper/saves", 1, Accepted)]
    [InlineData("--data-dir", "saves", 1, Accepted)]
    [InlineData("--data-dir", null, 2, "sudoku: Required argument missing for option: '--data-dir'. See --help.")]
    [InlineData("--config", "", 2, "sudoku: --config names no file. See --help.")]
    [InlineData("--config", " \t ", 2, "sudoku: --config names no file. See --help.")]
    [InlineData("--config", "@/folder", 2, "sudoku: @/folder: it is a folder, not a file")]
    [InlineData("--config", "@/linked", 2, "sudoku: @/linked: it is a folder, not a file")]
    [InlineData("--config", "@/none.json", 2, "sudoku: @/none.json: there is no such file")]
    [InlineData("--config", "@/none/ok.json", 2, "sudoku: @/none/ok.json: there is no folder \"@/none\"")]
    [InlineData("--config", "@/file/ok.json", 2, "sudoku: @/file/ok.json: \"@/file\" is a file, not a folder")]
    [InlineData("--config", "@unreadable", 2, ": this user may not read it")]
    [InlineData("--config", "@/loop", 2, "sudoku: @/loop: it is a symbolic link that leads round in a loop")]
    [InlineData("--config", "file/ok.json", 2, "sudoku: file/ok.json: \"@/file\" is a file, not a folder")]
    [InlineData("--config", "@/bad\uFFFD.json", 2, "sudoku: --config \"@/bad\uFFFD.json\" holds bytes that are not UTF-8 text.")]
    [InlineData("--config", "/dev/zero", 2, "sudoku: /dev/zero: it holds more than 16 MB, the most that")]
    [InlineData("--config", "@/ok.json", 1, Accepted)]
    [InlineData("--config", "ok.json", 1, Accepted)]
    [InlineData("--config", null, 2, "sudoku: Required argument missing for option: '--config'. See --help.")]
    [InlineData("--config=", null, 2, "sudoku: --config names no file. See --help.")]
    public void A_value_that_cannot_serve_is_refused_in_one_line_saying_why(
        string option, string? value, int exitCode, string line)
    {
        using ScratchFolder scratch = new();
        Directory.CreateDirectory(Path.Join(scratch.Path, "folder"));
        File.WriteAllText(Path.Join(scratch.Path, "file"), "");
        File.WriteAllText(Path.Join(scratch.Path, "ok.json"), "{}");
        File.CreateSymbolicLink(Path.Join(scratch.Path, "gone"), Path.Join(scratch.Path, "nowhere"));
        File.CreateSymbolicLink(Path.Join(scratch.Path, "loop"), "loop");
        Directory.CreateSymbolicLink(Path.Join(scratch.Path, "linked"), Path.Join(scratch.Path, "folder"));
        string Place(string text) => text switch
        {
            "@unwritable" => Unwritable(scratch.Path),
            "@unreadable" => Unreadable(scratch.Path),
            _ => text.Replace("@", scratch.Path),
        };
        string[] arguments = value is null ? [option] : [option, Place(value)];

        var (code, errors) = Run(scratch.Path, arguments, withRuntimeFolder: line == Accepted);

        Assert.Equal(exitCode, code);
        Assert.Contains(Place(line), Assert.Single(errors));
        Assert.DoesNotContain(RuntimeWords, errors[0].Contains);
    }

    [Fact]
    public void A_bad_configuration_is_told_before_a_bad_data_folder()
    {
        using ScratchFolder scratch = new();
        File.WriteAllText(Path.Join(scratch.Path, "file"), "");

        var (code, errors) = Run(scratch.Path, ["--data-dir", "file", "--config", "none.json"], withRuntimeFolder: false);

        Assert.Equal((2, "sudoku: none.json: there is no such file"), (code, Assert.Single(errors)));
    }

    /// <summary>
    /// What only a shell can give: bytes that are not UTF-8, a pipe and a standard output that cannot be written, which
    /// fails the help and the version, all that their run is for. A configuration that is read gets as far as the data
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("--help >/dev/full", 1, "sudoku: Standard output cannot be written.")]
    [InlineData("--version >/dev/full", 1, "sudoku: Standard output cannot be written.")]
    [InlineData("--version >&-", 1, "sudoku: Standard output cannot be written.")]
    [InlineData("--data-dir \"$(printf 'bad\\377')\"", 2, "sudoku: --data-dir \"bad\uFFFD\" holds bytes that are not UTF-8")]
    [InlineData("--config /dev/stdin </dev/zero", 2, "sudoku: /dev/stdin: it holds more than 16 MB, the most that")]
    [InlineData("--data-dir= --config ok.json", 2, "sudoku: --data-dir names no folder. See --help.")]
    [InlineData("--config= --data-dir file", 2, "sudoku: --config names no file. See --help.")]
    [InlineData("--data-dir file --config /dev/stdin <ok.json", 1, "sudoku: --data-dir \"file\" cannot be used: it is a file")]
    [InlineData("--data-dir file --config /dev/stdin <file", 2, "sudoku: /dev/stdin: malformed JSON")]
    [InlineData(
        "--data-dir file --config twice.json",
        2,
        "sudoku: twice.json: \"remote.NO_SESSION_FIRST_SCREEN\" is given twice, in line 2 and in line 3")]
    [InlineData(
        "--data-dir file --config level.json",
        2,
        "sudoku: level.json: \"remote.CHALLENGE_DIFF.level\" is 2147483648, but the game can play only with whole numbers")]
    [InlineData(
        "--data-dir file --config lives.json",
        2,
        "sudoku: lives.json: unknown key \"remote.CHALLENGE_DIFF.Lives\" in line 2; the nearest key of "
            + "\"remote.CHALLENGE_DIFF\" is \"lives\"")]
    public void A_start_from_a_shell_is_refused_in_one_line(string shellArguments, int exitCode, string line)
    {
        using ScratchFolder scratch = new();
        File.WriteAllText(Path.Join(scratch.Path, "file"), "");
        File.WriteAllText(Path.Join(scratch.Path, "ok.json"), "{}");
        File.WriteAllText(
            Path.Join(scratch.Path, "twice.json"),
            "{ \"remote\": {\n  \"NO_SESSION_FIRST_SCREEN\": 1,\n  \"NO_SESSION_FIRST_SCREEN\": 0 } }");
        File.WriteAllText(Path.Join(scratch.Path, "level.json"), """{ "remote": { "CHALLENGE_DIFF": { "level": 2147483648 } } }""");
        File.WriteAllText(Path.Join(scratch.Path, "lives.json"), "{ \"remote\": {\n  \"CHALLENGE_DIFF\": { \"Lives\": 200 } } }");

        var (code, errors) = Run(
            new("sh", ["-c", $"exec dotnet \"$0\" {shellArguments}", Game]), scratch.Path, withRuntimeFolder: false);

        Assert.Equal(exitCode, code);
        Assert.StartsWith(line, Assert.Single(errors));
    }

    /// <summary>
    /// A start on a folder where a game runs hands over to it with the launcher's tokens, and ends quietly; one that no game
    /// answers says that the game runs there; a start on another folder is a game of its own.
    /// </summary>
    [Fact]
    public void A_second_start_hands_over_to_the_game_on_its_folder()
    {
        using ScratchFolder scratch = new();
        string saves = Directory.CreateDirectory(Path.Join(scratch.Path, "saves")).FullName;
        string runtime = Directory.CreateDirectory(Path.Join(scratch.Path, "runtime"), OwnerOnly).FullName;
        string channel = Handover.ChannelOf(saves, name => name == "XDG_RUNTIME_DIR" ? runtime : null)!;
        ProcessStartInfo Start(string folder)
        {
            ProcessStartInfo start = new("dotnet", [Game, "--data-dir", folder]);
            start.Environment["XDG_ACTIVATION_TOKEN"] = "activation-1";
            start.Environment["DESKTOP_STARTUP_ID"] = "launcher-2_TIME3";
            return start;
        }

        List<Summons> heard = [];
        using var running = DataFolderLock.TryAcquire(saves);
        using (new HandoverListener(channel, summons => Task.Run(() => heard.Add(summons))))
        {
            var (code, errors) = Run(Start(saves), scratch.Path, withRuntimeFolder: true);
            Assert.Equal((0, 0), (code, errors.Length));
        }

        Assert.Equal([new Summons("activation-1", "launcher-2_TIME3")], heard);
        var (unanswered, why) = Run(Start(saves), scratch.Path, withRuntimeFolder: true);
        Assert.Equal((1, $"sudoku: The game is already running on the data folder {saves}."), (unanswered, Assert.Single(why)));
        var (other, said) = Run(Start(Path.Join(scratch.Path, "other")), scratch.Path, withRuntimeFolder: true);
        Assert.Equal((1, Accepted), (other, Assert.Single(said)));
    }

    /// <summary>
    /// However a second start fails to reach the game on its folder, it says in one line that the game runs there, and ends
    /// with exit code 1. Run by the superuser, the second start runs as another user, nobody, so that the places that the
    /// test makes are not its own where a case says so; the cases of another user's places need that.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unreachable))]
    public void A_second_start_that_cannot_reach_the_game_says_that_it_runs(string situation)
    {
        using ScratchFolder scratch = new();
        bool asAnother = Environment.IsPrivilegedProcess;
        uint user = asAnother ? Nobody : UnixEntry.User;
        File.SetUnixFileMode(scratch.Path, (UnixFileMode)0b111_101_101);
        string saves = Directory.CreateDirectory(Path.Join(scratch.Path, "saves")).FullName;
        string temporary = Directory.CreateDirectory(Path.Join(scratch.Path, "tmp")).FullName;
        File.SetUnixFileMode(temporary, (UnixFileMode)0b1_111_111_111);
        string runtime = Path.Join(scratch.Path, situation == "a path too long" ? new string('r', 80) : "runtime");
        string Private(string path)
        {
            Directory.CreateDirectory(path, OwnerOnly);
            Assert.Equal(0, asAnother ? chown(path, Nobody, Nobody) : 0);
            return path;
        }

        // The superuser's folder, or one that even its owner may not use.
        void Barred(string path) => File.SetUnixFileMode(
            Directory.CreateDirectory(path, OwnerOnly).FullName, asAnother ? OwnerOnly : UnixFileMode.None);

        using var running = DataFolderLock.TryAcquire(saves);
        string channel = Path.Join(runtime, Handover.NameOf(saves) + ".socket");
        Socket? listening = null;
        switch (situation)
        {
            case "a folder it may not enter":
                Barred(runtime);
                break;
            case "a fallback of another's":
                Barred(Path.Join(temporary, $"sudoku-{user}"));
                break;
            default:
                Private(runtime);
                break;
        }

        if (situation is "a socket nobody listens on" or "a socket of another owner" or "a listening socket of another owner")
        {
            listening = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            listening.Bind(new UnixDomainSocketEndPoint(channel));
            listening.Listen();
            File.SetUnixFileMode(channel, situation == "a socket of another owner" ? OwnerOnly : (UnixFileMode)0b110_110_110);
        }

        if (situation == "a socket nobody listens on")
        {
            // As a killed game leaves it: the socket file, and nobody behind it.
            File.Move(channel, channel + ".kept");
            listening!.Dispose();
            File.Move(channel + ".kept", channel);
        }

        using (listening)
        {
            ProcessStartInfo start = asAnother
                ? new("setpriv", [$"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "dotnet", Game, "--data-dir", saves])
                : new("dotnet", [Game, "--data-dir", saves]);
            start.Environment["TMPDIR"] = temporary;
            var (code, errors) = Run(
                start, scratch.Path, withRuntimeFolder: false, runtimeFolder: situation == "a fallback of another's" ? null : runtime);

            if (situation == "a folder it may not enter")
            {
                // So that the scratch folder can be cleared.
                File.SetUnixFileMode(runtime, OwnerOnly);
            }

            Assert.Equal((1, $"sudoku: The game is already running on the data folder {saves}."), (code, Assert.Single(errors)));
        }
    }

    public static TheoryData<string> Unreachable => new(
        ["no socket", "a socket nobody listens on", "a folder it may not enter", "a path too long",
            .. Environment.IsPrivilegedProcess
                ? new[] { "a socket of another owner", "a listening socket of another owner", "a fallback of another's" }
                : []]);

    private static (int Code, string[] Errors) Run(string folder, string[] arguments, bool withRuntimeFolder = true) =>
        Run(new("dotnet", [Game, .. arguments]), folder, withRuntimeFolder);

    /// <summary>The exit code and the lines written to standard error; standard output stays empty.</summary>
    private static (int Code, string[] Errors) Run(
        ProcessStartInfo start, string folder, bool withRuntimeFolder, string? runtimeFolder = null)
    {
        start.WorkingDirectory = folder;
        start.RedirectStandardError = true;
        start.RedirectStandardOutput = true;
        foreach (string display in new[] { "DISPLAY", "WAYLAND_DISPLAY" })
        {
            start.Environment.Remove(display);
        }

        // Without it the display library complains on standard error while it looks for a display.
        start.Environment.Remove("XDG_RUNTIME_DIR");
        if (runtimeFolder is not null || withRuntimeFolder)
        {
            start.Environment["XDG_RUNTIME_DIR"] = runtimeFolder ?? Directory.CreateDirectory(Path.Join(folder, "runtime"), OwnerOnly).FullName;
        }

        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        string output = game.StandardOutput.ReadToEnd();
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), "The game did not stop.");
        Assert.Equal("", output);
        return (game.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>The game as built beside the tests.</summary>
    internal static string Game
    {
        get
        {
            string tests = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
            return Path.GetFullPath(Path.Join(tests, "..", "..", "Sudoku.Desktop", Path.GetFileName(tests), "sudoku.dll"));
        }
    }

    /// <summary>The kernel refuses even the superuser a folder among its devices.</summary>
    private static string Unwritable(string scratch)
    {
        if (Environment.IsPrivilegedProcess)
        {
            return "/sys/sudoku-saves";
        }

        var locked = Directory.CreateDirectory(Path.Join(scratch, "locked"));
        locked.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserExecute;
        return Path.Join(locked.FullName, "saves");
    }

    /// <summary>The kernel refuses even the superuser the reading of a switch that may only be written.</summary>
    private static string Unreadable(string scratch)
    {
        if (Environment.IsPrivilegedProcess)
        {
            return "/proc/sys/vm/compact_memory";
        }

        string secret = Path.Join(scratch, "secret.json");
        File.WriteAllText(secret, "{}");
        File.SetUnixFileMode(secret, UnixFileMode.None);
        return secret;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int chown([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint owner, uint group);
}
