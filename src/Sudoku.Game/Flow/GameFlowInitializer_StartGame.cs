/*
 * Starts the game from the initialization chain by calling StartGame on the flow. Its dependency
 * on "Requireds" is what places it after the required modules, among them the one that creates
 * that flow.
 */
namespace Sudoku.Game.Flow;

/// <summary>The module that leaves the splash once every required module is ready.</summary>
public sealed class GameFlowInitializer_StartGame : ZorvekInitializer
{
    public const string Name = "GameFlow: Start Game";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_GF";

    public static readonly string[] Dependencies = ["Requireds"];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new GameFlowInitializer_StartGame());

    public override void Initialize(ZorvekInitParameters parameters)
    {
        // With no flow there is nothing to start, but the callback below still runs, so this
        // module reports completion either way.
        if (!GameFlow_Template.isInstaceNull)
        {
            GameFlow_Template.i.StartGame();
        }

        parameters.Callback();
    }
}
