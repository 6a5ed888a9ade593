/*
 * Drives a Sudoku board through its player actions and checks the cells, the undo history and the
 * events it raises. Most tests use the 4x4 grid below: Board sets it up with chosen givens, Move
 * performs one action, and Listen turns the events into short lines in the order they arrive.
 * Listen only hears what happens after it is called, so a test makes its preparing moves first.
 * The remaining tests cover saving, revealing givens and the sources that SudokuTableauFactory
 * builds boards from.
 */
using Sudoku.Game.Puzzles.Board;
using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Puzzles.Grids;
using static Sudoku.Game.Puzzles.Board.SudokuPlayerAction;

namespace Sudoku.Tests.Puzzles;

public class BoardTests
{
    /// <summary>
    /// The rows follow one another from the top, with x counting across and y down from 0, so (1,
    /// 0) holds 2 and (0, 1) holds 3. The regions are 2x2.
    /// </summary>
    private const string Solution = "1234" + "3412" + "2143" + "4321";

    [Fact]
    public void CorrectDigitsCompleteLinesThenTheBoardAndAreNeverUndone() => World.Run(() =>
    {
        var board = Board("0234" + "3412" + "0143" + "4321");
        var heard = Listen();

        Move(board, WriteAt, 0, 0, 2);
        Move(board, WriteAt, 0, 0, 1);
        Assert.False(Move(board, DeleteAt, 0, 0).Valid);
        // The correct 1 replaced the wrong 2, and neither can be taken back: erasing is refused
        // and undo finds nothing to return to.
        Assert.False(board.UndoAction());
        Move(board, WriteAt, 0, 2, 2);

        // The first correct digit completes row 0 and the top left region, but not column 0, which
        // still lacks its 2. The last digit completes lines as well, yet only "solved" is
        // announced.
        Assert.Equal(
            ["2 FilledWrong", "logged", "1 FilledCorrect", "row region", "done", "done", "2 FilledCorrect", "solved", "done"],
            heard);
    });

    [Fact]
    public void ErasingNotesIsOneStepOfUndo() => World.Run(() =>
    {
        var board = Board();
        Array.ForEach([4, 1, 3], note => Move(board, AnnotationOn, 0, 0, note));
        var heard = Listen();

        Move(board, DeleteAt, 0, 0);
        board.UndoAction();

        // The notes go in ascending order, not in the order 4, 1, 3 in which they were set. One
        // undo brings them back in reverse.
        Assert.Equal(["-1", "-3", "-4", "+4 undo", "+3 undo", "+1 undo"], heard.Where(line => line is not ("logged" or "done")));
    });

    [Fact]
    public void UndoWalksBackThroughWrongDigitsAndTheNoteThatReplacedThem() => World.Run(() =>
    {
        var board = Board();
        Move(board, WriteAt, 0, 0, 2);
        Move(board, WriteAt, 0, 0, 3);
        // Writing the same wrong digit again is reported as AlreadyWrong and adds no step, or the
        // walk back would show 3 twice.
        Assert.Equal(SudokuTableau.MarkOperationStateEnum.AlreadyWrong, Move(board, WriteAt, 0, 0, 3).MarkResults?.Status);
        Move(board, AnnotationOn, 0, 0, 4);
        Assert.Equal(0, board.GetCurrentValue(0, 0));

        List<int> shown = [];
        while (board.UndoAction())
        {
            shown.Add(board.GetCurrentValue(0, 0));
        }

        // The note had cleared the digit, so undoing it brings back 3. The next two steps lead to
        // 2 and to the empty cell.
        Assert.Equal([3, 2, 0], shown);
        Assert.Empty(board.GetAnnotations(default));
    });

    [Fact]
    public void UndoReachesPastANoteThatACorrectDigitRemoved() => World.Run(() =>
    {
        var board = SudokuTableauFactory.GenerateTableau(new SudokuParameters(DBReader.GetLevel1EasyParameters().Matrix, 1))!;
        GEvent_Sudoku2_Gameplay_CellNumberChanged.RegisterListener(change =>
        {
            if (change.Status == SudokuCellStatus.FilledCorrect)
            {
                // The note is removed outside the history. The step that had set it is still
                // there, with nothing left to take back.
                board.PerformAction(new(AnnotationOff, new(1, 0), change.Number, undoable: false));
            }
        });
        Move(board, WriteAt, 2, 0, 1);
        Move(board, AnnotationOn, 1, 0, 5);
        Move(board, WriteAt, 5, 0, 5);
        Assert.Empty(board.GetAnnotations(new(1, 0)));

        // One undo must pass over the step of the vanished note and take back the wrong 1 at (2,
        // 0). The correct 5 stays, and the history is then empty.
        Assert.True(board.UndoAction());

        Assert.Equal((0, 5), (board.GetCurrentValue(2, 0), board.GetCurrentValue(5, 0)));
        Assert.False(board.UndoAction());
    });

    [Fact]
    public void AWrongDigitNamesWhereItBelongsButShowsOnlyWhatIsOnTheBoard() => World.Run(() =>
    {
        var board = Board("0000" + "0400" + "0000" + "0000");
        Move(board, WriteAt, 1, 0, 4);

        var mark = board.MarkNumber(0, 0, 4);

        // The solution has its other 4s for this column, row and region at (0, 3), (3, 0) and (1,
        // 1), and they are listed in that order. Only the given at (1, 1) is visible; the wrong 4
        // at (1, 0) is not named.
        Assert.Equal([new(0, 3), new(3, 0), new Point(1, 1)], mark.Conflicts!.Select(conflict => conflict.ConflictPosition));
        Assert.Equal(new Point(1, 1), Assert.Single(mark.VisibleConflicts!).ConflictPosition);
        // Only the given 4 lowers the count for its digit, from 4 to 3. The wrong 4 does not.
        Assert.Equal([4, 4, 4, 3], board.GetRemaningNumberCounts());
        // Column 4 lies just outside the grid. Move reads the old value there first, so that read
        // has to cope with it as well as the action.
        Assert.False(Move(board, WriteAt, 4, 0, 1).Valid);
    });

