namespace Sudoku.Game.Core.Modules;

/// <summary>The modules whose flags and dependencies are set in content. These hold over a module's own defaults.</summary>
public sealed class ZorvekControllerSettings : SettingsAsset
{
    public const string folder = "content/settings";
    public const string fileName = "ZorvekControllerSettings.json";
    public const string AssetLocation = folder + "/" + fileName;

    public List<ZorvekLinker>? Links;
}
