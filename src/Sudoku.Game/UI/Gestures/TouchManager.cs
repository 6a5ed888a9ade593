namespace Sudoku.Game.UI.Gestures;

/// <summary>
/// Turns the first finger into touches, holds, drags and swipes. It follows the finger only while someone listens.
/// </summary>
public sealed partial class TouchManager : Component
{
    private const float defaultDPI = 72;
    private const float dpcmFactor = 2.54f;

    private static TouchManager? _instance;

    /// <summary>The direction, and the swipe's vector in pixels times its duration in seconds.</summary>
    public static event Action<Swipe, Vector2>? OnSwipeDetected;

    /// <summary>Where the finger is, where it started, and the stage of the drag.</summary>
    public static event Action<Vector2, Vector2, DragType>? OnDrag;

    public static event Action<Vector2>? OnHold;

    /// <summary>A touch that is cancelled has no end.</summary>
    public static event Action<Vector2, SimpleTouchType>? OnTouch;

    public enum DragType
    {
        Drag,
        DragBegin,
        DragEnds,
    }

    public enum SimpleTouchType
    {
        TouchBegin,
        TouchEnd,
    }

    public enum TouchManagerMode
    {
        SwipeNDrag,
        OnlySwipe,
        OnlyDrag,
    }

    public static TouchManager? instance => SceneLookup.Active(ref _instance);
    public static TouchManager? i => instance;

    public TouchManagerMode Mode { get; set; }

    /// <summary>In centimetres.</summary>
    public float minSwipeLength { get; set; } = 3;

    /// <summary>In seconds of game time.</summary>
    public float minHoldTime { get; set; } = 1;

    public TouchDirectionsForSwipe touchDirectionsForSwipe { get; set; }
    public bool CancelDragAfterSwipe { get; set; } = true;

    /// <summary>How many frames the finger must have moved in before it is taken for a swipe or a drag.</summary>
    public int CheckSwipeAfterFrames { get; set; } = 10;

    /// <summary>Reports a swipe as soon as it is long enough, without waiting for the finger to lift.</summary>
    public bool ContinuousSwipeCheck { get; set; }

    /// <summary>Not kept, because resizing the window changes it.</summary>
    private static float dpcm => (Screen.Dpi > 0 ? Screen.Dpi : defaultDPI) / dpcmFactor;

    /// <summary>The settings of every screen that turns its pages by swiping.</summary>
    public static TouchManager ForPaging() => new() { Mode = TouchManagerMode.OnlySwipe, minSwipeLength = 1.5f };

    public static bool IsSwiping() => swipeDirection != Swipe.None;

    public static bool IsSwipingUp() => IsSwipingTo(Swipe.Up);

    public static bool IsSwipingDown() => IsSwipingTo(Swipe.Down);

    public static bool IsSwipingLeft() => IsSwipingTo(Swipe.Left);

    public static bool IsSwipingRight() => IsSwipingTo(Swipe.Right);

    public static bool IsSwipingUpLeft() => IsSwipingTo(Swipe.UpLeft);

    public static bool IsSwipingUpRight() => IsSwipingTo(Swipe.UpRight);

    public static bool IsSwipingDownLeft() => IsSwipingTo(Swipe.DownLeft);

    public static bool IsSwipingDownRight() => IsSwipingTo(Swipe.DownRight);

    protected override void OnWake()
    {
        if (instance != this)
        {
            Remove();
        }
    }

    protected override void OnUpdate()
    {
        bool anyoneListens = OnSwipeDetected is not null || OnDrag is not null || OnHold is not null || OnTouch is not null;
        if (anyoneListens && instance == this)
        {
            Detect();
        }
    }

    private static bool IsSwipingTo(Swipe direction)
    {
        instance?.Detect();
        return swipeDirection == direction;
    }
}
