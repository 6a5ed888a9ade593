/*
 * Describes the attribution module to the start-up system and, when initialized, loads its
 * settings and hands them to AttributionWrapperManager.InitializeAttribution, which decides
 * whether the service starts.
 */
namespace Sudoku.Game.Services.Attribution;

/// <summary>The module that starts attribution, where it is allowed.</summary>
public sealed class AttributionInitializer : ZorvekInitializer
{
    public const string Name = "Attribution";
    public const string version = "1.0";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_ATT";
    /// <summary>
    /// InitializeAttribution cannot go on until TimeSystem.RegionData is there.
    /// </summary>
    public static readonly string[] Dependencies = ["TimeSystem"];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, version);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new AttributionInitializer());

    public override void Initialize(ZorvekInitParameters parameters) =>
        parameters.SettingsAssetLoaderHelper<AttributionWrapperSettings>(AttributionWrapperSettings.PathFromResources, settings =>
        {
            if (settings is not null)
            {
                // The runtime is passed as a delegate so that it is attached only after the
                // service has started, since its OnPause calls the service directly.
                AttributionWrapperManager.InitializeAttribution(
                    settings, () => parameters.hostObject.Attach(new AttributionRuntime()), parameters.Callback);
            }
        });
}
