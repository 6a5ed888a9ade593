namespace Sudoku.Game.Core;

/// <summary>Lets a listener be wired again and again without being heard twice.</summary>
internal static class Subscriptions
{
    public static void AddOnce<T>(ref T? handlers, T? handler)
        where T : Delegate
    {
        if (handlers?.GetInvocationList().Contains(handler) != true)
        {
            handlers = (T?)Delegate.Combine(handlers, handler);
        }
    }

    public static void AddOnce<T>(Dictionary<string, T?> map, string key, T handler)
        where T : Delegate
    {
        var handlers = map.GetValueOrDefault(key);
        AddOnce(ref handlers, handler);
        map[key] = handlers;
    }

    public static void Remove<T>(Dictionary<string, T?> map, string key, T handler)
        where T : Delegate
    {
        if (map.TryGetValue(key, out var handlers))
        {
            map[key] = (T?)Delegate.Remove(handlers, handler);
        }
    }
}
