/*
 * Moves the game between scenes and starts or resumes classic levels. GoToGame works out a level's
 * place and whether it is a replay, then GoToGame_Internal settles the previous session, starts a
 * new one if needed and calls ChangeScene. ChangeScene refuses requests while a loading screen is
 * busy or too soon after the last one. Callbacks go to the loading screen manager, or wait in
 * unicoCallback until SceneChanged runs them.
 */
using Sudoku.Game.Flow.Loading;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Flow;

// Scene changes, and the way into a classic level.
public abstract partial class GameFlow_Template
{
    /// <summary>In place of a level id: whichever level the profile says comes next.</summary>
    public const int NextLevel = -1;

    /// <summary>
    /// A request at 10.00 seconds blocks one at 10.10, as 0.10 is within the limit, and no longer
    /// blocks one at 10.20.
    /// </summary>
    private const float SecondsBetweenSceneChanges = 0.15f;

    /// <summary>
    /// Holds one callback at a time: the next direct load overwrites it, with null if it has none.
    /// </summary>
    private Action? unicoCallback;
    /// <summary>
    /// Null until the first change. A comparison with null is false, so the negated test in
    /// IsSceneControlReady lets that first change through.
    /// </summary>
    private float? sceneChangeRequestTime;

    public static Scene CurrentScene => Stage.ActiveScene;

    public abstract string splashSceneName { get; }
    public abstract string menuSceneName { get; }
    public abstract string loadingSceneName { get; }
    public abstract string levelsMenuSceneName { get; }
    public abstract string gameSceneName { get; }

    public bool IsSplashScene => CurrentScene.Name == splashSceneName;
    public bool IsMenuScene => CurrentScene.Name == menuSceneName;
    public bool IsLoadingScene => CurrentScene.Name == loadingSceneName;
    public bool IsLevelsMenu => CurrentScene.Name == levelsMenuSceneName;

    /// <summary>The classic board is showing. The puzzle books' board does not count.</summary>
    public bool isGameScene => IsGameScene(CurrentScene.Name);

    public bool isOtherScene => IsOtherScene(CurrentScene.Name);

    /// <summary>Whether a scene change would be accepted now.</summary>
    public virtual bool IsSceneControlReady => LoadingScreenManager_Template.instance is not { isLoading: true }
        && !(Clock.RealTime - sceneChangeRequestTime <= SecondsBetweenSceneChanges);

    /// <summary>
    /// A level may name a scene of its own; without parameters or with an empty name, the common
    /// board scene is used.
    /// </summary>
    private string SessionScene => CurrentSession.Parameters?.SceneName is { Length: > 0 } scene ? scene : gameSceneName;

    /// <summary>
    /// A level's own scene counts as the board only while a started session uses it, so the answer
    /// can change when CurrentSession is replaced.
    /// </summary>
    public bool IsGameScene(string sceneName) =>
        sceneName == gameSceneName || (CurrentSession is { NewSession: false } && SessionScene == sceneName);

    /// <summary>
    /// The loading scene is not in the list and therefore counts as other, as does a level's own
    /// scene.
    /// </summary>
    public bool IsOtherScene(string sceneName) =>
        !new[] { splashSceneName, menuSceneName, gameSceneName, levelsMenuSceneName }.Contains(sceneName);

    /// <summary>Changes scene and calls back once the new one is active. A change that comes too soon is dropped.</summary>
    public virtual void ChangeScene(string sceneName, LoadingMode Mode = LoadingMode.LoadingScreen, Action? callback = null)
    {
        if (!IsSceneControlReady)
        {
            Trace.LogWarning("Two Scene Changes occurred too fast");
            return;
        }

        sceneChangeRequestTime = Clock.RealTime;
        Trace.Log($"GF: Cargando Escena: {sceneName}{(Mode == LoadingMode.LoadingScreen ? " con Loading Scene" : "")}");
        switch (Mode)
        {
            case LoadingMode.LoadingScreen:
                ChangeSceneWithLoadingScreen(sceneName, callback);
                break;
            case LoadingMode.Sync:
                // Stored before the load begins, so that SceneChanged finds it however soon the
                // scene becomes active.
                unicoCallback = callback;
                Stage.Load(sceneName);
                break;
            case LoadingMode.ASync:
                unicoCallback = callback;
                Stage.LoadAsync(sceneName);
                break;
        }

        new GEvent_GF_SceneChange { sceneName = sceneName, Description = "GameFlow: Changing Scene" }.FireEvent();
    }

    public void ChangeScene(int sceneIndex, LoadingMode Mode, Action? callback) =>
        ChangeScene(Stage.NameAt(sceneIndex), Mode, callback);

    public void ChangeSceneWithLoadingScreen(string sceneName, Action? callback) =>
        LoadingScreenManager_Template.LoadScene(loadingSceneName, sceneName, callback);

    /// <summary>
    /// Goes straight to the loading screen manager, without the readiness check, the time stamp or
    /// the scene change event of ChangeScene.
    /// </summary>
    public void ChangeSceneWithLoadingScreen(int sceneIndex, Action? callback) =>
        LoadingScreenManager_Template.LoadScene(loadingSceneName, sceneIndex, callback);

