/*
 * Runs the daily challenge around one session, identified by a day of the year together with a
 * year. GoToChallenge is the way into a game: it keeps a matching session, or finishes another one
 * and starts afresh, and then loads the game scene. The home button, resuming and restarting all
 * lead to it. Ended games go into the profile's challenge history, which in turn decides whether
 * today is won. BackToCalendar and ChangeSceneToCalendarScene lead out again.
 */
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Flow.Daily;

/// <summary>Starts, resumes and records the daily challenge. One day at a time can be open.</summary>
public sealed class GameFlow_Challenge : ClassicBoardFlow<GameFlow_Challenge>
{
    public const string CHALLENGE_GAME_SCENE = SceneNames.Game;
    public const string CHALLENGE_CALENDAR_SCENE = SceneNames.Calendar;

    public override GameModeEnum SessionMode => GameModeEnum.Challenge;
    public LevelSession ChallengeSession => Session;

    /// <summary>
    /// An entry for today counts only with Beated above zero, so an attempt stored with zero leaves
    /// the challenge open.
    /// </summary>
    public bool IsTodayChallengeBeated() =>
        profile.LevelHistory_Challenge.Exists(game => game.IsOf(Clock.Now) && game.Beated > 0);

    /// <summary>
    /// Wins are told apart by year and day: two wins of day 60 in 2024 count once, while day 60 of
    /// 2023 adds another.
    /// </summary>
    public int GetAmountOfCalendarGamesWon_unique() =>
        profile.LevelHistory_Challenge.Where(game => game.IsWin).DistinctBy(game => (game.CalYear, game.CalLevelID)).Count();

    /// <summary>Plays the challenge of a day of the year. An open game of another day is given up.</summary>
    public void GoToChallenge(int CalLevelID, int year, Action? callback = null)
    {
        GF.EnterMode(SessionMode);
        // Day and year must both match, since the same day number comes round in other years.
        bool resumes = Session.IsStarted && (Session.CalLevelID, Session.CalYear) == (CalLevelID, year);
        if (resumes)
        {
            Trace.Log("GF: Se ha encontrado una sesion RETO anterior compatible con este nivel! La retomamos");
        }
        else if (!Session.NewSession)
        {
            Trace.Log(
                "GF: Se ha encontrado una sesion de RETO anterior, pero es OTRO nivel, finalizamos la sesión anterior y generamos unanueva");
            // The other day's game has to be finished before StartSession_Challenge below takes
            // over the same Session.
            FinishSession();
        }

        Trace.Log("GF: GoToChallenge llamado: Iniciando nueva sesión de RETO y cargando siguiente nivel...");
        if (!resumes)
        {
            Session.StartSession_Challenge(CalLevelID, year);
            Session.Save();
            // Only a new session raises the count and fires the event, so resuming a game does not
            // count it twice.
            profile.AmountOfChallengesPlayed++;
            new GEvent_GF_PlayerGoesIntoNewSession
            {
                Description = "Player Goes into Session",
                LevelID = Session.LevelID,
                Type = SessionMode,
            }.FireEvent();
        }

        GF.ChangeScene(CHALLENGE_GAME_SCENE, LoadingMode.LoadingScreen, callback);
    }

    /// <summary>
    /// A false result starts nothing and leaves the choice to the caller:
    /// ChallengeButton_Menu_Clicked then begins today's game.
    /// </summary>
    public override bool TryResume(Action? callback)
    {
        if (!Session.IsStarted)
        {
            return false;
        }

        GoToChallenge(Session.CalLevelID, Session.CalYear, callback);
        return true;
    }

    /// <summary>The home screen's button: into a game until today's is won, and to the calendar from then on.</summary>
    public void ChallengeButton_Menu_Clicked()
    {
        if (IsTodayChallengeBeated())
        {
            ChangeSceneToCalendarScene();
        }
        else if (!TryResume(null))
        {
            // Reached only when there is no started session, so an open game of an earlier day
            // comes first. Days count from 1: 1 February is day 32.
            GoToChallenge(Clock.Now.DayOfYear, Clock.Now.Year);
        }
    }

    public void ChallengeButtonClicked() => ChangeSceneToCalendarScene();

    public void ChangeSceneToCalendarScene()
    {
        // A board that stays on screen must stay in its mode, or no flow would answer it.
        if (GF.IsSceneControlReady)
        {
            GF.ChangeScene(CHALLENGE_CALENDAR_SCENE);
            GameModeManager.SetGameMode(GameModeEnum.Menu);
        }
    }

    public void BackToCalendar()
    {
        // Unless open sessions are kept, the session is marked finished and saved before the
        // calendar is loaded.
        if (!GF.KeepsOpenSessions)
        {
            MarkFinished();
            Session.Save();
        }

        ChangeSceneToCalendarScene();
    }

    /// <summary>Stores the game as it stands: with its score if it is finished, as aborted if not.</summary>
    public void FinishSession()
    {
        // Both events fire even when there is no session to dispose of, so listeners get them as a
        // pair.
        GF.FireOnBeforeSessionFinish(SessionMode);
        if (!Session.NewSession)
        {
            SessionDispose();
        }

        GF.FireOnAfterSessionFinish(SessionMode);
    }

    protected override void Record(LevelSession ended) => profile.LevelHistory_Challenge.Add(new LevelProfile_Challenge(ended));

    protected override bool IsRecorded(LevelSession ended) =>
        profile.LevelHistory_Challenge.Exists(game => game.IsRecordOf(ended));

    protected override void FinishWonGame() => FinishSession();

    protected override void ContinueAfterGame() => BackToCalendar();

    protected override void GoingBackToMenuPetition(GEvent_GC_GoingBackToMenuPetition petition)
    {
        if (petition.BackToLevelMenu)
        {
            BackToCalendar();
        }
        else
        {
            GF.BackToMenu();
        }
    }

    protected override void RestartPetition(GEvent_GC_RestartPetition petition)
    {
        // The day and year are read before the session is discarded, because GoToChallenge needs
        // them afterwards.
        var (day, year) = (Session.CalLevelID, Session.CalYear);
        if (petition.FromLose)
        {
            MarkFinished();
        }

        // A lost game is marked finished and stored before the same day starts again; a restart in
        // mid-game is discarded without storing.
        SessionDiscard(Store: petition.FromLose);
        GoToChallenge(day, year);
    }
}
