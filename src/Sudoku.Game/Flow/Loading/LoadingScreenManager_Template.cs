namespace Sudoku.Game.Flow.Loading;

/// <summary>
/// Loads a scene behind a cover, one load at a time. The cover is up from the start until the first scene is ready.
/// </summary>
public abstract class LoadingScreenManager_Template : Component
{
    private const int FramesToShowCover = 3;

    private SceneLoad? operation;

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

    /// <summary>Loads a scene and calls back when it is active, still covered. A request during a load is dropped.</summary>
    public static void LoadScene(string sceneName, Action? callback)
    {
        if (instance is { isLoading: false } screen && sceneName != "")
        {
            SceneToLoadName = sceneName;
            screen.isLoading = true;
            screen.SceneThings.Active = true;
            screen.Run(screen.LoadAsync(sceneName, callback));
        }
    }

    public static void LoadScene(int sceneIndex, Action? callback)
    {
        if (sceneIndex >= 0)
        {
            LoadScene(Stage.NameAt(sceneIndex), callback);
        }
    }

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

    private IEnumerable<Wait> LoadAsync(string sceneName, Action? callback)
    {
        Trace.Log("LoadingScreen: InitiateLoading");
        ShowLoadingVisuals();
        for (var frame = 0; frame < FramesToShowCover; frame++)
        {
            yield return Wait.Frame;
        }

        var load = operation = Stage.LoadAsync(sceneName);
        load.AllowActivation = false;
        while (!DoneLoading)
        {
            yield return Wait.Frame;
            LoadingVisualsUpdate(operationProgress);
        }

        ShowCompletionVisuals(() => Run(waitForFinish(load, callback)));
    }

    private IEnumerable<Wait> waitForFinish(SceneLoad load, Action? callback)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.Frame;
        BeforeStart();
        load.AllowActivation = true;
        yield return Wait.Frame;

        try
        {
            callback?.Invoke();
        }
        finally
        {
            // Whatever the caller does, the player must not be left behind the cover.
            AfterStart(Uncover);
        }
    }

    private void Uncover()
    {
        operation = null;
        isLoading = false;
        HideIfIdle();
    }
}
