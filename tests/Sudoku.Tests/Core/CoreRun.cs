/*
 * Sets up a world for tests of the core: the constructor wires memory storage, the parsed
 * configuration, a crash reporter and the controller's settings into global state. StartModules
 * then registers the modules and adds the controller, and Boot also waits until they have
 * finished.
 */
using Sudoku.Game;
using Sudoku.Platform.Sdk;

namespace Sudoku.Tests.Core;

/// <summary>A host that starts the core's own modules and no others, on a data folder in memory.</summary>
internal sealed class CoreRun : HeadlessHost, ICrashReporter
{
    public CoreRun(string configuration = "{}")
    {
        App.Storage = Storage;
        PlatformServices.SetUp(SudokuGame.ParseConfiguration(configuration));
        PlatformServices.CrashReporter = this;
        // The lambda reads Links when it is called, so linkers added to the list up to then are
        // included.
        Resources.Define(ZorvekController.prefsPathFromResources, () => new ZorvekControllerSettings { Links = Links });
    }

    public MemoryStorage Storage { get; } = new();

    public List<ZorvekLinker> Links { get; } = [];

    /// <summary>The crash reporter's log lines.</summary>
    public List<string> Lines { get; } = [];

    public List<Exception> Reports { get; } = [];

    /// <summary>
    /// Evaluated anew at each enumeration, so reports that arrive later show up too.
    /// </summary>
    public IEnumerable<string> Errors => Reports.Select(report => report.Message);

    /// <summary>Starts whichever modules have been registered.</summary>
    public ZorvekController AddController() => Stage.Add(new Node("Controller")).Attach(new ZorvekController());

    public CoreRun StartModules()
    {
        // Registration comes before AddController, which starts only what has been registered by
        // then.
        AppSessionContext.hook();
        ServicesSdk_TemplateInitializer.AttachToInitialization();
        ZorvekDeviceUtilsInitializer.AttachToInitialization();
        RemoteConfigInitializer.AttachToInitialization();
        TimeSystemInitialize.AttachToInitialization();
        AddController();
        return this;
    }

    public CoreRun Boot()
    {
        StartModules().Until(() => ZorvekContext.AllZorveksFinished);
        return this;
    }

    void ICrashReporter.Log(string line) => Lines.Add(line);

    /// <summary>
    /// Kept, not rethrown: a test sees a reported exception only by looking at Reports or Errors.
    /// </summary>
    void ICrashReporter.LogException(Exception exception) => Reports.Add(exception);
}
