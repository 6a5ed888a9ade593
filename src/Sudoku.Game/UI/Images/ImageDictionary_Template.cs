namespace Sudoku.Game.UI.Images;

/// <summary>Holds the one image dictionary, which is loaded by its module or else by the first lookup.</summary>
public abstract class ImageDictionary_Template : SettingsAsset
{
    public const string folder = "Assets/ZorvekPlugins/ImageDictionary/Resources";
    public const string fileName = "ImageDictionary.asset";
    public const string AssetLocation = folder + "/" + fileName;
    public const string prefsPathFromResources = "ImageDictionary";

    private static ImageDictionary? _instance;

    public static ImageDictionary? instance => _instance ??= Resources.Load<ImageDictionary>(prefsPathFromResources);

    public static void SetSingletonInstanceTo(ImageDictionary? asset) => _instance = asset;
}
