/*
 * Each registration adds its own removal to one delegate, so a single Clear ends them all, after
 * which the group can be filled again.
 */
namespace Sudoku.Game.Books.Board;

/// <summary>Listeners that end together.</summary>
public sealed class ListenerGroup
{
    private Action? unsubscribe;

    public void Add<T>(GEvent<T>.EventListener listener)
        where T : GEvent<T>
    {
        GEvent<T>.RegisterListener(listener);
        unsubscribe += () => GEvent<T>.UnregisterListener(listener);
    }

    public void AddTheme(ThemeManager.ThemeChangedDelegate listener)
    {
        ThemeManager.OnThemeChanged += listener;
        unsubscribe += () => ThemeManager.OnThemeChanged -= listener;
    }

    public void Clear()
    {
        unsubscribe?.Invoke();
        // Without this, a second Clear would run the old removals again.
        unsubscribe = null;
    }
}
