using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Daily;

namespace Sudoku.Game.Flow;

/// <summary>The module that makes the game flow and loads the player's data.</summary>
public sealed class GameFlowInitializer_ProfileLoad : ZorvekInitializer
{
    public const string Name = "GameFlow: Data Load";
    public const bool isRequiredZorvek = true;
    public const string ScriptingSymbol = "Z_GF";

    // A migration reads the levels and awards badges, so those two modules come first as well.
    public static readonly string[] Dependencies =
        ["Remote Config", GameFlowInitializer_Challenge.Name, GameFlowInitializer_Custom.Name, "ScriptableBBDD", "Badges"];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new GameFlowInitializer_ProfileLoad());

    // The flow is made only once its settings are here, so that nobody finds one that has no profile yet.
    public override void Initialize(ZorvekInitParameters parameters) =>
        parameters.SettingsAssetLoaderHelper<GameBehaviour>(GameFlow.GameBehaviour_ResLocation, settings =>
            parameters.hostObject.Attach(new GameFlow()).Initialize(settings, parameters.Callback));
}
