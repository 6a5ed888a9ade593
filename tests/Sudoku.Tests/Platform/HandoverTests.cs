using System.IO.Pipes;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;
using Sudoku.Engine.Assets;
using Sudoku.Platform.Device;
using Sudoku.Tools.Playing;

namespace Sudoku.Tests.Platform;

[UnsupportedOSPlatform("windows")]
public sealed class HandoverTests : IDisposable
{
    /// <summary>Long enough never to run out on a loaded machine; only a game that never answers waits it out.</summary>
    private static readonly TimeSpan Plenty = TimeSpan.FromSeconds(30);

    /// <summary>What a game that never answers is given, so that the wait for it is short.</summary>
    private static readonly TimeSpan Short = TimeSpan.FromMilliseconds(300);

    private readonly ScratchFolder runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_game_that_comes_forward_answers_with_the_tokens_it_was_given()
    {
        string channel = ChannelOf("/home/player/.local/share/Sudoku");
        List<Summons> heard = [];
        using (new HandoverListener(channel, Record(heard)))
        {
            Assert.True(Handover.TryBringForward(channel, new Summons("wl-token", "launcher-1_TIME42"), Plenty));
            Assert.True(Handover.TryBringForward(channel, new Summons(), Plenty));
        }

        Assert.Equal([new Summons("wl-token", "launcher-1_TIME42"), new Summons()], heard);
        Assert.False(File.Exists(channel));
        Assert.False(Handover.TryBringForward(channel, new Summons(), Short));
    }

    [Fact]
    public void A_game_that_is_stopped_or_busy_is_no_answer()
    {
        string channel = ChannelOf("/data");

        // Busy: it hears the wish, but its main loop never gets to it.
        using (new HandoverListener(channel, _ => new TaskCompletionSource().Task))
        {
            Assert.False(Handover.TryBringForward(channel, new Summons(), Short));
        }

        // Stopped: the system still takes the connection into the socket's queue, and nobody reads it.
        using Socket stopped = Listening(channel);
        Assert.False(Handover.TryBringForward(channel, new Summons(), Short));
    }

