namespace Sudoku.Game.UI.Panels;

/// <summary>Fades the pop-up it sits on, in game time.</summary>
public class FadePopUp : Component
{
    /// <summary>The subtree that fades; by default this node's.</summary>
    public Node myCG { get => field ?? Node; set; }

    /// <param name="fadeAfterCanvas">Fades the scene's <see cref="FadeCanvas"/> the opposite way first.</param>
    public void FadeTo(float from, float to, float timeToFade, bool fadeAfterCanvas = false, Action? After = null)
    {
        if (fadeAfterCanvas && FadeCanvas.instance is { } layer)
        {
            layer.FadeTo(to, from, timeToFade, () => Run(fadeTo(from, to, timeToFade, After)));
        }
        else
        {
            Run(fadeTo(from, to, timeToFade, After));
        }
    }

    public void FadeTo(float from, float to, float timeToFade, bool fadeAfterCanvas, float waitTime, Action? After) =>
        WaitFor(waitTime, () => FadeTo(from, to, timeToFade, fadeAfterCanvas, After));

    public void WaitFor(float waitTime, Action? action) => Run(waitFor(waitTime, action));

    public void SetAlpha(float alpha) => myCG.Alpha = alpha;

    public virtual IEnumerable<Wait> fadeTo(float from, float to, float time, Action? After) =>
        Fade.Of(myCG, from, to, time, After);

    public virtual IEnumerable<Wait> waitFor(float time, Action? action) => Steps.After(Wait.Seconds(time), action);
}
