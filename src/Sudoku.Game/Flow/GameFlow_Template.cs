using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Game.Flow;

/// <summary>
/// The service that owns the profile and the classic session, starts play after the splash and makes every scene change.
/// It lives for the whole run, and the rest of the game reaches the player's state through <see cref="i"/>.
/// </summary>
public abstract partial class GameFlow_Template : Component, ISessionOwner
{
    private static GameFlow? _instance;
    private int _numberOfLevels = -1;
    private bool IgnoreFirstPause = true;

    public delegate void ProfileChangedHandler(Profile profile);

    public event Action<GameModeEnum>? OnStartSession;
    public event Action<GameModeEnum>? OnBeforeSessionFinish;
    public event Action<GameModeEnum>? OnAfterSessionFinish;
    public event Action? OnMenuLevelsSceneLoaded;
    public event Action? OnMenuSceneLoaded;
    public event ProfileChangedHandler? OnProfileChanged;

    /// <summary>The back key went down. The argument tells whether a pop-up or panel is open, which then takes the key.</summary>
    public event Action<bool>? OnAndroidBackButtonPress;

    /// <summary>
    /// The service. It throws while start-up has yet to make one, so early callers ask <see cref="isInstaceNull"/> first.
    /// It stays reachable while the application quits, so that listeners can unsubscribe in any order.
    /// </summary>
    public static GameFlow i
    {
        get => _instance ??= Stage.Find<GameFlow>() ?? GenerateTestingInstance();
        set => _instance = value;
    }

    public static GameFlow instance { get => i; set => i = value; }
    public static bool isInstaceNull => _instance is null || ApplicationIsQuitting;
    public static bool ApplicationIsQuitting { get; private set; }

    /// <summary>While set, the back key is ignored.</summary>
    public bool NoAndroidBack { get; set; }

    /// <summary>The player's profile. Null only before the data load has finished.</summary>
    public Profile Profile { get; set; } = null!;

    /// <summary>The classic session. Null only before the data load has finished.</summary>
    public LevelSession CurrentSession { get; set; } = null!;

    public int NumberOfLevels => _numberOfLevels < 0 ? _numberOfLevels = NO_DBREADER.GetMaxLevel() : _numberOfLevels;

    GameModeEnum ISessionOwner.SessionMode => GameModeEnum.Normal;
    LevelSession_Template ISessionOwner.Session
    {
        get
        {
            if (CurrentSession is null)
            {
                Trace.LogWarning("No se encontró una sesión activa, Generando una nueva");
                LoadSession();
            }

            return CurrentSession;
        }
    }

    public bool IsSessionRecorded =>
        !CurrentSession.NewSession && Profile.LevelHistory.Exists(game => game.IsRecordOf(CurrentSession));

    public static bool CheckIfSavedFile(string fileName) => !Data.IsDoomed(fileName) && App.Storage.Exists(fileName);

    /// <summary>
    /// Deletes a game's file, and its twin, which would bring it back, once the profile that holds the game's end is on
    /// disk. Tells whether the file was there.
    /// </summary>
    /// <remarks>
    /// The profile is written at the end of the frame, with all that the end brought, and then the file goes. Wherever a
    /// crash comes, the game is on disk or its end is: both at once only in between, where the start-up knows the game
    /// by its record and drops it.
    /// </remarks>
    public static bool DeleteSavedFile(string fileName)
    {
        var existed = CheckIfSavedFile(fileName);
        if (_instance?.Profile is null)
        {
            Data.Delete(fileName);
        }
        else
        {
            Data.DeleteAfter(fileName, () => _instance.Profile, Profile_Template.SAVE_FILE);
        }

        return existed;
    }

    /// <summary>
    /// Watches code that may end the game in a file: should a failure cut it short once it has begun the end
    /// (<paramref name="begun"/>), the game stays on disk as it was, and the profile, which may hold part of the end, is
    /// not written again in this run.
    /// </summary>
    public static IDisposable WatchEnd(string fileName, Func<bool> begun) =>
        Data.WatchEnd(fileName, begun, () => _instance!.Profile, Profile_Template.SAVE_FILE);

    public void FireOnStartSession(GameModeEnum mode) => OnStartSession?.Invoke(mode);

    public void FireOnBeforeSessionFinish(GameModeEnum mode) => OnBeforeSessionFinish?.Invoke(mode);

    public void FireOnAfterSessionFinish(GameModeEnum mode) => OnAfterSessionFinish?.Invoke(mode);

    public void FireOnMenuLevelsSceneLoaded() => OnMenuLevelsSceneLoaded?.Invoke();

    public void FireOnMenuSceneLoaded() => OnMenuSceneLoaded?.Invoke();

    /// <summary>Replaces the profile by what a fresh one carries over from the given one.</summary>
    public void ModifyProfile(Profile modifiedProfile)
    {
        Profile = new Profile(modifiedProfile);
        CommitProfile();
    }

    public virtual void SaveAndQuit()
    {
        if (GB_SessionPersists && CurrentSession is { } session)
        {
            Data.SaveIfChanged(session, session.Save);
        }
        else if (CurrentSession is not null)
        {
            SessionDiscard(Store: true);
        }

        if (Profile is { } profile)
        {
            Data.SaveIfChanged(profile, profile.Save);
        }
    }

    protected override void OnWake() => ResolveSingleton();

    // A phone tells an application that it is running as it starts. A window does not, so the first real pause would be lost.
    protected override void OnStart() => OnPause(false);

    protected override void OnUpdate()
    {
        // While a field takes the keys, the back key only ends the typing.
        if (!Keys.WasPressed(Key.Back) || NoAndroidBack || Keys.WantsText)
        {
            return;
        }

        // What is on top takes the key; the screens behind it only hear that something is open.
        var isPopUpOpen = PopUp_Template.IsAnyPopUpActive();
        isPopUpOpen |= PopUp_Template.PassBackKey();
        OnAndroidBackButtonPress?.Invoke(isPopUpOpen);
        new GEvent_GF_BackButtonClicked
        {
            IsAnyPopUpActive = isPopUpOpen,
            Description = "GF: El usuario clickó 'atras' en Android",
        }.FireEvent();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SaveAndQuit();
        }

        if (IgnoreFirstPause)
        {
            IgnoreFirstPause = false;
            return;
        }

        Trace.Log("APP PAUSE");
        new GEvent_GF_AppPause { pause = paused, Description = $"GF: App Pause: {paused}" }.FireEvent();
    }

    protected override void OnQuit() => SaveAndQuit();

    protected override void OnDestroyed() => ApplicationIsQuitting |= _instance == this;

    private void ResolveSingleton()
    {
        if ((_instance ??= (GameFlow)this) == this)
        {
            Stage.Keep(Node);
        }
        else
        {
            Node.Destroy();
        }
    }

    private void CommitProfile()
    {
        Profile.Save();
        OnProfileChanged?.Invoke(Profile);
    }
}
