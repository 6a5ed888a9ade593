using Sudoku.Game.Puzzles.Board;
using Sudoku.Game.Puzzles.Grids;
using Sudoku.Game.Puzzles.Variants;

namespace Sudoku.Game.Books.Board.Grid;

/// <summary>The measures of a grid's lines.</summary>
/// <param name="GridSpacing">The gap between two cells.</param>
/// <param name="BorderMultiplier">The thickness of a region's border, in gaps.</param>
public readonly record struct UIGridDefinition(float GridSpacing, float BorderMultiplier);

/// <summary>What every part of a cell's two views is told about its position when the grid is built.</summary>
public readonly record struct CellComponentParameters(
    int Value,
    int GridSize,
    bool AnnotationState,
    SudokuCellStatus Status,
    SudokuStructure Structure,
    Point Position,
    UIGridDefinition GridUIDefinition,
    List<int> InitialAnnotations,
    List<SkyscrapperValue>? SkyscrapperValues,
    DiamondsCellValue DiamondCellValue,
    KillerCardinal? KillerCardinal);
