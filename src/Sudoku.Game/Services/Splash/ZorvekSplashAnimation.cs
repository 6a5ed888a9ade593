/*
 * Runs a fade as a coroutine for derived components. The start value is set before the first wait,
 * so no frame shows the old one, and the callback follows the last step.
 */
namespace Sudoku.Game.Services.Splash;

/// <summary>The fade that the video splash and its button share.</summary>
public abstract class ZorvekSplashAnimation : Component
{
    protected static Color colorAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    protected static IEnumerable<Wait> animateAlphaSetFunc(
        float from, float to, float time, Action<float> setAlpha, Action? callback = null)
    {
        setAlpha(from);
        yield return Wait.For(Steps.Over(time, t => setAlpha(float.Lerp(from, to, t))));
        callback?.Invoke();
    }
}
