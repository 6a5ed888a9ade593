namespace Sudoku.Game.Books.Board.Decorations;

/// <summary>One side of a cage's outline within a cell. It runs from left to right, or from top to bottom.</summary>
public sealed class KillerUIBorder(Node side, KillerUIBorder.Variants lines)
{
    private readonly CageStroke stroke = side.Require<CageStroke>();

    public Node Node => side;

    /// <summary>Each chosen variant is added to those before it, where otherwise it would take their place.</summary>
    public bool blueprints { get; init; }

    public IReadOnlyList<Graphic> allGraphicChilds => [stroke];

    /// <summary>From corner to corner.</summary>
    public void SetCenter() => Show(lines.Line);

    /// <summary>Comes in from the cell before.</summary>
    public void SetStart() => Show(lines.Line_Start);

    /// <summary>Goes on into the next cell.</summary>
    public void SetEnd() => Show(lines.Line_End);

    public void SetFull() => Show(lines.Line_Full);

    /// <summary>Begins after the cage's sum.</summary>
    public void SetSpecial() => Show(lines.Line_Special);

    /// <summary>Begins after the cage's sum, and goes on into the next cell.</summary>
    public void SetSpecialFull() => Show(lines.Line_Special_F);

    private void Show(Rect[]? dashes) => stroke.Bars = blueprints ? [.. stroke.Bars, .. dashes ?? []] : dashes ?? lines.Line;

    /// <summary>The dashes of each way a side can run, shared by all cells.</summary>
    public sealed record Variants(
        Rect[] Line, Rect[] Line_Start, Rect[] Line_End, Rect[] Line_Full, Rect[]? Line_Special, Rect[]? Line_Special_F);
}
