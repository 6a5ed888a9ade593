using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Flow;

/// <summary>A flow that keeps the session of one game mode for the whole run.</summary>
public interface ISessionOwner
{
    GameModeEnum SessionMode { get; }

    /// <summary>The mode's session: a new one when no game is under way.</summary>
    LevelSession_Template Session { get; }

    /// <summary>
    /// The profile already holds the end of the mode's game, whose file is still there: a crash came after the one was
    /// written and before the other was deleted.
    /// </summary>
    bool IsSessionRecorded { get; }

    /// <summary>Goes back into the mode's open game, if there is one, and tells whether it did.</summary>
    bool TryResume(Action? callback);

    /// <summary>Ends the session and deletes its file; with <paramref name="Store"/>, the profile gets its result.</summary>
    void SessionDiscard(bool Store);
}
