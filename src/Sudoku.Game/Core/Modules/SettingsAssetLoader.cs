using System.Diagnostics.CodeAnalysis;
using Sudoku.Engine.Serialization;

namespace Sudoku.Game.Core.Modules;

/// <summary>Loads settings assets for whoever asks. Disabling it drops the loads that are under way.</summary>
public sealed class SettingsAssetLoader : Component
{
    /// <summary>Hands over the asset in a later frame, or null when there is none.</summary>
    public void LoadSettingsAssetAsync<[DynamicallyAccessedMembers(Json.Walked)] T>(string location, Action<T?>? callback)
        where T : SettingsAsset => RunAfter(Wait.Frame, () => callback?.Invoke(Resources.Load<T>(location)));

    protected override void OnDisabled() => StopRoutines();
}
