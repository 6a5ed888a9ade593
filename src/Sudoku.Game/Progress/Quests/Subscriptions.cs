namespace Sudoku.Game.Progress.Quests;

/// <summary>Lets quests and conditions be wired again and again without being heard twice.</summary>
internal static class Subscriptions
{
    public static void AddOnce<T>(ref Action<T>? handlers, Action<T>? handler)
    {
        if (handlers?.GetInvocationList().Contains(handler) != true)
        {
            handlers += handler;
        }
    }
}
