namespace Sudoku.Game.Core.Modules;

/// <summary>The smallest possible module. It never registers, so it takes part only where the settings list it.</summary>
public sealed class ZorvekTest : ZorvekInitializer
{
    public const string Name = "Zorvek Test";
    public const string version = "1.0";
    public const bool isRequiredZorvek = true;
    public const string ScriptingSymbol = "Z_TEST";

    public static readonly string[] Dependencies = ["Localization", "PopUps"];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, version);

    public static void AttachToInitialization()
    {
    }

    public override void Initialize(ZorvekInitParameters parameters) => parameters.Callback();
}
