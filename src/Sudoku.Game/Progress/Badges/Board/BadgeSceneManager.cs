/*
 * Runs the badge board and keeps three things in step for each badge: its view, its Dragger and
 * its saved record. OnStart subscribes to the events and spawns the views a frame later; from then
 * on, drags and the public methods move badges through PutInStore and PutOnBoard, which change
 * parent, ItemType and record together. StorePosition serves both places: for a badge in the store
 * it is the slot from the left, for one on the board its index among its siblings.
 * SortStoreBadgeData writes the first and RecheckSiblingIndex the second, so a move has to be
 * followed by the one that fits.
 */
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Badges.Arranging;
using Sudoku.Game.Progress.Badges.Dragging;
using Sudoku.Game.Progress.Badges.Views;
using Sudoku.Game.Services.Telemetry;

namespace Sudoku.Game.Progress.Badges.Board;

/// <summary>
/// The badge board and the store beneath it. Every move goes into the badges' records at once, and so into the next save.
/// </summary>
public sealed partial class BadgeSceneManager : Component
{
    public const BadgeSizeEnum DEFAULT_BADGE_SIZE = BadgeSizeEnum.Medium;

    /// <summary>
    /// Holds badges of both places, and is empty until SpawnBadges has run. Its order matters,
    /// because Kept preserves it and SortStoreBadgeData numbers the slots by it.
    /// </summary>
    private List<Badge> spawnedBadges = [];

    public required Node Content_Board { get; init; }
    public required IReadOnlyList<Node> InactiveWhileDragging { get; init; }
    public required BadgeAutoArrange badgeAutoArrangeManager { get; init; }

    public static void GoHome() => GameFlow_Template.i.ChangeScene(SceneNames.Menu);

    public List<Badge> FindSpawnedBadges(BadgeTypeEnum kind) =>
        spawnedBadges.FindAll(badge => badge.myParameters?.BadgeType == kind);

    public void SetInactiveList(bool active)
    {
        foreach (var part in InactiveWhileDragging)
        {
            part.Active = active;
        }
    }

    /// <summary>
    /// Each record is stepped from its own size, not set to the profile's, so a badge that came
    /// into the store with another size is stepped from there.
    /// </summary>
    public void ChangeSizeOfStoreItems(bool up)
    {
        Profile.instance.CurrentStoreSize = Step(Profile.instance.CurrentStoreSize);
        foreach (var holder in Pool_Holder_Content.Children)
        {
            // A child without a badge, such as the gap during a drag, has no record and is passed
            // over.
            if (holder.GetBelow<Badge>()?.myData is { } record)
            {
                record.Size = Step(record.Size);
                SetHolderSize(holder, record.Size);
            }
        }

        CheckUsage();

        BadgeSizeEnum Step(BadgeSizeEnum size) => up ? size.Next() : size.Previous();
    }

    public void SendAllPlacedItemsToStore()
    {
        // Kept returns a new list, so changing BadgeParent inside the loop does not disturb it.
        // PutInStore leaves the size alone, so each badge keeps the one it had on the board.
        foreach (var badge in Kept(Dragger.DraggerType.Placed))
        {
            PutInStore(badge.Node.Require<Dragger>(), GetHolder());
        }

        SetInactiveList(true);
        SortStoreBadgeData();
    }

    /// <summary>Puts a badge on top of the board, at a position in the world.</summary>
    public void SendStoredBadge(Badge badge, Vector2 position, BadgeSizeEnum size)
    {
        // The size goes into the record first, because PutOnBoard reads it from there to size the
        // node.
        var dragger = badge.Node.Require<Dragger>();
        RecordOf(dragger).Size = size;
        PutOnBoard(dragger, position);
        RecheckSiblingIndex();
    }

    /// <summary>Numbers the store's records from left to right, as the badges stand now.</summary>
    public void SortStoreBadgeData()
    {
        // The sort reads positions, so slots that were just added or moved must be laid out first.
        LayoutPass.Force();
        spawnedBadges = [.. spawnedBadges.OrderBy(badge => badge.Node.WorldPosition.X)];
        // Badges on the board are sorted too but take no number: store badges at X 40, 120 and 200
        // get 0, 1 and 2, even with a board badge at 90.
        foreach (var (slot, badge) in Kept(Dragger.DraggerType.Store).Index())
        {
            badge.myData!.StorePosition = slot;
        }
    }

