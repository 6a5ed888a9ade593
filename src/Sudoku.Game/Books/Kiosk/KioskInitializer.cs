/*
 * Registers a module that requests the KioskVisualsSettings asset and, once the loader answers,
 * passes it to KioskVisualsManager before invoking the parameters' callback.
 */
using Sudoku.Game.Books.Kiosk.Covers;

namespace Sudoku.Game.Books.Kiosk;

/// <summary>The module that loads the books' covers.</summary>
public sealed class KioskInitializer : ZorvekInitializer
{
    public const string Name = "Kiosk";
    public const string version = "1.0";
    public const bool isRequiredZorvek = true;
    public const string ScriptingSymbol = "Z_KSK";

    public static readonly string[] Dependencies = ["GameFlow: Data Load"];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, version);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new KioskInitializer());

    public override void Initialize(ZorvekInitParameters parameters) =>
        parameters.SettingsAssetLoaderHelper<KioskVisualsSettings>(KioskVisualsSettings.PathFromResources, settings =>
        {
            // A null asset is only logged, and KioskVisualsManager is then not initialized from
            // here.
            if (settings is null)
            {
                Trace.LogError("Kiosk Error: Visuals Dictionary not loaded @ init");
            }
            else
            {
                KioskVisualsManager.Initialize(settings);
            }

            // Stands after both branches, so that a failed load is reported as finished too.
            parameters.Callback();
        });
}
