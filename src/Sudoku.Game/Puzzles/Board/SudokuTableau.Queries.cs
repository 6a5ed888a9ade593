using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Board;

public sealed partial class SudokuTableau
{
    /// <summary>Answers the cells of a cell's extra region (its Killer cage) once that is complete. It is not saved.</summary>
    public Func<Point, IReadOnlyList<Point>?>? ExtraDimensionsFunc { get; private set; }

    public void AsignExtraDimensionsChecker(Func<Point, IReadOnlyList<Point>?>? f) => ExtraDimensionsFunc = f;

    /// <summary>The cells that share a region, a row or a column with a cell, in that order, the cell among them.</summary>
    public IEnumerable<Point> Peers(Point cell) =>
        _structureGrid.GetGroup(cell).Concat(Cells.Row(cell.Y, _sizeX)).Concat(Cells.Column(cell.X, _sizeY));

    /// <summary>Whether a given or correct digit in a cell's region, row or column leaves no place there for the digit.</summary>
    public bool RulesOut(Point cell, int digit) =>
        Peers(cell).Any(peer => IsSettled(peer) && GetCurrentValue(peer) == digit);

    /// <summary>The solution's digit. Like its siblings, it logs and answers -1 outside the board.</summary>
    public int GetRealValue(Point position) => Read(_valueGrid.GridMatrix, position, "value");

    public int GetRealValue(int x, int y) => Read(_valueGrid.GridMatrix, x, y, "value");

    public int GetRealValue() => GetRealValue(_currentSelectedPosition);

    public int GetInitialValue(Point position) => Read(_initialGrid.GridMatrix, position, "initial value");

    public int GetInitialValue(int x, int y) => Read(_initialGrid.GridMatrix, x, y, "initial value");

    public int GetInitialValue() => GetInitialValue(_currentSelectedPosition);

    public int GetCurrentValue(Point position) => Read(CurrentGrid, position, "value");

    public int GetCurrentValue(int x, int y) => Read(CurrentGrid, x, y, "value");

    public int GetCurrentValue() => GetCurrentValue(_currentSelectedPosition);

    public SudokuCellStatus CheckCellStatus(int x, int y) => CheckCellStatus(new Point(x, y));

    public SudokuCellStatus CheckCellStatus(Point position) =>
        !Exists(position) ? SudokuCellStatus.OutOfBounds
        : GetInitialValue(position) > 0 ? SudokuCellStatus.InitialFilled
        : GetCurrentValue(position) <= 0 ? SudokuCellStatus.Empty
        : ShowsSolution(position) ? SudokuCellStatus.FilledCorrect
        : SudokuCellStatus.FilledWrong;

    /// <summary>The cells of the same column, row and region where the digit belongs, whatever they show.</summary>
    public List<MarkNumberConflict> CalculateConflicts(int refx, int refy, int triedValue)
    {
        var reference = new Point(refx, refy);
        return
        [
            .. Cells.Column(refx, _sizeY).Concat(Cells.Row(refy, _sizeX)).Concat(_structureGrid.GetGroup(reference)).Distinct()
                .Where(cell => cell != reference && GetRealValue(cell) == triedValue)
                .Select(cell => new MarkNumberConflict(reference, cell, CheckCellStatus(cell))),
        ];
    }

    /// <summary>The conflicts that already show the digit, so that pointing at them gives nothing away.</summary>
    public List<MarkNumberConflict> CalculateConflictsVisible(int refx, int refy, int triedValue) =>
        CalculateConflicts(refx, refy, triedValue)
            .FindAll(conflict => triedValue > 0 && ShowsSolution(conflict.ConflictPosition));

    /// <summary>Whether the puzzle is solved, which is then announced.</summary>
    public bool CheckEndGame()
    {
        var solved = _checkEndgame();
        if (solved)
        {
            new GEvent_Sudoku2_Gameplay_SudokuCompleted().FireEvent();
        }

        return solved;
    }

    /// <summary>Announces which of a cell's row, column, region and extra region are complete, if any is.</summary>
    public void CheckCorrectDimensions(Point refPos)
    {
        GEvent_Sudoku2_Gameplay_DimensionsCompleted completed = new()
        {
            DimensionX = IfComplete(Cells.Row(refPos.Y, _sizeX)),
            DimensionY = IfComplete(Cells.Column(refPos.X, _sizeY)),
            DimensionGroup = IfComplete(_structureGrid.GetGroup(refPos)),
            DimensionExtra = ExtraDimensionsFunc?.Invoke(refPos) is { Count: > 0 } extra ? [.. extra] : null,
        };
        if ((completed.DimensionX ?? completed.DimensionY ?? completed.DimensionGroup ?? completed.DimensionExtra) is not null)
        {
            completed.FireEvent();
        }
    }

    /// <summary>For each digit, starting with 1, how many of its cells do not show it yet.</summary>
    public List<int> GetRemaningNumberCounts()
    {
        List<int> missing = [.. Cells.Of(CurrentGrid).Where(cell => !ShowsSolution(cell)).Select(GetRealValue)];
        return [.. Enumerable.Range(1, _sizeX).Select(digit => missing.Count(value => value == digit))];
    }

    private static int Read(int[,] grid, Point position, string what) =>
        grid.Covers(position) ? grid.At(position) : ReportOutside(what, position.ToString());

    private static int Read(int[,] grid, int x, int y, string what) =>
        grid.Covers(new Point(x, y)) ? grid[x, y] : ReportOutside(what, $"x:{x} y:{y}");

    private static int ReportOutside(string what, string where)
    {
        Trace.LogError($"SudokuTableau_Data: Trying to access out of bounds {what} at pos: {where}");
        return -1;
    }

    private bool Exists(Point cell) =>
        CurrentGrid.Covers(cell) && _valueGrid.InBounds(cell) && _structureGrid.BaseGrid.GetValue(cell) > 0;

    private bool ShowsSolution(Point cell) => GetCurrentValue(cell) == GetRealValue(cell);

    private bool IsSettled(Point cell) =>
        CheckCellStatus(cell) is SudokuCellStatus.InitialFilled or SudokuCellStatus.FilledCorrect;

    private List<Point>? IfComplete(IEnumerable<Point> cells) => cells.All(IsSettled) ? [.. cells] : null;

    private bool _checkEndgame()
    {
        if (!Cells.RowByRow(_sizeX, _sizeY).All(_valueGrid.InBounds))
        {
            Trace.LogError(new ArgumentOutOfRangeException("checkEndgame: ¿¡Los grids no son iguales!?").ToString());
            return false;
        }

        return Cells.RowByRow(_sizeX, _sizeY).All(ShowsSolution);
    }
}
