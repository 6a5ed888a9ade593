/*
 * Describes the daily challenge to the module system through Link and registers one instance under
 * the same name. When the system initializes that instance, its parameters go straight on to
 * GameFlow_Challenge, which does the starting.
 */
namespace Sudoku.Game.Flow.Daily;

/// <summary>The module of the daily challenge.</summary>
public sealed class GameFlowInitializer_Challenge : ZorvekInitializer
{
    public const string Name = "GameFlow: Challenge";
    public const bool isRequiredZorvek = true;
    public const string ScriptingSymbol = "Z_GFC";

    public static readonly string[] Dependencies = [];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new GameFlowInitializer_Challenge());

    public override void Initialize(ZorvekInitParameters parameters) => GameFlow_Challenge.StartModule(parameters);
}
