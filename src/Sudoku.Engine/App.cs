namespace Sudoku.Engine;

/// <summary>The running application: what its host gave it, and its life between focus, pause and quit.</summary>
public static class App
{
    private static IStorage? storage;

    /// <summary>The player's data folder.</summary>
    public static IStorage Storage
    {
        get => storage ?? throw new InvalidOperationException("The host has not opened a data folder.");
        set => storage = value;
    }

    /// <summary>The languages that the system asks for, most wanted first, as tags such as "es", "zh-CN" or "pt_BR".</summary>
    public static IReadOnlyList<string> SystemLanguages { get; set; } = ["en"];

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(2);
    public static int TargetFrameRate { get; set; } = 60;
    public static bool HasFocus { get; internal set; } = true;
    public static bool IsPaused { get; internal set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>The only subtree that runs while the application is interrupted, or null.</summary>
    public static Node? Interruption { get; internal set; }

    internal static Node? WantedInterruption { get; private set; }

    /// <summary>
    /// The game has done all that it does in answer to something: a frame has run, or the host has reported a change of
    /// focus, a pause or the quit between frames.
    /// </summary>
    public static event Action? Settled;

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>
    /// From the next frame on, acts as if another application had come to the front: everything outside
    /// <paramref name="overlay"/> loses the focus, pauses and stands still. The overlay runs on real time.
    /// </summary>
    public static void Interrupt(Node overlay) => WantedInterruption = overlay;

    /// <summary>Ends the interruption: the next frame begins by unpausing and giving the focus back.</summary>
    public static void Resume() => WantedInterruption = null;

    internal static void Settle() => Settled?.Invoke();

    internal static bool Runs(Node node) => Interruption is null || node.IsWithin(Interruption);
}
