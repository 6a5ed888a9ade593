/*
 * Makes sharing available to the screens. Initialize attaches a Share component to the host object
 * and only then calls back, so that Share.i can find it on the stage by the time the module
 * reports itself ready.
 */
namespace Sudoku.Game.Services.Sharing;

/// <summary>The module that lets the screens share.</summary>
public sealed class ShareInitializer : ZorvekInitializer
{
    public const string Name = "Share";
    public const string version = "2.0";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_SHR";
    public static readonly string[] Dependencies = ["Linker", "Localization"];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, version);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new ShareInitializer());

    public override void Initialize(ZorvekInitParameters parameters)
    {
        parameters.hostObject.Attach(new Share());
        parameters.Callback();
    }
}