    /// <summary>Goes home, or from a puzzle book to the kiosk.</summary>
    public virtual void BackToMenu()
    {
        // ChangeScene checks this too, but by then the mode would already be Menu while the scene
        // stayed as it was.
        if (!IsSceneControlReady)
        {
            return;
        }

        // Chosen while the mode being left is still the current one.
        var (scene, mode) = GameModeManager.IsKioskGameplay
            ? (SceneNames.Kiosk, LoadingMode.LoadingScreen)
            : (menuSceneName, GameToMenu_LoadingScreen);
        GameModeManager.SetGameMode(GameModeEnum.Menu);
        ChangeScene(scene, mode);
    }

    public virtual void BackToLevelsMenu() => ChangeScene(levelsMenuSceneName, MenuToGame_LoadingScreen);

    /// <summary>Makes a mode the current one, and the first that the next start resumes.</summary>
    public void EnterMode(GameModeEnum mode)
    {
        GameModeManager.SetGameMode(mode);
        Profile.LastGameModePlayed = mode;
    }

    /// <summary>
    /// Plays a classic level. An open session is resumed even if it is another level's: discard that one first.
    /// </summary>
    public virtual void GoToGame(int level_id, Action? callback = null)
    {
        // Read before GoToGame_Internal can store the old session and so alter the history. If the
        // next level is 8, asking for 5 is a replay; asking for 8 or for NextLevel is not.
        var next = Profile.GetNextLevel_ID(StraightNext: isGameScene);
        var level = ResolveLevel(level_id);
        var (position, tile, count) = GB_UseLevelsMenu ? PlaceOf(level) : default;
        var isFinal = GB_UseLevelsMenu && position == count;
        GoToGame_Internal(level, false, position, tile, isFinal, isReplay: level_id > 0 && level_id != next, callback);
    }

    public virtual void GoToGame_Internal(int level_id, bool discardOldSession, int level_relative, int tile, bool finalLevel,
        bool isReplay, Action? callback = null)
    {
        // Read before FinishSession: on a level's own scene, isGameScene turns false once a fresh
        // session replaces the started one.
        var loadingMode = isGameScene ? GameToGame_LoadingScreen : MenuToGame_LoadingScreen;
        level_id = ResolveLevel(level_id);
        // Leaves either a fresh session or the open one that is to be resumed. FinishSession
        // returns early for a session that never started, so a first game stores nothing.
        if (!KeepsOpenSessions || !CurrentSession.IsOpen)
        {
            FinishSession(discardOldSession);
        }
        else if (CurrentSession.LevelID == level_id)
        {
            Trace.Log("GF: Se ha encontrado una sesion anterior compatible con este nivel! La retomamos");
        }
        else
        {
            Trace.Log("GF: Se ha encontrado una sesion anterior, pero es OTRO nivel, finalizamos la sesión anterior y generamos unanueva");
        }

        // Tested after the old session has been settled, so its result is kept even when there is
        // no level left to play.
        if (level_id <= 0)
        {
            ChangeScene(menuSceneName, GameToMenu_LoadingScreen, callback);
            Trace.Log("GF: GoToGame llamado: No se encontrarón mas niveles, volviendo al menú...");
            return;
        }

        Trace.Log("GF: GoToGame llamado: Iniciando nueva sesión y cargando siguiente nivel...");
        EnterMode(GameModeEnum.Normal);
        // A resumed session skips this block and keeps its own level, place and progress, whatever
        // level_id says.
        if (CurrentSession.NewSession)
        {
            // Zero means that the caller gave no place within a tile; level_id + 1 then stands in,
            // so level 12 gets 13.
            var position = level_relative != 0 ? level_relative : level_id + 1;
            CurrentSession.StartSession(level_id, position, tile, finalLevel && GB_UseLevelsMenu, isReplay);
            CurrentSession.Save();
            new GEvent_GF_PlayerGoesIntoNewSession
            {
                Description = "Player Goes Into New Session",
                LevelID = level_id,
                Type = GameModeEnum.Normal,
            }.FireEvent();
        }

        // SessionScene is read only now because it depends on the parameters of the session just
        // started or resumed.
        ChangeScene(SessionScene, loadingMode, callback);
    }

    /// <summary>
    /// Anything but exactly three values, null included, gives zeros.
    /// </summary>
    private static (int Position, int Tile, int Count) PlaceOf(int level) =>
        NO_DBREADER.GetRelativeLevelAndTile(level) is [var position, var tile, var count] ? (position, tile, count) : default;

    /// <summary>
    /// An empty history starts at level 1. Ids other than NextLevel pass unchanged, so 0 reaches
    /// GoToGame_Internal and leads to the menu.
    /// </summary>
    private int ResolveLevel(int level_id) => level_id switch
    {
        NextLevel => Profile.LevelHistory.Count > 0 ? Profile.GetNextLevel_ID(StraightNext: isGameScene) : 1,
        _ => level_id,
    };

    private void SceneChanged()
    {
        // The loading screen is up from the start, and a first change that goes round it would leave it there.
        LoadingScreenManager_Template.instance?.HideIfIdle();

        // The field is emptied before the call because the callback may itself change scene and
        // store a new one, which clearing afterwards would erase.
        var callback = unicoCallback;
        unicoCallback = null;
        callback?.Invoke();
    }
}
