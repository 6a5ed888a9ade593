using System.Globalization;
using Sudoku.Engine;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Scenes;
using Sudoku.Game;
using Sudoku.Platform;
using Sudoku.Platform.Configuring;
using Sudoku.Platform.Device;

namespace Sudoku.Desktop;

/// <summary>Puts the game together with a window, a data folder and a configuration, or says in one line why it cannot.</summary>
internal static class Program
{
    private const float StartUpSeconds = 2;

    private static int Main(string[] arguments) => CommandLine.Run(arguments, TryPlay);

    private static int TryPlay(Options options)
    {
        try
        {
            return Play(options);
        }
        catch (ConfigurationException error)
        {
            return CommandLine.Refuse(error.Message, CommandLine.UsageError);
        }
        catch (Exception error) when (error is StartException or InvalidDataException)
        {
            return CommandLine.Refuse(error.Message, CommandLine.Failure);
        }
        catch (Exception error) when (error.GetBaseException() is DllNotFoundException missing)
        {
            return CommandLine.Refuse($"A library is missing. {missing.Message}", CommandLine.Failure);
        }
    }

    private static int Play(Options options)
    {
        // The game speaks the language that its player picks, in its own texts. The runtime's interface culture would only
        // name time zones in the system's language, which the game never shows, and those names take a megabyte of the
        // locale's data in some languages: the system's culture is read once, and the runtime's is left invariant.
        string systemCulture = CultureInfo.CurrentUICulture.Name;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;

        // Reading the configuration takes as long as reaching the display, so it runs side by side with it.
        // What the player gave is proven before the display is looked for, so that a refusal comes before anything that the
        // display library says on standard error: the data folder, and a configuration of the player's own.
        var reading = Task.Run(() => SudokuGame.LoadConfiguration(options.ConfigFile));
        FontMatching.Prepare();
        using QuitSignals signals = new();
        Installation.Check();
        var configuration = options.ConfigFile is null ? null : reading.GetAwaiter().GetResult();
        using DataFolder data = new(options.DataFolder);
        if (data.HandedOver)
        {
            return 0;
        }

        bool hasDisplay = Window.TryOpenDisplay();

        configuration ??= reading.GetAwaiter().GetResult();
        using Window window = hasDisplay ? new() : throw new StartException("There is no display to open a window on.");

        App.Storage = data.Storage;
        App.SystemLanguages = DeviceLanguages.Read(Environment.GetEnvironmentVariable, systemCulture);
        PlatformServices.Links = new BrowserLinkOpener();
        PlatformServices.Clipboard = new SystemClipboard();
        PlatformServices.Notifier = new SystemNotifier();
        Log.Written += EngineLogFile.Record;
        using var listener = ComingForward.Listen(data.Channel);

        // A scene leaves a whole tree of garbage, and behind the loading screen nobody feels its collection.
        Stage.ActiveSceneChanged += () => MainThread.Post(CollectUnlessStarting);
        Runtime.Begin();
        SudokuGame.Start(configuration);

        MainLoop loop = new(window, signals);
        DisplayWatch.Start(window.X11Display, () => QuitAtOnce(loop));
        loop.Run();

        // The game has ended as a quit ends it, but not because the player asked.
        return DisplayWatch.Loss is { } loss ? CommandLine.Refuse(loss, CommandLine.Failure) : 0;
    }

    /// <summary>Where Xlib is about to exit for a lost display, which it does from inside the frame that found it.</summary>
    private static void QuitAtOnce(MainLoop loop)
    {
        try
        {
            loop.End();
        }
        catch (Exception error)
        {
            // Nothing may be thrown back into Xlib.
            Log.Exception(error);
        }

        Environment.Exit(CommandLine.Refuse(DisplayWatch.Loss!, CommandLine.Failure));
    }

    /// <summary>
    /// Start-up leaves megabytes of garbage, and the room the collector keeps for new objects, that a still screen would
    /// hold for good since it allocates nothing more. Once the first screen has stood still, one collection hands those
    /// pages back to the system.
    /// </summary>
    public static void CollectStartUp() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static void CollectUnlessStarting()
    {
        if (Clock.RealTime > StartUpSeconds)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        }
    }
}
