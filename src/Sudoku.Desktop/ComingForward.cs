using System.Collections.Concurrent;
using Sudoku.Engine;
using Sudoku.Platform.Device;

namespace Sudoku.Desktop;

/// <summary>
/// Brings the window forward for each second start on the data folder. The wish arrives on the listener's thread, and
/// waits for the main loop, which an event of SDL's own wakes even while the window is minimised.
/// </summary>
internal static unsafe class ComingForward
{
    private static readonly ConcurrentQueue<(Summons Summons, TaskCompletionSource Done)> Waiting = new();
    private static uint eventType;

    /// <summary>Listens on the channel, or says in the log why a second start will not find the game.</summary>
    public static HandoverListener? Listen(string? channel)
    {
        eventType = SDL_RegisterEvents(1);
        if (channel is null || eventType == 0)
        {
            Log.Warning("A second start cannot reach this game: there is no place for it to call.");
            return null;
        }

        try
        {
            return new HandoverListener(channel, Ask);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A second start cannot reach this game: {error.Message}");
            return null;
        }
    }

    /// <summary>Answers the wishes that have come, where the event is the one that tells of them.</summary>
    public static bool TryServe(in SDL_Event e, Window window)
    {
        if (eventType == 0 || e.type != eventType)
        {
            return false;
        }

        while (Waiting.TryDequeue(out var wish))
        {
            window.ComeForward(wish.Summons);
            wish.Done.SetResult();
        }

        return true;
    }

    private static Task Ask(Summons summons)
    {
        // The listener answers on its own thread, not inside the main loop's frame.
        TaskCompletionSource done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        Waiting.Enqueue((summons, done));
        SDL_Event wake = default;
        wake.type = eventType;
        return SDL_PushEvent(&wake) ? done.Task : Task.FromException(new IOException(SDL_GetError()));
    }
}