    [Fact]
    public void ASavedBoardGoesOnWhereItStopped() => World.Run(() =>
    {
        var board = Board("0004" + "0000" + "0000" + "0000");
        Move(board, WriteAt, 1, 0, 3);
        Move(board, AnnotationOn, 0, 1, 3);
        board.SetAnnotations(true);
        board.CurrentSelectedPosition = new Point(1, 0);

        var saved = Json.Write(board);
        var loaded = Json.Read<SudokuTableau>(saved);

        Assert.Equal(saved, Json.Write(loaded));
        // Notes are saved as bits: note 3 sets bit 2, which is 4.
        Assert.Contains("""
            {"x":1,"y":0},"_annotationsActive":true,"_annotations":[{"_pos":{"x":0,"y":1},"_numbers":4}]
            """, saved);
        Assert.Equal((3, SudokuCellStatus.InitialFilled), (loaded.GetCurrentValue(), loaded.CheckCellStatus(3, 0)));
        // The history is saved too: the first undo takes back the note, the second the digit.
        Assert.True(loaded.UndoAction() && loaded.UndoAction());
        Assert.Equal(0, loaded.GetCurrentValue());
    });

    /// <summary>
    /// Twelve cells start empty, so 5 reveals leave 7, and 99 stop once the board is full. The
    /// revealed digits become givens, and so appear in the initial and the current grid alike.
    /// </summary>
    [Theory]
    [InlineData(0, 12)]
    [InlineData(5, 7)]
    [InlineData(99, 0)]
    public void RevealingAddsTheSameGivensForTheSameSeed(int amount, int emptyAfter)
    {
        var (board, twin) = (Board("1234000000000000"), Board("1234000000000000"));

        board.InitializeRevealed(amount, seed: 9);
        twin.InitializeRevealed(amount, seed: 9);

        Assert.Equal(twin.InitialGrid, board.InitialGrid);
        Assert.Equal(board.InitialGrid.GridMatrix, board.CurrentGrid);
        Assert.Equal(emptyAfter, board.GetRemaningNumberCounts().Sum());
    }

    [Fact]
    public void BoardsComeFromEverySourceAndBadSourcesAreNamed() => World.Run(() =>
    {
        var jigsaw = DBReader.GetJigsawData(7)!;
        Assert.Equal(jigsaw.SerializedStruct, SudokuTableauFactory.GenerateTableau(jigsaw).StructureGrid.ToSerString());
        Assert.Equal(6, SudokuTableauFactory.GenerateTableau(DBReader.GetExpressData(7)!).SizeX);
        var generated = SudokuTableauFactory.GenerateTableau(
            SudokuParameters.FromGenerator(6, SudokuTypeEnum.Fixed, 20, 3, 1, 0))!;
        // The 6x6 board has 36 cells and 20 givens, which leaves 16 to fill.
        Assert.Equal(16, generated.GetRemaningNumberCounts().Sum());

        Assert.Throws<KeyNotFoundException>(() =>
            SudokuTableauFactory.GenerateTableau(new SudokuParameters(0, SudokuTypeEnum.Fixed)));
        // The first letter stands at index 90, counted from 0, and the message has to name that
        // position.
        SudokuParameters lettered = new(new string('1', 90) + new string('x', 72), 1);
        Assert.Contains(
            "posición 90", Assert.Throws<ArgumentException>(() => SudokuTableauFactory.GenerateTableau(lettered)).Message);
    });

    private static SudokuTableau Board(string givens = "0000000000000000") => new(new SudokuFixedParameters(1, Solution, givens));

    /// <summary>
    /// The old value is read from the board just before the action, so a test need not keep track
    /// of it.
    /// </summary>
    private static SudokuTableau.PlayerActionResult Move(
        SudokuTableau board, SudokuPlayerAction action, int x, int y, int value = 0) =>
        board.PerformAction(new(action, new(x, y), value, old: board.GetCurrentValue(x, y)));

    private static List<string> Listen()
    {
        List<string> heard = [];
        GEvent_Sudoku2_Gameplay_CellNumberChanged.RegisterListener(e => heard.Add($"{e.Number} {e.Status}"));
        GEvent_Sudoku2_Gameplay_SudokuCompleted.RegisterListener(_ => heard.Add("solved"));
        GEvent_Sudoku2_Gameplay_ActionPerformed.RegisterListener(e => heard.Add(e.IsPlayerAction ? "logged" : "done"));
        GEvent_Sudoku2_Gameplay_AnnotationsChanged.RegisterListener(e =>
            heard.Add($"{(e.ValueActive ? '+' : '-')}{e.ValueChanged}{(e.IsUndo ? " undo" : "")}"));
        GEvent_Sudoku2_Gameplay_DimensionsCompleted.RegisterListener(e => heard.Add(
            (e.DimensionX is null ? "" : "row ") + (e.DimensionY is null ? "" : "column ")
            + (e.DimensionGroup is null ? "" : "region")));
        return heard;
    }
}
