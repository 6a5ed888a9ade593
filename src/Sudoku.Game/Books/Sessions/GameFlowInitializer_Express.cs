/*
 * Attaches a new Express module to initialization; the same Name serves as the base constructor's
 * argument and the registration key.
 */
namespace Sudoku.Game.Books.Sessions;

/// <summary>The module of the Express books.</summary>
public sealed class GameFlowInitializer_Express() : BookFlowInitializer<GameFlow_Express>(Name, "Z_GF_EX")
{
    public const string Name = "GameFlow: Express Gameplay";

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new GameFlowInitializer_Express());
}
