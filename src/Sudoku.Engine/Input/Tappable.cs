namespace Sudoku.Engine.Input;

/// <summary>The plainest button: it runs an action when its node is tapped, with no look or sound of its own.</summary>
public sealed class Tappable : Component, ITapTarget
{
    public Tappable(Action? tapped = null) => Tapped = tapped;

    public event Action? Tapped;

    public void OnTap(PointerEvent pointer) => Tapped?.Invoke();
}
