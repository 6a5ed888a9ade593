/*
 * Registers the consent step with the game's start-up under its name and dependencies, and leaves
 * the work to ZorvekCMPManager.
 */
namespace Sudoku.Game.Services.Consent;

/// <summary>The module that settles consent. The ads and the first screen wait for it.</summary>
public sealed class CMPInitializer : ZorvekInitializer
{
    public const string Name = "CMP";
    public const string version = "1.2.3";
    public const bool isRequiredZorvek = true;
    public const string ScriptingSymbol = "Z_CMP";

    public static readonly string[] Dependencies =
        ["PopUps", "GameFlow: Data Load", "TimeSystem", "Remote Config", "Device Utils"];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, version);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new CMPInitializer());

    /// <summary>
    /// The start-up callback goes to the manager, which thereby takes over reporting back; nothing
    /// here calls it.
    /// </summary>
    public override void Initialize(ZorvekInitParameters parameters) => ZorvekCMPManager.InitializeCMP(parameters.Callback);
}
