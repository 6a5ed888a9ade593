/*
 * Plays the badges screen from award to shared picture: dragging between store and board,
 * resizing, arranging and signing. Each test has its own save folder, because xUnit builds a new
 * instance per test, and two runs within one test share it and so the saved profile. Results are
 * read twice over, from the profile's badge records through Record and from the views on the stage
 * through ViewOf. The verbs that open the screen and move badges come from BadgeVerbs.
 */
using SkiaSharp;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Badges.Arranging;
using Sudoku.Game.Progress.Badges.Views;
using Sudoku.Game.Services.Sharing;
using static Sudoku.Game.Progress.Badges.Dragging.Dragger;
using static Sudoku.Tools.Playing.BadgeVerbs;

namespace Sudoku.Tests.Progress;

public sealed class BadgeBoardTests : IDisposable
{
    /// <summary>
    /// Both points are screen positions: a badge released at OnBoard is placed, while one released
    /// at Outside finds no target and returns.
    /// </summary>
    private static readonly Vector2 OnBoard = new(300, 700);
    private static readonly Vector2 Outside = new(540, 1860);

    private readonly ScratchFolder folder = new();

    /// <summary>
    /// A new Setup on each access, but with the same folder, so a second run finds what the first
    /// one saved.
    /// </summary>
    private Setup Saves => new() { Folder = folder.Path, Config = FlowVerbs.StartAtHome };

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_new_star_badge_arranges_the_board_and_the_tip_shows_once() => GameRun.Play(Saves, game =>
    {
        game.GoHome();
        Assert.False(game.Shows("Badges"));
        BadgeManager.AddBadgeToPlayer(Stars(2));
        game.Step();
        Assert.True(game.Shows("Badges/Alert"));

        game.Tap("Badges");
        game.Await(SceneNames.Badges);
        Assert.Equal((DraggerType.Placed, BadgeSizeEnum.Large), (Record(Stars(2)).BadgeParent, Record(Stars(2)).Size));
        Assert.Equal(540, Record(Stars(2)).BoardPosition.X, 0.1f);
        // Only tier 2 was added, yet a record of tier 1 exists and is placed too.
        Assert.Equal(DraggerType.Placed, Record(Stars(1)).BadgeParent);
        // Opening the screen has already used up the forced arrangement, and the tip comes only
        // after a delay.
        Assert.False(game.Shows("Tip") || Profile.instance.Badge_ForcedAutoArrange);

        game.Pass(4.5f);
        game.Tap("GotIt");
        game.Pass(1);
        game.Press(Key.Back);
        game.Await(SceneNames.Menu);
        Assert.False(game.Shows("Badges/Alert"));

        game.Tap("Badges");
        game.Await(SceneNames.Badges);
        // The same wait as on the first visit, long enough for the tip to have appeared if it were
        // due again.
        game.Pass(4.5f);
        Assert.False(game.Shows("Tip"));
    });

    [Fact]
    public void A_badge_goes_to_the_store_and_back_and_stays_there_after_a_restart()
    {
        GameRun.Play(Saves, game =>
        {
            game.OpenBadges(Stars(2));
            var record = Record(Stars(2));
            // The target lies on the store. Going there resets the board position to zero and the
            // size to Medium.
            game.Drag(record.BoardPosition, new Vector2(540, 150));
            Assert.Equal((DraggerType.Store, Vector2.Zero, BadgeSizeEnum.Medium),
                (record.BadgeParent, record.BoardPosition, record.Size));

            // Out of the store a badge has to be held first, as Carry does; moving at once would
            // scroll the strip.
            game.Carry(Stars(2), OnBoard);
            Assert.Equal(DraggerType.Placed, record.BadgeParent);
            Assert.True(game.Shows("Controls") && game.Shows("Store/Empty"));
            game.Quit();
        });
        GameRun.Play(Saves, game =>
        {
            game.OpenBadges();
            var view = game.ViewOf(Stars(2)).Node;
            Assert.InRange(Vector2.Distance(OnBoard, view.ScreenPosition), 0, 0.1f);
            // Width 300 is the Medium size, and index 1 puts the view after the tier 1 badge that
            // stayed on the board.
            Assert.Equal((300, 1), (view.Width, view.Index));
        });
    }