    [Fact]
    public void The_socket_of_a_killed_game_refuses_until_the_next_game_takes_it_over()
    {
        string channel = ChannelOf("/data");
        LeaveSocketOfKilledGame(channel);
        Assert.True(File.Exists(channel));
        Assert.False(Handover.TryBringForward(channel, new Summons(), Short));

        List<Summons> heard = [];
        using HandoverListener next = new(channel, Record(heard));
        Assert.True(Handover.TryBringForward(channel, new Summons(), Plenty));
        Assert.Single(heard);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(channel));
    }

    [Fact]
    public void Each_data_folder_has_a_channel_and_a_game_of_its_own()
    {
        string first = ChannelOf("/data/a"), second = ChannelOf("/data/b");
        Assert.NotEqual(first, second);
        Assert.Equal(first, ChannelOf("/data/a"));

        List<Summons> heardFirst = [], heardSecond = [];
        using HandoverListener a = new(first, Record(heardFirst)), b = new(second, Record(heardSecond));
        Assert.True(Handover.TryBringForward(second, new Summons("b"), Plenty));
        Assert.True(Handover.TryBringForward(first, new Summons("a"), Plenty));
        Assert.Equal([new Summons("a")], heardFirst);
        Assert.Equal([new Summons("b")], heardSecond);
    }

    [Fact]
    public void The_channel_lies_in_the_runtime_folder_or_else_in_a_folder_of_the_users_own()
    {
        Assert.Equal(runtime.Path, Path.GetDirectoryName(ChannelOf("/data")));
        string fallback = Path.GetDirectoryName(Handover.ChannelOf("/data", _ => null))!;
        Assert.Equal(Path.Join(Path.GetTempPath(), $"sudoku-{UnixEntry.User}"), fallback);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(fallback));
    }

    /// <summary>
    /// A folder serves the channel only where it is a folder itself, not a link, that belongs to the user and that nobody
    /// else may use: a runtime folder that is not such counts as none, and a fallback that is not such gives no channel.
    /// What the file system says is read as it is, but for the owner of the entries that a case gives to another user.
    /// </summary>
    [Fact]
    public void A_folder_serves_the_channel_only_where_it_is_the_users_alone()
    {
        var cases = new (string? Runtime, string Fallback, string? Served)[]
        {
            ("private", "none", "runtime"),
            ("private/", "none", "runtime"),
            (null, "none", "fallback"),
            ("", "none", "fallback"),
            ("relative/run", "none", "fallback"),
            ("none", "none", "fallback"),
            ("file", "none", "fallback"),
            ("private file", "none", "fallback"),
            ("link", "none", "fallback"),
            ("link/", "none", "fallback"),
            ("link//", "none", "fallback"),
            ("/", "none", "fallback"),
            ("open", "none", "fallback"),
            ("group", "none", "fallback"),
            ("searchable", "none", "fallback"),
            ("shut", "none", "fallback"),
            ("another's", "none", "fallback"),
            ("another's", "private", "fallback"),
            (null, "private", "fallback"),
            (null, "another's", null),
            ("another's", "another's", null),
            (null, "link", null),
            (null, "open", null),
            (null, "file", null),
            ("long", "none", null),
        };
        foreach (var (given, fallbackState, served) in cases)
        {
            using ScratchFolder scratch = new();
            HashSet<string> others = [];
            string run = Path.Join(scratch.Path, given == "long" ? new string('r', 80) : "run");
            string temporary = Directory.CreateDirectory(Path.Join(scratch.Path, "tmp")).FullName;
            string fallback = Path.Join(temporary, $"sudoku-{UnixEntry.User}");
            Make(run, given?.TrimEnd('/') switch { null or "" or "relative/run" => "none", "long" => "private", var state => state });
            Make(fallback, fallbackState);
            string? variable = given switch
            {
                null or "" or "relative/run" or "/" => given,
                _ when given.EndsWith('/') => run + given[given.IndexOf('/')..],
                _ => run,
            };

            string? channel = Handover.ChannelOf(
                "/data",
                name => name == "XDG_RUNTIME_DIR" ? variable : null,
                temporary,
                path => UnixEntry.Of(path) is { } entry && others.Contains(path) ? entry with { Owner = entry.Owner + 1 } : UnixEntry.Of(path));

            string because = $"runtime {given ?? "unset"}, fallback {fallbackState}";
            Assert.True(served switch { "runtime" => run, "fallback" => fallback, _ => null } == Path.GetDirectoryName(channel), because);
            if (served == "fallback")
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(fallback));
            }

            void Make(string path, string state)
            {
                UnixFileMode? mode = state switch
                {
                    "private" or "another's" => (UnixFileMode)0b111_000_000,
                    "open" => (UnixFileMode)0b111_101_101,
                    "group" => (UnixFileMode)0b111_111_000,
                    "searchable" => (UnixFileMode)0b111_000_001,
                    "shut" => (UnixFileMode)0b101_000_000,
                    _ => null,
                };
                if (mode is { } folderMode)
                {
                    Directory.CreateDirectory(path, folderMode);
                    File.SetUnixFileMode(path, folderMode);
                }
                else if (state is "file" or "private file")
                {
                    File.WriteAllText(path, "");
                    File.SetUnixFileMode(path, state == "file" ? (UnixFileMode)0b110_100_100 : (UnixFileMode)0b111_000_000);
                }
                else if (state == "link")
                {
                    Directory.CreateSymbolicLink(path, Directory.CreateDirectory(path + ".real", (UnixFileMode)0b111_000_000).FullName);
                }

                if (state == "another's")
                {
                    others.Add(path);
                }
            }
        }
    }

    /// <summary>
    /// However a second start fails to reach a game, it says no more than that the game did not answer, and waits no longer
    /// than its patience.
    /// </summary>
    [Fact]
    public void A_second_start_that_cannot_reach_a_game_is_no_answer()
    {
        var cases = new List<(string Case, Func<string> Channel)>
        {
            ("no socket", () => Path.Join(runtime.Path, "none.socket")),
            ("a socket nobody listens on", () => LeaveSocketOfKilledGame(Path.Join(runtime.Path, "killed.socket"))),
            ("a file that is no socket", () => Made(Path.Join(runtime.Path, "file.socket"))),
            ("a path through a file", () => Path.Join(Made(Path.Join(runtime.Path, "file")), "x.socket")),
            ("a path round a loop of links", () => Path.Join(Linked(Path.Join(runtime.Path, "loop"), "loop"), "x.socket")),
            ("a path too long", () => Path.Join(runtime.Path, new string('p', 120) + ".socket")),
            ("a path too long for the system", () => Path.Join(runtime.Path, new string('p', 300) + ".socket")),
        };
        if (!Environment.IsPrivilegedProcess)
        {
            // The superuser may enter any folder; a second start run as another user meets one in the start's tests.
            cases.Add(("a folder it may not enter", () => Path.Join(Shut(Path.Join(runtime.Path, "shut")), "x.socket")));
        }

        foreach (var (name, channel) in cases)
        {
            Assert.False(Handover.TryBringForward(channel(), new Summons(), Short), name);
        }
    }

    /// <summary>
    /// A game that cannot listen on its channel is told so as by any place that cannot be written, and plays on without it.
    /// The kernel refuses even the superuser a socket among its devices.
    /// </summary>
    [Fact]
    public void A_channel_that_cannot_be_listened_on_fails_as_a_place_that_cannot_be_written()
    {
        string folder = Environment.IsPrivilegedProcess ? "/sys" : Directory.CreateDirectory(
            Path.Join(runtime.Path, "shut"), UnixFileMode.UserRead | UnixFileMode.UserExecute).FullName;
        Assert.Throws<IOException>(() => new HandoverListener(Path.Join(folder, "sudoku.socket"), _ => Task.CompletedTask));
    }

    /// <summary>
    /// A request is read the same however its bytes arrive: whole, one by one, or in pieces that part its lines anywhere,
    /// tokens of the longest length among them.
    /// </summary>
    [Fact]
    public async Task A_request_that_comes_in_pieces_is_read_as_a_whole()
    {
        Random random = new(43);
        string[] tokens = ["", "wl-token", "launcher-1_TIME42", new string('a', Handover.LongestToken), new string('b', Handover.LongestToken + 1)];
        for (int round = 0; round < 200; round++)
        {
            string activation = tokens[random.Next(tokens.Length)], startup = tokens[random.Next(tokens.Length)];
            byte[] request = Encoding.ASCII.GetBytes($"come forward\n{activation}\n{startup}\n");
            Summons expected = new(Summons.Token(activation), Summons.Token(startup));
            int[] cuts = round % 4 == 0
                ? [.. Enumerable.Range(1, request.Length)]
                : [.. Enumerable.Range(0, random.Next(1, 6)).Select(_ => random.Next(1, request.Length)).Order().Distinct(), request.Length];

            Assert.Equal(expected, await Handover.ReadRequest(new Pieces(request, cuts), CancellationToken.None));
        }
    }

    [Fact]
    public void A_game_hears_the_longest_tokens_whole()
    {
        string channel = ChannelOf("/data");
        List<Summons> heard = [];
        Summons longest = new(new string('a', Handover.LongestToken), new string('z', Handover.LongestToken));
        using HandoverListener listener = new(channel, Record(heard));
        Assert.True(Handover.TryBringForward(channel, longest, Plenty));
        Assert.Equal([longest], heard);
    }

    [Fact]
    public void Only_printable_words_pass_as_tokens()
    {
        var cases = new (string? Given, string? Passed)[]
        {
            ("abc-123_TIME9", "abc-123_TIME9"),
            (null, null),
            ("", null),
            ("two words", null),
            ("line\nbreak", null),
            ("tab\t", null),
            ("é", null),
            (new string('t', 512), new string('t', 512)),
            (new string('t', 513), null),
        };
        foreach (var (given, passed) in cases)
        {
            Assert.Equal(new Summons(passed, passed), Summons.FromEnvironment(_ => given));
        }
    }

    /// <summary>
    /// Whatever a peer sends, the game acts only on a whole wish to come forward, and hears nothing in it but tokens: a
    /// second start's options, a path or a command find no way in.
    /// </summary>
    [Fact]
    public void The_game_acts_on_nothing_but_a_wish_to_come_forward()
    {
        string channel = ChannelOf("/data");
        List<Summons> heard = [];
        // The game's own patience: every whole wish must be heard in it, on however busy a machine.
        using HandoverListener listener = new(channel, Record(heard));
        Random random = new(39);
        string[] words = ["come forward", "come forward ", "--data-dir", "/tmp/x", "a b", "tok", "", "\0", "\r", "é"];
        for (int round = 0; round < 150; round++)
        {
            string request = round % 3 == 0
                ? string.Concat(Enumerable.Range(0, random.Next(3, 6)).Select(_ => words[random.Next(words.Length)] + "\n"))
                : $"come forward\n{words[random.Next(words.Length)]}\n{words[random.Next(words.Length)]}\n";
            string[] lines = request.Split('\n');
            bool whole = lines is ["come forward", _, _, ""];
            int before = heard.Count;

            bool answered = Send(channel, request);

            Assert.Equal(whole, answered);
            Assert.Equal(whole ? before + 1 : before, heard.Count);
            if (whole)
            {
                Assert.Equal(Summons.FromEnvironment(name => name == "XDG_ACTIVATION_TOKEN" ? lines[1] : lines[2]), heard[^1]);
            }
        }

        // A wish that never ends is let go once the patience is spent, and the next is heard.
        int heardBefore = heard.Count;
        Assert.False(Send(channel, "come forward\n"));
        Assert.Equal(heardBefore, heard.Count);
        Assert.True(Send(channel, "come forward\n\n\n"));
    }

    /// <summary>The lock belongs to the folder however a start writes it, and so does the channel.</summary>
    [Fact]
    public void Every_spelling_of_a_folder_finds_its_one_channel()
    {
        string folder = Directory.CreateDirectory(Path.Join(runtime.Path, "data")).FullName;
        string link = Path.Join(runtime.Path, "link");
        Directory.CreateSymbolicLink(link, folder);
        string[] spellings =
            [folder, folder + "/", folder + "//", Path.Join(runtime.Path, ".", "data"), link, link + "/", Path.Join(link, "..", "data")];
        Assert.All(spellings, spelling => Assert.Equal(ChannelOf(folder), ChannelOf(spelling)));
        Assert.NotEqual(ChannelOf(folder), ChannelOf(Path.Join(runtime.Path, "other")));
    }

    private string ChannelOf(string folder) =>
        Handover.ChannelOf(folder, name => name == "XDG_RUNTIME_DIR" ? runtime.Path : null)!;

    private static Func<Summons, Task> Record(List<Summons> heard) => summons =>
    {
        lock (heard)
        {
            heard.Add(summons);
        }

        return Task.CompletedTask;
    };

    /// <summary>A socket bound and listening on the channel, as a game that is stopped leaves it.</summary>
    private static Socket Listening(string channel)
    {
        Socket socket = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(channel));
        socket.Listen();
        return socket;
    }

    /// <summary>A socket file that nobody listens on: the socket that made it takes it away when disposed, but a kill does not.</summary>
    private static string LeaveSocketOfKilledGame(string channel)
    {
        using Socket killed = Listening(channel + ".bound");
        File.Move(channel + ".bound", channel);
        return channel;
    }

    private static string Made(string file)
    {
        File.WriteAllText(file, "");
        return file;
    }

    private static string Linked(string link, string target) => File.CreateSymbolicLink(link, target).FullName;

    private static string Shut(string folder) => Directory.CreateDirectory(folder, UnixFileMode.None).FullName;

    /// <summary>Sends a raw request, and tells whether the game answered it.</summary>
    private static bool Send(string channel, string request)
    {
        using NamedPipeClientStream pipe = new(".", channel, PipeDirection.InOut, PipeOptions.CurrentUserOnly);
        pipe.Connect(Plenty);
        pipe.Write(Encoding.UTF8.GetBytes(request));
        byte[] answer = new byte[16];
        try
        {
            return pipe.Read(answer) > 0;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>A request that arrives in the pieces between the given cuts, each piece to a read of its own.</summary>
    private sealed class Pieces(byte[] bytes, int[] cuts) : Stream
    {
        private int piece;
        private int position;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => bytes.Length;
        public override long Position { get => position; set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count)
        {
            if (piece == cuts.Length)
            {
                return 0;
            }

            int length = Math.Min(cuts[piece] - position, count);
            bytes.AsSpan(position, length).CopyTo(buffer.AsSpan(offset));
            position += length;
            if (position == cuts[piece])
            {
                piece++;
            }

            return length;
        }

        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
