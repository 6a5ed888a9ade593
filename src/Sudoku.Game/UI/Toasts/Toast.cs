using Sudoku.Game.UI.Blueprints;

namespace Sudoku.Game.UI.Toasts;

/// <summary>
/// Short messages that need no answer. The game shows them through the device; the pool of in-game views is built only
/// for code that asks for it.
/// </summary>
public sealed class Toast : Component
{
    private static readonly BlueprintPool<ToastObject> Pool = new("Toast", "ToastBlueprint", message => Trace.LogError(message));

    public static ToastSettings? Settings { get; private set; }

    /// <summary>Shows a text that is already translated.</summary>
    public static void ShowToast(string text) => ZorvekAndroidUtils.ShowAndroidToast(text);

    /// <summary>The device has one look for all toasts, so the blueprint's alias makes no difference.</summary>
    public static void ShowToast(string text, string alias) => ShowToast(text);

    /// <summary>The device's toasts need no preparation.</summary>
    public static void Initialize(ToastSettings? settings)
    {
    }

    public static void Initialize_Settings(Action? callback)
    {
        Toast loader = Pool.PoolObject.Attach(new Toast());
        loader.LoadSettings(settings =>
        {
            Settings = settings;
            if (settings is null)
            {
                Pool.Fail("Settings couldnt be loaded");
            }

            callback?.Invoke();
            loader.Remove();
        });
    }

    public static void Initialize_Pools() =>
        Pool.Fill(
            Settings?.Blueprints,
            blueprint => blueprint.Unique ? blueprint.ToastToInitialize = 1 : blueprint.ToastToInitialize);

    public static List<ToastObject>? GetConfigPool(string alias) => Pool.CopiesOf(alias);

    public static ToastObject? SpawnASingleBlueprint(ToastBlueprint blueprint) => Pool.Spawn(blueprint);

    /// <summary>A free view or, of a unique blueprint, its only one even while that is shown.</summary>
    public static ToastObject? GetFreeBlueprint(string alias)
    {
        if (Settings?.GetBlueprint(alias) is not { } blueprint)
        {
            Log.Error($"Toast Error: Blueprint with alias {alias} Does not Exits.");
            return null;
        }

        if (!Pool.initializated)
        {
            Log.Error($"Toast Error: Getting a free Blueprint With Alias: {alias}. Dictionary is Empty! Something went wrong");
            return null;
        }

        return blueprint.Unique && Pool.CopiesOf(alias) is [var only, ..] ? only : Pool.Take(blueprint);
    }

    /// <summary>Hands over the settings asset in a later frame; null when there is none.</summary>
    public void LoadSettings(Action<ToastSettings?> callback) =>
        RunAfter(Wait.Frame, () => callback(Resources.Load<ToastSettings>(ToastSettings.ResourceName)));
}
