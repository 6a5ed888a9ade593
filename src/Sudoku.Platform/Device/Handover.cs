using System.IO.Hashing;
using System.IO.Pipes;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using Sudoku.Engine.Assets;

namespace Sudoku.Platform.Device;

/// <summary>
/// The channel through which a second start on a data folder hands over to the game that runs there: a local socket, or
/// a pipe on Windows, that only the same user can reach, checked at both ends. The lock of the data folder decides which
/// start is the game; only its holder listens, so a socket left by a killed game is taken over by the next one to hold it.
/// The running game hears nothing but the wish to come forward and the launcher's tokens, and answers only once it has
/// come forward, so that a game that is stopped or busy, which cannot, is told from one that did.
/// </summary>
public static class Handover
{
    /// <summary>How long a second start waits for the running game to answer.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    internal const int LongestToken = 512;
    private const string Greeting = "come forward";
    private const int LongestRequest = 3 * (LongestToken + 1);
    private const int LongestSocketPath = 100;
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode AllPermissions = (UnixFileMode)0x1FF;
    private static readonly byte[] Answer = "done\n"u8.ToArray();

    /// <summary>What the game answers once it has come forward.</summary>
    internal static ReadOnlyMemory<byte> Done => Answer;

    /// <summary>
    /// The channel of a data folder, named after its full path, however a start wrote it: a socket in the user's runtime
    /// folder, or where there is none, in a folder of the user's own in the temporary folder; null where neither can be
    /// had. A runtime folder that is not the user's alone counts as none.
    /// </summary>
    public static string? ChannelOf(string folder, Func<string, string?> variable) =>
        OperatingSystem.IsWindows() ? NameOf(folder) : ChannelOf(folder, variable, Path.GetTempPath(), UnixEntry.Of);

    /// <param name="temporary">The temporary folder.</param>
    /// <param name="look">What the file system says of an entry.</param>
    [UnsupportedOSPlatform("windows")]
    internal static string? ChannelOf(
        string folder, Func<string, string?> variable, string temporary, Func<string, UnixEntry?> look)
    {
        string? runtime = variable("XDG_RUNTIME_DIR");
        string? directory = runtime is { Length: > 0 } && Path.IsPathFullyQualified(runtime) && IsPrivate(runtime, look)
            ? runtime
            : PrivateTemporaryFolder(temporary, look);
        string? path = directory is null ? null : Path.Join(directory, NameOf(folder) + ".socket");
        return path is { Length: <= LongestSocketPath } ? path : null;
    }

    /// <summary>Asks the game on the channel to come forward; true once it has, false where it did not answer in time.</summary>
    public static bool TryBringForward(string channel, Summons summons, TimeSpan patience)
    {
        using CancellationTokenSource timeout = new(patience);
        try
        {
            return BringForward(channel, summons, timeout.Token).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or OperationCanceledException
            or TimeoutException or SocketException or ArgumentException)
        {
            // No game, another user's, a place that this user may not reach, or a game that is stopped or too busy to
            // come forward in time.
            return false;
        }
    }

    private static async Task<bool> BringForward(string channel, Summons summons, CancellationToken timeout)
    {
        await using NamedPipeClientStream pipe = new(
            ".", channel, PipeDirection.InOut, PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous);
        // A game that is starting takes the lock before it listens: until then the channel refuses.
        await pipe.ConnectAsync(timeout);
        string request = $"{Greeting}\n{summons.ActivationToken}\n{summons.StartupId}\n";
        await pipe.WriteAsync(Encoding.ASCII.GetBytes(request), timeout);
        await pipe.FlushAsync(timeout);

        byte[] answer = new byte[Answer.Length];
        await pipe.ReadExactlyAsync(answer, timeout);
        return answer.AsSpan().SequenceEqual(Answer);
    }

    /// <summary>Reads a request as far as it can hold one; null for anything that is not one.</summary>
    internal static async Task<Summons?> ReadRequest(Stream pipe, CancellationToken cancel)
    {
        byte[] buffer = new byte[LongestRequest];
        int length = 0;
        while (buffer.AsSpan(0, length).Count((byte)'\n') < 3 && length < buffer.Length)
        {
            int read = await pipe.ReadAsync(buffer.AsMemory(length), cancel);
            if (read == 0)
            {
                return null;
            }

            length += read;
        }

        // Each byte stays a character of its own, so that one outside ASCII is no token.
        string[] lines = Encoding.Latin1.GetString(buffer, 0, length).Split('\n');
        return lines is [Greeting, var activation, var startup, ""]
            ? new Summons(Summons.Token(activation), Summons.Token(startup))
            : null;
    }

    /// <summary>A folder that only this user may enter, or null where the one of that name is not such a folder.</summary>
    [UnsupportedOSPlatform("windows")]
    private static string? PrivateTemporaryFolder(string temporary, Func<string, UnixEntry?> look)
    {
        string path = Path.GetFullPath(Path.Join(temporary, $"sudoku-{UnixEntry.User}"));
        try
        {
            Directory.CreateDirectory(path, OwnerOnly);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        // Where the temporary folder lets nobody take away another's entry, as it should, the folder stays as looked at.
        return IsPrivate(path, look) ? path : null;
    }

    /// <summary>
    /// Whether the path names a folder itself, not a link to one, that belongs to this user and that nobody else may use,
    /// so that no one else can take the channel's place or replace its socket.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private static bool IsPrivate(string path, Func<string, UnixEntry?> look) =>
        // A separator at the end would have the system look through a link.
        look(path.TrimEnd('/') is { Length: > 0 } bare ? bare : "/") is { IsFolder: true } entry
            && entry.Owner == UnixEntry.User
            && (entry.Mode & AllPermissions) == OwnerOnly;

    /// <summary>The name of a data folder's channel.</summary>
    internal static string NameOf(string folder) =>
        $"sudoku-{Convert.ToHexStringLower(XxHash64.Hash(Encoding.UTF8.GetBytes(Canonical(folder))))}";

    /// <summary>
    /// The one spelling of a folder's path that every start on it finds: without a separator at its end and, where it
    /// exists, with every link on the way resolved, as the lock, which is the folder's own, knows no spelling.
    /// </summary>
    private static string Canonical(string folder)
    {
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (OperatingSystem.IsWindows())
        {
            return full;
        }

        nint resolved = realpath(full, 0);
        if (resolved == 0)
        {
            return full;
        }

        try
        {
            return Marshal.PtrToStringUTF8(resolved) ?? full;
        }
        finally
        {
            free(resolved);
        }
    }

    [DllImport("libc", SetLastError = false)]
    private static extern nint realpath([MarshalAs(UnmanagedType.LPUTF8Str)] string path, nint resolved);

    [DllImport("libc")]
    private static extern void free(nint pointer);
}
