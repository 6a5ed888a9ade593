namespace Sudoku.Game.Flow.Home;

/// <summary>The splash's canvas. Its animation starts when the data is loaded; nothing waits for its end.</summary>
public sealed class Canvas_Template : Singleton<Canvas_Template>
{
    public const string StartParameter = "start";

    private Action? Callback;

    public void StartSplashAnimation(Action? callback)
    {
        Callback = callback;
        if (Node.Get<Animator>() is { } myAnim)
        {
            myAnim.SetBool(StartParameter, true);
        }
        else
        {
            FinishAnimation();
        }
    }

    public void FinishAnimation() => Callback?.Invoke();
}
