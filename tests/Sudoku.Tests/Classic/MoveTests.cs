/*
 * Checks what a move does to the board and to the session behind it: highlights, locked digits,
 * notes, undo, redo, finished rows and greyed keys. Most tests start from OnEasyPuzzle, whose
 * cursor begins on cell (1,0), so an Enter without a cell writes there. Undo works on the
 * session's RemakeList, and many checks compare the notes shown on a cell with those kept in its
 * square's PosibleValues, since the two must agree. Fixed scenarios cover single rules, while
 * PlayAndUndoAtRandom mixes moves and passes each undo to UndoAndCheck. Shown and Held turn the
 * screen and the session into arrays of the same form for that comparison.
 */
using Sudoku.Game.Classic;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Classic.Pad;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Presentation.Sound;
using Sudoku.Game.Presentation.Themes;
using static Sudoku.Tests.Classic.BoardReading;

namespace Sudoku.Tests.Classic;

public sealed class MoveTests
{
    [Fact]
    public void A_selection_lights_its_lines_and_equals_as_the_settings_and_the_mode_say() => OnEasyPuzzle(game =>
    {
        game.TapCell(3, 0);
        // Cell (3,0) holds a 9 and has list position 3, so it is left out here: it gets the
        // selected colour, not the one for equal digits.
        string[] nines = game.CellsWhere(cell => cell.currentValue == 9 && cell.listPosition != 3);
        Assert.Equal(["3,0"], game.CellsIn(UIManager.GridColor_Selected_Filled));
        Assert.Equal(nines, game.CellsIn(UIManager.GridColor_Similars));
        // A cell sees 20 others: 8 in its row, 8 in its column and the 4 of its box that lie in
        // neither.
        Assert.Equal(20, game.CellsIn(UIManager.GridColor_Crossed).Length);

        game.Tap("Actions/Notes");
        Assert.Equal(("ON", 20), (game.TextOf("Actions/Notes/State"), game.CellsIn(UIManager.Annotation_Crossed).Length));
        ThemeManager.SelectTheme(ThemeManager.DarkThemeId);
        // The colours are read after the theme change, so a board still painted in the old theme
        // would fail.
        Assert.Equal(nines, game.CellsIn(UIManager.Annotation_Similars));
        Assert.Equal(UIManager.FontColor_FixedText, game.Cell(0, 0).numberText.Color);

        Profile.instance.Settings.Help_MarkCrossed = Profile.instance.Settings.Help_MarkSimilars = false;
        game.TapCell(3, 0);
        // With both aids off, the other 80 of the 81 cells keep the plain background.
        Assert.Equal(80, game.CellsIn(UIManager.GridColor_BG).Length);
    });

    [Fact]
    public void A_correct_digit_locks_its_cell() => OnEasyPuzzle(game =>
    {
        // The 9 is wrong and costs one error; the 1 replaces it and is right. From then on
        // erasing, undoing and entering a 5 must change neither the digit nor the error count.
        game.Enter(9);
        game.Enter(1);
        Assert.True(game.Hears(Sounds.WriteNumber));
        game.Tap("Erase");
        Assert.True(game.Hears(Sounds.NoClick));
        game.Tap("Undo");
        game.Enter(5);
        Assert.Equal(("1", "Errors 1"), (game.TextOf("Cell 1,0/Digit"), game.Errors()));
        // A given and a digit entered by the player differ in weight, even when both are settled.
        Assert.NotEqual(game.Cell(0, 0).numberText.Weight, game.Cell(1, 0).numberText.Weight);
    });

