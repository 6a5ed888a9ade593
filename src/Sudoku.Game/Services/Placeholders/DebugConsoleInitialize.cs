/*
 * Fills a slot in the module table without starting anything. AttachToInitialization registers an
 * instance under Name, Link describes it as active but not required, and Initialize does nothing
 * but call back at once, so a caller waiting for that callback is not held up.
 */
namespace Sudoku.Game.Services.Placeholders;

/// <summary>Holds the place of a debug console in the module table, and only reports.</summary>
public sealed class DebugConsoleInitialize : ZorvekInitializer
{
    public const string Name = "Debug Console";
    public const string version = "1.0";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_DBG";
    public static readonly string[] Dependencies = [];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, version);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new DebugConsoleInitialize());

    public override void Initialize(ZorvekInitParameters parameters) => parameters.Callback();
}
