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
}
