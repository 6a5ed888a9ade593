/*
 * Plays moves on a book's board in the headless game and checks what the player then sees: digits
 * and notes, the error counter, hints, and what an undo takes back. The tests get a running game,
 * mostly through InBook, and set profile or session values inside it, after the book has opened.
 * They tap cells and keys, then read the labels or the tableau. The random undo test also keeps
 * its own history, built from differences between two snapshots of the board, and predicts each
 * undo from it.
 */
using Sudoku.Game.Books.Board;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Presentation.Sound;
using Sudoku.Game.Puzzles.Board;
using Sudoku.Game.Puzzles.Grids;
using Sudoku.Game.UI.PopUps;
using Sudoku.Tests.Classic.Dialogs;
using static Sudoku.Game.Flow.GameModeEnum;
using static Sudoku.Tests.Books.Board.BookReading;
using static Sudoku.Tests.Classic.BoardReading;

namespace Sudoku.Tests.Books.Board;

public sealed class BookMoveTests
{
    /// <summary>
    /// The rows are three ways to count a digit written over a wrong cell: mode 0 adds nothing (1,
    /// 1), mode 1 adds one for each entry (2, 3), and mode 2 adds one only when the digit changes
    /// (1, 2).
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 2, 3)]
    [InlineData(2, 1, 2)]
    public void Rewriting_a_wrong_cell_counts_by_the_error_mode(int mode, int afterSame, int afterOther) => InBook(
        game =>
        {
            Point cell = game.MakeBookError();
            Assert.Equal("Errors 1/3", game.Errors());
            // No cell is passed, so the digit goes to the cell that the error left selected.
            game.Enter(game.WrongDigit(cell));
            Assert.Equal($"Errors {afterSame}/3", game.Errors());
            game.Enter(game.WrongDigit(cell, choice: 1));
            Assert.Equal($"Errors {afterOther}/3", game.Errors());

            // The counter turns red from the second error, one short of losing, and the third
            // brings the lose pop-up. Of the three rows only mode 1 gets that far.
            Color expected = afterOther >= 2 ? UIManager.TopErrorPanel_RedColor : UIManager.TopErrorPanel_OKColor;
            Assert.Equal(expected, game.Find("ErrorCounter").Require<Label>().Color);
            Assert.Equal(afterOther == 3, game.Shows(PopUp.LOSE_LEVEL_POPUP));
        },
        setup: Remote($"\"ERROR_MODE\": {mode}"));

    [Fact]
    public void Unlimited_tries_never_lose() => InBook(game =>
    {
        Profile.instance.Infinitetry = true;
        // Four errors are one more than a limited game allows. The counter also drops its "/3"
        // while tries are unlimited.
        for (int error = 0; error < 4; error++)
        {
            game.MakeBookError();
        }

        Assert.Equal(("Errors 4", false), (game.Errors(), game.Shows(PopUp.LOSE_LEVEL_POPUP)));
    });

    [Fact]
    public void Notes_lie_under_a_digit_and_are_erased_and_restored_together() => InBook(game =>
    {
        // Four digits that no given rules out, the last switched on and off again.
        Point cell = game.OpenBookCells().MaxBy(cell => Candidates(game, cell).Count);
        int[] notes = [.. Candidates(game, cell).Take(4)];
        // With candidates 1, 2, 5 and 8 the taps are 1, 2, 5, 8, 8, and the cell reads "125".
        // Candidates come in ascending order, which is also the order in which a cell shows its
        // notes.
        game.Note(cell, [.. notes, notes[^1]]);
        string noted = string.Concat(notes[..^1]);
        Assert.Equal(noted, game.Read(cell));
        game.Enter(game.WrongDigit(cell));
        Assert.Equal($"{game.WrongDigit(cell)}", game.Read(cell));
        // The first erase takes only the digit, and the notes beneath show again. The second takes
        // all the notes as one step, so a single undo brings them all back.
        game.Tap("Erase");
        Assert.Equal(noted, game.Read(cell));
        game.Tap("Erase");
        Assert.Equal("", game.Read(cell));
        game.Tap("Undo");
        Assert.Equal((noted, true), (game.Read(cell), game.Hears(Sounds.Undo)));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_correct_digit_clears_the_notes_it_sees_and_undo_reaches_past_them(bool helped) => InBook(game =>
    {
        Profile.instance.Settings.Help_AutoRemoveAnotations = helped;
        // The error is made before anything else, so it is the oldest move and the last one that
        // the undos below should reach.
        Point wrong = game.MakeBookError();
        List<Point> open = [.. game.OpenBookCells().Skip(1)];
        Point solved = open[^1];
        open.Remove(solved);
        int digit = game.Tableau().GetRealValue(solved);
        open.ForEach(cell => game.Note(cell, digit));

        game.Enter(solved, digit);
        // With the help on, only cells that share no line or region with the solved cell keep
        // their note; with it off, all of them do.
        List<Point> noted = helped ? open.FindAll(cell => !Sees(game, cell, solved)) : open;
        Assert.Equal(noted, open.FindAll(cell => game.Read(cell) != ""));

        // One undo for each note that still stands. Notes cleared by the digit must not use up a
        // tap, or the extra undo after these would stop short of the wrong cell. The correct digit
        // stays throughout, as it leaves no step to undo.
        noted.ForEach(_ => game.Tap("Undo"));
        game.Tap("Undo");
        Assert.Equal(("", $"{digit}"), (game.Read(wrong), game.Read(solved)));
    });

    [Theory]
    [InlineData(Kiosk_Jigsaw)]
    [InlineData(Kiosk_Express)]
    [InlineData(Kiosk_Skyscrappers)]
    [InlineData(Kiosk_Diamond)]
    [InlineData(Kiosk_Killer)]
    public void A_hint_clears_the_notes_it_sees_as_a_typed_digit_does(GameModeEnum mode) => InBook(
        game =>
        {
            Point hinted = game.OpenBookCells()[^1];
            int digit = game.Tableau().GetRealValue(hinted);
            // The next digit up, wrapping at the top so that it stays on the board: with nine
            // digits, 4 gives 5 and 9 gives 1.
            int other = digit % game.Tableau().SizeX + 1;
            List<Point> open = [.. game.OpenBookCells().SkipLast(1)];
            open.ForEach(cell => game.Note(cell, digit, other));

            game.TapCell(hinted.X, hinted.Y);
            game.Tap("Hint");
            Assert.Equal($"{digit}", game.Read(hinted));
            Assert.All(open, cell =>
            {
                // A cell that sees the hint loses just the hinted digit. The rest keep both notes,
                // sorted because the tableau lists them in ascending order: digit 9 with other 1
                // is expected as 1, 9.
                List<int> left = Sees(game, cell, hinted) ? [other] : [.. new[] { digit, other }.Order()];
                Assert.Equal(left, game.Tableau().GetAnnotations(cell));
                Assert.Equal(string.Concat(left), game.Read(cell));
            });
        },
        mode);

    /// <summary>
    /// Plays notes, digits right and wrong, erasures, hints and undos at random on a few cells that see one another. Each
    /// undo must take back what still shows of the newest step of the player's that still shows, and nothing else: no
    /// step of a settled cell, and, while the board clears the notes that a settled digit rules out, none of those notes.
    /// When switching, the setting goes on and off at random points, and no undo brings a ruled-out note back while it is on.
    /// </summary>
    [Theory]
    [InlineData(Kiosk_Jigsaw, true, false)]
    [InlineData(Kiosk_Express, true, false)]
    [InlineData(Kiosk_Skyscrappers, true, false)]
    [InlineData(Kiosk_Diamond, true, false)]
    [InlineData(Kiosk_Killer, true, false)]
    [InlineData(Kiosk_Diamond, false, false)]
    [InlineData(Kiosk_Jigsaw, true, true)]
    [InlineData(Kiosk_Killer, false, true)]
    public void Each_undo_takes_back_one_step_that_still_shows(GameModeEnum mode, bool helped, bool switching) => InBook(
        game =>
        {
            Profile.instance.Settings.Help_AutoRemoveAnotations = helped;
            // Unlimited tries and a large stock of hints keep the random play from losing the
            // level or running out of hints halfway.
            Profile.instance.Infinitetry = true;
            game.BookSession().Hints = 1000;
            SudokuTableau board = game.Tableau();
            // The seed depends only on the mode, so a failing run repeats exactly.
            Random random = new(20 + (int)mode);
            // Three open cells are left out of play, so the board cannot be completed, and the
            // level won, during the test.
            List<Point> playable = [.. game.OpenBookCells().SkipLast(3)];
            // The test's own history, oldest step first. Each step holds the marks that one move
            // changed.
            List<List<Change>> steps = [];
            List<string> trail = [];

            // A cell with a wrong digit does not count as settled: it can still be changed, erased
            // and undone.
            bool Settled(Point cell) =>
                board.CheckCellStatus(cell) is SudokuCellStatus.InitialFilled or SudokuCellStatus.FilledCorrect;
            // Reads the captured setting at the time of the call, so the answer follows each
            // switch made below. With the setting off, nothing is ruled out.
            bool RuledOut(Point cell, int note) => helped && game.AllCells()
                .Exists(other => Sees(game, cell, other) && Settled(other) && board.GetCurrentValue(other) == note);
            // What an undo can still take back of a step: a change that still stands, in an open cell, bringing back no
            // ruled-out note.
            bool Live(Change change, Dictionary<Mark, int> now) => now[change.Mark] == change.To && !Settled(change.Mark.Cell)
                && !(change.Mark.Note > 0 && change.From == 1 && RuledOut(change.Mark.Cell, change.Mark.Note));

            for (int round = 0; round < 20 && playable.Count >= 3; round++)
            {
                // A few open cells of one row, column or region, so that a digit settled in one rules out notes in the others.
                playable.RemoveAll(Settled);
                Point centre = playable[random.Next(playable.Count)];
                // Rounds 0, 3, 6 play in a row, rounds 1, 4, 7 in a column, and rounds 2, 5, 8 in
                // a region.
                IEnumerable<Point> line = (round % 3) switch
                {
                    0 => Cells.Row(centre.Y, board.SizeX),
                    1 => Cells.Column(centre.X, board.SizeY),
                    _ => board.StructureGrid.GetGroup(centre),
                };
                // Shuffles the playable cells of the line and keeps at most five. With fewer than
                // three the round is given up, though it still counts towards the twenty.
                List<Point> cells = [.. line.Where(playable.Contains).OrderBy(_ => random.Next()).Take(5)];
                if (cells.Count < 3)
                {
                    continue;
                }

                // Notes are drawn mainly from the answers of these cells, so that a digit settled
                // in one of them often rules out a note in another.
                List<int> digits = [.. cells.Select(board.GetRealValue)];
                Point cell = cells[0];
                int roll = 0;
                // Two open cells are the least that works: settling a digit needs an open cell
                // other than the current one, and Find would otherwise return the default point.
                for (int move = 0; move < 40 && cells.Count(other => !Settled(other)) >= 2; move++)
                {
                    // Players come back to a cell, and undo several steps in a row.
                    List<Point> open = cells.FindAll(other => !Settled(other));
                    cell = open.Contains(cell) && random.Next(2) == 0 ? cell : open[random.Next(open.Count)];
                    // Of 18 rolls, 0 to 7 write a note, 8 and 9 a wrong digit, 10 and 11 erase, 12
                    // settles another cell, and 13 to 17 undo. After an undo, half the time the
                    // roll is kept and another undo follows.
                    roll = roll >= 13 && random.Next(2) == 0 ? roll : random.Next(18);
                    if (switching && random.Next(6) == 0)
                    {
                        // The setting and the captured variable change together; otherwise the
                        // predictions would follow a different rule from the board.
                        Profile.instance.Settings.Help_AutoRemoveAnotations = helped = !helped;
                        trail.Add($"setting {(helped ? "on" : "off")}");
                    }

                    // Taken after any switch of the setting, so that the comparison covers the
                    // move alone.
                    Dictionary<Mark, int> before = MarksOf(board);
                    // Stands as the entry for an undo; the other moves overwrite it with their own
                    // text.
                    trail.Add("undo");
                    if (roll >= 13)
                    {
                        // Looks back for the newest step with at least one change that can still
                        // be taken back. Later steps with none are passed over, as the player
                        // would see nothing happen.
                        int last = steps.FindLastIndex(step => step.Exists(change => Live(change, before)));
                        // The prediction is the live part of that step with From and To swapped,
                        // so a note written as 0 to 1 is expected to go 1 to 0. With no such step,
                        // the undo must change nothing.
                        List<Change> wanted = last < 0 ? [] : [.. steps[last].Where(change => Live(change, before))
                            .Select(change => change with { From = change.To, To = change.From })];
                        // Drops the chosen step and the dead ones after it: with five steps and
                        // last at 3, two go and three stay. When last is -1 the whole history
                        // goes.
                        steps.RemoveRange(Math.Max(last, 0), steps.Count - Math.Max(last, 0));
                        game.Tap("Undo");

                        string seen = $"{mode}, after {string.Join("; ", trail.TakeLast(16))}";
                        List<Change> made = Changes(before, MarksOf(board));
                        // Compared as sorted text, so the order of the changes does not matter and
                        // a failure shows both sides along with the latest moves.
                        Assert.True(Text(wanted) == Text(made), $"{seen}: wanted {Text(wanted)}, got {Text(made)}");
                        // A ruled-out note may already stand from a time when the setting was off.
                        // Only one that was absent before the undo is an error.
                        Assert.All(game.AllCells().Where(other => !Settled(other)), other => Assert.False(
                            board.GetAnnotations(other).Exists(note => RuledOut(other, note) && before[new(other, note)] == 0),
                            $"{seen}: a note in {other}"));
                        // The labels must agree with the tableau too: the digit if the cell has
                        // one, otherwise its notes.
                        Assert.All(cells, other => Assert.Equal(
                            board.GetCurrentValue(other) > 0
                                ? $"{board.GetCurrentValue(other)}"
                                : string.Concat(board.GetAnnotations(other)),
                            game.Read(other)));
                    }
                    else if (roll == 12)
                    {
                        // A digit settled in another cell of the line, typed or by a hint; it leaves no step to undo.
                        Point solved = open.Find(other => other != cell);
                        game.TapCell(solved.X, solved.Y);
                        game.Tap(random.Next(2) == 0 ? "Hint" : $"Pad/Key {board.GetRealValue(solved)}");
                        trail[^1] = $"{board.GetRealValue(solved)} settled at {solved}";
                    }
                    else
                    {
                        if (roll < 8)
                        {
                            // The answers of the line plus one random digit, less those ruled out
                            // for this cell at the moment.
                            List<int> notes =
                                [.. digits.Append(random.Next(board.SizeX) + 1).Where(note => !RuledOut(cell, note))];
                            int note = notes.Count > 0 ? notes[random.Next(notes.Count)] : board.GetRealValue(cell);
                            game.Note(cell, note);
                            trail[^1] = $"note {note} at {cell}";
                        }
                        else if (roll < 10)
                        {
                            // A board of nine digits has eight wrong ones for a cell, so the
                            // choice runs from 0 to 7.
                            int wrong = game.WrongDigit(cell, random.Next(board.SizeX - 1));
                            game.Enter(cell, wrong);
                            trail[^1] = $"wrong {wrong} at {cell}";
                        }
                        else
                        {
                            game.TapCell(cell.X, cell.Y);
                            game.Tap("Erase");
                            trail[^1] = $"erase {cell}";
                        }

                        // The step is read off the board instead of being assumed from the move. A
                        // move that changes nothing, such as erasing an empty cell, adds an empty
                        // step, which has no live change and so is passed over by the search
                        // above.
                        steps.Add(Changes(before, MarksOf(board)));
                    }
                }
            }
        },
        mode);

    [Fact]
    public void A_note_on_a_settled_cell_is_no_move() => InBook(game =>
    {
        Point given = game.AllCells().Find(cell => game.Tableau().GetInitialValue(cell) > 0);
        Point hinted = game.OpenBookCells()[0];
        Point solved = game.OpenBookCells()[1];

        // A cell's own note of its digit goes with the others when the digit is written.
        game.Note(hinted, game.Tableau().GetRealValue(hinted));
        game.Note(solved, game.Tableau().GetRealValue(solved));
        game.TapCell(hinted.X, hinted.Y);
        game.Tap("Hint");
        game.Enter(solved, game.Tableau().GetRealValue(solved));
        // Made after the hint and the correct digit, so it is the newest move. A refused note that
        // was logged all the same would use up the one undo below, and the wrong digit would stay.
        Point wrong = game.MakeBookError();
        int logged = game.Tableau().PlayerActions.Count;

        game.Note(given, 5);
        game.Note(hinted, 5);
        game.Note(solved, 5);
        Assert.All([given, hinted, solved], cell => Assert.Empty(game.Tableau().GetAnnotations(cell)));
        Assert.Equal(logged, game.Tableau().PlayerActions.Count);
        game.Tap("Undo");
        Assert.Equal("", game.Read(wrong));
    });

    [Fact]
    public void A_key_counts_unless_the_finger_ends_on_another() => InBook(game =>
    {
        Point cell = game.OpenBookCells()[0];
        // In notes mode the key writes a note, so the cell reads "4" whether or not 4 is its
        // answer.
        game.Tap("Actions/Notes");
        game.TapCell(cell.X, cell.Y);
        Vector2 four = game.Find("Key 4").ScreenRect.Center;

        // Down on 4 and up on 7 must count for neither key, and after half a second no key may
        // still be lit.
        game.Drag(four, game.Find("Key 7").ScreenRect.Center);
        game.Pass(0.5f);
        Assert.Equal("", game.Read(cell));
        Assert.All(game.FindAll("Pad/Light"), light => Assert.Equal(0, light.Alpha));

        // Only the height changes, and the finger leaves the key without ending on another, so the
        // 4 counts.
        game.Drag(four, four with { Y = 5 });
        Assert.Equal("4", game.Read(cell));
    });

    [Fact]
    public void The_selection_follows_only_a_finger_that_went_down_on_the_board() => InBook(game =>
    {
        // The first drag starts on the board, so the selection follows it to (5, 3). The second
        // starts on the error counter, so ending on (2, 2) must not move it.
        game.Drag(game.View(new(1, 1)).ScreenRect.Center, game.View(new(5, 3)).ScreenRect.Center);
        game.Drag(game.Find("ErrorCounter").ScreenRect.Center, game.View(new(2, 2)).ScreenRect.Center);
        Assert.Equal(new Point(5, 3), game.Tableau().CurrentSelectedPosition);
    });

    [Fact]
    public void What_is_tapped_before_input_opens_is_forgotten() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        game.EnterBook(Kiosk_Diamond);
        Point selected = game.Tableau().CurrentSelectedPosition;
        Point cell = game.OpenBookCells()[^1];
        game.Enter(cell, game.WrongDigit(cell));
        // Checks the test itself: had the scene already opened, the tap above would not have been
        // an early one.
        Assert.False(GameController2.SceneFullyInitialized);

        game.AwaitBookBoard();
        // One more frame, in which a tap kept from before would take effect.
        game.Step();
        Assert.Equal(selected, game.Tableau().CurrentSelectedPosition);
        game.TapCell(cell.X, cell.Y);
        Assert.Equal(("", "Errors 0/3"), (game.Read(cell), game.Errors()));
    });

    [Fact]
    public void Hints_are_spent_only_on_open_cells_and_come_back_at_once_without_ads() => InBook(game =>
    {
        foreach (Point cell in game.OpenBookCells().Take(3))
        {
            game.TapCell(cell.X, cell.Y);
            game.Tap("Hint");
            game.Tap("Undo");
            // The hinted digit is still there after the undo, so a hint cannot be taken back and
            // used again.
            Assert.Equal($"{game.Tableau().GetRealValue(cell)}", game.Read(cell));
        }

        Assert.True(game.Shows("Hint/Offer"));
        // Without ads the first tap grants a hint at once, so the count is 1. The second finds the
        // selected cell already filled by its own hint, so it is refused with the NoClick sound
        // and the count stays at 1.
        game.Tap("Hint");
        game.Tap("Hint");
        Assert.Equal(("1", true), (game.TextOf("Hint/Count"), game.Hears(Sounds.NoClick)));
    });

    [Fact]
    public void Videos_take_back_the_first_error_and_give_a_hint() => InBook(
        game =>
        {
            game.Pass(10);
            Point cell = game.MakeBookError();
            game.AwaitPopUp(PopUp.DELETEERROR_POPUP);
            game.Tap($"{PopUp.DELETEERROR_POPUP}/Remove");
            game.Watch(4, settle: 10);
            // The video takes back the count and not the move: the wrong digit stays in its cell.
            Assert.Equal(("Errors 0/3", $"{game.WrongDigit(cell)}"), (game.Errors(), game.Read(cell)));
            Assert.Equal(1, game.BookSession().DeleteErrorCount);

            // With one hint left, the first tap spends it and brings up the offer, and the second
            // starts the video that gives one back.
            game.BookSession().Hints = 1;
            game.Tap("Hint");
            Assert.Equal("AD", game.TextOf("Hint/Offer"));
            game.Tap("Hint");
            game.Watch(4, settle: 10);
            Assert.Equal("1", game.TextOf("Hint/Count"));
        },
        setup: new Setup { Example = "house-ads" });

    /// <summary>The digits that no cell in a cell's row, column or region shows.</summary>
    private static List<int> Candidates(GameRun game, Point cell) =>
    [
        .. Enumerable.Range(1, game.Tableau().SizeX).Where(digit =>
            !game.AllCells().Exists(other => Sees(game, cell, other) && game.Tableau().GetCurrentValue(other) == digit)),
    ];

    /// <summary>
    /// Flattens the board into one number for each mark. A board of nine by nine gives 81 cells
    /// times 10 marks, 810 entries. Marks that are absent are stored too, so two snapshots of one
    /// board have the same keys.
    /// </summary>
    private static Dictionary<Mark, int> MarksOf(SudokuTableau board) => Cells.Of(board.CurrentGrid)
        .SelectMany(cell => Enumerable.Range(0, board.SizeX + 1).Select(note => new Mark(cell, note)))
        .ToDictionary(mark => mark, mark => mark.Note == 0
            ? board.GetCurrentValue(mark.Cell)
            : board.AnnotationsContains(mark.Cell, mark.Note) ? 1 : 0);

    /// <summary>
    /// Both snapshots must come from the same board, as a key missing from the second would throw.
    /// Marks that are equal in both are left out.
    /// </summary>
    private static List<Change> Changes(Dictionary<Mark, int> before, Dictionary<Mark, int> after) =>
        [
            .. before.Where(pair => after[pair.Key] != pair.Value)
                .Select(pair => new Change(pair.Key, pair.Value, after[pair.Key])),
        ];

    private static string Text(List<Change> changes) => string.Join(", ", changes.Select(change => change.ToString()).Order());

    /// <summary>A cell's digit (note 0), or one of its notes (1 when the cell has it).</summary>
    private readonly record struct Mark(Point Cell, int Note);

    /// <summary>
    /// One mark's value before and after a move. A digit 5 written in an empty cell is From 0 To 5,
    /// and a note removed is From 1 To 0.
    /// </summary>
    private readonly record struct Change(Mark Mark, int From, int To)
    {
        public override string ToString() => $"{Mark.Cell} {(Mark.Note == 0 ? "digit" : $"note {Mark.Note}")} {From} to {To}";
    }
}
