using System.Runtime.InteropServices;

namespace Sudoku.Desktop;

/// <summary>
/// Leaves the signals that end a process for the main loop to serve, so that the game can save first. The loop looks
/// between frames. During the start, should one frame keep it longer than a moment, as a long start-up step can, the
/// process ends without it, and the saves stay as the last complete write left them. Once play has begun, a request to
/// quit waits for the frame and the quit save, however long a slow disk makes them.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly PosixSignalRegistration[] registrations;
    private readonly ManualResetEventSlim served = new();
    private volatile bool received;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool Received => received;

    /// <summary>Play has begun, or the main loop is ending in order: from now on a request to quit waits for it.</summary>
    public void Serve() => served.Set();

    public void Dispose()
    {
        Array.ForEach(registrations, registration => registration.Dispose());
        served.Set();
    }

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        if (!received)
        {
            received = true;
            new Thread(EndUnlessServed) { IsBackground = true, Name = "Quit request" }.Start();
        }
    });

    private void EndUnlessServed()
    {
        if (!served.Wait(Patience))
        {
            Environment.Exit(0);
        }
    }
}
