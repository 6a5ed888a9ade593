namespace Sudoku.Game.Flow.Loading;

/// <summary>
/// Loads a scene behind a cover, one load at a time. The cover is up from the start until the first scene is ready.
/// </summary>
public abstract class LoadingScreenManager_Template : Component
{
    private const int FramesToShowCover = 3;

    private SceneLoad? operation;
    private Action? localCallback;

    public static LoadingScreenManager? instance { get; private set; }

    /// <summary>The scene of the latest load.</summary>
    public static string? SceneToLoadName { get; private set; }

    public required Node SceneThings { get; init; }

    /// <summary>Seconds between the end of loading and the scene's activation.</summary>
    public float delay { get; init; } = 1;

    /// <summary>True from a request until the cover is gone again, any wait for an ad included.</summary>
    public bool isLoading { get; private set; }

    public float operationProgress => Math.Clamp((operation?.Progress ?? 0) / SceneLoad.Ready, 0, 1);
    public bool DoneLoading => operation is not { Progress: < SceneLoad.Ready };

    /// <summary>
    /// Loads a scene and calls back when it is active, still covered. A request during a load is dropped. There is only one
    /// cover, so it makes no difference which loading scene is named.
    /// </summary>
    public static void LoadScene(string loadingScene, string sceneName, Action? callback) => instance?.Init(sceneName, callback);

    public static void LoadScene(int loadingScene, string sceneName, Action? callback) => instance?.Init(sceneName, callback);

    public static void LoadScene(string loadingScene, int sceneIndex, Action? callback) => instance?.Init(sceneIndex, callback);

    public static void LoadScene(int loadingScene, int sceneIndex, Action? callback) => instance?.Init(sceneIndex, callback);

    public void HideIfIdle() => SceneThings.Active &= isLoading;

    protected abstract void ShowLoadingVisuals();

    protected abstract void LoadingVisualsUpdate(float progress);

    protected abstract void ShowCompletionVisuals(Action Continua);

    /// <summary>Called just before the new scene wakes.</summary>
    protected abstract void BeforeStart();

    /// <summary>Called once the new scene has started. The cover stays until <paramref name="Continua"/> is called.</summary>
    protected abstract void AfterStart(Action Continua);

    protected override void OnWake()
    {
        Stage.Keep(Node);
        SceneThings.Active = true;
        instance ??= this as LoadingScreenManager;
    }

    private void Init(int sceneIndex, Action? callback) => Init(sceneIndex < 0 ? "" : Stage.NameAt(sceneIndex), callback);

    private void Init(string sceneName, Action? callback)
    {
        if (!isLoading && sceneName != "")
        {
            (SceneToLoadName, localCallback, isLoading) = (sceneName, callback, true);
            SceneThings.Active = true;
            Run(LoadAsync(sceneName));
        }
    }

    private IEnumerable<Wait> LoadAsync(string sceneName)
    {
        Trace.Log("LoadingScreen: InitiateLoading");
        ShowLoadingVisuals();
        for (var frame = 0; frame < FramesToShowCover; frame++)
        {
            yield return Wait.Frame;
        }

        StartOperation(sceneName);
        while (!DoneLoading)
        {
            yield return Wait.Frame;
            LoadingVisualsUpdate(operationProgress);
        }

        ShowCompletionVisuals(FinishOperation);
    }

    private void StartOperation(string sceneName)
    {
        operation = Stage.LoadAsync(sceneName);
        operation.AllowActivation = false;
    }

    private void FinishOperation()
    {
        if (operation is not null)
        {
            Run(waitForFinish(operation));
        }
    }

    private IEnumerable<Wait> waitForFinish(SceneLoad load)
    {
        // Real time: a question that the old scene asked at the last moment has stopped the game's.
        yield return Wait.RealSeconds(delay);
        yield return Wait.Frame;
        BeforeStart();
        load.AllowActivation = true;
        yield return Wait.Frame;

        try
        {
            localCallback?.Invoke();
        }
        finally
        {
            // Whatever the caller does, the player must not be left behind the cover.
            AfterStart(Uncover);
        }
    }

    private void Uncover()
    {
        (operation, localCallback, isLoading) = (null, null, false);
        HideIfIdle();
    }
}
