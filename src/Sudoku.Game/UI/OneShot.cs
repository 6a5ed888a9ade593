namespace Sudoku.Game.UI;

/// <summary>Callbacks that run once.</summary>
internal static class OneShot
{
    /// <summary>Clears the callback before it runs, so that it may set the next one.</summary>
    public static void Fire(ref Action? callback)
    {
        Action? due = callback;
        callback = null;
        due?.Invoke();
    }
}
