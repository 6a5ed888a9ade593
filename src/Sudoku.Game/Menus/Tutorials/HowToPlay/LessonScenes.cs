/*
 * Assembles the node trees of the two how-to-play scenes, each around the controller that plays
 * it. Interactive and Static follow the same path: they make a LessonParts, give it to a
 * controller whose pages are filled in by its initialiser, then pass that controller and its pages
 * to Assemble on the same LessonParts. The private helpers lay marks and holes over board cells
 * counted from Middle, so the pictures have to agree with the digits on the lesson's board.
 */
using Sudoku.Game.Classic.Controllers;
using static Sudoku.Game.Menus.Tutorials.HowToPlay.LessonLook;

namespace Sudoku.Game.Menus.Tutorials.HowToPlay;

/// <summary>Builds the two how-to-play scenes.</summary>
public static class LessonScenes
{
    /// <summary>
    /// Index of the centre cell, for columns and rows alike. On a board of side 9 that is 4, so a
    /// box of side 3 that starts at Middle - 1 covers 3 to 5.
    /// </summary>
    private const int Middle = LessonController.Middle;

    /// <summary>
    /// The digits asked for come from the controller's own constants, so a page and its controller
    /// agree on the key. Conflict marks column 0 and the centre, and has to change if the clashing
    /// digit moves.
    /// </summary>
    public static Node[] Interactive()
    {
        LessonParts parts = new();
        GameController_Tutorial lesson = new(parts)
        {
            PlayerBlocker = new Node("BoardBlocker").With(new HitArea()).AtBoard(),
            NumberHidder = PadCover("PadCover"),
            Interactive1_text = Sheet("Interactive1", Words(Strings.LessonSelectTitle, Strings.LessonSelect)),
            Interactive1_specialMask = Sheet("Spotlight", PaleAround(Centre(new Node("Hole")), 0.45f), Centre(Beckon()))
                .AtBoard(),
            Interactive2_text = Sheet("Interactive2",
                Words(Strings.LessonWriteTitle, Strings.LessonWrite),
                AskForKey(GameController_Tutorial.WrongDigit)),
            Text2_1 = Sheet("Text2", Words(Strings.LessonWrongTitle, Strings.LessonWrong, Tone.Wrong)),
            Text2_2 = PadCover("AboutErrors")
                .Add(Tags(Tag(Strings.LessonErrors, Tone.Wrong, Tone.WrongCell, Make.Icon(Art.Info, Tone.Wrong)))),
            Text2_gridwrongMarker = Conflict(),
            Interactive3 = Sheet("Interactive3",
                Words(Strings.LessonCorrectTitle, Strings.LessonCorrect),
                Surroundings(),
                AskForKey(GameController_Tutorial.RightDigit)),
            Text3_1 = Sheet("Text3",
                Words(Strings.LessonDoneTitle, Strings.LessonDone, Tone.Daily),
                new Node("Solved", Centre(Mark(Tone.Daily))).AtBoard(),
                PadCover("Helps").Add(Tags(Help(Strings.Notes, Art.Pencil), Help(Strings.Hint, Art.Hint)))),
        };
        // Each node set above is listed here too; a page added to the initialiser needs an entry
        // as well, or Assemble is not handed it.
        return parts.Assemble(lesson,
            lesson.PlayerBlocker, lesson.NumberHidder, lesson.Interactive1_text, lesson.Interactive1_specialMask,
            lesson.Interactive2_text, lesson.Text2_1, lesson.Text2_2,
            lesson.Text2_gridwrongMarker, lesson.Interactive3, lesson.Text3_1);
    }

    public static Node[] Static()
    {
        LessonParts parts = new();
        GameController_Tutorial_Static lesson = new(parts)
        {
            Text2 = Sheet("Text2", Words(Strings.LessonFillTitle, Strings.LessonFill)),
            Finger = Sheet("Finger",
                    Mark(Tone.Levels, wash: 0).OverCells(Middle - 1, Middle - 1),
                    Centre(Beckon(other: new Vector2(-1, 1))))
                .AtBoard(),
        };
        return parts.Assemble(lesson, lesson.Text2, lesson.Finger);
    }

    /// <summary>
    /// Cells are given as column, then row, counted from 0.
    /// </summary>
    private static Node Centre(Node node) => node.OverCells(Middle, Middle);

    private static Node Row(Node node) => node.OverCells(0, Middle, width: GameController.Side);

    /// <summary>The middle row, with its two fours.</summary>
    private static Node Conflict() => Sheet("Conflict",
            PaleAround(Row(new Node("Hole")), 0.6f),
            Mark(Tone.Wrong).OverCells(0, Middle),
            Centre(Mark(Tone.Wrong)))
        .AtBoard();

    /// <summary>The centre's row, column and box, in the colours that the first page gave them.</summary>
    private static Node Surroundings() => new Node("Surroundings",
            Mark(Tone.Books, wash: 0).OverCells(Middle - 1, Middle - 1, GameController.BoxSide, GameController.BoxSide),
            Mark(Tone.Daily, wash: 0).OverCells(Middle, 0, height: GameController.Side),
            Row(Mark(Tone.Levels, wash: 0)))
        .AtBoard();

    private static Node Help(string key, Sprite icon) => Tag(key, Tone.Quiet, Tone.Clear, Make.Icon(icon, Tone.Levels, 72));
}
