namespace Sudoku.Game.UI.Blueprints;

/// <summary>A view that is shown again and again.</summary>
public interface IPooledView
{
    bool InUse { get; }
}

/// <summary>The copies of each blueprint, kept under one node for the whole run. It only ever grows.</summary>
/// <param name="kind">Names the pool's node, the copies and the errors.</param>
/// <param name="blueprintKind">Begins the error about a blueprint that has nothing to build from.</param>
internal sealed class BlueprintPool<TView>(string kind, string blueprintKind, Action<string> reportError)
    where TView : Component, IPooledView
{
    private readonly Dictionary<string, List<TView>> BlueprintsPool = [];
    private readonly Dictionary<string, int> AmountOfBlueprints = [];

    public Node PoolObject => field ??= Stage.Keep(new Node($"{kind}Pool"));

    /// <summary>Whether filling was attempted, with or without success.</summary>
    public bool initializated { get; private set; }

    public bool AnyInUse => BlueprintsPool.Values.Any(copies => copies.Exists(copy => copy.InUse));

    public List<TView>? CopiesOf(string alias) => BlueprintsPool.GetValueOrDefault(alias);

    public void Fail(string reason) => reportError($"{kind} Initialization Failed: {reason}");

    /// <summary>Makes the first copies, once in a run. A <paramref name="flaw"/> of the settings leaves the pool empty.</summary>
    public void Fill<TBlueprint>(List<TBlueprint>? blueprints, Func<TBlueprint, int> countOf, string? flaw = null)
        where TBlueprint : Blueprint
    {
        if (initializated)
        {
            return;
        }

        initializated = true;
        flaw = blueprints is null ? "Settings may be corrupted" : blueprints.Count == 0 ? "No Prebas to create" : flaw;
        if (flaw is not null)
        {
            Fail(flaw);
            return;
        }

        foreach (TBlueprint? blueprint in blueprints!)
        {
            if (blueprint is null)
            {
                reportError("Error Inesperado");
                continue;
            }

            int missing = countOf(blueprint);
            while (missing > 0 && Grow(blueprint) is not null)
            {
                missing--;
            }
        }
    }

    /// <summary>The last free copy, or a new one when all are in use.</summary>
    public TView? Take(Blueprint blueprint) => CopiesOf(blueprint.Alias)?.FindLast(copy => !copy.InUse) ?? Grow(blueprint);

    /// <summary>Builds a copy under the pool's node without listing it.</summary>
    public TView? Spawn(Blueprint blueprint)
    {
        if (blueprint.BlueprintObject is not { } build)
        {
            return null;
        }

        int count = AmountOfBlueprints[blueprint.Alias] = AmountOfBlueprints.GetValueOrDefault(blueprint.Alias) + 1;
        Node copy = build().Named($"{blueprint.Alias}_{kind}_{count + 1}");
        PoolObject.Add(copy);
        return copy.Get<TView>();
    }

    private TView? Grow(Blueprint blueprint)
    {
        if (Spawn(blueprint) is { } view)
        {
            BlueprintsPool.TryAdd(blueprint.Alias, []);
            BlueprintsPool[blueprint.Alias].Add(view);
            return view;
        }

        var (subject, lack) = blueprint.BlueprintObject is null
            ? (blueprintKind, "blueprint!")
            : (kind, $"'{typeof(TView).Name}' Script attached");
        reportError(
            $"{subject} Initialization Failed: the Blueprint Setting {blueprint.Alias} Does not have a {lack}\n"
            + " Ignoring this ConfigSpawning");
        return null;
    }
}
