/*
 * Gives its subclasses a typed view of the session in play. The session is resolved on waking, or
 * earlier if currentSession is read first, and one of another type throws.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Classic.Controllers;

/// <summary>A controller that plays a session of the classic board.</summary>
public abstract class GameController_Template1 : GameController_Template
{
    private LevelSession? _currentSession;

    public virtual LevelSession currentSession => _currentSession ?? (LevelSession)ResolveSession();

    protected override LevelSession_Template ResolveSession() => _currentSession =
        GameModeManager.GetLevelSession() as LevelSession
        ?? throw new InvalidDataException("GameController1 is being played when we are NOT in a Game1 compatible data state");
}
