using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Flow;

/// <summary>
/// The flow of a mode other than the classic one. It keeps that mode's session and its file for the whole run, answers
/// the boards' petitions while the mode is current, and takes part in the resume at start-up and in the checkpoint.
/// </summary>
public abstract class SessionFlow<TFlow, TSession> : Component, ISessionOwner
    where TFlow : SessionFlow<TFlow, TSession>, new()
    where TSession : LevelSession_Template
{
    public const bool SESSION_PERSIST = true;

    private static TFlow? _instance;
    private TSession? session;

    public static TFlow i => _instance ?? throw new InvalidOperationException($"{typeof(TFlow).Name} has not started.");
    public static TFlow instance => i;

    public abstract GameModeEnum SessionMode { get; }

    /// <summary>The mode's session: a new one when no game is under way.</summary>
    public TSession Session
    {
        get
        {
            session ??= CreateSession(GameFlow_Template.gameBehaviour?.SessionPersists ?? SESSION_PERSIST);
            session.GameMode = SessionMode;
            return session;
        }
        set => session = value;
    }

    LevelSession_Template ISessionOwner.Session => Session;

    public bool IsSessionRecorded => !Session.NewSession && IsRecorded(Session);

    protected static GameFlow GF => GameFlow_Template.i;
    protected static Profile profile => GF.Profile;

    /// <summary>Does all that the flow's module has to: adds the flow, loads its session and reports.</summary>
    public static void StartModule(ZorvekInitParameters parameters)
    {
        parameters.hostObject.Attach(new TFlow()).Initialize();
        parameters.Callback();
    }

    public void LoadSession()
    {
        session = ReadSession();
        if (session is not null && !IsHealthy(session))
        {
            Trace.LogError($"GF: The {SessionMode} session has lost its board and is discarded");

            // Nothing is recorded: the profile may not be loaded yet.
            SessionDiscard(Store: false);
        }

        if (!Session.FirstSave)
        {
            Session.Save();
        }
    }

    public abstract bool TryResume(Action? callback);

    /// <summary>Ends the session and deletes its file; with <paramref name="Store"/>, the profile gets its result.</summary>
    public void SessionDiscard(bool Store)
    {
        GameFlow_Template.DeleteSavedFile(GameModeManager.GetFilePath(SessionMode));
        if (Store)
        {
            StoreSession(RecordsAbortedGames);
            profile.Save();
        }
        else
        {
            DropSession();
        }
    }

    /// <summary>Stores a session that is meant to be finished.</summary>
    public void SessionDispose()
    {
        if (!Session.FinishedSession)
        {
            Trace.LogWarning("La sesión no se marcó como terminada.");
        }

        SessionDiscard(Store: true);
    }

    public void StoreSession(bool StoreAbortedLevels)
    {
        if (Session.FinishedSession || StoreAbortedLevels)
        {
            Record(Session);
        }

        DropSession();
    }

    public virtual void SaveAndQuit()
    {
        if (!ZorvekContext.RequiredZorveksReady)
        {
            return;
        }

        if (GF.GB_SessionPersists)
        {
            Data.SaveIfChanged(Session, Session.Save);
        }
        else
        {
            SessionDiscard(Store: true);
        }
    }

    protected virtual bool RecordsAbortedGames => GF.GB_SaveAbortedLevelsOnHistory;

    protected abstract TSession CreateSession(bool saveable);

    /// <summary>The session in the mode's file, if there is one.</summary>
    protected abstract TSession? ReadSession();

    /// <summary>Whether a loaded session can be played on.</summary>
    protected virtual bool IsHealthy(TSession loaded) => true;

    /// <summary>Puts a game's result into the profile.</summary>
    protected abstract void Record(TSession ended);

    /// <summary>Whether the profile holds the result that <see cref="Record"/> gave the game.</summary>
    protected abstract bool IsRecorded(TSession ended);

    /// <summary>Stores a won game, between the notices that quests listen to.</summary>
    protected abstract void FinishWonGame();

    /// <summary>Leads on from a finished game, when the player leaves its closing pop-up.</summary>
    protected abstract void ContinueAfterGame();

    protected abstract void GoingBackToMenuPetition(GEvent_GC_GoingBackToMenuPetition petition);

    /// <summary>Asked only while a scene change is possible.</summary>
    protected abstract void RestartPetition(GEvent_GC_RestartPetition petition);

    /// <summary>Marks the game as ended now, if one has begun.</summary>
    protected void MarkFinished()
    {
        if (!Session.NewSession)
        {
            Session.FinishedSession = true;
            Session.LevelFinished = Clock.Now;
        }
    }

    /// <summary>Forgets the session, leaving its file as it is.</summary>
    protected void DropSession() => session = null;

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SaveAndQuit();
        }
    }

    protected override void OnQuit() => SaveAndQuit();

    private void Initialize()
    {
        _instance ??= (TFlow)this;
        LoadSession();
        GameModeManager.Register(this);
        this.Answer<GEvent_GC_AfterGamePetition>(AfterGamePetition);
        this.Answer<GEvent_GC_GoingBackToMenuPetition>(GoingBackToMenuPetition);
        this.Answer<GEvent_GC_SessionDiscardPetition>(petition => SessionDiscard(petition.Store));
        this.Answer<GEvent_GC_RestartPetition>(petition =>
        {
            if (GF.IsSceneControlReady)
            {
                RestartPetition(petition);
            }
        });
    }

    private void AfterGamePetition(GEvent_GC_AfterGamePetition petition)
    {
        MarkFinished();
        if (petition.PlayerWon && !Session.NewSession)
        {
            FinishWonGame();
        }
        else
        {
            SessionDiscard(Store: Session.NewSession);
        }

        petition.DoAfterPostLevelFinished?.Invoke(ContinueAfterGame);
    }
}
