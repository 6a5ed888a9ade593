/*
 * Takes a clip from loading to closing the splash. StartSplash loads it a frame later and plays
 * it; the player's Ended event leads to AnimateEnd, and a failed load or playback leads to
 * OnError. Both paths finish in AnimFinished, which waits for a running link attempt, raises
 * SplashEnded, calls the callback and deactivates the node. The callback and the error flag are
 * shared by all these steps and are set together by SetCallback, before the clip is played.
 */
using static Sudoku.Game.Services.Splash.ZorvekSplashEndAnimationConfig;

namespace Sudoku.Game.Services.Splash;

/// <summary>Plays the clip of the splash, fades it out and closes. A clip that fails closes it too.</summary>
public sealed class ZorvekSplashVideoPlay : ZorvekSplashAnimation
{
    public const string DefaultClip = "splash1";

    private Action<bool, string>? finishCallback;
    /// <summary>
    /// Raised by OnError and lowered by SetCallback. PlayClip reads it to hold back the start
    /// event, and AnimFinished hands it to the callback.
    /// </summary>
    private bool errorOcurred;
    private ZorvekSplashEndAnimationConfig AnimConfig = new();

    public static event Action? VideoAndSplashStarted;
    public static event Action? VideoEnded;
    public static event Action? SplashEnded;

    public required VideoPlayer videoPlayer { get; init; }

    /// <summary>What the end animations tint. The player draws its own picture.</summary>
    private Graphic rawImage => videoPlayer;

    /// <summary>The callback runs once, as the splash closes, with whether there was an error and its text.</summary>
    public void StartSplash(
        ZorvekSplashEndAnimationConfig animConfig, string resourcesSplashVideoPath = DefaultClip,
        Action<bool, string>? callback = null)
    {
        AnimConfig = animConfig;
        SetCallback(callback);
        // Loading is put off by a frame, so even a clip that cannot be loaded reports its error
        // after StartSplash has returned.
        RunAfter(Wait.Frame, () => LoadAndPlay(resourcesSplashVideoPath));
    }

    /// <summary>
    /// Setting a callback also forgets an earlier error, so one set in mid-play would be told of
    /// success even if the clip had failed before.
    /// </summary>
    public void SetCallback(Action<bool, string>? callback) => (finishCallback, errorOcurred) = (callback, false);

    public void SetClip(VideoClip clip) => videoPlayer.Clip = clip;

    /// <summary>Fetches a clip without playing it. One of the two callbacks runs, once.</summary>
    public void SetClip(string url, Action? onPrepared, Action<string>? onError)
    {
        // Both handlers are attached before Load, so an outcome raised during that call is not
        // missed.
        videoPlayer.Prepared += Prepared;
        videoPlayer.Failed += Failed;
        try
        {
            // The outcome arrives through the two events, so the returned value is dropped. A
            // malformed address throws before anything is loaded and is led into the same failure
            // path.
            _ = videoPlayer.Load(new Uri(url));
        }
        catch (UriFormatException error)
        {
            Failed(error.Message);
        }

        void Prepared() => Conclude(onPrepared);

        void Failed(string reason) => Conclude(() => onError?.Invoke($"Failed retrieving from URL: {url} Error: {reason}"));

        // Both handlers come off before the callback runs. The other outcome can then no longer
        // report, and a callback that fetches another clip does not wake the handlers of this one.
        void Conclude(Action? callback)
        {
            videoPlayer.Prepared -= Prepared;
            videoPlayer.Failed -= Failed;
            callback?.Invoke();
        }
    }

    public void SetRawImageAlpha(float alpha) => rawImage.Color = colorAlpha(rawImage.Color, alpha);

    /// <summary>From the picture's own colours at 1 to black at 0.</summary>
    public void SetRawImageColor(float light) => rawImage.Color = Color.Lerp(Color.White, Color.Black, 1 - light);

    /// <summary>
    /// Changes the alpha of the player's node and leaves the tint, which SetRawImageAlpha changes,
    /// as it is.
    /// </summary>
    public void SetVideoPlayerAlpha(float alpha) => videoPlayer.Node.Alpha = alpha;

    private void LoadAndPlay(string path)
    {
        VideoClip clip;
        try
        {
            // A null result becomes an exception, so a missing clip and a load that throws end in
            // the same catch.
            clip = Resources.Load<VideoClip>(path) ?? throw new FileNotFoundException("isDone=True asset=null");
        }
        catch (Exception error)
        {
            OnError("could not load from resources path: " + error.Message);
            return;
        }

        ResourceLoaded(clip);
    }

    private void ResourceLoaded(VideoClip clip)
    {
        SetClip(clip);
        PlayClip();
    }

    private void PlayClip()
    {
        rawImage.Color = Color.White;
        // The handlers go on before Play because it may fail at once. OnError has then already
        // raised the flag, and the check below keeps VideoAndSplashStarted from being raised for a
        // clip that never ran.
        videoPlayer.Ended += EndReached;
        videoPlayer.Failed += OnError;
        videoPlayer.Play();
        if (!errorOcurred)
        {
            VideoAndSplashStarted?.Invoke();
        }
    }

    private void EndReached()
    {
        VideoEnded?.Invoke();
        Trace.Log("Zorvek Splash Video Finished... animating end");
        Run(AnimateEnd());
    }

    private IEnumerable<Wait> AnimateEnd()
    {
        if (AnimConfig.Animation == ZorvekSplashEndAnimation.Melding)
        {
            yield return Wait.For(animateAlphaSetFunc(1, 0, AnimConfig.Time, SetRawImageAlpha));
        }
        else if (AnimConfig.Animation == ZorvekSplashEndAnimation.Fade)
        {
            // The picture darkens to black first and only then turns transparent. Each step takes
            // half the time, so a time of 1 gives 0.5 seconds of each.
            yield return Wait.For(animateAlphaSetFunc(1, 0, AnimConfig.Time / 2, SetRawImageColor));
            yield return Wait.For(animateAlphaSetFunc(1, 0, AnimConfig.Time / 2, SetRawImageAlpha));
        }

        // With the animation none, or a number outside the enum, this is the first step and the
        // splash closes without a fade.
        yield return Wait.For(AnimFinished(error: ""));
    }

    private void OnError(string error)
    {
        Trace.LogError_NoReport($"Zorvek Splash Error Ocurred: {error}.\n"
            + "App is resuming normally. Probably there will be no Splash Screen for this user");
        // The flag goes up before AnimFinished starts, since that passes it to the callback.
        errorOcurred = true;
        Run(AnimFinished(error));
    }

    private IEnumerable<Wait> AnimFinished(string error)
    {
        // Looks again each frame. A node without a more-games button yields null, which fails the
        // pattern, so nothing is waited for.
        while (Node.Get<ZorvekSplashMoreGames>() is { inMoreGames: true })
        {
            yield return Wait.Frame;
        }

        Trace.Log("Zorvek Splash Video Anim Finished.. closing");
        SplashEnded?.Invoke();
        finishCallback?.Invoke(errorOcurred, error);
        finishCallback = null;
        Node.Active = false;
    }
}
