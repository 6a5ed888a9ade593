/*
 * Registers custom games with the Zorvek initialization: AttachToInitialization hands over an
 * instance under Name, and Initialize passes the parameters on to GameFlow_CustomGame.StartModule.
 */
namespace Sudoku.Game.Flow.Custom;

/// <summary>The module of custom games.</summary>
public sealed class GameFlowInitializer_Custom : ZorvekInitializer
{
    public const string Name = "GameFlow: Custom";
    public const bool isRequiredZorvek = true;
    public const string ScriptingSymbol = "Z_GFCT";

    public static readonly string[] Dependencies = [];

    /// <summary>
    /// Uses the same Name as the registration, so the two must change together.
    /// </summary>
    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new GameFlowInitializer_Custom());

    public override void Initialize(ZorvekInitParameters parameters) => GameFlow_CustomGame.StartModule(parameters);
}
