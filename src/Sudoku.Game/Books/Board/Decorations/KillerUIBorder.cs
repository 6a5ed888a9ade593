namespace Sudoku.Game.Books.Board.Decorations;

/// <summary>One side of a cage's outline within a cell. It runs from left to right, or from top to bottom.</summary>
public sealed class KillerUIBorder(Node side, KillerUIBorder.Variants lines)
{
    private readonly CageStroke stroke = side.Require<CageStroke>();

    public Node Node => side;

    /// <summary>From corner to corner.</summary>
    public void SetCenter() => stroke.Bars = lines.Line;

    /// <summary>Comes in from the cell before.</summary>
    public void SetStart() => stroke.Bars = lines.Line_Start;

    /// <summary>Goes on into the next cell.</summary>
    public void SetEnd() => stroke.Bars = lines.Line_End;

    public void SetFull() => stroke.Bars = lines.Line_Full;

    /// <summary>Begins after the cage's sum.</summary>
    public void SetSpecial() => stroke.Bars = lines.Line_Special;

    /// <summary>Begins after the cage's sum, and goes on into the next cell.</summary>
    public void SetSpecialFull() => stroke.Bars = lines.Line_Special_F;

    /// <summary>The dashes of each way a side can run, shared by all cells.</summary>
    public sealed record Variants(
        Rect[] Line, Rect[] Line_Start, Rect[] Line_End, Rect[] Line_Full, Rect[] Line_Special, Rect[] Line_Special_F);
}
