/*
 * Makes the Killer flow part of initialization, through a static call that builds the module and
 * attaches it.
 */
namespace Sudoku.Game.Books.Sessions;

/// <summary>The module of the Killer books.</summary>
public sealed class GameFlowInitializer_Killer() : BookFlowInitializer<GameFlow_Killer>(Name, "Z_GF_KI")
{
    public const string Name = "GameFlow: Killer Gameplay";

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new GameFlowInitializer_Killer());
}
