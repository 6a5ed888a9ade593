namespace Sudoku.Game.Core.Events;

/// <summary>
/// The base of every event on the bus. Each event type names itself as <typeparamref name="T"/> and so has its own
/// listeners, which run at once and in the order of registration. They may be changed from any thread.
/// </summary>
public abstract class GEvent<T>
    where T : GEvent<T>
{
    /// <summary>Free text for whoever debugs.</summary>
    public string? Description;

    public bool UserEvent = true;

    private bool hasFired;

    public delegate void EventListener(T info);

    // A field-like event is an immutable list swapped in atomically, so a firing never sees a change made during it.
    private static event EventListener? listeners;

    /// <summary>Whether nobody listens.</summary>
    public static bool IsNull => listeners is null;

    public static void RegisterListener(EventListener listener) => listeners += listener;

    /// <summary>Removes the last registration of the same method on the same object, if there is one.</summary>
    public static void UnregisterListener(EventListener listener) => listeners -= listener;

    /// <summary>Calls the listeners. An exception in one of them skips the rest and reaches the caller.</summary>
    public void FireEvent()
    {
        if (hasFired)
        {
            throw new InvalidOperationException(
                "This event has already fired, to prevent infinite loops you can't refire an event");
        }

        hasFired = true;
        listeners?.Invoke((T)this);
    }
}
