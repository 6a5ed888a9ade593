using System.Numerics;

namespace Sudoku.Game.Books.Kiosk.Opening;

/// <summary>The board's side of a book's opening: it appears as a page of the book and grows to fill the screen.</summary>
public sealed class BookPassingGameManager : Component
{
    public static BookPassingGameManager? i { get => field.OrNull(); private set; }

    /// <summary>The level must not begin while this is set.</summary>
    public static bool StallGameStart { get; set; }

    /// <summary>The scale at which the next board first appears.</summary>
    public static Vector2? initScale { get; set; }

    public static RenderTexture renderTexture { get; } = new();

    /// <summary>Holds the whole screen, its paper included.</summary>
    public required Node AllGameplayToAnim { get; init; }

    public void AnimScale(Vector2 start, float time, Curve curve, Action? callback) => Run(Grow(start, time, curve, callback));

    /// <summary>Takes the board off the screen and into <see cref="renderTexture"/>, which the book's page can show.</summary>
    public void SwitchToTexture() => AllGameplayToAnim.GetAbove<Canvas>()?.Target = renderTexture;

    public void DisableTexture() => AllGameplayToAnim.GetAbove<Canvas>()?.Target = null;

    protected override void OnWake()
    {
        i = this;
        AllGameplayToAnim.Scale = initScale ?? AllGameplayToAnim.Scale;
        initScale = null;
    }

    private IEnumerable<Wait> Grow(Vector2 start, float time, Curve curve, Action? callback)
    {
        yield return Wait.For(
            Steps.Over(time, t => AllGameplayToAnim.Scale = Vector2.Lerp(start, Vector2.One, curve.Evaluate(t))));
        callback?.Invoke();
    }
}
