/*
 * Names the resource that Toast.LoadSettings loads; the blueprint list itself is inherited, and
 * Toast.Initialize_Pools fills the pool from it.
 */
using Sudoku.Game.UI.Blueprints;

namespace Sudoku.Game.UI.Toasts;

/// <summary>The blueprints of the in-game toast views.</summary>
public sealed class ToastSettings : BlueprintSettings<ToastBlueprint>
{
    public const string ResourceName = "ToastSettings/ToastSettings";
    public const string folder = "Assets/ZorvekPlugins/Toasts/Resources/ToastSettings";
    public const string fileName = "ToastSettings.asset";
    public const string AssetLocation = folder + "/" + fileName;
}
