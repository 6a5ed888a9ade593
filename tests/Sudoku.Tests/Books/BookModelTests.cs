/*
 * Checks the rules for books directly on the static kiosk classes: how levels are generated and
 * counted, how results are kept, which state a book is in and which cover it wears. Levels are won
 * through WinBookLevels or SetLevelResults instead of being played. The kiosk's state lives in the
 * running game and builds up within a test, so the assertions depend on the order of the calls
 * before them.
 */
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Books.Kiosk.Covers;
using Sudoku.Game.Flow;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Puzzles.Grids;
using static Sudoku.Game.Books.Kiosk.KioskManager_Template;
using static Sudoku.Game.Books.Kiosk.KioskManager_Template.BookUIState;
using static Sudoku.Game.Flow.GameModeEnum;
using static Sudoku.Tests.Books.BookPlay;

namespace Sudoku.Tests.Books;

public class BookModelTests
{
    [Fact]
    public void A_book_gets_harder_towards_its_end_and_the_next_one_counts_on() => Play(game =>
    {
        var first = GenerateLevels(Kiosk_Jigsaw)!;
        Assert.Equal(Enumerable.Range(1, 10), first.Select(level => level.KioskID));
        // Help shrinks along the book: the first two levels reveal 10 cells and the rest 5, while
        // hints fall from 3 to 1 for the last three levels.
        Assert.Equal([10, 10, 5, 5, 5, 5, 5, 5, 5, 5], first.Select(level => level.DiffBlock.Revealed));
        Assert.Equal([3, 3, 3, 3, 3, 3, 3, 1, 1, 1], first.Select(level => level.DiffBlock.Hint));

        game.WinBookLevels(Kiosk_Jigsaw, 10);
        // With book 1 finished and book 2 not yet begun, the current book is still 1 while the
        // current-or-next one is already 2.
        Assert.Equal((1, 2, 1), (GetCurrentBookID(Kiosk_Jigsaw), GetCurrentOrNextBookID(Kiosk_Jigsaw),
            GetAmountOfBooksCompleted(Kiosk_Jigsaw)));

        game.WinBookLevels(Kiosk_Jigsaw, 3);
        // The holder keeps only the levels of the book in play, here 11 to 20. CompletedLevels
        // counts the 10 of the finished book, and the total adds the 3 won since, which makes 13.
        // The next level is therefore 14, and the new book's difficulty starts over at 10 revealed
        // cells.
        var holder = GetProfileData(Kiosk_Jigsaw)!;
        Assert.Equal(Enumerable.Range(11, 10), holder.Levels.Select(level => level.KioskID));
        Assert.Equal((10, 13, 1), (holder.CompletedLevels, GetAmountOfLevelsCompleted(Kiosk_Jigsaw),
            GetAmountOfBooksCompleted(Kiosk_Jigsaw)));
        Assert.Equal((14, 2, 10), (GetNextPlayableLevel(Kiosk_Jigsaw)!.KioskID, holder.Levels[0].BookID,
            holder.Levels[0].DiffBlock.Revealed));
    });

    [Fact]
    public void The_three_books_on_the_classic_grid_share_one_walk_through_the_puzzles() => Play(_ =>
    {
        var puzzles = new[] { Kiosk_Skyscrappers, Kiosk_Diamond, Kiosk_Killer }
            .SelectMany(mode => GenerateLevels(mode)!).ToList();

        // Three books of ten levels draw on one shared position, so no puzzle repeats and the
        // index stands at 29 after 30 puzzles. A separate position for each mode would give the
        // same puzzles again.
        Assert.Equal(30, puzzles.DistinctBy(level => level.BBDD_ID).Count());
        Assert.Equal(29, BBDDProgManager.GetProg(GameGridTypeEnum.Normal).BBDDCurrentIndex);
    });

