using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Badges.Dragging;

namespace Sudoku.Game.Progress.Badges.Board;

// What becomes of a dragged badge, and the gap that opens for it in the store.
public sealed partial class BadgeSceneManager
{
    /// <summary>The gap. It leaves the row while the badge is elsewhere, but is remembered until the drop.</summary>
    private Node? mouseOverHolder;

    private void ListenToDrags()
    {
        DraggerManager.OnItemDragStart += Lifted;
        DraggerManager.OnItemDragging += Carried;
        DraggerManager.OnItemToStore += DroppedInStore;
        DraggerManager.OnItemToBoard += DroppedOnBoard;
        DraggerManager.OnItemDroppedOusideOfBounds += DroppedOutside;
    }

    private void StopListeningToDrags()
    {
        DraggerManager.OnItemDragStart -= Lifted;
        DraggerManager.OnItemDragging -= Carried;
        DraggerManager.OnItemToStore -= DroppedInStore;
        DraggerManager.OnItemToBoard -= DroppedOnBoard;
        DraggerManager.OnItemDroppedOusideOfBounds -= DroppedOutside;
    }

    private void Lifted(Vector2 pointer, Dragger badge)
    {
        SetInactiveList(false);
        RecheckSiblingIndex();
        mouseOverHolder = badge.ItemType == Dragger.DraggerType.Store ? badge.OriginalParent : null;
    }

    private void Carried(Vector2 pointer, Dragger badge)
    {
        if (DraggerManager.CheckRayCast(DraggerManager.STORE_TAG))
        {
            SetMouseOver(pointer, badge);
        }
        else
        {
            DestroyHolder(mouseOverHolder);
        }
    }

    /// <summary>Moves the gap to the place in the row that is nearest the pointer, and returns it.</summary>
    private Node SetMouseOver(Vector2 pointer, Dragger badge)
    {
        var gap = mouseOverHolder ??= GetHolder();
        if (!gap.Active)
        {
            AppendToRow(gap);
        }

        SetHolderSize(gap, RecordOf(badge).Size);
        LayoutPass.Force();

        // Each slot is judged where it would stand with half the gap on either side, so the gap cannot flicker.
        var half = gap.WorldRect.Width / 2;
        gap.Index = Pool_Holder_Content.Children.Count(holder =>
            holder != gap && pointer.X > holder.WorldRect.Center.X + (holder.Index < gap.Index ? half : -half));
        return gap;
    }

    private void DroppedInStore(Vector2 pointer, Dragger badge)
    {
        var gap = SetMouseOver(pointer, badge);
        RecordOf(badge).Size = Profile.instance.CurrentStoreSize;
        PutInStore(badge, gap);
        EndDrag();
        SortStoreBadgeData();
        CheckUsage();
    }

    private void DroppedOnBoard(Vector2 pointer, Dragger badge)
    {
        PutOnBoard(badge, badge.Node.WorldPosition);
        DestroyHolder(mouseOverHolder);
        EndDrag();
        SortStoreBadgeData();
        CheckUsage();
    }

    private void DroppedOutside(Vector2 pointer, Dragger badge)
    {
        if (badge is { ItemType: Dragger.DraggerType.Store, OriginalParent: { } holder })
        {
            AppendToRow(holder);
            PutInStore(badge, holder);
        }
        else
        {
            PutOnBoard(badge, badge.OriginalPos);
        }

        EndDrag();
    }

    private void EndDrag()
    {
        mouseOverHolder = null;
        SetInactiveList(true);
        RecheckSiblingIndex();
    }
}
