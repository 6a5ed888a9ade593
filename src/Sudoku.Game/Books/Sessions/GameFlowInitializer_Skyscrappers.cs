/*
 * Lets start-up code attach the Skyscrappers flow with one static call, which creates the module
 * and registers it under Name.
 */
namespace Sudoku.Game.Books.Sessions;

/// <summary>The module of the Skyscrapers books.</summary>
public sealed class GameFlowInitializer_Skyscrappers() : BookFlowInitializer<GameFlow_Skyscrappers>(Name, "Z_GF_SS")
{
    public const string Name = "GameFlow: Skyscrappers Gameplay";

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new GameFlowInitializer_Skyscrappers());
}
