/*
 * Registers the toast module under its name and describes it through a linker; initialization does
 * no work of its own and only reports back.
 */
namespace Sudoku.Game.UI.Toasts;

/// <summary>The toasts' module, which has nothing to prepare.</summary>
public sealed class ToastInitializer : ZorvekInitializer
{
    public const string Name = "Toast";
    public const string version = "1.0";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_TST";

    public static readonly string[] Dependencies = [];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, version);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new ToastInitializer());

    /// <summary>
    /// Calls back before returning, so the caller's continuation runs inside this call.
    /// </summary>
    public override void Initialize(ZorvekInitParameters parameters) => parameters.Callback();
}
