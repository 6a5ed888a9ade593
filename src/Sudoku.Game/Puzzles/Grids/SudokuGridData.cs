namespace Sudoku.Game.Puzzles.Grids;

/// <summary>
/// A grid of digits, saved as one character a cell. It compares by value but is a class, so that the matrix it parses on
/// first use is the one every holder reads and writes.
/// </summary>
public sealed class SudokuGridData : IJsonHooks, IEquatable<SudokuGridData>
{
    /// <summary>The length of a classic puzzle in database form: the solution, then the givens.</summary>
    public const int ClassicMatrixLength = 162;

    private const int Outside = -2;

    [FormerName("sizeX")] private int _sizeX;
    [FormerName("sizeY")] private int _sizeY;
    [FormerName("serValues")] private string _serValues = "";
    [NotSaved] private int[,]? _gridMatrix;

    public SudokuGridData()
    {
    }

    /// <summary>Takes over the matrix without copying it.</summary>
    public SudokuGridData(int[,] matrix)
    {
        _gridMatrix = matrix;
        _sizeX = matrix.GetLength(0);
        _sizeY = matrix.GetLength(1);
        ToSerString();
    }

    public SudokuGridData(int sizeX, int sizeY, int defaultValue)
        : this(Cells.Matrix(sizeX, sizeY, (_, _) => defaultValue))
    {
    }

    public SudokuGridData(SudokuGridData other)
        : this(other.GridMatrix.Copy())
    {
    }

    /// <summary>The live values: what is written here is what gets saved.</summary>
    public int[,] GridMatrix => _gridMatrix ??= Cells.Parse(_serValues, _sizeX, _sizeY);

    public static bool operator ==(SudokuGridData? a, SudokuGridData? b) => Equals(a, b);

    public static bool operator !=(SudokuGridData? a, SudokuGridData? b) => !Equals(a, b);

    public static SudokuGridData FromString(string s)
    {
        var side = (int)Math.Sqrt(s.Length);
        return side * side == s.Length ? new(Cells.Parse(s, side, side)) : throw new ArgumentException("Bad length!");
    }

    public static SudokuGridData FromBBDDMatrix(string s, int size) => FromBBDDMatrix(s, size, size);

    public static SudokuGridData FromBBDDMatrix(string s, int sizeX, int sizeY) => s.Length == sizeX * sizeY
        ? new(Cells.Parse(s, sizeX, sizeY))
        : throw new ArgumentException("BBDDMatrix no tiene los caracteres necesarios");

    public static (SudokuGridData Solution, SudokuGridData Givens) FromOldData(string oldData) =>
        oldData.Length == ClassicMatrixLength
            ? (FromString(oldData[..81]), FromString(oldData[81..]))
            : throw new ArgumentException("oldData no tiene 162 caracteres");

    /// <summary>The cell's value, or a negative number outside the grid.</summary>
    public int GetValue(Point position) => InBounds(position) ? GridMatrix.At(position) : Outside;

    public int GetValue(int x, int y) => GetValue(new Point(x, y));

    public bool InBounds(Point position) => GridMatrix.Covers(position);

    public bool InBounds(int x, int y) => InBounds(new Point(x, y));

    public bool AreAllValues(int value) => GridMatrix.Cast<int>().All(cell => cell == value);

    public string ToSerString()
    {
        if (_gridMatrix is not null)
        {
            _serValues = SudokuUtils.ToBBDDMatrix(_gridMatrix, false);
        }

        return _serValues;
    }

    public void BeforeSave() => ToSerString();

    public void AfterLoad() => _gridMatrix = null;

    public bool Equals(SudokuGridData? other) =>
        other is not null && _sizeX == other._sizeX && _sizeY == other._sizeY && ToSerString() == other.ToSerString();

    public override bool Equals(object? obj) => Equals(obj as SudokuGridData);

    public override int GetHashCode() => HashCode.Combine(_sizeX, _sizeY);
}
