/*
 * Turns a press or drag along the track into a value through Follow, which stores and then
 * announces it, while Show places the handle and fill from whatever Value holds.
 */
namespace Sudoku.Engine.Widgets;

/// <summary>A value from 0 to 1, picked along the width of the handle's parent.</summary>
public sealed class Slider : Control<float>, IPressTarget, IDragTarget
{
    /// <summary>Its horizontal anchors follow the value.</summary>
    public required Node Handle { get; init; }

    /// <summary>Its right anchor follows the value.</summary>
    public Node? Fill { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            if (IsLive)
            {
                Show();
            }
        }
    }

    public void OnPress(PointerEvent pointer) => Follow(pointer);

    public void OnRelease(PointerEvent pointer)
    {
    }

    public void OnDragStart(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    /// <summary>
    /// Catches up with a Value set before the slider was live, which the setter stored without
    /// showing.
    /// </summary>
    protected override void OnEnabled() => Show();

    private void Follow(PointerEvent pointer)
    {
        Node track = Handle.Parent ?? Node;
        float picked = Maths.Progress(track.LocalRect.X, track.LocalRect.Max.X, track.ScreenToLocal(pointer.Position).X);
        // The comparison keeps a drag that picks the same value again from announcing it twice.
        if (Interactable && picked != Value)
        {
            Value = picked;
            Announce(picked);
        }
    }

    private void Show()
    {
        // Equal anchors pin the handle to one point: a Value of 0.25 puts it a quarter of the way
        // along its parent.
        Handle.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle.AnchorMax = Handle.AnchorMax with { X = Value };
        Handle.Position = Handle.Position with { X = 0 };
        Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
    }
}
