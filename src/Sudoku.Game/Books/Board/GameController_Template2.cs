using Sudoku.Game.Books.Sessions;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Books.Board;

/// <summary>A controller that plays a session of a puzzle book.</summary>
public abstract class GameController_Template2 : GameController_Template
{
    private LevelSession2? _currentSession;

    public virtual LevelSession2 currentSession => _currentSession ?? (LevelSession2)ResolveSession();

    /// <summary>The session of the current game mode, which must be a book's.</summary>
    public static LevelSession2 BookSession() => GameModeManager.GetLevelSession() as LevelSession2
        ?? throw new InvalidDataException("GameController2 is being played when we are NOT in a Game2 compatible data state");

    protected override LevelSession_Template ResolveSession() => _currentSession = BookSession();
}
