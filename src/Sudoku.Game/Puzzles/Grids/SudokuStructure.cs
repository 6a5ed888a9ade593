/*
 * Keeps the region id of every cell and, beside it, a base grid that tells which cells belong to
 * the board. Only the strings and sizes are saved: AfterLoad rebuilds the base grid, while the id
 * matrix and the region lists are made on first use. Equality and hash read the string taken in
 * the constructor, and the region lists are cached, so treat a layout as fixed once it is built.
 */
namespace Sudoku.Game.Puzzles.Grids;

/// <summary>The region layout of a grid. Region ids run from 1 to the grid's side; 0 marks a cell without a region.</summary>
public sealed class SudokuStructure : IJsonHooks, IEquatable<SudokuStructure>
{
    private const string EveryCell = "all";

    private string _serBase = EveryCell;
    [FormerName("sizeX")] private int _sizeX;
    [FormerName("sizeY")] private int _sizeY;
    [FormerName("serStruct")] private string _serStruct = "";
    [NotSaved] private SudokuGridData _baseGrid = new();
    [NotSaved] private int[,]? _structGrid;
    [NotSaved] private Point[][]? _g;

    public SudokuStructure()
    {
    }

    public SudokuStructure(SudokuGridData baseGrid, int[,] structGrid)
    {
        _baseGrid = baseGrid;
        _structGrid = structGrid;
        _sizeX = structGrid.GetLength(0);
        _sizeY = structGrid.GetLength(1);
        // _structGrid must be set by now, or ToSerString would hand back the still empty
        // _serStruct.
        _serStruct = ToSerString();
        BeforeSave();
    }

    public SudokuStructure(int[,] structGrid)
        : this(SudokuBaseGridFactory.CustomSizeBaseGrid(structGrid.GetLength(0), structGrid.GetLength(1)), structGrid)
    {
    }

    /// <summary>The region id of every cell.</summary>
    public int[,] StructGrid => _structGrid ??= Cells.Parse(_serStruct, _sizeX, _sizeY);

    /// <summary>1 where a cell is part of the board, 0 where it is not.</summary>
    public SudokuGridData BaseGrid => _baseGrid;

    public static bool operator ==(SudokuStructure? a, SudokuStructure? b) => Equals(a, b);

    public static bool operator !=(SudokuStructure? a, SudokuStructure? b) => !Equals(a, b);

    public static SudokuStructure FromString(string s) => new(SudokuGridData.FromString(s).GridMatrix);

    public int GetGroupIndexOfCell(Point position) => StructGrid.Covers(position) ? StructGrid.At(position) : 0;

    public int GetGroupIndexOfCell(int x, int y) => GetGroupIndexOfCell(new Point(x, y));

    /// <summary>The cells of the region with this id, in reading order.</summary>
    public Point[] GetGroup(int groupIndex) => (_g ??= [.. Enumerable.Range(1, _sizeX).Select(CollectRegion)])[groupIndex - 1];

    /// <summary>
    /// The cell needs a region: id 0 becomes index -1 in GetGroup, which throws.
    /// </summary>
    public Point[] GetGroup(Point position) => GetGroup(GetGroupIndexOfCell(position));

    public Point[] GetGroup(int x, int y) => GetGroup(GetGroupIndexOfCell(x, y));

    public string ToSerString() => _structGrid is null ? _serStruct : SudokuUtils.ToBBDDMatrix(_structGrid, false);

    /// <summary>
    /// A full board is saved as one short word instead of a run of 1s. AfterLoad turns that word,
    /// null or an empty string back into a full grid.
    /// </summary>
    public void BeforeSave() => _serBase = _baseGrid.AreAllValues(1) ? EveryCell : SudokuUtils.ToBBDDMatrix(_baseGrid, false);

    public void AfterLoad()
    {
        _baseGrid = _serBase is null or "" or EveryCell
            ? SudokuBaseGridFactory.CustomSizeBaseGrid(_sizeX, _sizeY)
            : SudokuGridData.FromBBDDMatrix(_serBase, _sizeX, _sizeY);
        // Dropping both caches makes the next read parse the loaded string instead of returning
        // what was held before.
        _structGrid = null;
        _g = null;
    }

    public bool Equals(SudokuStructure? other) =>
        other is not null && _sizeX == other._sizeX && _sizeY == other._sizeY && _serStruct == other._serStruct;

    public override bool Equals(object? obj) => Equals(obj as SudokuStructure);

    public override int GetHashCode() => HashCode.Combine(_sizeX, _sizeY, _serStruct);

    private Point[] CollectRegion(int id)
    {
        var region = Cells.Of(StructGrid).Where(cell => StructGrid.At(cell) == id).ToArray();
        // Each region array gets exactly _sizeX entries: on a grid of side 9 a tenth cell is cut
        // off, and missing cells are filled with default points.
        Array.Resize(ref region, _sizeX);
        return region;
    }
}
