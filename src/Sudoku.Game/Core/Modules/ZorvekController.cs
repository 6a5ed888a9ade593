/*
 * Runs one start-up routine per module. Initializers register through AttachInitialization, which
 * writes into the settings asset's Links; OnWake wraps that list in a ZorvekContext, and OnStart
 * runs LoadSingleZorvek for the active modules that need initialization. Each routine polls until
 * its dependencies are ready, then calls the initializer, whose callback ends in Report. Report
 * updates the context's shared lists, which releases the routines still polling, and raises the
 * events from which the context keeps the progress.
 */
using System.Diagnostics.CodeAnalysis;
using Sudoku.Engine.Serialization;

namespace Sudoku.Game.Core.Modules;

/// <summary>
/// Starts every module once the modules it depends on have reported. When all have, it removes itself; its node lives
/// on for the whole run with whatever the modules put on it.
/// </summary>
public sealed class ZorvekController : Component
{
    public const string prefsPathFromResources = "ZorvekControllerSettings";

    private const int FrameRate = 60;

    /// <summary>
    /// Set in OnWake and null before it, so the list properties below throw if read earlier. The
    /// flags and the lookups by name go through ZorvekContext.i and answer false or null instead.
    /// </summary>
    private static ZorvekContext context = null!;

    public event Action<string>? OnZorvekReady;

    public event Action? OnRequiredZorveksReady;

    public event Action? OnAllZorveksReady;

    /// <summary>
    /// Asks Resources on every read. AttachInitialization writes into the loaded Links and OnWake
    /// reads them again, so registrations carry over only if both get the same object.
    /// </summary>
    public static ZorvekControllerSettings? mySettings => Resources.Load<ZorvekControllerSettings>(prefsPathFromResources);

    public static bool RequiredZorveksReady
    {
        get => ZorvekContext.RequiredZorveksReady;
        set => ZorvekContext.RequiredZorveksReady = value;
    }

    public static bool AllZorveksFinished
    {
        get => ZorvekContext.AllZorveksFinished;
        set => ZorvekContext.AllZorveksFinished = value;
    }

    public static List<ZorvekLinker>? TotalList => context.TotalList;

    public static List<string> ZorveksReady => context.ZorveksReady;

    public static List<string> ZorveksInitializing => context.ZorveksInitializingNow;

    public static List<string> RequiredZorveks => context.RequiredZorveks;

    public static List<string> LoadingZorveks => context.LoadingZorveks;

    public static bool ZorvekExist(string name) => ZorvekContext.IsZorvekPresent(name);

    public static ZorvekLinker? GetZorvekLink(string name) => ZorvekContext.GetZorvekLinker(name);

    /// <summary>Gives a listed module its initializer, or appends an unlisted one with its own defaults.</summary>
    public static void AttachInitialization(string name, ZorvekInitializer initializer)
    {
        if (mySettings?.Links is not { } links)
        {
            return;
        }

        if (links.Find(listed => listed.ZorvekName == name) is not { } link)
        {
            links.Add(link = initializer.Link);
        }

        link.Initializer = initializer;
    }

    public static void ZorvekFailedToInitialize(string name, Exception exception) =>
        Trace.LogError($"The Zorvek {name} has Failed to Initialize: {exception.Message}\n{exception.StackTrace}");

    public static void ZorvekFailedToInitialize(ZorvekLinker link, Exception exception) =>
        ZorvekFailedToInitialize(link.ZorvekName, exception);

    /// <summary>Hands a module its settings asset in a later frame. An error in the callback is that module's failure.</summary>
    public void SettingsAssetLoader<[DynamicallyAccessedMembers(Json.Walked)] T>(
        string location, string name, Action<T?>? callback)
        where T : SettingsAsset =>
        RunAfter(Wait.Frame, () => OnBehalfOf(name, () => callback?.Invoke(Resources.Load<T>(location))));

    protected override void OnWake()
    {
        App.TargetFrameRate = FrameRate;
        Stage.Keep(Node);
        context = new(mySettings?.Links, this);
    }

