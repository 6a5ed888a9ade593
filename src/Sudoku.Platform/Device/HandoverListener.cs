using System.IO.Pipes;
using System.Net.Sockets;

namespace Sudoku.Platform.Device;

/// <summary>
/// The running game's end of the handover: it serves each second start on the channel until disposed, and hands each
/// wish to come forward to <c>comeForward</c>, whose task ends once the game has come forward.
/// </summary>
public sealed class HandoverListener : IDisposable
{
    private readonly string channel;
    private readonly Func<Summons, Task> comeForward;
    private readonly TimeSpan patience;
    private readonly CancellationTokenSource stop = new();
    private readonly Task serving;
    private readonly HashSet<Task> answering = [];
    private NamedPipeServerStream next;

    /// <summary>Listens at once. Only the holder of the data folder's lock may, as it may take over a stale socket.</summary>
    /// <exception cref="IOException">The channel cannot be listened on.</exception>
    /// <exception cref="UnauthorizedAccessException">The channel cannot be listened on.</exception>
    public HandoverListener(string channel, Func<Summons, Task> comeForward, TimeSpan? patience = null)
    {
        this.channel = channel;
        this.comeForward = comeForward;
        this.patience = patience ?? Handover.Patience;
        if (!OperatingSystem.IsWindows())
        {
            // Left by a game that was killed: nobody listens there, or the lock would not have been had.
            File.Delete(channel);
        }

        try
        {
            next = Open();
        }
        catch (SocketException error)
        {
            // A place that this user may not write, say, where the channel's folder is not the user's own.
            throw new IOException(error.Message, error);
        }

        try
        {
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(channel, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }
        }
        catch
        {
            next.Dispose();
            throw;
        }

        serving = Task.Run(Serve);
    }

    public void Dispose()
    {
        stop.Cancel();
        Task[] left;
        lock (answering)
        {
            left = [serving, .. answering];
        }

        try
        {
            // Each ends at once, being cancelled.
            Task.WaitAll(left, patience);
        }
        catch (AggregateException)
        {
            // A channel that failed only leaves second starts unanswered, which they say themselves.
        }
        next.Dispose();
        stop.Dispose();
        try
        {
            if (!OperatingSystem.IsWindows())
            {
                File.Delete(channel);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Left behind, it is taken over by the next game, as a killed game's is.
        }
    }

    private NamedPipeServerStream Open() => new(
        channel,
        PipeDirection.InOut,
        NamedPipeServerStream.MaxAllowedServerInstances,
        PipeTransmissionMode.Byte,
        PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous);

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            NamedPipeServerStream pipe = next;
            try
            {
                await pipe.WaitForConnectionAsync(stop.Token);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A peer of another user, or one that left at once: this end is spent.
                next = Open();
                await pipe.DisposeAsync();
                continue;
            }
            catch (OperationCanceledException)
            {
                return;
            }

            // The next start is heard while this one is answered.
            next = Open();
            Task answer = AnswerAsync(pipe);
            lock (answering)
            {
                answering.Add(answer);
            }

            _ = answer.ContinueWith(
                done =>
                {
                    lock (answering)
                    {
                        answering.Remove(done);
                    }
                },
                TaskScheduler.Default);
        }
    }

    private async Task AnswerAsync(NamedPipeServerStream pipe)
    {
        await using (pipe)
        {
            using var bounded = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
            bounded.CancelAfter(patience);
            try
            {
                if (await Handover.ReadRequest(pipe, bounded.Token) is { } summons)
                {
                    await comeForward(summons).WaitAsync(bounded.Token);
                    await pipe.WriteAsync(Handover.Done, bounded.Token);
                    await pipe.FlushAsync(bounded.Token);
                }
            }
            catch (Exception error) when (error is IOException or OperationCanceledException or ObjectDisposedException)
            {
                // The second start gave up, or asked nothing that is heard; it says so itself.
            }
        }
    }
}
