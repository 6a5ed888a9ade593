using System.Diagnostics.CodeAnalysis;
using Sudoku.Game.Flow.Home;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Presentation.Languages;

namespace Sudoku.Game.Flow;

// From the data load to the first screen.
public abstract partial class GameFlow_Template
{
    /// <summary>Loads the profile and the classic session, then calls back. Outside the splash it does neither.</summary>
    public virtual void Initialize(GameBehaviour? settings, Action callback)
    {
        gameBehaviour = settings ?? Resources.Load<GameBehaviour>(GameBehaviour_ResourcesLocation);
        Stage.Load(loadingSceneName, additive: true);
        Trace.Log("GF: Initialize...");
        if (!IsSplashScene)
        {
            Trace.Log("GF: No estamos en la SPLASH SCREEN. ¿Estamos en Testing? Abortando Awake de GF...");
            return;
        }

        Stage.ActiveSceneChanged += SceneChanged;
        RegisterLevelPetitions();
        LoadSession();
        GameModeManager.Register(this);
        LoadProfile();
        Node.Attach(new Checkpoint());
        Canvas_Template.i?.StartSplashAnimation(null);
        if (Profile.NewProfile)
        {
            FirstInit();
        }

        callback();
    }

    [MemberNotNull(nameof(CurrentSession))]
    public void LoadSession()
    {
        CurrentSession = LevelSession.Load(GameModeEnum.Normal) ?? FreshSession();
        CurrentSession.GameMode = GameModeEnum.Normal;
        if (!CurrentSession.FirstSave)
        {
            CurrentSession.Save();
        }
    }

    public void LoadProfile()
    {
        Profile = Profile.Load() ?? new Profile(VersionCode, coins: 0, power: 0);
        if (VersionCode != Profile.VersionCode && VersionCode != -1)
        {
            CheckVersion();
        }

        if (!Profile.FirstSave)
        {
            Profile.Save();
        }
    }

    /// <summary>Leaves the splash. Called once every required module is ready.</summary>
    public virtual void StartGame()
    {
        DropRecordedSessions();
        CheckDiscrepancy();
        MatchBooksToSessions();
        Run(_StartGame());
    }

    public void CheckNewProfile()
    {
        Trace.Log("GF: Se encontró un nuevo Profile al entrar al Menú...");
        Profile.NewProfile = false;
        CommitProfile();
    }

    public void CheckForDisposseSession()
    {
        if (CurrentSession is { FinishedSession: true, NewSession: false })
        {
            Trace.Log("GF: Se encontró una sesión caducada al entrar al menú, lanzando Session Dispose...");
            SessionDispose();
        }
    }

    /// <summary>Chooses the first screen.</summary>
    public virtual void FinishSplash()
    {
        Trace.Log("GF: Comprobación de Session...");
        if (!TryResume(null))
        {
            new GEvent_GF_AfterSplash { Description = "GameFlow: Finished Splash" }.FireEvent();
            Trace.Log("GF: Vamos a GAME");
            GoToGame(NextLevel);
        }
    }

    public bool TryResume(Action? callback)
    {
        if (!CurrentSession.IsOpen)
        {
            return false;
        }

        Trace.Log("GF: Hay una Sesion empezada, la retomamos...");
        EnterMode(GameModeEnum.Normal);
        ChangeScene(SessionScene, SplashToGame_LoadingScreen, callback);
        return true;
    }

    /// <summary>Prepares a profile that has just been made.</summary>
    protected abstract void FirstInit();

    /// <summary>Brings stored data from the version before this one up to it.</summary>
    protected abstract void AdaptGame(int version);

    protected virtual IEnumerable<Wait> _StartGame()
    {
        if (WaitAfterAnimation > 0)
        {
            Trace.Log($"GF: Esperando {WaitAfterAnimation} segundos tras animación de Splash");
            yield return Wait.Seconds(WaitAfterAnimation);
        }
        else
        {
            yield return Wait.Frame;
        }

        if (Profile.NewProfile)
        {
            new GEvent_GF_NewUser
            {
                Description = "GE: New User Registered",
                lang = Localization.LanguageShortCodes(Localization.SelectedLanguage)[0],
            }.FireEvent();
            CheckNewProfile();
        }

        CheckForDisposseSession();
        FinishSplash();
    }

    /// <summary>
    /// A game whose end the profile holds is over, though a crash kept its file: it is neither resumed nor stored again.
    /// </summary>
    private static void DropRecordedSessions()
    {
        foreach (var owner in GameModeManager.Owners.Where(owner => owner.IsSessionRecorded).ToList())
        {
            Trace.LogWarning($"GF: The {owner.SessionMode} game was recorded before its file was deleted, which is done now");
            owner.SessionDiscard(Store: false);
        }
    }

    /// <summary>
    /// Walks the profile through every version since its own. A step that fails does not hold back the later ones.
    /// </summary>
    private void CheckVersion()
    {
        Profile.UpdateBD = true;
        Trace.Log("GF: Se encontró discordancia de versiones");
        var first = Profile.VersionCode + 1;
        for (var version = first; version <= VersionCode; version++)
        {
            Trace.Log($"GF: Adaptando Perfil: {version - 1} -> {version}");
            try
            {
                AdaptGame(version);
            }
            catch (Exception)
            {
                Trace.LogError($"GF: Error adaptando perfil (original: v{first} fallo en: v{version} target: v{VersionCode}");
            }

            Profile.VersionCode = version;
        }

        Profile.Save();
        CurrentSession.Save();
    }
}
