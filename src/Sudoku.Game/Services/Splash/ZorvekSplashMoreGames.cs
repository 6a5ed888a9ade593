/*
 * Brings in the link button over the splash clip, fades it out again and opens a link when it is
 * pressed. SetMoreGames stores the two links that ClickMoreGames later hands to the link attempt,
 * so it has to run before a click. Fading in and fading out both go through SetGraphics, which
 * also decides whether the button takes the pointer. The clip's player polls inMoreGames and keeps
 * the splash open while an attempt runs.
 */
using Sudoku.Game.Services.Links;
using Sudoku.Game.Services.Telemetry;
using static Sudoku.Game.Services.Splash.ZorvekSplashEndAnimationConfig;

namespace Sudoku.Game.Services.Splash;

/// <summary>The button on the video splash that leads to the maker's other games.</summary>
public sealed class ZorvekSplashMoreGames : ZorvekSplashAnimation
{
    private const float LinkSeconds = 1;

    private readonly LinkAttempt attempt = new();
    private string mainLink = "";
    private string backUpLink = "";

    public required Node MoreGamesGO { get; init; }
    public Graphic[] FadeOutGraphics { get; init; } = [];
    public Node[] FadeOutCanvasGroups { get; init; } = [];

    public string getFirstLink => mainLink;
    public string getSecondLink => backUpLink;

    /// <summary>Whether a link is being tried, which the splash waits for.</summary>
    public bool inMoreGames => attempt.IsRunning;

    public void SetMoreGames(bool active, ZorvekSplashStartMoreGamesAnimConfig animConfig, string link, string backUpLink)
    {
        (mainLink, this.backUpLink) = (link, backUpLink);
        MoreGamesGO.Active = active;
        if (active)
        {
            Run(Appear(animConfig));
        }
    }

    /// <summary>
    /// Only an alpha of exactly 0 turns the pointer off, so the button can be pressed from the
    /// first visible step of its fade.
    /// </summary>
    public void SetGraphics(float alpha)
    {
        Array.ForEach(FadeOutGraphics, graphic => graphic.Color = colorAlpha(graphic.Color, alpha));
        Array.ForEach(FadeOutCanvasGroups, group => group.Alpha = alpha);

        // A button that cannot be seen must not be pressed by accident.
        MoreGamesGO.IgnoresPointer = alpha == 0;
    }

    public void ClickMoreGames()
    {
        Analytics_Template.LaunchAnalytic("MoreGamesClicked");
        Run(attempt.Open(getFirstLink, getSecondLink, LinkSeconds, step => Trace.Log("MoreGames: " + step)));
    }

    public void EndAnimation(ZorvekSplashEndAnimationConfig animConfig)
    {
        if (animConfig.Animation is ZorvekSplashEndAnimation.Melding or ZorvekSplashEndAnimation.Fade)
        {
            // Half of the end time, so with a time of 1 the button is gone after 0.5 seconds,
            // before the picture has finished fading.
            Run(animateAlphaSetFunc(1, 0, animConfig.Time / 2, SetGraphics));
        }
        else
        {
            MoreGamesGO.Active = false;
        }
    }

    /// <summary>
    /// The flag is only ever raised here: coming back from a pause leaves it true, so the attempt
    /// can still tell that the app was left.
    /// </summary>
    protected override void OnPause(bool paused) => attempt.IsAppLeft |= paused;

    private IEnumerable<Wait> Appear(ZorvekSplashStartMoreGamesAnimConfig config)
    {
        // A delay of zero or less skips the wait.
        if (config.Delay > 0)
        {
            yield return Wait.Seconds(config.Delay);
        }

        MoreGamesGO.Active = true;
        yield return Wait.For(animateAlphaSetFunc(0, 1, config.Time, SetGraphics));
    }
}
