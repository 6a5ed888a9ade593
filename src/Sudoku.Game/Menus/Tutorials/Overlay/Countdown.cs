namespace Sudoku.Game.Menus.Tutorials.Overlay;

/// <summary>Waits for several things to end, in any order.</summary>
internal static class Countdown
{
    /// <summary>A callback whose <paramref name="count"/>th call runs <paramref name="done"/>.</summary>
    public static Action Of(int count, Action done) => () =>
    {
        if (--count == 0)
        {
            done();
        }
    };
}
