/*
 * Plugs the dispatcher into the game's start-up: AttachToInitialization registers an instance
 * under its name, and Initialize later hangs a ZorvekDeviceUtils on the host object.
 */
namespace Sudoku.Game.Core.Device;

/// <summary>Starts the main-thread dispatcher.</summary>
public sealed class ZorvekDeviceUtilsInitializer : ZorvekInitializer
{
    public const string Name = "Device Utils";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_DEVU";

    public static readonly string[] Dependencies = [];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new ZorvekDeviceUtilsInitializer());

    public override void Initialize(ZorvekInitParameters parameters)
    {
        // Initialize records the calling thread as the main one, so this must run there, before
        // the callback.
        parameters.hostObject.Attach(new ZorvekDeviceUtils()).Initialize();
        parameters.Callback();
    }
}
