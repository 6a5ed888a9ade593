using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Puzzles.Generators;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Board;

/// <summary>
/// The live board of a puzzle-book game: solution, givens, the player's digits and notes, and the undo log. It judges moves
/// against the stored solution, and tells the scene what happened through events.
/// </summary>
public sealed partial class SudokuTableau : IJsonHooks
{
    [FormerName("parameters")] private SudokuParameters _parameters;
    [FormerName("structureGrid")] private SudokuStructure _structureGrid = new();
    [FormerName("valueGrid")] private SudokuGridData _valueGrid = new();
    [FormerName("initialGrid")] private SudokuGridData _initialGrid = new();
    [FormerName("currentSelected")] private Point _currentSelectedPosition;
    private bool _annotationsActive;
    private List<SudokuAnnotationsData> _annotations = [];
    private List<SudokuPlayerActionData> _playerActions = [];
    private int _sizeX;
    private int _sizeY;
    private int[]? _serCurr;

    public SudokuTableau(
        SudokuParameters parameters, SudokuStructure structure, SudokuGridData valueGrid, SudokuGridData startGrid)
    {
        _parameters = parameters;
        _structureGrid = structure;
        _valueGrid = valueGrid;
        _initialGrid = new SudokuGridData(startGrid);
        CurrentGrid = startGrid.GridMatrix.Copy();
        _sizeX = CurrentGrid.GetLength(0);
        _sizeY = CurrentGrid.GetLength(1);
    }

    public SudokuTableau(SudokuParameters parameters, SudokuStructure structure, SudokuGeneratorResults results)
        : this(parameters, structure, results.ValueData, results.InitialMaskData)
    {
    }

    public SudokuTableau(SudokuJigsawParameters jigSawParameters)
        : this(jigSawParameters, SudokuTypeEnum.Jigsaw, SudokuStructure.FromString(jigSawParameters.SerializedStruct))
    {
    }

    public SudokuTableau(SudokuFixedParameters parameters)
        : this(parameters, SudokuTypeEnum.Fixed,
            SudokuStructureGridFactory.NewFixedStructures((int)Math.Sqrt(parameters.SerializedMask.Length), 0)[0])
    {
    }

    private SudokuTableau(PuzzleRecord record, SudokuTypeEnum type, SudokuStructure layout)
        : this(new SudokuParameters(record.ID, type), layout, SudokuGridData.FromString(record.SerializedValues),
            SudokuGridData.FromString(record.SerializedMask))
    {
    }

    private SudokuTableau()
    {
    }

    public SudokuParameters Parameters => _parameters;

    public SudokuTypeEnum SudokType => _parameters.SudokuType;

    public SudokuStructure StructureGrid => _structureGrid;

    /// <summary>The solution.</summary>
    public SudokuGridData ValueGrid => _valueGrid;

    /// <summary>The givens, 0 at a cell to fill.</summary>
    public SudokuGridData InitialGrid => _initialGrid;

    /// <summary>What the board shows, 0 at an empty cell.</summary>
    public int[,] CurrentGrid { get; private set; } = new int[0, 0];

    public int SizeX => _sizeX;

    public int SizeY => _sizeY;

    public Point CurrentSelectedPosition
    {
        get => _currentSelectedPosition;
        set => _currentSelectedPosition = value;
    }

    /// <summary>Turns empty cells of a new board into givens. The same seed picks the same cells.</summary>
    public void InitializeRevealed(int amount, int seed)
    {
        List<Point> cells = [.. Cells.Of(CurrentGrid)];
        new SudokuRandom(seed).ShuffleAList(cells);
        foreach (var cell in cells.Where(cell => GetInitialValue(cell) <= 0).Take(amount))
        {
            SetGiven(cell, GetRealValue(cell));
        }
    }

    public void BeforeSave() => _serCurr = [.. Cells.Of(CurrentGrid).Select(cell => CurrentGrid.At(cell))];

    public void AfterLoad()
    {
        _annotations ??= [];
        _playerActions ??= [];
        if (_serCurr is { } saved && saved.Length == _sizeX * _sizeY)
        {
            CurrentGrid = Cells.Matrix(_sizeX, _sizeY, (x, y) => saved[y * _sizeX + x]);
        }
    }

    /// <summary>Sets or, with 0, removes a given. Only for setting a board up, before the first move.</summary>
    internal void SetGiven(Point cell, int value) => CurrentGrid.At(cell) = _initialGrid.GridMatrix.At(cell) = value;
}
