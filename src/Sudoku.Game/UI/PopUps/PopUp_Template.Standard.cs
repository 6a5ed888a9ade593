using Sudoku.Game.UI.Blueprints;

namespace Sudoku.Game.UI.PopUps;

public abstract partial class PopUp_Template
{
    private static readonly BlueprintPool<PopUpObject> Pool = new("PopUp", "PopUp", Log.Error);

    public static PopUpSettings? Settings { get; private set; }

    /// <summary>Builds the pool, loading the settings first if none are given. The component stays with its own scene.</summary>
    public static void Initialize(PopUpSettings? settings, PopUp? instance)
    {
        _local = instance ?? _local;
        if (settings is null)
        {
            Initialize_Settings(Initialize_Pools);
            return;
        }

        Settings = settings;
        Initialize_Pools();
    }

    public static void Initialize_Settings(Action? callback)
    {
        PopUp loader = Pool.PoolObject.Attach(new PopUp());
        loader.SettingsLoader(settings =>
        {
            // Left on the pool, it would pass for the component of every scene to come.
            loader.RemoveNow();
            Settings = settings;
            if (settings is null)
            {
                Pool.Fail("Settings couldnt be loaded");
            }

            callback?.Invoke();
        });
    }

    public static void Initialize_Pools() => Pool.Fill(
        Settings?.Presets is null ? null : Settings.Blueprints,
        blueprint => blueprint.PopUpsToInitialize,
        flaw: Settings?.Presets is [] ? "No Presets to create" : null);

    /// <summary>Asks the question of that preset. Asking it again before the answer replaces the first response.</summary>
    public static void ShowPopUp(string alias, Action<PopUpResponse>? response)
    {
        if (Settings?.GetPreset(alias) is { } preset)
        {
            preset.ResponseCallback = response;
            ShowPopUp(preset);
        }
    }

    public static void ShowPopUp(PopUpPreset preset) => GetFreeBlueprint(preset.AliasOfTheBlueprintToUse)?.Show(preset);

    /// <summary>A copy of the preset, to be changed and then shown.</summary>
    public static PopUpPreset GetPreset(string alias) => Settings?.GetPreset(alias) is { } preset ? new(preset) : new();

    public static List<PopUpObject>? GetConfigPool(string alias) => Pool.CopiesOf(alias);

    public static PopUpObject? SpawnASingleBlueprint(PopUpBlueprint blueprint) => Pool.Spawn(blueprint);

    public static PopUpObject? GetFreeBlueprint(string alias)
    {
        if (Settings?.GetBlueprint(alias) is not { } blueprint)
        {
            Log.Error($"PopUp Error: Blueprint with alias {alias} Does not Exits.");
            return null;
        }

        if (!Pool.initializated)
        {
            Log.Error($"PopUp: Error Getting a free Blueprint With Alias: {alias}. Dictionary is Empty! Something went wrong");
            return null;
        }

        return Pool.Take(blueprint);
    }

    /// <summary>Hands over the settings asset in a later frame; null when there is none.</summary>
    public void SettingsLoader(Action<PopUpSettings?> callback) =>
        RunAfter(Wait.Frame, () => callback(Resources.Load<PopUpSettings>(PopUpSettings.ResourceName)));
}
