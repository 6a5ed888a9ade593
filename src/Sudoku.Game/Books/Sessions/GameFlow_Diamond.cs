using Sudoku.Game.Flow;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Books.Sessions;

/// <summary>The books that mark neighbours which differ by one.</summary>
public sealed class GameFlow_Diamond()
    : BookFlow<GameFlow_Diamond>(GameModeEnum.Kiosk_Diamond, OverGridTypeEnum.Diamond, "GF_DM: ")
{
    public LevelSession2 DiamondSession { get => Session; set => Session = value; }

    /// <inheritdoc cref="IBookFlow.GoToGame"/>
    public bool GoToDiamondGame(int levelID, Action? callback = null, bool changeScene = true) =>
        GoToGame(levelID, callback, changeScene);
}