    [Fact]
    public void Moving_at_once_scrolls_the_store_and_holding_reorders_it() => GameRun.Play(Saves, game =>
    {
        game.OpenBadges(Months(8));
        // Month 1 takes the place where month 3 stood, and months 2 and 3 each move up by one.
        game.Carry(Month(1), game.ViewOf(Month(3)).Node.ScreenPosition);
        Assert.Equal([2, 3, 1, 4, 5, 6, 7, 8], MonthsInStore());

        var start = game.ViewOf(Month(4)).Node.ScreenPosition;
        // Without the hold the same gesture scrolls by 400 to the left: the order stays, and month
        // 2, now first, leaves the screen.
        game.Drag(start, start - new Vector2(400, 0), seconds: 1);
        Assert.Equal([2, 3, 1, 4, 5, 6, 7, 8], MonthsInStore());
        Assert.True(game.ViewOf(Month(2)).Node.ScreenPosition.X < 0);

        // StorePosition in the saved records defines the order, independent of how the views lie
        // on the stage.
        static int[] MonthsInStore() =>
            [.. Profile.instance.PlayerBadges.OrderBy(badge => badge.StorePosition).Select(badge => badge.Parameters.Month)];
    });

    [Fact]
    public void A_badge_dropped_outside_returns_to_where_it_was_kept() => GameRun.Play(Saves, game =>
    {
        game.OpenBadges(Stars(2));
        var placed = game.ViewOf(Stars(2)).Node;
        var (parent, position) = (placed.Parent, placed.ScreenPosition);
        game.Carry(Stars(2), Outside);
        // The badge must come back under the same parent as well as to the same spot.
        Assert.Same(parent, placed.Parent);
        Assert.InRange(Vector2.Distance(position, placed.ScreenPosition), 0, 0.1f);
        Assert.Equal((0, 1), (Record(Stars(1)).StorePosition, Record(Stars(2)).StorePosition));

        game.OpenBadges(Months(2));
        game.Carry(Month(1), Outside);
        Assert.Equal((DraggerType.Store, 0), (Record(Month(1)).BadgeParent, Record(Month(1)).StorePosition));
        // The store's views are no guide to the order: month 1 keeps StorePosition 0 although its
        // view now comes last among the children.
        Assert.Equal([2, 1], game.Find("Store").GetAllBelow<Badge>().Select(view => view.myParameters!.Month));
    });

    [Fact]
    public void The_size_buttons_step_the_store_and_stop_at_the_ends() => GameRun.Play(Saves, game =>
    {
        game.OpenBadges(Months(2));
        game.Carry(Month(2), OnBoard);
        // The store starts at width 300. Larger steps to 350 and 450 and then stays; Smaller comes
        // back down and stops at 250.
        Assert.Equal([350, 450, 450], Widths("Larger", 3));
        Assert.Equal([350, 300, 250, 250], Widths("Smaller", 4));
        // The badge on the board keeps its size, since these buttons change only the store here.
        Assert.Equal(BadgeSizeEnum.Medium, Record(Month(2)).Size);

        // The spread runs the lazy Select at once, so the taps happen in order and each width is
        // measured after its own tap.
        float[] Widths(string button, int taps) =>
        [
            .. Enumerable.Range(0, taps).Select(_ =>
            {
                game.Tap(button);
                game.Pass(0.2f);
                return game.ViewOf(Month(1)).Node.Width;
            }),
        ];
    });

