/*
 * Makes the mediation a listed module that depends on "Ads" and shares its version, while doing no
 * start-up work of its own.
 */
namespace Sudoku.Game.Ads;

/// <summary>Lists the mediation among the modules. "Ads" is what starts it.</summary>
public sealed class AdMediationInitializer : ZorvekInitializer
{
    public const string Name = "Ad Mediation";
    public const string version = AdInitializer.version;
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_MEDIATION";
    public static readonly string[] Dependencies = [AdInitializer.Name];

    public override ZorvekLinker Link => new(
        Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, version, needsInitialization: false);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new AdMediationInitializer());

    /// <summary>
    /// Reports completion at once, so a sequence that does call Initialize is not held up here.
    /// </summary>
    public override void Initialize(ZorvekInitParameters parameters) => parameters.Callback();
}
