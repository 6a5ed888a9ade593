/*
 * Fills ThemeManager from the ThemeDic asset, lays the remote colours over two of the themes, then
 * selects the one named in the player's profile, all inside the loader's callback.
 */
using Sudoku.Game.Flow;

namespace Sudoku.Game.Presentation.Themes;

/// <summary>The module that loads the themes, applies the remote colours and selects the player's theme.</summary>
public sealed class ThemeInit : ZorvekInitializer
{
    public const string Name = "Themes";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_THM";

    public static readonly string[] Dependencies = ["GameFlow: Data Load", "Remote Config"];

    public override ZorvekLinker Link =>
        new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, needsInitialization: true);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new ThemeInit());

    public override void Initialize(ZorvekInitParameters parameters) =>
        parameters.SettingsAssetLoaderHelper<ThemeDic>(ThemeDic.prefsPathFromResources, dic =>
        {
            ThemeManager.Init(dic ?? throw new InvalidOperationException("The settings asset ThemeDic is missing."));
            // Needs Init to have run: without a registry, or for an id it lacks, ApplyOverride
            // does nothing.
            ThemeManager.ApplyOverride(ThemeManager.DEFAULT_THEMEID, RemoteConfigManager.THEME_NORMAL_OVERRIDE);
            ThemeManager.ApplyOverride(ThemeManager.DarkThemeId, RemoteConfigManager.THEME_BLACK_OVERRIDE);
            ThemeTextMaterialsManager.Initialize();
            // Follows the overrides because it raises OnThemeChanged, and switchers that are
            // already enabled repaint from the colours as they stand at that moment.
            ThemeManager.SelectTheme(GameFlow_Template.i.Profile.SelectedTheme);
            parameters.Callback();
        });
}
