using Sudoku.Game.Books.Board.Decorations;
using Sudoku.Game.Books.Board.Painting;
using Sudoku.Game.Classic.Looks;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Books.Board.Grid;

/// <summary>Builds the empty grid of a book level, and the templates of its cells.</summary>
public static class BookGrid
{
    private const float Gap = BoardLook.CellLine;

    // Skyscrapers leave a margin for the clues, and keep the lowest clear of the keys' tags.
    private const float SkyscrapperSide = 952;
    private const float SkyscrapperRise = 26;

    private const float KillerDigitSize = 62;

    public static Node Build(int size, OverGridTypeEnum variant)
    {
        var (side, rise) = variant == OverGridTypeEnum.Skyscrapper ? (SkyscrapperSide, SkyscrapperRise) : (BoardLook.Side, 0);
        Node board = BoardLook.Grid([], size, box: null, side);
        GridLayout cells = board.Child("Cells")!.Fill(Gap / 2).Attach(new GridLayout());
        Node main = new Node("Main", board).Sized(side - Gap);
        Node borders = new Node("Borders").With(new GridLayout(), out GridLayout marks).Sized(side - Gap).PassingPointer();
        GridGameManager grid = new()
        {
            Main = new GridLayer(main, cells, () => Cell(size, side, variant)),
            Borders = new GridLayer(borders, marks, () => Marks(variant)),
            GridDefinition = new UIGridDefinition(Gap, BoardLook.BoxLine / Gap),
        };
        return new Node("Grid", main, borders)
            .Moved(0, rise)
            .With(grid, new GridColorManager(), new GridAnimationManager(), new GridClickManager());
    }

    private static Node Cell(int size, float side, OverGridTypeEnum variant)
    {
        var look = CellLook.Build(0, 0, size, side);
        Node notes = look.Notes[0].Node.Parent!;
        look.Warning.Node.Hidden();
        GridCellAnnotations annotations = new()
        {
            NumberPanel = look.Digit.Node,
            AnnotationsPanel = notes,
            annoTexts = look.Notes,
        };
        switch (variant)
        {
            case OverGridTypeEnum.Killer:
                // Digit and notes keep below the cage's sum.
                look.Digit.Size = KillerDigitSize;
                look.Digit.Node.Moved(0, -6);
                notes.Sized(98, 86).Moved(0, -9);
                SmallestNotes(annotations.KillerAnnotationsScale);
                break;
            case OverGridTypeEnum.Diamond:
                // The markers reach in from the middle of each side.
                notes.Sized(80, 74);
                SmallestNotes(scale: 1);
                break;
            case OverGridTypeEnum.Skyscrapper:
                SmallestNotes(GridGameManager.SkyscrapperScale);
                break;
        }

        // The face reaches to the middle of the gaps, so that nothing shows or is missed between two cells.
        return new Node("Cell", look.Node.Named("Face").Fill(-Gap / 2))
            .With(new GridCell(look.Back), annotations, new GridCellNumber(look), new GridCellClick());

        // The size is that on the screen, after the scale at which the notes are drawn.
        void SmallestNotes(float scale) => Array.ForEach(look.Notes, note => note.Size = Measures.SmallestText / scale);
    }

    private static Node Marks(OverGridTypeEnum variant)
    {
        Node view = new Node("Marks",
                Edge("North", Anchor.TopLeft, Anchor.TopRight).As(out Node north),
                Edge("South", Anchor.BottomLeft, Anchor.BottomRight).As(out Node south),
                Edge("West", Anchor.BottomLeft, Anchor.TopLeft).As(out Node west),
                Edge("East", Anchor.BottomRight, Anchor.TopRight).As(out Node east),
                new Node("Variant").Fill(-Gap / 2).As(out Node face))
            .With(new GridCell(), new GridCellBorder { NorthRT = north, SouthRT = south, WestRT = west, EastRT = east });
        return variant switch
        {
            OverGridTypeEnum.Diamond => view.With(VariantLook.Diamonds(face)),
            OverGridTypeEnum.Skyscrapper => view.With(VariantLook.Clues(face)),
            OverGridTypeEnum.Killer => view.With(CageLook.Outline(face), CageLook.Sum(face)),
            _ => view,
        };
    }

    private static Node Edge(string name, Vector2 from, Vector2 to) =>
        new Node(name).With(new Image()).Tinted(ThemeColors.Grid_Outside_Border).Between(from, to).Hidden();
}
