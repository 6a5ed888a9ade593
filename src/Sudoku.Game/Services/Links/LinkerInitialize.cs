/*
 * Attaches the game's Linker to the host object, then loads its settings asset and hands it over
 * before the callback reports the module as done.
 */
namespace Sudoku.Game.Services.Links;

/// <summary>The module that opens links outside the game.</summary>
public sealed class LinkerInitialize : ZorvekInitializer
{
    public const string Name = "Linker";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_LNK";
    public static readonly string[] Dependencies = [];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new LinkerInitialize());

    public override void Initialize(ZorvekInitParameters parameters)
    {
        var linker = parameters.hostObject.Attach(new Linker());
        parameters.SettingsAssetLoaderHelper<LinkerSettings>(Linker_Template.prefsPathFromResources, settings =>
        {
            // Until this runs, the attached linker answers with the empty addresses of a default
            // LinkerSettings; a null asset leaves those in place.
            linker.Initialize(settings);
            parameters.Callback();
        });
    }
}
