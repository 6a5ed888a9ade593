/*
 * Runs the start of the ad modules from the entries of a settings asset. Code attaches itself to
 * an entry first; GetAdUnitIDs then collects unit ids, and InitializeModules builds the shared
 * context and starts the groups in turn. Within a group each module runs in a routine of its own,
 * and the last to report launches the next group through LaunchNextOrder. Entries added after
 * InitializeModules has built its queue are not started.
 */
using Sudoku.Game.Ads.Policy;

namespace Sudoku.Game.Ads.Modules;

/// <summary>Binds the ad modules to their entries, gathers their unit ids, and starts them group by group.</summary>
public static class AdModulesManager
{
    public const string prefsPathFromResources = "AdModules";

    private const float PollSeconds = 0.1f;
    private const float SlowSeconds = 5;
    private const float VerySlowSeconds = 60;

    /// <summary>
    /// The array order is the start order. ExpectedSize only decides whether MembersOf logs an
    /// error: with two active AdFormat modules instead of three, the error is logged and both still
    /// start.
    /// </summary>
    private static readonly (AdModuleType Type, int ExpectedSize)[] Groups =
        [(AdModuleType.MediationExtra, 4), (AdModuleType.AdFormat, 3), (AdModuleType.Extras1, 3), (AdModuleType.Extras2, 0)];

    /// <summary>Holds no module until the mediation has started.</summary>
    public static AdModulesContext ModulesContext { get; private set; } = new([], wasOffline: false);

    public static bool AllModulesFinished { get; private set; }

    public static IEnumerable<string> ModulesReady => ModulesContext.InitializedList.Select(link => link.ModuleName);

    public static IEnumerable<string> ModulesToLoad =>
        ModulesContext.TotalList.Where(link => link.Active).Select(link => link.ModuleName).Except(ModulesReady);

    public static void AttachInitialization(string name, AdModule module)
    {
        if (Resources.Load<AdModulesSettings>(prefsPathFromResources)?.Links is not { } links)
        {
            return;
        }

        var link = AdModulesContext.Named(links, name);
        if (link is null)
        {
            // A new entry takes its name, type, order and active flag from the module, while an
            // entry already in the asset keeps its own and only gains the code.
            links.Add(link = module.Link);
        }

        link.Module = module;
    }

    /// <summary>Calls back once, with the distinct ids that are not empty.</summary>
    public static void GetAdUnitIDs(AdModulesSettings settings, Action<List<string>> callback, AdManager manager)
    {
        var context = new AdModulesContext(settings.Links ?? [], wasOffline: false);
        var asked = context.TotalList.FindAll(link => link is { Active: true, Type: not AdModuleType.NoInit, Module: not null });
        // Counted before the first call because a module may answer at once. Each must answer
        // once: with the answers [a, b], [b] and [] the count goes 3, 2, 1, 0 and the callback
        // gets [a, b].
        var awaited = asked.Count;
        List<string> ids = [];
        if (awaited == 0)
        {
            Trace.LogError("Ads: No ad module is active");
            callback(ids);
        }

        foreach (var link in asked)
        {
            link.Module!.GetAdUnitID(new(manager, Answer, context));
        }

        void Answer(List<string> answer)
        {
            ids.AddRange(answer);
            if (--awaited == 0)
            {
                callback([.. ids.Where(id => !string.IsNullOrEmpty(id)).Distinct()]);
            }
        }
    }

    /// <summary>Starts each group when the one before it has reported, and calls back after the last.</summary>
    public static void InitializeModules(AdModulesSettings settings, Action callback, AdManager manager, bool wasOfflineInit)
    {
        ModulesContext = new AdModulesContext(settings.Links ?? [], wasOfflineInit);
        // Empty groups are dropped, since a group with no member would have nobody to report and
        // the start would stop there.
        var groups = new Queue<AdModuleLink[]>(Groups.Select(MembersOf).Where(members => members.Length > 0));
        Trace.Log("Ads: Initializing Modules now!");
        LaunchNextOrder(groups, callback, manager);
    }

    private static AdModuleLink[] MembersOf((AdModuleType Type, int ExpectedSize) group)
    {
        AdModuleLink[] members =
            [.. ModulesContext.TotalList.Where(link => link.Active && link.Type == group.Type).OrderBy(link => link.Order)];
        if (members.Length != group.ExpectedSize)
        {
            var names = string.Concat(members.Select(link => $"\n{link.ModuleName} "));
            Trace.LogError($"Ads: Incorrect Amount of Modules in order {group.Type} Modules Founds: {names}");
        }

        return members;
    }

    private static void LaunchNextOrder(Queue<AdModuleLink[]> groups, Action callback, AdManager manager)
    {
        if (!groups.TryDequeue(out var group))
        {
            Trace.Log("Ads: All Modules Initialized!");
            AllModulesFinished = true;
            callback();
            return;
        }

        var awaited = group.Length;
        foreach (var link in group)
        {
            manager.Run(LoadSingleModule(link, manager, report: () =>
            {
                // Recorded before the next group launches, so its modules already find this one in
                // the context.
                ModulesContext.InitializedList.Add(link);
                if (--awaited == 0)
                {
                    LaunchNextOrder(groups, callback, manager);
                }
            }));
        }
    }

    private static IEnumerable<Wait> LoadSingleModule(AdModuleLink link, AdManager manager, Action report)
    {
        var started = Clock.RealTime;
        // An entry without attached code counts as finished and is reported like the others, so it
        // does not hold up its group.
        var finished = link.Module is null;
        try
        {
            // The callback only sets a flag that the loop below reads, so a module that calls back
            // twice is still reported once.
            link.Module?.Initialize(new(manager, () => finished = true, ModulesContext));
        }
        catch (Exception e)
        {
            // The first screen waits for advertising, so a broken module must not hold its group.
            Trace.LogError($"Ads: Modules {link.ModuleName} failed to initialize {e.Message}");
            finished = true;
        }

        // The time limits only log and never end the wait, so Initialize must lead to a callback.
        // With a poll every 0.1 s, each poll past 5 s logs one error and each past 60 s logs two.
        while (!finished)
        {
            yield return Wait.RealSeconds(PollSeconds);
            if (Clock.RealTime - started > SlowSeconds)
            {
                Trace.LogError($"Ads: AdModule {link.ModuleName} is taking longer than expected to initialize");
            }

            if (Clock.RealTime - started > VerySlowSeconds)
            {
                Trace.LogError($"Ads: AdModule {link.ModuleName} is taking much longer than expected to initialize");
            }
        }

        report();
    }
}