    [Fact]
    public void Notes_toggle_and_undo_in_either_mode() => OnEasyPuzzle(game =>
    {
        // No given in this cell's lines holds a 1 or a 3.
        GridPosition cell = game.Cell(1, 2);
        game.TapCell(1, 2);
        game.Tap("Actions/Notes");
        game.Enter(1);
        game.Enter(3);
        // The second 1 switches the first one off, and that is a step of its own: the first undo
        // brings the 1 back, the next takes the 3 away.
        game.Enter(1);
        Assert.Equal("3", cell.Notes());
        game.Tap("Undo");
        Assert.Equal("13", cell.Notes());
        // Undo must treat the step as a note although notes mode is now off, and must not switch
        // the mode back on.
        game.Tap("Actions/Notes");
        game.Tap("Undo");
        Assert.Equal(("1", "OFF", 0), (cell.Notes(), game.TextOf("Actions/Notes/State"), cell.currentValue));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_solved_digit_leaves_the_notes_of_its_row_column_and_box(bool helped) => OnEasyPuzzle(game =>
    {
        Profile.instance.Settings.Help_AutoRemoveAnotations = helped;
        game.Tap("Actions/Notes");
        // The first open cell gets no note. All the others get a 1, so what disappears afterwards
        // shows just which cells the solved 1 reaches.
        List<GridPosition> others = game.OpenCells()[1..];
        others.ForEach(cell => game.Enter(cell, 1));
        game.Tap("Actions/Notes");
        game.Enter(game.Cell(1, 0), 1);
        Assert.All(others, cell =>
        {
            bool related = cell.xPosition == 1 || cell.yPosition == 0 || cell is { xPosition: < 3, yPosition: < 3 };
            string left = helped && related ? "" : "1";
            // The shown note and the stored one are both checked; digit 1 is kept at index 0. With
            // the setting off, even cells in line with the solved one keep their note.
            Assert.Equal((left, left), (cell.Notes(), cell.Square.PosibleValues[0]));
        });
    });

    [Fact]
    public void Undo_goes_back_one_digit_but_brings_back_no_erased_digit_and_no_life() => OnEasyPuzzle(game =>
    {
        GridPosition cell = game.Cell(1, 0);
        game.Enter(5);
        game.Enter(7);
        // Moves the cursor away, so that the undo has to bring it back to the cell it changes.
        game.TapCell(8, 8);
        game.Tap("Undo");
        Assert.Equal((5, cell, "Errors 1"), (cell.currentValue, UIManager.i!.Cursor, game.Errors()));
        // This erases the wrong 5. The undo after it must leave the cell empty and use up the
        // steps that remain, rather than show the 5 again.
        game.Tap("Erase");
        game.Tap("Undo");
        Assert.Equal((0, "Errors 1"), (cell.currentValue, game.Errors()));
        Assert.Empty(game.Session().RemakeList);
        // A wrong digit in the emptied cell counts anew, which raises the errors from 1 to 2.
        game.Enter(5);
        Assert.Equal("Errors 2", game.Errors());
    });

    [Fact]
    public void Redo_replays_the_oldest_steps_and_survives_an_erasure_in_notes_mode() => OnEasyPuzzle(game =>
    {
        ReDo redo = game.Find("Play").Attach(new ReDo());
        game.Tap("Actions/Notes");
        game.Enter(3);
        game.Tap("Erase");
        // The list now holds the note and then its erasure. The first call shows the 3 again, so
        // replay begins at the front of the list and not at the latest step.
        redo.ReMake();
        Assert.Equal("3", game.Cell(1, 0).Notes());
        redo.ReMake();
        // A third call with two steps recorded must do nothing: RemakeAction stays at 2, the
        // length of the list.
        redo.ReMake();
        Assert.Equal(("3", 2, 2), (game.Cell(1, 0).Notes(), game.Session().RemakeAction, game.Session().RemakeList.Count));
    });

    [Fact]
    public void An_undo_shows_what_the_cell_holds_and_a_restart_shows_the_same()
    {
        using ScratchFolder folder = new();
        Setup setup = new() { Folder = folder.Path };
        string[] before = GameRun.Ask(setup, game =>
        {
            game.PassFirstQuestion(easy: true);
            game.TapCell(1, 0);
            // No given in the second cell's lines holds a 1 or a 5.
            GridPosition first = game.Cell(1, 0), second = game.Cell(3, 8);
            game.Tap("Actions/Notes");
            game.Enter(3);
            game.Enter(7);
            game.Tap("Actions/Notes");
            // The wrong digit covers the notes 3 and 7, and undoing it must show them again.
            game.Enter(first.WrongDigit());
            game.Tap("Undo");
            Assert.Equal("37", first.Notes());
            Assert.Equal(Held(game), Shown(game));

            game.Note(second, 1);
            game.Note(second, 5);
            game.Enter(second.WrongDigit());
            game.Tap("Erase");
            // Undoing the erasure gives back the notes but not the wrong digit, and undoing the
            // digit's own step must leave those notes in place.
            game.Tap("Undo");
            Assert.Equal("15", second.Notes());
            game.Tap("Undo");
            Assert.Equal(("15", 0), (second.Notes(), second.currentValue));
            string[] shown = Shown(game);
            Assert.Equal(Held(game), shown);
            // The second run opens the same folder, so its board is built from the saved session.
            // Had the screen and the session drifted apart in this run, the two boards would
            // differ.
            game.Quit();
            return shown;
        });

        GameRun.Play(setup, game =>
        {
            game.AwaitBoard();
            Assert.Equal(before, Shown(game));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_undo_brings_back_a_note_that_a_solved_digit_took_away(bool erasedBetween) => OnEasyPuzzle(game =>
    {
        GridPosition noted = game.Cell(1, 0), solved = game.Cell(2, 0);
        // Lies outside the top three rows, so it shares neither row nor box with the two cells
        // used above. Its wrong digit is the oldest step, the one that the first undo should
        // reach.
        GridPosition wrong = game.OpenCells().First(cell => cell.yPosition > 2 && cell.Square.IsEmpty);
        int digit = solved.Solution();
        game.Enter(wrong, wrong.WrongDigit());
        game.Note(noted, digit);
        // Adds an erasure and a second note step, so that undo has more steps to pass over that
        // could restore the note.
        if (erasedBetween)
        {
            game.Tap("Erase");
            game.Note(noted, digit);
        }

        game.Enter(solved, digit);
        Assert.Equal("", noted.Notes());
        // The solved digit has made the note steps pointless, so one press goes past them to the
        // wrong digit instead of seeming to do nothing.
        game.Tap("Undo");
        Assert.Equal((0, wrong), (wrong.currentValue, UIManager.i!.Cursor));
        Assert.Equal(("", ""), (noted.Notes(), noted.Square.PosibleValues[digit - 1]));
        // Nothing is left to take back: the press makes the refusal sound and the note stays away.
        game.Tap("Undo");
        Assert.Equal(("", true), (noted.Notes(), game.Hears(Sounds.NoClick)));
    });

    /// <summary>
    /// Runs with switching off, so no ruled-out note may stand anywhere on the board after an undo,
    /// whether it is new or not.
    /// </summary>
    [Fact]
    public void Each_undo_takes_back_one_step_that_shows_and_no_note_that_a_settled_digit_rules_out()
    {
        foreach (int seed in Enumerable.Range(1, 6))
        {
            OnEasyPuzzle(game => PlayAndUndoAtRandom(game, seed, switching: false));
        }
    }

    /// <summary>
    /// The same play with redo among the moves, notes of any digit, and the setting switched on and off at random points: an
    /// undo still shows no note that its cell did not hold before the step, and gives a note back as it was then.
    /// </summary>
    [Fact]
    public void An_undo_gives_back_the_notes_of_before_its_step_as_the_setting_changes()
    {
        foreach (int seed in Enumerable.Range(1, 10))
        {
            OnEasyPuzzle(game => PlayAndUndoAtRandom(game, seed, switching: true));
        }
    }

    /// <summary>
    /// Steps kept from a game played with the setting off bring back no note of a digit that is settled beside the cell once
    /// the setting is on: a switched-off note and an erased one both stay away.
    /// </summary>
    [Fact]
    public void Undo_brings_back_no_ruled_out_note_from_steps_kept_while_the_setting_was_off() => OnEasyPuzzle(game =>
    {
        List<GridPosition> open = game.OpenCells();
        GridPosition noted = open[0];
        GridPosition[] row = [.. open.Where(cell => cell != noted && cell.yPosition == noted.yPosition).Take(2)];
        (int first, int second) = (row[0].Solution(), row[1].Solution());
        // Picks a digit that nothing settled beside the cell rules out, neither now nor after the
        // two row cells are solved; it is the one note that undo may restore.
        int free = Enumerable.Range(1, GameController.Side)
            .First(digit => digit != first && digit != second && !SettledBeside(game, noted, digit));
        Profile.instance.Settings.Help_AutoRemoveAnotations = false;
        // Entering the first digit twice switches its note on and off. Four steps are recorded,
        // and the notes left are the second digit and the free one.
        foreach (int digit in new[] { first, first, second, free })
        {
            game.Note(noted, digit);
        }

        game.TapCell(noted.xPosition, noted.yPosition);
        game.Tap("Erase");
        // With the setting still off, these two solved digits remove no notes and leave the
        // earlier steps as they are.
        game.Enter(row[0], first);
        game.Enter(row[1], second);
        Profile.instance.Settings.Help_AutoRemoveAnotations = true;
        // Takes back the erasure. It held two notes, but the second digit is now settled in the
        // row, so only the free one returns.
        game.Tap("Undo");
        Assert.Equal($"{free}", noted.Notes());
        // Takes back the step that noted the free digit.
        game.Tap("Undo");
        Assert.Equal("", noted.Notes());
        // The three steps left concern only the two settled digits. One press drops them all,
        // shows nothing and makes the refusal sound.
        game.Tap("Undo");
        Assert.Equal(("", 0, true), (noted.Notes(), game.Session().RemakeList.Count, game.Hears(Sounds.NoClick)));
    });

    /// <summary>
    /// Works a few cells that see each other with notes, right and wrong digits, erasures and hints, then undoes a run of
    /// steps, and again on other cells; checking every undo (<see cref="UndoAndCheck"/>). When switching, it also redoes and
    /// switches the setting at random, and sets notes that a settled digit rules out.
    /// </summary>
    private static void PlayAndUndoAtRandom(GameRun game, int seed, bool switching)
    {
        // The seed fixes the whole game, so a failure can be repeated from its message. Adding,
        // removing or moving a draw changes each game that follows from it.
        Random dice = new(seed);
        List<string> moves = [];
        Dictionary<Remake, string> heldBefore = [];
        ReDo? redo = switching ? game.Find("Play").Attach(new ReDo()) : null;

        // What the cell of each new step held before it.
        void Act(string move, Action act)
        {
            // Must be read before the action runs, as the notes are gone from the cell afterwards.
            string[] held = HeldNotes(game);
            moves.Add(move);
            act();
            // TryAdd records only steps not seen before, so an older step keeps the notes from its
            // own time. The index is the cell's list position, x plus nine times y.
            game.Session().RemakeList.ForEach(step => heldBefore.TryAdd(step, held[step.xPos + GameController.Side * step.yPox]));
        }

        void MaybeSwitchOrRedo()
        {
            // The test of switching comes first, so games without it draw no number here.
            if (switching && dice.Next(5) == 0)
            {
                bool on = !GameController.RemovesNotes;
                Act($"setting {(on ? "on" : "off")}", () => Profile.instance.Settings.Help_AutoRemoveAnotations = on);
            }

            if (redo is not null && dice.Next(8) == 0)
            {
                Act("redo", redo.ReMake);
            }
        }

        // A round starts only while more than two cells are open.
        for (int round = 0; round < 30 && game.OpenCells().Count > 2; round++)
        {
            List<GridPosition> open = game.OpenCells();
            GridPosition first = open[dice.Next(open.Count)];
            // Digits and notes act on each other only between cells that share a line or box, so
            // the moves stay within one cell and up to two of its peers. OrderBy draws one key for
            // each element, which makes it a valid shuffle.
            HashSet<int> peers = [.. GameController.PeersOf(first.listPosition)];
            GridPosition[] group = [first, .. open.Where(cell => peers.Contains(cell.listPosition))
                .OrderBy(_ => dice.Next()).Take(2)];
            int[] answers = [.. group.Select(cell => cell.Solution())];
            int made = dice.Next(3, 10);
            // The loop includes its upper bound: with made at 3 there are four passes, and the
            // last is the one that is kept from setting a note.
            for (int move = 0; move <= made; move++)
            {
                MaybeSwitchOrRedo();
                GridPosition cell = group[dice.Next(group.Length)];
                string at = $"{cell.xPosition},{cell.yPosition}";
                // Each round ends with a digit, an erasure or a hint, which may settle a cell that the notes before it see.
                int roll = move == made ? dice.Next(10, 20) : dice.Next(20);
                // A settled cell takes no more moves, so a pass that lands on one is spent without
                // a step. Otherwise rolls 0 to 9 set a note, 10 to 13 a digit, 14 to 17 erase, and
                // 18 and 19 ask for a hint.
                if (cell.Square.isCorrect)
                {
                    continue;
                }
                else if (roll < 10)
                {
                    // When switching, each digit has a one in four chance to be let in even if it
                    // is ruled out. The list cannot be empty: no peer shares the cell's own
                    // solution, so that digit always remains.
                    int[] candidates = [.. Enumerable.Range(1, GameController.Side)
                        .Where(digit => (switching && dice.Next(4) == 0) || !SettledBeside(game, cell, digit))];
                    // Two times in three the note is one of the group's own answers, so that
                    // solving a cell of the group later often removes it.
                    int[] likely = [.. answers.Intersect(candidates)];
                    int digit = likely.Length > 0 && dice.Next(3) > 0
                        ? likely[dice.Next(likely.Length)]
                        : candidates[dice.Next(candidates.Length)];
                    Act($"note {digit} at {at}", () => game.Note(cell, digit));
                }
                else if (roll < 14)
                {
                    // Rolls 10 and 11 give the right digit, 12 and 13 a wrong one. The wrong one
                    // moves the solution on by 1 to 8 places and wraps at 9: solution 7 moved by 4
                    // gives (7 + 4 - 1) % 9 + 1 = 2, and it can never land on the solution itself.
                    int digit = roll < 12
                        ? cell.Solution()
                        : (cell.Solution() + dice.Next(1, GameController.Side) - 1) % GameController.Side + 1;
                    Act($"{digit} at {at}", () => game.Enter(cell, digit));
                }
                else if (roll < 18 || game.Session().Coins < Constants.HintCost)
                {
                    // Also taken on a hint roll when the coins do not cover the cost. The tap
                    // comes first because Erase works on the selected cell.
                    Act($"erase {at}", () =>
                    {
                        game.Tap(cell.Node);
                        game.Tap("Erase");
                    });
                }
                else
                {
                    Act($"hint at {at}", () =>
                    {
                        game.Tap(cell.Node);
                        game.Tap("Hint");
                    });
                }
            }

            // The count can reach made plus 2, one more than the passes of the round, so undo is
            // also pressed when the list has run out.
            for (int undo = dice.Next(1, made + 3); undo > 0; undo--)
            {
                MaybeSwitchOrRedo();
                // Added by hand and not through Act, since an undo records no new step. It has to
                // come before the check, so that a failure message includes it.
                moves.Add("undo");
                UndoAndCheck(game, heldBefore, strict: !switching, $"seed {seed}: {string.Join(", ", moves)}");
            }
        }
    }

    /// <summary>
    /// Presses undo and holds that it changed one cell, or none when it found nothing left or the setting is off; that the cell
    /// shows no note that it did not hold before the step taken back, and the note of a note step as it was then, but none
    /// that a settled digit rules out while the setting is on; that no such note came back elsewhere (strictly: none is
    /// left); and that the board shows what the game holds.
    /// </summary>
    private static void UndoAndCheck(GameRun game, Dictionary<Remake, string> heldBefore, bool strict, string played)
    {
        // Read before the press, together with a copy of the list, because the undo shortens the
        // list itself.
        bool helped = GameController.RemovesNotes;
        List<Remake> steps = [.. game.Session().RemakeList];
        string[] before = Shown(game);
        // In strict games nothing is excused, so any ruled-out note fails. Otherwise those already
        // there are set aside, as they may date from a time when the setting was off.
        string[] ruledOutBefore = strict ? [] : RuledOut(game);
        game.Tap("Undo");
        string[] after = Shown(game);
        int left = game.Session().RemakeList.Count;
        int[] changed = [.. Enumerable.Range(0, after.Length).Where(at => before[at] != after[at])];
        string[] ruledOut = [.. RuledOut(game).Except(ruledOutBefore)];
        // No change is accepted when the list is used up or when the setting is off; with the
        // setting on and steps left, one cell must change.
        Assert.True(changed.Length == 1 || (changed.Length == 0 && (left == 0 || !helped)), $"{changed.Length} cells changed; {played}");
        Assert.True(!helped || ruledOut.Length == 0, $"notes {string.Join(", ", ruledOut)} came back; {played}");
        Assert.True(Held(game).SequenceEqual(after), $"the board shows what the game does not hold; {played}");
        // Either no step was taken, or the steps dropped had nothing to show, so there is no
        // single step to check further.
        if (left == steps.Count || (helped && changed.Length == 0))
        {
            return;
        }

        // One press may drop several steps from the end. The first ones dropped had no effect, so
        // the one that counts is the deepest: with five steps before and three left, it is
        // steps[3].
        Remake taken = steps[left];
        GridPosition cell = game.Cell(taken.xPos, taken.yPox);
        string held = heldBefore[taken], shown = cell.Notes();
        Assert.True(changed.All(at => at == cell.listPosition), $"another cell than {cell.Node.Name} changed; {played}");
        // Each entry reads digit, bar, notes, so the part after the bar holds the notes shown
        // before the press.
        string gained = string.Concat(shown.Where(note => !before[cell.listPosition].Split('|')[1].Contains(note)));
        Assert.True(gained.All(held.Contains), $"notes {gained} came back in {cell.Node.Name}, which held {held}; {played}");
        if (taken is { Anotation: true, delete: false, CacheValue: var digit } && cell.currentValue == 0)
        {
            // If the step switched a 4 on, the cell did not hold it before and must not show it
            // now. If the step switched a 4 off, the 4 must return, unless the setting is on and a
            // peer has settled it.
            bool wanted = held.Contains($"{digit}") && !(helped && SettledBeside(game, cell, digit));
            Assert.True(shown.Contains($"{digit}") == wanted, $"note {digit} in {cell.Node.Name}, which held {held}; {played}");
        }
    }

    /// <summary>The notes that are kept, shown or not, of a digit that is settled beside their cell.</summary>
    private static string[] RuledOut(GameRun game) => [.. game.BoardCells().Where(cell => !cell.Square.isCorrect).SelectMany(cell =>
        Enumerable.Range(1, GameController.Side)
            .Where(digit => SettledBeside(game, cell, digit) && (cell.Square.PosibleValues[digit - 1] is { Length: > 0 }
                || cell.notationsText[digit - 1].Text.Length > 0))
            .Select(digit => $"{digit} at {cell.xPosition},{cell.yPosition}"))];

    /// <summary>Each cell's notes as the session holds them, behind a digit too.</summary>
    private static string[] HeldNotes(GameRun game) => [.. game.BoardCells().Select(cell => string.Concat(cell.Square.PosibleValues))];

    /// <summary>
    /// Reads the session and not the screen. A peer counts only when its digit is correct, so a
    /// wrong 4 in the row does not rule out a noted 4.
    /// </summary>
    private static bool SettledBeside(GameRun game, GridPosition cell, int digit) => GameController.PeersOf(cell.listPosition)
        .Select(peer => game.Session().SquareValuesList[peer])
        .Any(square => square.isCorrect && square.Value == $"{digit}");

    [Fact]
    public void A_finished_row_sends_one_wave_outward_and_leaves_no_trace() => OnEasyPuzzle(game =>
    {
        // Keeps the ordinary row and column highlight off the board, so that the later check for
        // the crossed colour sees only what the wave leaves behind.
        Profile.instance.Settings.Help_MarkCrossed = false;
        game.Solve(game.OpenCells().Where(cell => cell is { yPosition: 0, xPosition: not 1 }));
        // Puts a second between these digits and the one that completes the row, before the wave
        // is timed.
        game.Pass(1);
        game.Enter(game.Cell(1, 0), 1);
        game.Pass(0.04f);
        // The wave starts at the cell entered last and moves one cell at a time to both sides:
        // first (1,0) and its neighbours, and at 0.43 seconds only (8,0), seven cells away.
        Assert.Equal(["0,0", "1,0", "2,0"], game.CellsIn(UIManager.GridColor_CompletedAnimation));
        game.Pass(0.39f);
        Assert.Equal(["8,0"], game.CellsIn(UIManager.GridColor_CompletedAnimation));
        game.Pass(0.5f);
        Assert.Empty(game.CellsIn(UIManager.GridColor_Crossed));
        // The row is still complete, but asking again must not report it as newly finished.
        Assert.False(GameController.i!.CheckCompleteanimation(1, 0));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ninth_of_a_digit_greys_its_key(bool helped) => OnEasyPuzzle(game =>
    {
        Profile.instance.Settings.Help_RemoveKeyboardNumbers = helped;
        // The label is fetched once and read twice, so the key must recolour the label it already
        // has.
        Label key = game.Find("Key 3").GetBelow<Label>()!;
        Assert.Equal(UIManager.FixedColor_Numbers, key.Color);
        game.Solve(game.OpenCells().Where(cell => cell.Solution() == 3));
        Assert.Equal(helped ? UIManager.AllFound_Numbers : UIManager.FixedColor_Numbers, key.Color);
    });

    [Fact]
    public void A_still_board_draws_nothing_and_allocates_nothing() => OnEasyPuzzle(game =>
    {
        game.Enter(9);
        // Gives the effects of the wrong digit five seconds to end; what is tested is the board at
        // rest.
        game.Pass(5);
        game.AssertStill();
    });

    /// <summary>Each cell's digit and notes, as the board shows them.</summary>
    private static string[] Shown(GameRun game) => [.. game.BoardCells().Select(cell => $"{cell.numberText.Text}|{cell.Notes()}")];

    /// <summary>Each cell's digit, or the notes of an empty one, as the session holds them.</summary>
    private static string[] Held(GameRun game) => [.. game.BoardCells().Select(cell => cell.Square.IsEmpty
        ? $"|{string.Concat(cell.Square.PosibleValues)}"
        : $"{cell.Square.Value}|")];
}
