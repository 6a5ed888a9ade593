namespace Sudoku.Game.UI.Panels;

/// <summary>The linear fade, in game time, of pop-ups and of the full-screen layer.</summary>
internal static class Fade
{
    public static IEnumerable<Wait> Of(Node group, float from, float to, float time, Action? after)
    {
        (from, to) = (Maths.Clamp01(from), Maths.Clamp01(to));
        yield return Wait.For(Steps.Over(time, share => group.Alpha = float.Lerp(from, to, share)));
        after?.Invoke();
    }
}
