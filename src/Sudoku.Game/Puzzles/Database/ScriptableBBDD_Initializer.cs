/*
 * Registers a start-up module under its name; when initialised, it has the database asset loaded
 * and hands it to BBDDManager.
 */
namespace Sudoku.Game.Puzzles.Database;

/// <summary>The module that loads the puzzle database.</summary>
public sealed class ScriptableBBDD_Initializer : ZorvekInitializer
{
    public const string Name = "ScriptableBBDD";
    public const string version = "1.0";
    public const bool isRequiredZorvek = true;
    public const string ScriptingSymbol = "Z_SBD";

    public static readonly string[] Dependencies = [];

    public override ZorvekLinker Link =>
        new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, version);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new ScriptableBBDD_Initializer());

    public override void Initialize(ZorvekInitParameters parameters) =>
        parameters.SettingsAssetLoaderHelper<ScriptableBBDD>(BBDDManager.prefsPathFromResources, database =>
        {
            // The database is indexed and published before the callback, so whatever that runs can
            // already query it. If the asset is null, this throws and the callback is not reached.
            BBDDManager.Initialize(database ?? throw new InvalidDataException("The puzzle database is missing."));
            parameters.Callback();
        });
}