    [Fact]
    public void Arranging_asks_first_and_keeps_the_lowest_quest_badges_in_the_store() => GameRun.Play(Saves, game =>
    {
        // December 2020 comes before January 2026, so the year counts before the month. The badges
        // are awarded in reverse, so the order of award cannot produce the expected result.
        Badge_Parameters[] months = [Badge_Parameters.OfMonth(12, 2020), Month(1), Month(3)];
        game.OpenBadges([.. Enumerable.Reverse(months), .. Tiers(BadgeTypeEnum.Meta, 8)]);
        Answer("No");
        Assert.False(Profile.instance.UsedBadges);

        Answer("Yes");
        Assert.True(Profile.instance.UsedBadges);
        Assert.Equal(months, LeftToRight(BadgeTypeEnum.Calendar));
        // The board takes five quest badges; of eight owned, tiers 1 to 3 stay in the store.
        Assert.Equal([4, 5, 6, 7, 8], LeftToRight(BadgeTypeEnum.Meta).Select(badge => badge.Number1));

        // The pauses let the question open before it is answered and close before the next tap.
        void Answer(string answer)
        {
            game.Tap("Arrange");
            game.Pass(0.4f);
            game.Tap(answer);
            game.Pass(0.4f);
        }

        static IEnumerable<Badge_Parameters> LeftToRight(BadgeTypeEnum kind) => Profile.instance.PlayerBadges
            .Where(badge => badge.BadgeParent == DraggerType.Placed && badge.Parameters.BadgeType == kind)
            .OrderBy(badge => badge.BoardPosition.X)
            .Select(badge => badge.Parameters);
    });

    [Fact]
    public void Every_number_of_badges_has_places_on_the_board_that_keep_them_apart() => GameRun.Play(Saves, game =>
    {
        // The arranger is looked up on the stage, so the badges screen has to be open first.
        game.OpenBadges(Month(1));
        var preset = Stage.Find<BadgeAutoArrange>()!.GetBestPreset();
        var board = game.Find("Board/Area").ScreenRect;
        for (var count = 1; count <= 12; count++)
        {
            // Stars stop at 9 and quest badges at 5 while months run to 12, so the last round
            // needs 26 places.
            BAPParameters owned = new(Math.Min(count, 9), count, Math.Min(count, 5));
            var found = preset.ResolvePreset(owned);
            Assert.Equal(owned, new(found.EloBadges.Count, found.CalendarBadges.Count, found.MetaBadges.Count));

            Vector2[] places = [.. found.EloBadges, .. found.CalendarBadges, .. found.MetaBadges];
            // Both corners 80 away from the centre must be on the board, so a square of 160 fits
            // around each place.
            Assert.All(places, place =>
                Assert.True(board.Contains(place - new Vector2(80)) && board.Contains(place + new Vector2(80))));
            // Each place is at distance 0 from itself; Single therefore fails as soon as another
            // lies closer than 155.
            Assert.All(places, place => Assert.Single(places, other => Vector2.Distance(place, other) < 155));
        }
    });

    [Fact]
    public void The_name_is_kept_and_makes_the_shared_picture_taller() => GameRun.Play(Saves, game =>
    {
        game.OpenBadges(Stars(3));
        var plain = SharedHeight();
        game.SignBoard("Ad");
        // Back ends the typing and keeps the name; it must not leave the badges screen.
        game.Press(Key.Back);
        game.Pass(1);
        Assert.Equal((SceneNames.Badges, "Ad"), (game.Scene, Profile.instance.BadgesName));

        // Typing continues the kept name: "Ad" and "a" make "Ada".
        game.SignBoard("a");
        Assert.True(SharedHeight() > plain);
        Assert.Equal("Ada", Profile.instance.BadgesName);
        // The signature belongs to the shared picture only; afterwards the name field is back on
        // screen.
        Assert.True(game.Shows("NameField") && !game.Shows("Signature"));

        // Each call shares anew and then reads only the bounds of the picture file, so the pause
        // must leave time for it to be written.
        int SharedHeight()
        {
            game.Tap("Share");
            game.Pass(0.3f);
            return SKBitmap.DecodeBounds(App.Storage.PathOf(Share_Template.PictureFile)).Height;
        }
    });

    private static Badge_Parameters Stars(int tier) => Tier(BadgeTypeEnum.Elo, tier);

    private static Badge_Parameters Month(int month) => Badge_Parameters.OfMonth(month, 2026);

    /// <summary>
    /// Badge_Parameters compare by value. Single throws if the badge is missing or recorded twice.
    /// </summary>
    private static BadgeData Record(Badge_Parameters badge) =>
        Profile.instance.PlayerBadges.Single(record => record.Parameters == badge);
}
