/*
 * Turns the first touch into drag, swipe and hold events. Detect calls ReadTouch, which passes the
 * touch to a method for its phase; that method leaves its verdict in currTouchType, and Detect
 * raises the matching event. The verdict lasts until something replaces it, so a finger resting
 * during a drag raises the drag event again on each call. Mode and the three canBe flags limit
 * what a touch may still become.
 */
namespace Sudoku.Game.UI.Gestures;

// There is one gesture at a time, and it outlives the scene it began in.
public sealed partial class TouchManager
{
    private static Vector2 firstPressPos;
    private static Vector2 secondPressPos;
    private static Vector2 swipeVelocity;
    private static float touchStartTime;
    private static Swipe swipeDirection;
    private static TouchType currTouchType;
    private static bool canBeHold;
    private static bool canBeDrag;
    private static bool canBeSwipe;
    private static bool swipeEventFired;
    /// <summary>
    /// Counts the moves of this touch, not its resting frames. If CheckSwipeAfterFrames is 3, the
    /// first two moves decide nothing and the third does.
    /// </summary>
    private static int skipMoveCheck;

    public enum TouchType
    {
        None,
        DragBegin,
        Drag,
        DragEnds,
        Swipe,
        Hold,
    }

    private static bool IsDragging => currTouchType is TouchType.DragBegin or TouchType.Drag;

    private static void Begin(Vector2 position)
    {
        (skipMoveCheck, swipeEventFired) = (0, false);
        // Later steps only take these options away; none comes back before the next touch begins.
        canBeSwipe = canBeHold = canBeDrag = true;
        (firstPressPos, touchStartTime, currTouchType) = (position, Clock.Time, TouchType.None);
        OnTouch?.Invoke(position, SimpleTouchType.TouchBegin);
    }

    private static void Drag(Vector2 position)
    {
        secondPressPos = position;
        if (canBeDrag)
        {
            currTouchType = IsDragging ? TouchType.Drag : TouchType.DragBegin;
        }
    }

    private static void EndDrag(Vector2 position)
    {
        if (IsDragging)
        {
            (secondPressPos, currTouchType) = (position, TouchType.DragEnds);
        }
    }

    private static void AnnounceSwipe()
    {
        // In OnlySwipe mode the lift tests for a swipe even after Move has reported one, so this
        // flag keeps one touch from announcing two.
        if (!swipeEventFired)
        {
            swipeEventFired = true;
            OnSwipeDetected?.Invoke(swipeDirection, swipeVelocity);
        }
    }

    private void Detect()
    {
        ReadTouch();
        switch (currTouchType)
        {
            case TouchType.None: swipeDirection = Swipe.None; break;
            case TouchType.DragBegin: OnDrag?.Invoke(secondPressPos, firstPressPos, DragType.DragBegin); break;
            case TouchType.Drag: OnDrag?.Invoke(secondPressPos, firstPressPos, DragType.Drag); break;
            case TouchType.DragEnds: OnDrag?.Invoke(secondPressPos, firstPressPos, DragType.DragEnds); break;
            case TouchType.Swipe: AnnounceSwipe(); break;
            case TouchType.Hold: OnHold?.Invoke(secondPressPos); break;
        }
    }

    private void ReadTouch()
    {
        // A hold lasts one frame, whatever the finger does next.
        if (Touches.First is null || currTouchType == TouchType.Hold)
        {
            // With no touch left, this also retires the DragEnds or Swipe of the last lift, which
            // Detect would otherwise handle again.
            currTouchType = TouchType.None;
        }

        switch (Touches.First)
        {
            case { Phase: TouchPhase.Began } touch: Begin(touch.Position); break;
            case { Phase: TouchPhase.Moved } touch: Move(touch.Position); break;
            case { Phase: TouchPhase.Stationary } touch: Rest(touch.Position); break;
            case { Phase: TouchPhase.Ended } touch: Lift(touch.Position); break;
            // A cancelled touch ends a running drag, but is not tested for a swipe and raises no
            // TouchEnd.
            case { Phase: TouchPhase.Cancelled } touch: EndDrag(touch.Position); break;
        }
    }

    private void Rest(Vector2 position)
    {
        // Move clears canBeHold and so does the hold itself, so a touch holds at most once, and
        // only before its first move. It may still drag or swipe afterwards.
        if (currTouchType == TouchType.None && canBeHold && Clock.Time - touchStartTime > minHoldTime)
        {
            (canBeHold, secondPressPos, currTouchType) = (false, position, TouchType.Hold);
        }
    }

    private void Move(Vector2 position)
    {
        canBeHold = false;
        bool decided = ++skipMoveCheck >= CheckSwipeAfterFrames;
        if (Mode == TouchManagerMode.OnlyDrag)
        {
            Drag(position);
        }
        else if (decided && Mode == TouchManagerMode.SwipeNDrag)
        {
            SwipeOrDrag(position);
        }
        else if (decided && ContinuousSwipeCheck && canBeSwipe && TestSwipe(position))
        {
            AnnounceSwipe();
            (canBeSwipe, currTouchType) = (false, TouchType.None);
        }
    }

    private void SwipeOrDrag(Vector2 position)
    {
        if (canBeSwipe && TestSwipe(position))
        {
            // The lift will not test this touch again, so this is the only moment to report it.
            AnnounceSwipe();
            (canBeDrag, currTouchType) = (!CancelDragAfterSwipe, TouchType.None);
        }

        // The first decided move is the only chance to swipe in this mode. If the way is still too
        // short, the touch becomes a drag and the lift will not test it. After a swipe that leaves
        // canBeDrag set, the drag begins in this same call.
        canBeSwipe = false;
        Drag(position);
    }

    private void Lift(Vector2 position)
    {
        EndDrag(position);
        bool maySwipe = Mode == TouchManagerMode.OnlySwipe || (canBeSwipe && Mode != TouchManagerMode.OnlyDrag);
        // A flick can end before enough moves are counted, hence the test here. A drag has just
        // become DragEnds and is left alone.
        if (currTouchType == TouchType.None && maySwipe)
        {
            TestSwipe(position);
        }

        // Runs before Detect raises the DragEnds or Swipe of this lift, so listeners hear of the
        // touch's end first.
        OnTouch?.Invoke(position, SimpleTouchType.TouchEnd);
    }

    private bool TestSwipe(Vector2 position)
    {
        secondPressPos = position;
        Vector2 way = secondPressPos - firstPressPos;
        // With dpcm 40 and a minimum of 0.5, a way of (12, 16) is 20 long and gives exactly 0.5,
        // which passes. A shorter way changes nothing but secondPressPos.
        if (way.Length() / dpcm < minSwipeLength)
        {
            return false;
        }

        currTouchType = TouchType.Swipe;
        swipeVelocity = way * (Clock.Time - touchStartTime);
        swipeDirection = DirectionOf(way, touchDirectionsForSwipe);
        return true;
    }
}
