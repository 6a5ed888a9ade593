namespace Sudoku.Game.Progress.Badges.Dragging;

/// <summary>Lies over the store. A finger that moves scrolls the row; one that rests picks up the badge beneath it.</summary>
public sealed class ScrollOrHold : Component, IPressTarget, IHoverTarget, IDragTarget, IWheelTarget
{
    private float timeCounter;
    private bool holdingOnThisObject;
    private bool distanceBreak;
    private Vector2 pressPosition;

    public static ScrollOrHold? i { get => field.OrNull(); private set; }

    /// <summary>A badge has been picked up by holding, and the row stands still.</summary>
    public static bool Holded { get; private set; }

    public required Graphic myReciever { get; init; }
    public required ScrollView myScrollRect { get; init; }

    /// <summary>How far, in screen pixels, a resting finger may stray.</summary>
    public float maxDistance { get; init; } = 1;

    public float holdTime { get; init; } = 1;

    /// <summary>A finger that strays begins its hold anew, rather than losing it until the next press.</summary>
    public bool continueAfterDistanceBreak { get; init; }

    private ScrollView? FreeRow => Holded ? null : myScrollRect;

    /// <summary>A hold takes only where there is a badge under the pointer.</summary>
    public static void SetHolded(bool active)
    {
        var badge = active ? GetDraggerRayCast() : null;
        Holded = badge is not null;
        i?.myReciever.TakesPointer = !Holded;
        if (badge is not null)
        {
            badge.PickUp(Touches.Position);
        }
        else if (i is { } store)
        {
            (store.timeCounter, store.distanceBreak) = (0, false);
        }
    }

    public static Dragger? GetDraggerRayCast() => Tagged.UnderPointer(DraggerManager.BADGE_TAG)
        .Select(hit => hit.Get<Dragger>() ?? hit.Parent?.Get<Dragger>())
        .FirstOrDefault(badge => badge is not null);

    public void OnPress(PointerEvent pointer)
    {
        (pressPosition, holdingOnThisObject, timeCounter) = (pointer.Position, true, 0);
        myScrollRect.Stop();
    }

    public void OnRelease(PointerEvent pointer)
    {
        OnLeave(pointer);
        distanceBreak = false;
    }

    public void OnEnter(PointerEvent pointer)
    {
    }

    public void OnLeave(PointerEvent pointer) => (holdingOnThisObject, timeCounter) = (false, 0);

    public void OnDragStart(PointerEvent pointer) => FreeRow?.OnDragStart(pointer);

    public void OnDrag(PointerEvent pointer) => FreeRow?.OnDrag(pointer);

    /// <summary>Always passed on: a scroll that turned into a hold must end too.</summary>
    public void OnDragEnd(PointerEvent pointer) => myScrollRect.OnDragEnd(pointer);

    public void OnWheel(float notches) => FreeRow?.OnWheel(notches);

    protected override void OnStart()
    {
        i = this;
        SetHolded(false);
    }

    protected override void OnUpdate()
    {
        if (!holdingOnThisObject || distanceBreak)
        {
            return;
        }

        if (Vector2.Distance(Touches.Position, pressPosition) < maxDistance)
        {
            if (timeCounter >= holdTime)
            {
                SetHolded(true);
            }

            timeCounter += Clock.Delta;
        }
        else if (continueAfterDistanceBreak)
        {
            (timeCounter, pressPosition) = (0, Touches.Position);
        }
        else
        {
            distanceBreak = true;
        }
    }
}
