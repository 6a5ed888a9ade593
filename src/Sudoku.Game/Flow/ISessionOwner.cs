using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Flow;

/// <summary>A flow that keeps the session of one game mode for the whole run.</summary>
public interface ISessionOwner
{
    GameModeEnum SessionMode { get; }

    /// <summary>The mode's session: a new one when no game is under way.</summary>
    LevelSession_Template Session { get; }

    /// <summary>Goes back into the mode's open game, if there is one, and tells whether it did.</summary>
    bool TryResume(Action? callback);
}
