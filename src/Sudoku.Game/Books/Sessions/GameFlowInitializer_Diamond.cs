/*
 * Registers the Diamond flow for initialization by handing a new instance to the inherited attach
 * method, under the Name its constructor uses.
 */
namespace Sudoku.Game.Books.Sessions;

/// <summary>The module of the Diamond books.</summary>
public sealed class GameFlowInitializer_Diamond() : BookFlowInitializer<GameFlow_Diamond>(Name, "Z_GF_DM")
{
    public const string Name = "GameFlow: Diamond Gameplay";

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new GameFlowInitializer_Diamond());
}
