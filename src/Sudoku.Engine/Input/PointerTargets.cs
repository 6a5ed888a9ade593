namespace Sudoku.Engine.Input;

/// <summary>A finger's state when an event is sent, in screen pixels.</summary>
/// <param name="Hit">The topmost node under the finger.</param>
public sealed record PointerEvent(long Id, Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Hit);

/// <summary>Takes a press on its node or a descendant, and the release of that press wherever it happens.</summary>
public interface IPressTarget
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}

/// <summary>Takes a press that is released over the same node.</summary>
public interface ITapTarget
{
    void OnTap(PointerEvent pointer);
}

/// <summary>Hears a finger that is down come over its node or a descendant, and leave or lift.</summary>
public interface IHoverTarget
{
    void OnEnter(PointerEvent pointer);

    void OnLeave(PointerEvent pointer);
}

/// <summary>Takes a press that moves. A different node that took the press is left and released, and gets no tap.</summary>
public interface IDragTarget
{
    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

public interface IWheelTarget
{
    void OnWheel(float notches);
}
