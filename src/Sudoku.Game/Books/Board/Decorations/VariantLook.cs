/*
 * Creates a cell's edge markers and outer clue labels as hidden children and hands them to the
 * parts that later show them. Both kinds are first centred on an edge by anchoring them to one
 * point with negative margins, and the clues are then pushed outwards.
 */
using Sudoku.Game.Puzzles.Variants;

namespace Sudoku.Game.Books.Board.Decorations;

/// <summary>Adds the hidden marks of Diamond and Skyscrapers to a cell, and gives the part that shows them.</summary>
public static class VariantLook
{
    private const float DiamondSide = 17;
    private const float BigDiamondSide = 22;
    private const float DiamondHalo = 2.5f;
    private const float ClueRoom = 68;

    /// <summary>
    /// It has no tone, because GridCellSkyscrapper colours the labels from its theme keys.
    /// </summary>
    private static readonly TextLook ClueText = new(44, FontWeight.Bold, Tone: null);

    public static GridCellDiamond Diamonds(Node cell)
    {
        return new GridCellDiamond(
            left: Diamond("Diamond", Anchor.Left, DiamondSide),
            top: Diamond("Diamond", Anchor.Top, DiamondSide),
            bigLeft: Diamond("BigDiamond", Anchor.Left, BigDiamondSide),
            bigTop: Diamond("BigDiamond", Anchor.Top, BigDiamondSide));

        Node Diamond(string name, Vector2 edge, float side)
        {
            // With both anchors on one point, a margin of minus half the side gives a square
            // centred there: 17 reaches 8.5 each way. Only the big markers get a halo, which
            // extends 2.5 past the face on each side.
            Node marker = new Node(name,
                    side == BigDiamondSide ? Square("Halo", ThemeColors.DiamondLinks_big).Fill(-DiamondHalo) : null,
                    Square("Face", ThemeColors.DiamondLinks))
                .Between(edge, edge, new Edges(-side / 2))
                .Hidden();
            marker.Rotation = 45;
            cell.Add(marker);
            return marker;
        }
    }

    public static GridCellSkyscrapper Clues(Node cell)
    {
        return new GridCellSkyscrapper(new Dictionary<SkyscrapperPosition, Label>
        {
            [SkyscrapperPosition.Top] = Clue(Anchor.Top),
            [SkyscrapperPosition.Bottom] = Clue(Anchor.Bottom),
            [SkyscrapperPosition.Left] = Clue(Anchor.Left),
            [SkyscrapperPosition.Right] = Clue(Anchor.Right),
        });

        Label Clue(Vector2 edge)
        {
            Node clue = Make.Value("Clue", ClueText).Between(edge, edge, new Edges(-ClueRoom / 2)).Hidden();
            // The edge minus the centre points out of the cell, so this moves the label outwards;
            // without it the label would straddle the edge.
            clue.Position += (edge - Anchor.Center) * ClueRoom;
            cell.Add(clue);
            return clue.Require<Label>();
        }
    }

    private static Node Square(string name, ThemeElement color) => new Node(name).With(new Image { Radius = 3 }).Tinted(color);
}
