/*
 * Connects the standard pop-ups to the start-up sequence: AttachToInitialization registers the
 * module under its name, and Initialize loads the settings asset and passes it to PopUp_Template.
 */
namespace Sudoku.Game.UI.PopUps;

/// <summary>The module that builds the pool of standard pop-ups.</summary>
public sealed class PopUpInitializer : ZorvekInitializer
{
    public const string Name = "PopUps";
    public const string version = "2.0-Sudoku";
    public const bool isRequiredZorvek = true;
    public const string ScriptingSymbol = "Z_POP";

    public static readonly string[] Dependencies = ["Localization"];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, version);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new PopUpInitializer());

    public override void Initialize(ZorvekInitParameters parameters)
    {
        // May be null, in which case PopUp_Template keeps the component it already has.
        PopUp? instance = Stage.Find<PopUp>();
        parameters.SettingsAssetLoaderHelper<PopUpSettings>(PopUpSettings.ResourceName, settings =>
        {
            // Comes before Callback, so that with settings given the pool has been asked to fill
            // by the time the module reports back.
            PopUp_Template.Initialize(settings, instance);
            parameters.Callback();
        });
    }
}
