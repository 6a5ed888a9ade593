/*
 * Makes the nodes that the how-to-play scenes share and puts them together into a scene. An
 * instance comes first, then a controller that is given it, and last Assemble, which ties that
 * controller to the buttons. The order of the children there matters: the blocker comes after the
 * board and the pages but before the buttons, so it covers the former and leaves the latter within
 * reach. The controller later shows and hides the parts page by page.
 */
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Classic.Looks;

namespace Sudoku.Game.Menus.Tutorials.HowToPlay;

/// <summary>Builds what both scenes have: the board, the page of the rule, the squares and the three buttons.</summary>
public sealed class LessonParts
{
    private const float ButtonWidth = 440;
    private const float ButtonsBottom = 84;

    /// <summary>
    /// Made by a field initializer, so it exists before the constructor body takes the view and the
    /// keys from it.
    /// </summary>
    private readonly BoardParts board = new();

    public LessonParts()
    {
        View = new UIManager_Tutorial(board);
        // The order of the keys counts: the lesson takes the button at index 0 for digit 1, and so
        // on.
        NumberButtons = [.. board.Keys.Select(key => key.Require<TButton>())];
    }

    public UIManager View { get; }

    /// <summary>The keys of the digits 1 to 9.</summary>
    public TButton[] NumberButtons { get; }

    /// <summary>
    /// Gets its number of squares from the controller, once the pages have been generated, and is
    /// then told which one to light as pages open.
    /// </summary>
    public Tutorial_SquareManager SquareManager { get; } = new()
    {
        Pool_RT = new Node("Squares").With(new RowLayout { Spacing = 18, Align = Alignment.Center }).AtTop(),
        SquarePool_Original = () => Make.Box("Square", Tone.ThinLine, 8).Sized(28),
        UnselectedColor = Tone.ThinLine,
        SelectedColor = Tone.Levels,
    };

    /// <summary>Keeps the pointer off the board and the number pad.</summary>
    public Node PlayerBlocker_Button { get; } = new Node("Blocker").With(new HitArea());

    /// <summary>
    /// A sheet starts hidden. Here the outer node does the hiding, so the inner sheet is switched
    /// on; otherwise showing Text1 would bring up the legend without the words.
    /// </summary>
    public Node Text1 { get; } = new Node("Text1",
            LessonLook.Sheet("Rule", LessonLook.Words(Strings.LessonRuleTitle, Strings.LessonRule)).Hidden(false),
            LessonLook.PadCover("Legend").Add(LessonLook.Tags(
                Legend(Strings.LessonRow, Tone.Levels, 56, 20),
                Legend(Strings.LessonColumn, Tone.Daily, 20, 56),
                Legend(Strings.LessonBox, Tone.Books, 44, 44))))
        .Hidden();

    /// <summary>One row, one column and one box, marked on the solved board.</summary>
    public Node FakeGrid { get; } = LessonLook.Sheet("FakeGrid",
            LessonLook.Mark(Tone.Levels).OverCells(0, 1, width: GameController.Side),
            LessonLook.Mark(Tone.Daily).OverCells(7, 0, height: GameController.Side),
            LessonLook.Mark(Tone.Books).OverCells(0, 6, GameController.BoxSide, GameController.BoxSide))
        .AtBoard();

    public Node PrevButton { get; } = Button(Make.QuietButton("Previous", Strings.Back), Anchor.BottomLeft);
    public Node NextButton { get; } = Button(Make.PrimaryButton("Next", Strings.Next), Anchor.BottomRight);
    /// <summary>
    /// Has the same corner and size as NextButton, so the two are meant to be shown in turn, not
    /// together.
    /// </summary>
    public Node FinishButtonButton { get; } = Button(Make.PrimaryButton("Finish", Strings.GotIt, Tone.Daily), Anchor.BottomRight);

    /// <summary>The scene's roots, with the controller's own pages between the board and the buttons.</summary>
    public Node[] Assemble(LessonController controller, params ReadOnlySpan<Node?> pages) =>
    [
        new Node("GameController").With(controller),
        Make.MainScreen("HowToPlay",
            SquareManager.Pool_RT.With(SquareManager),
            new Node("Play", board.ErrorCounter.Hidden(), board.Board.AtBoard(), board.Pad.AtPad()).With(View),
            new Node("Pages", Text1, FakeGrid).Add(pages),
            PlayerBlocker_Button,
            PrevButton.WhenClicked(() => controller.ChangeTutorialPhase(forward: false)),
            NextButton.WhenClicked(() => controller.ChangeTutorialPhase(forward: true)),
            FinishButtonButton.WhenClicked(controller.EndTutorial)),
        Make.PopUps(),
    ];

    /// <summary>
    /// The shape repeats what it explains: 56 by 20 lies flat for a row, 20 by 56 stands for a
    /// column, 44 by 44 is a box. Its tone has to match the mark in FakeGrid, since colour links
    /// the two.
    /// </summary>
    private static Node Legend(string key, Tone tone, float width, float height) =>
        LessonLook.Tag(key, tone, tone.Soft(), Make.Box("Shape", tone, 7).Sized(width, height));

    /// <summary>
    /// Hidden from the start; the controller's SetBackButton, SetForwardButton and SetFinishButton
    /// switch the buttons on and off.
    /// </summary>
    private static Node Button(Node button, Vector2 corner) =>
        button.Place(corner, PlayScreen.SideMargin, ButtonsBottom, ButtonWidth, Measures.ButtonHeight).Hidden();
}
