/*
 * Creates the nodes of the classic board, its action keys and its digit pad, and joins each to the
 * component that handles it. The initializers of Cells and Keys run before the constructor body,
 * which relies on them to lay out Board and Pad. The body then builds the action keys and keeps
 * the two icons and the hint button for later use.
 */
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Classic.Hints;
using Sudoku.Game.Classic.Looks;
using Sudoku.Game.Classic.Pad;

namespace Sudoku.Game.Classic.Board;

/// <summary>Builds the classic board and its keys. A scene places the nodes and adds a <see cref="UIManager"/>.</summary>
public sealed class BoardParts
{
    private const int Side = GameController.Side;

    public BoardParts()
    {
        Board = BoardLook.Grid(Cells.Select(cell => cell.Node), Side, new Point(GameController.BoxSide, GameController.BoxSide));
        Pad = PlayScreen.Pad(Keys);

        UnDo undo = new();
        DeleteButton eraser = new();
        // Made before the notes component, because its label goes into that component and its node
        // onto the Notes key.
        Node state = KeyLook.StateTag(out Label stateText);
        Anotations notes = new() { OnOffText = stateText };
        Actions = PlayScreen.Actions(
            KeyLook.Action("Undo", Art.Undo, Strings.Undo).With(undo).WhenTapped(undo.UnMake),
            KeyLook.Action("Erase", Art.Erase, Strings.Erase).With(eraser)
                .WhenTapped(eraser.ActivateOrDesactivate).Having(out Image eraseIcon),
            KeyLook.Action("Notes", Art.Pencil, Strings.Notes, state).With(notes)
                .WhenTapped(notes.ActivateOrDesactivate).Having(out Image notesIcon),
            HintKey.Build(new HintButton()).Having(out HintButton hint));
        (EraseIcon, NotesIcon, Hint) = (eraseIcon, notesIcon, hint);
    }

    public Node ErrorCounter { get; } = PlayScreen.ErrorCounter(out _);
    public Node Board { get; }
    public Node Actions { get; }
    public Node Pad { get; }

    /// <summary>Row by row.</summary>
    public GridPosition[] Cells { get; } =
        [.. Enumerable.Range(0, GameController.CellCount).Select(index => Cell(index % Side, index / Side))];

    /// <summary>The keys of the digits 1 to 9.</summary>
    public Node[] Keys { get; } = [.. Enumerable.Range(1, Side).Select(Key)];

    public Image EraseIcon { get; }
    public Image NotesIcon { get; }
    public HintButton Hint { get; }

    /// <summary>
    /// Cells passes the column first: with a side of 9, index 10 arrives as x 1, y 1, and the
    /// cell's listPosition gives back 1 + 9 * 1 = 10.
    /// </summary>
    private static GridPosition Cell(int x, int y)
    {
        var look = CellLook.Build(x, y, Side);
        GridPosition cell = new(x, y, look);
        look.Node.With(
            new GridPosition_ContextualWarning { myGridPos = cell, myAnimator = look.Flash, redWarningImg = look.Warning });
        // The TButton has to be on the node before Bind asks for it. Pressing dismisses the cookie
        // notice, while the tap selects the cell.
        Bind(look.Node.With(cell, new TButton { Sound_OnDown = false }), cell.CloseCookies, cell.CreateColorHelper);
        return cell;
    }

    private static Node Key(int digit) =>
        Bind(KeyLook.Number(digit).With(new NumberGrid { number = digit }, out var key), key.CloseCookies, key.ChangeNumber);

    /// <summary>
    /// Keeps press and tap apart: the first handler runs as the button goes down, the second
    /// through WhenTapped. Cells and digit keys share this wiring.
    /// </summary>
    private static Node Bind(Node button, Action pressed, Action tapped)
    {
        button.Require<TButton>().OnClickDown_zero += pressed;
        return button.WhenTapped(tapped);
    }
}
