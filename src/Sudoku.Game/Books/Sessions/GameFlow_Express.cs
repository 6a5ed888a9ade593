using Sudoku.Game.Flow;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Books.Sessions;

/// <summary>The books of six by six boards.</summary>
public sealed class GameFlow_Express()
    : BookFlow<GameFlow_Express>(GameModeEnum.Kiosk_Express, OverGridTypeEnum.None, "GF_EX: ")
{
    public LevelSession2 ExpressSession { get => Session; set => Session = value; }

    /// <inheritdoc cref="IBookFlow.GoToGame"/>
    public bool GoToExpressGame(int levelID, Action? callback = null, bool changeScene = true) =>
        GoToGame(levelID, callback, changeScene);
}

public sealed class GameFlowInitializer_Express() : BookFlowInitializer<GameFlow_Express>(Name, "Z_GF_EX")
{
    public const string Name = "GameFlow: Express Gameplay";

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new GameFlowInitializer_Express());
}
