namespace Sudoku.Engine.Widgets;

/// <summary>A widget that holds a value for the player to change. It has no look: a builder supplies its parts.</summary>
public abstract class Control<T> : Component
{
    /// <summary>Raised when the player changes the value, and not when code sets it.</summary>
    public event Action<T>? Changed;

    public bool Interactable { get; set; } = true;

    public void ClearListeners() => Changed = null;

    protected void Announce(T value) => Changed?.Invoke(value);
}
