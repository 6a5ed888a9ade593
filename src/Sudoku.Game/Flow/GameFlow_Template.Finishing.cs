using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Flow;

// The ends that a classic session can come to. After each of them a new session takes its place.
public abstract partial class GameFlow_Template
{
    /// <summary>Stores a finished session, between the two notices that quests listen to. An open one is dropped.</summary>
    public void FinishSession(bool discardOldSession)
    {
        if (CurrentSession.IsOpen)
        {
            CurrentSession = FreshSession();
        }

        CurrentSession.LevelFinished = Clock.Now;
        if (CurrentSession.NewSession)
        {
            return;
        }

        FireOnBeforeSessionFinish(GameModeEnum.Normal);
        Fire_SessionBeforeFinish(CurrentSession);
        if (discardOldSession)
        {
            SessionDiscard(Store: true);
        }
        else
        {
            SessionDispose();
        }

        FireOnAfterSessionFinish(GameModeEnum.Normal);
        Fire_SessionAfterFinish();
    }

    /// <summary>Stores the session and merges its results into the profile.</summary>
    public virtual void SessionDispose()
    {
        if (CurrentSession is null)
        {
            Trace.LogError("SessionDispose no encuentra una sesión activa!.\n Abortando...");
            return;
        }

        if (!CurrentSession.FinishedSession)
        {
            Trace.LogWarning("La sesión no se marcó como terminada.");
        }

        if (CurrentSession.PlayerWon() || MergesLostGames)
        {
            Profile.MergeSessionResults(CurrentSession);
        }

        SessionDiscard(Store: true);
    }

    /// <summary>
    /// Ends the session without merging its results; with <paramref name="Store"/>, the history keeps a record.
    /// </summary>
    public virtual void SessionDiscard(bool Store)
    {
        DeleteSavedFile(GameModeManager.GetFilePath(GameModeEnum.Normal));
        if (Store)
        {
            StoreSession();
            CommitProfile();
        }
        else
        {
            CurrentSession = FreshSession();
        }
    }

    /// <summary>
    /// Puts the session into the history. A win takes the place of the lost attempts at its level; a session that never
    /// started was not played, and leaves no record.
    /// </summary>
    public void StoreSession()
    {
        var session = CurrentSession;
        if (session is { FinishedSession: true, Beated: > 0 })
        {
            Profile.LevelHistory.RemoveAll(
                game => game is { LevelAborted: false, Beated: 0 } && game.Parameters.ID == session.LevelID);
        }

        if (session.FinishedSession || (GB_SaveAbortedLevelsOnHistory && !session.NewSession))
        {
            Profile.LevelHistory.Add(new LevelProfile(session));
        }

        CurrentSession = FreshSession();
        Trace.Log("GF: Session Almacenada con Exito...");
    }

    private static void Fire_SessionBeforeFinish(LevelSession session) => new GEvent_GF_SessionBeforeFinish
    {
        session = session,
        Description =
            $"GF: Player Finished Session, and {(session.PlayerWon() ? "won" : "lost")} with level ID {session.LevelID}",
    }.FireEvent();

    private static void Fire_SessionAfterFinish() =>
        new GEvent_GF_SessionAfterFinish { Description = "GF: After Session Finish" }.FireEvent();

    private LevelSession FreshSession() => new(GB_SessionPersists) { GameMode = GameModeEnum.Normal };
}
