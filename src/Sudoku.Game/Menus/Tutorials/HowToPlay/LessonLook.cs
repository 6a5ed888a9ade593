using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Classic.Looks;

namespace Sudoku.Game.Menus.Tutorials.HowToPlay;

/// <summary>The texts and marks that the pages lay over the board and the number pad. None of them takes the pointer.</summary>
public static class LessonLook
{
    private const float SquaresHeight = 130;
    private const float WordsHeight = 280;
    private const float BoardTop = SquaresHeight + WordsHeight;
    private const float PadTop = BoardTop + BoardLook.Side + 44;
    private const float PadHeight = 168;
    private const float SideMargin = PlayScreen.SideMargin;
    private const float HandSize = 150;
    private const int Side = GameController.Side;

    public static Node AtTop(this Node node) => node.Top(0, SquaresHeight);

    public static Node AtBoard(this Node node) => node.Top(BoardTop, BoardLook.Side, SideMargin);

    public static Node AtPad(this Node node) => node.Top(PadTop, PadHeight, SideMargin);

    /// <summary>Over a block of cells of the board, counted from the top left.</summary>
    public static Node OverCells(this Node node, int x, int y, int width = 1, int height = 1) =>
        node.Between(new Vector2(x, Side - y - height) / Side, new Vector2(x + width, Side - y) / Side);

    /// <summary>Over one key of the pad.</summary>
    public static Node OverKey(this Node node, int digit) => node.InColumn(digit - 1, Side, PlayScreen.KeyGap);

    /// <summary>A hidden group that fades in whenever it is shown.</summary>
    public static Node Sheet(string name, params ReadOnlySpan<Node?> children)
    {
        Node sheet = new Node(name, children).PassingPointer().Hidden();
        return sheet.With(new Animator(new Clip("Appear", Motion.EnterSeconds, t => sheet.Alpha = t)));
    }

    /// <summary>A page's heading and sentence, above the board.</summary>
    public static Node Words(string title, string body, Tone tone = Tone.Ink) => new Node("Words",
            Make.Text("Title", title, TextLook.Title.In(tone)).Top(0, 84),
            Make.Text("Body", body, TextLook.Body with { Size = 42, Align = Alignment.Top }).Fill(0, 100, 0, 34))
        .Top(SquaresHeight, WordsHeight, Measures.Margin);

    /// <summary>Paper over the number pad.</summary>
    public static Node PadCover(string name) => new Node(name, Make.Box("Paper", Tone.Background).Fill(-16)).AtPad();

    /// <summary>An outline with a wash of its colour inside.</summary>
    public static Node Mark(Tone tone, float wash = 0.16f, float radius = 20) => new("Mark",
        Make.Box("Wash", tone, radius).Faded(wash),
        new Node("Outline").With(new Image { Radius = radius + 4, Outline = 8 }).Tinted(tone).Fill(-4));

    /// <summary>Pales the surroundings of a node, as far as the area that the result is placed in.</summary>
    public static Node PaleAround(Node hole, float strength)
    {
        const float Bleed = 12;
        hole.With(new Mask { Inverse = true }).Add(Make.Box("Veil", Tone.Background).Fill(-BoardLook.Side).Faded(strength));
        return new Node("Pale", new Node("Area", hole).Fill(Bleed)).With(new Mask()).Fill(-Bleed);
    }

    /// <summary>An outline with a hand at its corner that keeps tapping it.</summary>
    /// <remarks>
    /// The hand comes in from the lower right at a steep slant, so that its palm lies in the diagonal neighbour and
    /// leaves the digits below and beside the outline in view.
    /// </remarks>
    /// <param name="other">A second place, so many of the outline's sizes away, which the hand taps in turn.</param>
    public static Node Beckon(Vector2 other = default)
    {
        Node mark = Mark(Tone.Levels, wash: 0);
        Node hand = Make.Picture("Hand", Art.Hand)
            .Place(Anchor.BottomRight, -0.71f * HandSize, -0.63f * HandSize, HandSize, HandSize);
        Vector2 rest = hand.Position;
        hand.Rotation = 40;
        return mark.Add(hand.With(new Animator(new Clip("TapTwice", 2.2f, Pose) { Loops = true })));

        void Pose(float t)
        {
            float away = Curve.EaseInOut.Evaluate(Maths.Progress(0.2f, 0.45f, t) - Maths.Progress(0.7f, 0.95f, t));
            hand.Position = rest + away * other * mark.Size + new Vector2(8, -18) * Curve.Bump.Evaluate(2 * t % 1);
        }
    }

    /// <summary>The whole number pad paled, but for the key that is asked for.</summary>
    public static Node AskForKey(int digit) =>
        new Node("Ask", PaleAround(new Node("Hole").OverKey(digit), 0.75f), Beckon().OverKey(digit)).AtPad();

    /// <summary>A pale card with a picture and a few words, for the pad's place.</summary>
    public static Node Tag(string key, Tone ink, Tone face, Node picture) => Make.Box("Tag", face, Measures.CardRadius)
        .Add(Make.Slot(picture), Make.Text("Label", key, TextLook.Strong.Left.In(ink) with { Size = 36, Wrap = true }))
        .Lining(20, new Edges(36, 8))
        .Stretchy();

    public static Node Tags(params ReadOnlySpan<Node?> tags) => Make.Row("Tags", 24, tags).Fill(0, 14, 0, 14);
}
