namespace Sudoku.Game.UI.Panels;

/// <summary>A scene's full-screen fade layer.</summary>
public class FadeCanvas : Singleton<FadeCanvas>
{
    /// <summary>The subtree that fades; by default this node's.</summary>
    public Node myCG { get => field ?? Node; set; }

    public void FadeTo(float from, float to, float timeToFade, Action? After = null) => Run(fadeTo(from, to, timeToFade, After));

    public virtual IEnumerable<Wait> fadeTo(float from, float to, float time, Action? After) =>
        Fade.Of(myCG, from, to, time, After);

    public virtual IEnumerable<Wait> WaitFor(float time, Action? action) => Steps.After(Wait.Seconds(time), action);
}