    protected override void OnStart()
    {
        GameFlow_Template.i.OnAndroidBackButtonPress += BackKeyPressed;
        LayoutPass.Force();
        var profile = Profile.instance;
        // This must come before the spawning, where PutInStore sizes each holder from its record.
        foreach (var record in profile.PlayerBadges.Where(record => record.BadgeParent == Dragger.DraggerType.Store))
        {
            record.Size = profile.CurrentStoreSize;
        }

        new Analytics.GEvent_Analytic_Screen { ScreenName = "Badges" }.FireEvent();
        profile.NewBadge = false;
        AdManager.AdCheck_SetScene(AdManager.INTS_CHECKS_BADGES);
        ListenToDrags();
        RunAfter(Wait.Frame, () => SpawnBadges(profile.PlayerBadges));
        GameEvents.GEvent_Share.RegisterListener(Shared);
        badgeAutoArrangeManager.OnAutoArrange += CheckUsage;
    }

    /// <summary>
    /// DraggerManager's events are static and hold on to their handlers, so any left on would still
    /// be called after the board has gone.
    /// </summary>
    protected override void OnDisabled()
    {
        GameFlow_Template.i.OnAndroidBackButtonPress -= BackKeyPressed;
        StopListeningToDrags();
        GameEvents.GEvent_Share.UnregisterListener(Shared);
        badgeAutoArrangeManager.OnAutoArrange -= CheckUsage;
    }

    /// <summary>
    /// Needs myData to be set, which is why SpawnBadges assigns it before placing a badge.
    /// </summary>
    private static BadgeData RecordOf(Dragger badge) => badge.Node.Require<Badge>().myData!;

    private static void BackKeyPressed(bool isAnyPopUpActive)
    {
        if (!isAnyPopUpActive)
        {
            GoHome();
        }
    }

    private static void Shared(GameEvents.GEvent_Share share) => CheckUsage();

    /// <summary>
    /// The flag in the profile lets the event fire on the first use only; later calls do nothing.
    /// </summary>
    private static void CheckUsage()
    {
        if (!Profile.instance.UsedBadges)
        {
            Profile.instance.UsedBadges = true;
            new Analytics.GEvent_Analytic_LaunchCustom { Text = "Badges_InteractionOnce" }.FireEvent();
        }
    }

    /// <summary>
    /// The record's size must be right beforehand, since the holder is sized from it. The holder is
    /// remembered as OriginalParent, so that PutOnBoard can free it later.
    /// </summary>
    private static void PutInStore(Dragger badge, Node holder)
    {
        var record = RecordOf(badge);
        record.BadgeParent = badge.ItemType = Dragger.DraggerType.Store;
        record.BoardPosition = Vector2.Zero;
        badge.OriginalParent = holder;
        badge.Node.SetParent(holder);
        badge.Node.Fill();
        SetHolderSize(holder, record.Size);
    }

    private void PutOnBoard(Dragger badge, Vector2 position)
    {
        var record = RecordOf(badge);
        record.BadgeParent = badge.ItemType = Dragger.DraggerType.Placed;
        record.BoardPosition = position;
        badge.Node.SetParent(Content_Board);
        badge.Node.Sized(record.Size.ToFloat()).WorldPosition = position;
        // Must run before OriginalParent is overwritten, or the old slot would stay in the row. If
        // the badge was already on the board, OriginalParent is not a slot and DestroyHolder
        // ignores it.
        DestroyHolder(badge.OriginalParent);
        badge.OriginalParent = Content_Board;
    }

    private List<Badge> Kept(Dragger.DraggerType place) => spawnedBadges.FindAll(badge => badge.myData!.BadgeParent == place);

    private void SpawnBadges(List<BadgeData> records)
    {
        spawnedBadges = [];
        // A record whose number is neither 0 nor 144 gets no view, but stays in the profile.
        var kept = records.Where(record => Enum.IsDefined(record.BadgeParent));
        // Slots and sibling indexes are mixed in this one sort, which does no harm: only the order
        // within each place counts, left to right in the store and back to front on the board.
        foreach (var record in kept.OrderBy(record => record.StorePosition))
        {
            if (BadgeManager.SpawnBadgeAt(record, Content_Board) is not { } view)
            {
                continue;
            }

            view.myData = record;
            view.Node.With(new HitArea(), new Tagged(DraggerManager.BADGE_TAG)).With(new Dragger(), out var dragger);
            if (record.BadgeParent == Dragger.DraggerType.Store)
            {
                PutInStore(dragger, GetHolder());
            }
            else
            {
                PutOnBoard(dragger, record.BoardPosition);
            }

            spawnedBadges.Add(view);
        }
    }

    /// <summary>Notes the order in which the badges on the board are drawn.</summary>
    private void RecheckSiblingIndex()
    {
        // A badge being carried hangs under another node, so it is left out here and numbered
        // after the drop.
        foreach (var badge in Content_Board.GetAllBelow<Badge>())
        {
            badge.myData!.StorePosition = badge.Node.Index;
        }
    }
}
