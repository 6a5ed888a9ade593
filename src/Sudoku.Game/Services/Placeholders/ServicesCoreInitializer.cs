/*
 * Keeps an entry in the module table for services that have nothing to start. Link says that no
 * initialization is needed, and IsInitialized is true from the outset, so code that reads it
 * before Initialize has run already gets true. Initialize, if it is called, only confirms the flag
 * and calls back.
 */
namespace Sudoku.Game.Services.Placeholders;

/// <summary>Holds the place of an engine's online services in the module table. It needs no start.</summary>
public sealed class ServicesCoreInitializer : ZorvekInitializer
{
    public const string Name = "Services Core";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_SVC";
    public static readonly string[] Dependencies = [];

    public static bool IsInitialized { get; private set; } = true;

    public override ZorvekLinker Link =>
        new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, needsInitialization: false);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new ServicesCoreInitializer());

    public override void Initialize(ZorvekInitParameters parameters)
    {
        IsInitialized = true;
        parameters.Callback();
    }
}
