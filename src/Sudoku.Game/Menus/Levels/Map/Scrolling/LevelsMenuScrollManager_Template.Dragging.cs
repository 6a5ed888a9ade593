namespace Sudoku.Game.Menus.Levels.Map.Scrolling;

// The player's fingers on a free map. The map follows them, so their travel is measured against the camera, not the world.
public abstract partial class LevelsMenuScrollManager_Template
{
    private const float PinchScale = 0.05f;
    private const float SpreadPerNotch = 40;
    private const float SmallestSize = 0.1f;
    private const float RestingStep = 0.01f;

    /// <summary>A press began while the map was taking them; <see cref="isDragging"/> says that it also took hold.</summary>
    private bool draggin;

    private bool isDragging;
    private int fingers;
    private Vector2 OriginalMousePos;
    private Vector2 mousePosInitial;
    private Vector2 LastMousePos;
    private Vector2 lastStep;
    private Vector2 InertiaCurrentPotency;
    private Routine? inertia;
    private float countDownFromPinch = -1;

    public bool Inertia { get; init; } = true;

    /// <summary>From 0.1 to 1: how long a thrown map keeps moving.</summary>
    public float InertiaLifetime { get; init; } = 0.5f;

    /// <summary>The world units that a finger must have moved in its last frame to throw the map.</summary>
    public float InertiaThreshold { get; init; } = 1;

    public float MaximunInertia { get; init; } = 2;

    /// <summary>The world units after which a drag no longer clicks the button it began on.</summary>
    public float DragSpeedToCancelClicks { get; init; } = 10;

    private Vector2 Pointer => Lens.ToWorld(Touches.All.Count < 2
        ? Touches.Position
        : Touches.All.Aggregate(Vector2.Zero, (sum, touch) => sum + touch.Position) / Touches.All.Count);

    protected virtual void Touch()
    {
        // A finger more or less moves the pointer, which must not move the map.
        bool gripChanged = isDragging && fingers != Touches.All.Count;
        fingers = Touches.All.Count;
        if (Touches.Released)
        {
            draggin = false;
            EndDrag(Pointer);
        }
        else if (Touches.Pressed || gripChanged)
        {
            draggin = true;
            BeginDrag(Pointer);
        }
        else if (Touches.Held && draggin)
        {
            Drag(Pointer);
        }
    }

    protected virtual void BeginDrag(Vector2 point)
    {
        if (YieldsToPlayer())
        {
            inertia?.Stop();
            (isDragging, OriginalMousePos, lastStep) = (true, point, Vector2.Zero);
            mousePosInitial = LastMousePos = point - Position;
        }
    }

    protected virtual void Drag(Vector2 point)
    {
        if (!isDragging || !YieldsToPlayer())
        {
            return;
        }

        Vector2 inView = point - Position;
        LerpPosition = Position + OriginalMousePos - point;
        (lastStep, LastMousePos) = (LastMousePos - inView, inView);
        if (fingers > 1 || Vector2.Distance(mousePosInitial, inView) > DragSpeedToCancelClicks)
        {
            TButton_Extended.CancelClick();
        }
    }

    protected virtual void EndDrag(Vector2 point)
    {
        bool throws = isDragging && !Animating && Inertia && countDownFromPinch < 0;
        isDragging = false;

        // A mouse lets go where it last was, so the frame before counts too.
        Vector2 final = LastMousePos - (point - Position);
        Vector2 step = final.Length() > lastStep.Length() ? final : lastStep;
        if (throws && step.Length() > InertiaThreshold)
        {
            InertiaCurrentPotency = step * Math.Min(1, MaximunInertia / step.Length());
            inertia = Run(Coast());
        }
    }

    protected virtual void Pinch()
    {
        if (Touches.All is [var a, var b] && YieldsToPlayer())
        {
            Zoom(Vector2.Distance(a.Position, b.Position) - Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta));
            countDownFromPinch = 1;
            CheckCameraPosition();
        }
        else if (Touches.Wheel != 0 && YieldsToPlayer())
        {
            // Fingers hold on to the place they pinch; the wheel has to keep it under the mouse by itself.
            Vector2 held = Pointer;
            Zoom(Touches.Wheel * SpreadPerNotch);
            LerpPosition = Position += held - Pointer;
            Settle();
        }

        CheckZoom();
        countDownFromPinch -= countDownFromPinch < 0 ? 0 : Clock.Delta;
    }

    /// <summary>The step that is left after a throw has met an edge: a strong one runs on along it.</summary>
    private static float AlongEdge(float across, float along) =>
        new Vector2(across, along).Length() > 0.5f && Math.Abs(along) > 0.2f
            ? MathF.CopySign(Math.Abs(across) + Math.Abs(along), along)
            : along;

    /// <param name="spread">The pixels by which two fingers have moved apart.</param>
    private void Zoom(float spread) =>
        CameraSize = Math.Clamp(Math.Max(SmallestSize, CameraSize - spread * ZoomSpeed * PinchScale), SmallestZoom, LargestZoom);

    private IEnumerable<Wait> Coast()
    {
        for (; InertiaCurrentPotency.Length() > RestingStep; InertiaCurrentPotency *= InertiaLifetime * 0.4f + 0.5f)
        {
            LerpPosition += InertiaCurrentPotency;
            yield return Wait.Frame;
        }
    }
}
