/*
 * Joins the ways of asking to their entries in the settings, then starts the active ones and waits
 * for them. Attach must run before InitializeModules, as it alone sets the module object of an
 * entry. Each started module gets a copy of the parameters whose callback reports its own entry;
 * the caller's callback runs when every active entry is among the reported ones.
 */
namespace Sudoku.Game.Services.Rating;

/// <summary>Registers the ways of asking for a rating, and starts the active ones.</summary>
public static class RateCheckModulesManager
{
    public const string prefsPathFromResources = "RateModules";

    private static readonly List<RateCheckLink> ModulesReady = [];
    private static RateCheckModulesSettings? _mySettings;
    private static List<RateCheckLink> ModulesToLoad = [];

    public static bool AllModulesFinished { get; private set; }

    public static void Attach(string name, RateCheckModule module)
    {
        _mySettings ??= Resources.Load<RateCheckModulesSettings>(prefsPathFromResources);
        if (_mySettings?.Links is not { } links)
        {
            return;
        }

        // An entry already listed keeps its saved active flag and its place; only an unlisted
        // module is added, at the end.
        if (links.Find(listed => listed.moduleName == name) is not { } link)
        {
            links.Add(link = module.Link);
        }

        link.module = module;
    }

    /// <summary>The parameters' callback runs when all active modules have reported, at once with none.</summary>
    public static void InitializeModules(RateCheckModulesSettings settings, RateCheckModuleInitParameters parameters)
    {
        _mySettings = settings;
        ModulesToLoad = settings.Links?.FindAll(link => link.active) ?? [];
        // An empty list passes the test at once, which is what calls back when nothing is active,
        // as the loop below would then report nothing.
        FinishIfAllReady();
        foreach (var link in ModulesToLoad)
        {
            if (link.module is { } module)
            {
                module.Initialize(parameters with { Callback = () => Report(link) });
            }
            else
            {
                // A listed name that no code has registered counts as ready, or it would hold up
                // the callback forever.
                Report(link);
            }
        }

        void Report(RateCheckLink link)
        {
            if (ModulesReady.Contains(link))
            {
                Trace.LogError($"RateCheck: Module {link.moduleName} is repeated");
            }

            ModulesReady.Add(link);
            FinishIfAllReady();
        }

        void FinishIfAllReady()
        {
            if (ModulesToLoad.TrueForAll(ModulesReady.Contains))
            {
                AllModulesFinished = true;
                parameters.Callback();
            }
        }
    }
}