    [Fact]
    public void The_best_result_is_kept_and_the_last_one_completes_the_book() => Play(_ =>
    {
        List<string> heard = [];
        GEvent_Kiosk_LevelFinished.RegisterListener(e =>
            heard.Add($"level {e.KioskLevel.KioskID} {e.Record} {e.IsBookCompleted}"));
        GEvent_Kiosk_BookCompleted.RegisterListener(e => heard.Add($"book {e.BookID}"));
        // The book is made with just two levels, so the result for level 2 completes it.
        var levels = GenerateLevels(Kiosk_Killer, 2)!;
        FullyUnlockABook(Kiosk_Killer);

        SetLevelResults(Kiosk_Killer, 1, 0.8f);
        // A lower result is still announced, but not as a record, and 0.8 stays. Level 99 is not
        // in the book, so its result raises no event at all.
        SetLevelResults(Kiosk_Killer, 1, 0.6f);
        SetLevelResults(Kiosk_Killer, 99, 1);
        Assert.True(GetFullyUnlockedStatus(Kiosk_Killer));
        SetLevelResults(Kiosk_Killer, 2, 0.1f);

        Assert.Equal(["level 1 True False", "level 1 False False", "level 2 True True", "book 1"], heard);
        Assert.Equal(0.8f, levels[0].Beated);
        // The unlock holds while the book is being played and ends with its completion, so the
        // following book does not inherit it.
        Assert.False(GetFullyUnlockedStatus(Kiosk_Killer));
        Assert.True(BadgeManager.IsBadgeEarned(BadgeTypeEnum.Kiosk, number1: 5, number2: 1, year: 0, month: 0));
    });

    [Fact]
    public void A_books_state_follows_the_progress_and_the_unlock_rule() => Play(new Setup { Example = "locked-books" }, game =>
    {
        BookUIState[] States(GameModeEnum mode) => [.. Enumerable.Range(1, 3).Select(book => GetBookUIStatus(mode, book))];

        Assert.Equal([InProgress, DoesNotExist, DoesNotExist], States(Kiosk_Express));
        // Three wins complete a book in this example. Book 1 then still has its levels, until the
        // next win begins book 2 and replaces them, which turns its state to CompletedAndDeleted.
        game.WinBookLevels(Kiosk_Express, 3);
        Assert.Equal([Completed, InProgress, DoesNotExist], States(Kiosk_Express));
        game.WinBookLevels(Kiosk_Express, 1);
        Assert.Equal([CompletedAndDeleted, InProgress, DoesNotExist], States(Kiosk_Express));

        Assert.Equal(Locked, GetBookUIStatus(Kiosk_Diamond, 1));
        FullyUnlockABook(Kiosk_Diamond);
        Assert.Equal(InProgress, GetBookUIStatus(Kiosk_Diamond, 1));

        // A mode without books is answered with Error, -1, null or false instead of an exception.
        Assert.Equal((Error, -1), (GetBookUIStatus(Normal, 1), GetCurrentOrNextBookID(Normal)));
        Assert.Null(GetBookData(Normal));
        Assert.False(KioskManager.GoToGame(Normal));
    });

    [Fact]
    public void Covers_take_their_colours_in_turn_and_a_later_set_takes_over() => Play(_ =>
    {
        var shelf = new Node("Shelf");
        var cover = KioskVisualsManager.SpawnVisualsAt(Kiosk_Killer, 6, shelf, alwaysUnlocked: false)!;
        Assert.Equal(("6", cover.AvalaibleVisuals[1].Background), (cover.mainVolumeText.Text, cover.backImgs[0].Color));

        KioskVisualsSet early = new(Kiosk_Killer, null), late = new(Kiosk_Killer, null, MinBookID: 5);
        // The later set is listed first on purpose: MinBookID decides, not the place in the list,
        // so book 4 gets the early set and book 5 the late one.
        KioskVisualsManager.Initialize(new KioskVisualsSettings { Visuals = [late, early] });
        Assert.Equal((early, late),
            (KioskVisualsManager.GetVisualSet(Kiosk_Killer, 4), KioskVisualsManager.GetVisualSet(Kiosk_Killer, 5)));
        Assert.Null(KioskVisualsManager.SpawnVisualsAt(Kiosk_Killer, 1, shelf, alwaysUnlocked: false));
        Assert.Null(KioskVisualsManager.SpawnVisualsAt(Kiosk_Jigsaw, 1, shelf, alwaysUnlocked: false));
    });
}
