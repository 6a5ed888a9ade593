using System.IO.Pipes;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;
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
        Assert.Null(Handover.ChannelOf("/data", _ => "/" + new string('r', 100)));

        foreach (string? unusable in new[] { null, "", "relative/run" })
        {
            string? fallback = Handover.ChannelOf("/data", _ => unusable);
            Assert.NotNull(fallback);
            string folder = Path.GetDirectoryName(fallback)!;
            Assert.StartsWith(Path.GetTempPath(), folder + "/", StringComparison.Ordinal);
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        }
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
    private static void LeaveSocketOfKilledGame(string channel)
    {
        using Socket killed = Listening(channel + ".bound");
        File.Move(channel + ".bound", channel);
    }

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
}
