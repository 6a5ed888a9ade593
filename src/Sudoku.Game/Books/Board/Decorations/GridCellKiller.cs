using Sudoku.Game.Books.Board.Grid;

namespace Sudoku.Game.Books.Board.Decorations;

/// <summary>Shows the pieces of a cage's outline that run through one cell.</summary>
public sealed class GridCellKiller : Component, IGridCellComponent
{
    public required KillerUIBorder LeftBorder { get; init; }
    public required KillerUIBorder TopBorder { get; init; }
    public required KillerUIBorder BottomBorder { get; init; }
    public required KillerUIBorder RightBorder { get; init; }
    public required Corner TopLeft { get; init; }
    public required Corner TopRight { get; init; }
    public required Corner BottomRight { get; init; }
    public required Corner BottomLeft { get; init; }

    public void Initialize(CellComponentParameters parameters, GridCell cell)
    {
        if (parameters.KillerCardinal is not { } cage)
        {
            return;
        }

        bool hasSum = cage.Value >= 0;
        Show(LeftBorder, !cage.West, before: cage.North, after: cage.South, hasSum);
        Show(RightBorder, !cage.East, before: cage.North, after: cage.South, hasSum: false);
        Show(TopBorder, !cage.North, before: cage.West, after: cage.East, hasSum);
        Show(BottomBorder, !cage.South, before: cage.West, after: cage.East, hasSum: false);
        Show(TopLeft, cage.North, cage.West, cage.NorthWest, hasSum);
        Show(TopRight, cage.North, cage.East, cage.NorthEast, hasSum: false);
        Show(BottomRight, cage.South, cage.East, cage.SouthEast, hasSum: false);
        Show(BottomLeft, cage.South, cage.West, cage.SouthWest, hasSum: false);
    }

    private static void Show(KillerUIBorder side, bool shown, bool before, bool after, bool hasSum)
    {
        side.Node.Active = shown;
        Action choose = (hasSum, before, after) switch
        {
            (true, _, false) => side.SetSpecial,
            (true, _, true) => side.SetSpecialFull,
            (_, false, false) => side.SetCenter,
            (_, true, false) => side.SetStart,
            (_, false, true) => side.SetEnd,
            (_, true, true) => side.SetFull,
        };
        choose();
    }

    private static void Show(Corner corner, bool upright, bool level, bool diagonal, bool hasSum)
    {
        corner.Closed.Active = !hasSum && !upright && !level;
        corner.Open.Active = !hasSum && upright && level && !diagonal;
    }

    /// <param name="Closed">Joins two sides of the cell.</param>
    /// <param name="Open">Leads round an inner corner, from one neighbour's side to the other's.</param>
    public sealed record Corner(Node Closed, Node Open);
}
