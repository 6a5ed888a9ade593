namespace Sudoku.Engine.Widgets;

/// <summary>
/// Moves its content behind the content's parent, which is the view and usually has a <see cref="Mask"/>.
/// Drags reach it from any graphic on its node or below.
/// </summary>
public sealed class ScrollView : Component, IDragTarget, IWheelTarget, IPressTarget
{
    private const float WheelStep = 140;

    /// <summary>How quickly, per second, the speed of a drag forgets its earlier frames.</summary>
    private const float SpeedResponse = 20;

    private Vector2 speed;
    private Vector2 grip;
    private Vector2 lastOffset;

    public required Node Content { get; init; }
    public bool Horizontal { get; init; }
    public bool Vertical { get; init; } = true;

    /// <summary>The content can be pulled past its ends and springs back; otherwise it stops at them.</summary>
    public bool Elastic { get; init; } = true;

    /// <summary>The content glides on after a drag.</summary>
    public bool Inertia { get; init; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>0 shows the content's left end and 1 its right end.</summary>
    public float HorizontalPosition
    {
        get => ShareAlong(Axis.Horizontal);
        set => JumpTo(Axis.Horizontal, value);
    }

    /// <summary>1 shows the content's top and 0 its bottom.</summary>
    public float VerticalPosition
    {
        get => 1 - ShareAlong(Axis.Vertical);
        set => JumpTo(Axis.Vertical, 1 - value);
    }

    private Node View => Content.Parent ?? Node;
    private Rect Bounds => Content.LocalRect.Transformed(Content.LocalToParent);
    private Vector2 Range => Vector2.Max(Bounds.Size - View.Size, Vector2.Zero);

    /// <summary>How much of the content is hidden to the left of the view and above it.</summary>
    private Vector2 Offset
    {
        get => new(View.LocalRect.X - Bounds.X, Bounds.Max.Y - View.LocalRect.Max.Y);
        set
        {
            // Rounding noise would keep a view that is at rest drawing for ever.
            Vector2 move = value - Offset;
            if (move.LengthSquared() > 1e-4f)
            {
                Content.Position += move with { X = -move.X };
            }
        }
    }

    /// <summary>Ends a glide.</summary>
    public void Stop() => speed = Vector2.Zero;

    public void OnPress(PointerEvent pointer) => Stop();

    public void OnRelease(PointerEvent pointer)
    {
    }

    public void OnDragStart(PointerEvent pointer)
    {
        Stop();
        IsDragging = IsLive;
        lastOffset = Offset;
        grip = lastOffset - PullOf(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
        {
            return;
        }

        Vector2 wanted = grip + PullOf(pointer), offset = Offset, range = Range;
        for (int axis = 0; axis < 2; axis++)
        {
            if (Scrolls(axis))
            {
                offset[axis] = ScrollAxis.Resist(wanted[axis], range[axis], Elastic ? View.Size[axis] : 0);
            }
        }

        Offset = offset;
    }

    public void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(float notches)
    {
        int axis = (int)(Vertical ? Axis.Vertical : Axis.Horizontal);
        if (!Scrolls(axis) || IsDragging)
        {
            return;
        }

        Stop();
        Offset = Offset.WithElement(axis, Math.Clamp(Offset[axis] - notches * WheelStep, 0, Range[axis]));
    }

    // Content that grows must do so away from the start of the view.
    protected override void OnWake() =>
        Content.PivotedAt(new Vector2(Horizontal ? 0 : Content.Pivot.X, Vertical ? 1 : Content.Pivot.Y));

    protected override void OnDisabled()
    {
        IsDragging = false;
        Stop();
    }

    protected override void OnLateUpdate()
    {
        if (!IsDragging)
        {
            Glide();
        }
        else if (Inertia && Clock.RealDelta > 0)
        {
            speed = Maths.Lerp(speed, (Offset - lastOffset) / Clock.RealDelta, SpeedResponse * Clock.RealDelta);
            lastOffset = Offset;
        }
    }

    private bool Scrolls(int axis) => axis == (int)Axis.Horizontal ? Horizontal : Vertical;

    private Vector2 PullOf(PointerEvent pointer) => View.ScreenToLocal(pointer.Position) * new Vector2(-1, 1);

    private void Glide()
    {
        // The range must be that of the content as it will be drawn, not as it was before this frame's changes.
        LayoutPass.Force();
        Vector2 offset = Offset, range = Range;
        for (int axis = 0; axis < 2; axis++)
        {
            if (Scrolls(axis))
            {
                (offset[axis], speed[axis]) = ScrollAxis.Glide(offset[axis], speed[axis], range[axis], Elastic, Clock.RealDelta);
            }
        }

        Offset = offset;
    }

    private float ShareAlong(Axis axis) => Maths.Progress(0, Range[(int)axis], Offset[(int)axis]);

    private void JumpTo(Axis axis, float share)
    {
        LayoutPass.Force();
        speed[(int)axis] = 0;
        Offset = Offset.WithElement((int)axis, Range[(int)axis] * Maths.Clamp01(share));
    }
}
