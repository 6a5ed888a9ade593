namespace Sudoku.Game.Puzzles.Board;

public sealed partial class SudokuTableau
{
    public enum MarkOperationStateEnum
    {
        Correct = 0,
        UserFailed = 1,
        OutOfBounds = 2,
        AlreadyCorrect = 3,
        AlreadyWrong = 4,
    }

    public enum UnMarkOperationStateEnum
    {
        UnMarkSuccess = 0,
        OutOfBounds = 1,
        AlreadyCorrect = 2,
    }

    /// <summary>The outcome of a move: whether it did anything and, for a digit, how it was judged.</summary>
    public readonly record struct PlayerActionResult(
        bool Valid, SudokuPlayerActionData ActionData = default, MarkOperationResults? MarkResults = null);

    /// <summary>How a digit was judged. Only a wrong digit has conflict lists.</summary>
    public readonly record struct MarkOperationResults(
        MarkOperationStateEnum Status, Point TriedPosition, int TriedValue, int CorrectValue, bool IsEndGame = false,
        List<MarkNumberWritten>? WrittenList = null, List<MarkNumberConflict>? Conflicts = null,
        List<MarkNumberConflict>? VisibleConflicts = null)
    {
        public MarkOperationResults(
            MarkOperationStateEnum state, int x, int y, int tried, int correct, bool endGame,
            List<MarkNumberWritten>? writtenList, List<MarkNumberConflict>? conflicts, List<MarkNumberConflict>? visibleConflicts)
            : this(state, new Point(x, y), tried, correct, endGame, writtenList, conflicts, visibleConflicts)
        {
        }
    }

    public readonly record struct UnMarkOperationResults(
        UnMarkOperationStateEnum Status, int CorrectValue, int TriedValue, Point TriedPosition);

    public readonly record struct MarkNumberWritten(Point ReferencePosition, int NumberWritten, SudokuCellStatus Status)
    {
        public override string ToString() => $"{NumberWritten} written in: {ReferencePosition} status: {Status}";
    }

    /// <summary>A cell at odds with the wrong digit that was written at the reference position.</summary>
    public readonly record struct MarkNumberConflict(
        Point ReferencePosition, Point ConflictPosition, SudokuCellStatus ConflictedCellStatus)
    {
        public override string ToString() => $"{ConflictPosition} {ReferencePosition} conflict status: {ConflictedCellStatus}";
    }
}
