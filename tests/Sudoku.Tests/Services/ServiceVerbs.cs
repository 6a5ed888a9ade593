using System.Text;
using Sudoku.Platform.Sdk;

namespace Sudoku.Tests.Services;

/// <summary>Reading what the local services have recorded, and answering their questions.</summary>
internal static class ServiceVerbs
{
    /// <summary>The analytics events in the data folder, oldest first, each with its parameters.</summary>
    public static List<string> Events(this GameRun game) =>
        [.. game.Read(LocalAnalyticsRecorder.FileName).Split('\n').SkipLast(1).Select(line => line.Split(' ', 2)[1])];

    /// <summary>The events that an action causes, separated by spaces.</summary>
    public static string EventsOf(this GameRun game, Action action)
    {
        int before = game.Events().Count;
        action();
        return string.Join(' ', game.Events().Skip(before));
    }

    public static string Reports(this GameRun game) => game.Read(LocalCrashReporter.FileName);

    public static string Read(this GameRun _, string file) =>
        App.Storage.Exists(file) ? Encoding.UTF8.GetString(App.Storage.Read(file)) : "";

    /// <summary>Waits for a button of a pop-up, lets the pop-up enter, taps, and lets it leave.</summary>
    public static void Choose(this GameRun game, string button)
    {
        game.Until(() => game.Shows(button), what: button);
        game.Pass(0.4f);
        game.Tap(button);
        game.Pass(0.6f);
    }
}
