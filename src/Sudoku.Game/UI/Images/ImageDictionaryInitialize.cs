/*
 * Describes the image dictionary's module through Link and registers it under Name; Initialize
 * then loads the asset and hands it to ImageDictionary_Template.
 */
namespace Sudoku.Game.UI.Images;

/// <summary>The module that loads the image dictionary.</summary>
public sealed class ImageDictionaryInitialize : ZorvekInitializer
{
    public const string Name = "ImageDictionary";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_IDC";

    public static readonly string[] Dependencies = [];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new ImageDictionaryInitialize());

    public override void Initialize(ZorvekInitParameters parameters) =>
        parameters.SettingsAssetLoaderHelper<ImageDictionary>(ImageDictionary_Template.prefsPathFromResources, asset =>
        {
            // Stored before the callback, so that code run from there finds this asset instead of
            // making the instance getter load it.
            ImageDictionary_Template.SetSingletonInstanceTo(asset);
            parameters.Callback();
        });
}
