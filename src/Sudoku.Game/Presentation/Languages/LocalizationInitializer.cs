/*
 * Starts the string service as a module: once the settings asset is handed over, it passes that
 * and the player's stored language to Localization.Initialize, then signals completion through
 * parameters.Callback.
 */
using Sudoku.Game.Flow;

namespace Sudoku.Game.Presentation.Languages;

/// <summary>The module that readies the string service, in the player's language.</summary>
public sealed class LocalizationInitializer : ZorvekInitializer
{
    public const string Name = "Localization";
    public const string version = "2.1";
    public const bool isRequiredZorvek = true;
    public const string ScriptingSymbol = "Z_LOC";

    public static readonly string[] Dependencies = ["Remote Config", "GameFlow: Data Load"];

    public override ZorvekLinker Link =>
        new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, version, needsInitialization: true);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new LocalizationInitializer());

    public override void Initialize(ZorvekInitParameters parameters)
    {
        if (GameFlow_Template.isInstaceNull)
        {
            return;
        }

        var profile = GameFlow_Template.i.Profile;
        parameters.SettingsAssetLoaderHelper<LocalizationPrefs>(Localization.prefsPathFromResources, prefs =>
        {
            // The lambda runs only for a new profile, within this call and before OnLanguageChange
            // is raised, so the detected language is already saved when the callback below reports
            // completion. A returning player's profile is left unwritten.
            Localization.Initialize(prefs, profile.Settings.ChosenLanguage, profile.NewProfile, language =>
            {
                profile.Settings.ChosenLanguage = language;
                profile.Save();
            });
            parameters.Callback();
        });
    }
}
