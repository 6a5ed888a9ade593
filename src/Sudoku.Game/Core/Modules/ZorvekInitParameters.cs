using System.Diagnostics.CodeAnalysis;
using Sudoku.Engine.Serialization;

namespace Sudoku.Game.Core.Modules;

/// <summary>What a module is given when it starts.</summary>
public sealed class ZorvekInitParameters(Node hostObject, string zorvekName, Action callback, ZorvekController? loader = null)
{
    /// <summary>Lives for the whole run, and takes the module's components.</summary>
    public readonly Node hostObject = hostObject;

    /// <summary>Reports the module ready. Only the first call counts.</summary>
    public readonly Action Callback = callback;

    /// <summary>
    /// Hands over a settings asset in a later frame, or null when there is none. Does nothing without a loader.
    /// </summary>
    public void SettingsAssetLoaderHelper<[DynamicallyAccessedMembers(Json.Walked)] T>(string path, Action<T?>? loaded)
        where T : SettingsAsset => loader?.SettingsAssetLoader(path, zorvekName, loaded);
}