    protected override void OnStart()
    {
        var modules = TotalList?.FindAll(link => link.Active && link.NeedsInitialization) ?? [];
        // Both lists and the maximum are filled before the first Run, because Report takes
        // LoadingZorveks.Count as the finish line and the progress divides by the maximum.
        RequiredZorveks.AddRange(modules.Where(link => link.Required).Select(link => link.ZorvekName));
        LoadingZorveks.AddRange(modules.Select(link => link.ZorvekName));
        ZorvekContext.SetMaxProgressBar(LoadingZorveks.Count);
        foreach (var link in modules)
        {
            Run(LoadSingleZorvek(link));
        }
    }

    /// <summary>
    /// Logs what the action throws under the module's name, so the other modules carry on. It does
    /// not report the module, so dependents keep waiting unless the module had already called back.
    /// </summary>
    private static void OnBehalfOf(string module, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            ZorvekFailedToInitialize(module, exception);
        }
    }

    // A name that is not listed holds nobody up; a listed module that is inactive does, for good.
    private static bool CheckIfDependenciesReady(ZorvekLinker link) => link.Dependencies.TrueForAll(static name =>
        name == ZorvekLinker.Requireds
            ? RequiredZorveks.Count == 0
            : GetZorvekLink(name) is not { NeedsInitialization: true } || ZorveksReady.Contains(name));

    private IEnumerable<Wait> LoadSingleZorvek(ZorvekLinker link)
    {
        // A listed module that nobody registered counts as ready at once, without waiting for its
        // own dependencies, so its dependents can go on.
        if (link.Initializer is not { } initializer)
        {
            Report(link.ZorvekName, link.Required);
            yield break;
        }

        // Checked again each frame. A required module must not depend on Requireds: its own name
        // stays in RequiredZorveks until it reports, so it would wait for itself.
        while (!CheckIfDependenciesReady(link))
        {
            yield return Wait.Frame;
        }

        bool reported = false;
        // Added before Initialize, since a module such as ZorvekTest calls back at once and Report
        // must find the name to remove it.
        ZorveksInitializing.Add(link.ZorvekName);
        OnBehalfOf(link.ZorvekName, () => initializer.Initialize(new(Node, link.ZorvekName, ReportOnce, this)));

        void ReportOnce()
        {
            if (!reported)
            {
                reported = true;
                Report(link.ZorvekName, link.Required);
            }
        }
    }

    private void Report(string name, bool required)
    {
        // Required names are settled first, so OnRequiredZorveksReady is raised before the last
        // required module's own OnZorvekReady and before its name is in ZorveksReady.
        if (required)
        {
            ReportRequired(name);
        }

        ZorveksInitializing.Remove(name);
        if (ZorveksReady.Contains(name))
        {
            LogDuplicate($"Another Zorvek {name} is already initialized!");
        }
        else
        {
            ZorveksReady.Add(name);
        }

        OnZorvekReady?.Invoke(name);
        // A duplicate name is not added above, so this count is reached only when the module names
        // are unique.
        if (ZorveksReady.Count == LoadingZorveks.Count)
        {
            Trace.Log("ZorvekController Finished. Destroying...");
            AllZorveksFinished = true;
            OnAllZorveksReady?.Invoke();
            // Also drops settings loads still waiting for their frame, so a module should report
            // only after its settings have arrived.
            StopRoutines();
            Remove();
        }
    }

    private void ReportRequired(string name)
    {
        if (!RequiredZorveks.Remove(name))
        {
            LogDuplicate($"Another Required Zorvek is already initialized or {name} is not onthe list!");
        }
        else if (RequiredZorveks.Count == 0)
        {
            RequiredZorveksReady = true;
            OnRequiredZorveksReady?.Invoke();
        }
    }

    private static void LogDuplicate(string finding) =>
        Trace.LogError($"ZorvekController: Error when loading a Zorvek! {finding}, Please check Zorvek Names for duplicates");
}
