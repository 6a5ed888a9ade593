namespace Sudoku.Game.UI;

/// <summary>Finds the one component that serves the screen in front.</summary>
internal static class SceneLookup
{
    /// <summary>
    /// Looks again when the cached one is merely inactive, too: a scene may stay loaded, hidden, under another.
    /// </summary>
    public static T? Active<T>(ref T? cache) where T : Component =>
        cache = cache is { IsDestroyed: false, Node.ActiveInTree: true } ? cache : Stage.Find<T>();
}
