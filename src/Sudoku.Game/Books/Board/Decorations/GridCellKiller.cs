/*
 * Turns a cell's cage data into visible outline pieces. Initialize reads which neighbours belong
 * to the same cage: a side shows where the neighbour across it does not, and corners join the
 * sides or lead round an inner bend. Shown pieces are gathered in allGraphics, which
 * UpdateBorderColors paints at once and again on a theme change, so the list has to be filled
 * before the first colouring.
 */
using Sudoku.Game.Books.Board.Grid;

namespace Sudoku.Game.Books.Board.Decorations;

/// <summary>Shows the pieces of a cage's outline that run through one cell.</summary>
public sealed class GridCellKiller : ListeningCellPart
{
    private List<Graphic> allGraphics = [];

    public string killerBorderThemeKey { get; init; } = ThemeColors.KillerBorders;
    public required KillerUIBorder LeftBorder { get; init; }
    public required KillerUIBorder TopBorder { get; init; }
    public required KillerUIBorder BottomBorder { get; init; }
    public required KillerUIBorder RightBorder { get; init; }

    // A closed corner joins two sides of the cell. An open one leads round an inner corner, from one neighbour to the other.
    public required Node TopLeftClosed { get; init; }
    public required Node TopLeftOpen { get; init; }
    public required Node TopRightClosed { get; init; }
    public required Node TopRightOpen { get; init; }
    public required Node BottomRightClosed { get; init; }
    public required Node BottomRightOpen { get; init; }
    public required Node BottomLeftClosed { get; init; }
    public required Node BottomLeftOpen { get; init; }

    public override void Initialize(CellComponentParameters parameters, GridCell cell)
    {
        // Without cage data the pieces keep their state, which is hidden as CageLook builds them,
        // and no theme listener is added.
        if (parameters.KillerCardinal is not { } cage)
        {
            return;
        }

        allGraphics = [];
        // A negative value means that this cell carries no sum, while 0 counts as one.
        bool hasSum = cage.Value >= 0;
        // In a cell with a sum whose only cage neighbour is to the east, the left side gets
        // SetSpecial, the top SetSpecialFull and the bottom SetEnd, and the right side stays
        // hidden.
        Show(LeftBorder, !cage.West, before: cage.North, after: cage.South, hasSum);
        Show(RightBorder, !cage.East, before: cage.North, after: cage.South, hasSum: false);
        Show(TopBorder, !cage.North, before: cage.West, after: cage.East, hasSum);
        Show(BottomBorder, !cage.South, before: cage.West, after: cage.East, hasSum: false);
        // Both top left corners give way to the sum, which sits in that corner.
        Show(TopLeftClosed, !hasSum && cage is { North: false, West: false });
        Show(TopLeftOpen, !hasSum && cage is { North: true, West: true, NorthWest: false });
        Show(TopRightOpen, cage is { North: true, East: true, NorthEast: false });
        Show(TopRightClosed, cage is { North: false, East: false });
        Show(BottomRightClosed, cage is { South: false, East: false });
        Show(BottomRightOpen, cage is { South: true, East: true, SouthEast: false });
        Show(BottomLeftClosed, cage is { South: false, West: false });
        Show(BottomLeftOpen, cage is { South: true, West: true, SouthWest: false });
        UpdateBorderColors();
        Listeners.AddTheme(UpdateBorderColors);
    }

    /// <summary>Visits the pieces that show.</summary>
    public void ForEachGraphic(Action<Graphic> action) => allGraphics.ForEach(action);

    public void UpdateBorderColors(ThemeItem? theme = null)
    {
        Color color = GC_Satelite.GetThemeColor(killerBorderThemeKey, theme);
        ForEachGraphic(graphic => graphic.Color = color);
    }

    private void Show(KillerUIBorder side, bool shown, bool before, bool after, bool hasSum)
    {
        // The sum cases come first and ignore the neighbour before, since the line starts after
        // the sum either way. A hidden side gets its variant too, but stays out of the list that
        // is coloured.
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
        side.Node.Active = shown;
        allGraphics.AddRange(shown ? side.allGraphicChilds : []);
    }

    private void Show(Node corner, bool shown)
    {
        corner.Active = shown;
        if (shown)
        {
            allGraphics.Add(corner.Require<Graphic>());
        }
    }
}
