/*
 * Puts the Jigsaw flow's module into initialization: the static method creates it and passes it on
 * under Name.
 */
namespace Sudoku.Game.Books.Sessions;

/// <summary>The module of the Jigsaw books.</summary>
public sealed class GameFlowInitializer_JigSaw() : BookFlowInitializer<GameFlow_JigSaw>(Name, "Z_GF_JS")
{
    public const string Name = "GameFlow: Jigsaw Gameplay";

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new GameFlowInitializer_JigSaw());
}
