namespace Sudoku.Game.Classic.Looks;

/// <summary>The parts that every play screen has, from the band down to the number pad.</summary>
public static class PlayScreen
{
    public const float KeyGap = 9;

    public const float SideMargin = (Measures.ScreenWidth - BoardLook.Side) / 2;

    private static readonly TextLook StatusText = new(38, FontWeight.SemiBold, Tone: null);

    /// <summary>Everything under the band. The board keeps its size; the gaps give way when a banner takes its room.</summary>
    public static Node Body(Node status, Node board, Node actions, Node pad) => new Node("Play",
            Springy(status, least: 84, spare: 42),
            new Node("BoardRoom", board).Tall(BoardLook.Side),
            Springy(new Node("Gap"), least: 18, spare: 40),
            actions.Tall(160),
            Springy(new Node("Gap"), least: 4, spare: 44),
            Springy(pad, least: 146, spare: 22),
            Springy(new Node("Gap"), least: 14, spare: 54))
        .Stacking(0, new Edges(SideMargin, 0))
        .Fill(0, Measures.HeaderHeight, 0, 0);

    /// <summary>The strip under the tool bar, in the colour of a way of playing.</summary>
    public static Node Band(string name, ThemeElement color, out Label text) => new Node(name,
            Make.Value("BandText", TextLook.Heading.In(null))
                .Tinted(ThemeColors.ToolBar_Banda_Text_Color)
                .Fill(Measures.Margin, 0, Measures.Margin, 0)
                .Having(out text))
        .With(new Image())
        .Tinted(color)
        .Top(Measures.ToolBarHeight, Measures.BandHeight);

    /// <summary>The line above the board.</summary>
    public static Node Status(params ReadOnlySpan<Node?> items) => Make.Row("Status", 72, items);

    /// <summary>Its owner writes and colours the label, and may play <see cref="PlayMotion.Pulse"/> on its node.</summary>
    public static Node ErrorCounter(out Label label)
    {
        Node counter = Make.Value("ErrorCounter", StatusText).Having(out label);
        return counter.With(PlayMotion.Pulsing(counter, 0.25f));
    }

    public static Node Clock(out Label label) => Make.Row("Clock", 12,
        Make.Icon(Art.Clock, Tone.Quiet).Wide(44),
        Make.Value("Time", StatusText.In(Tone.Quiet)).Having(out label));

    /// <summary>The row of <see cref="KeyLook.Action"/> keys.</summary>
    public static Node Actions(params Node[] keys) => Spread("Actions", keys, gap: 0);

    /// <summary>The row of <see cref="KeyLook.Number"/> keys, however many there are.</summary>
    public static Node Pad(params Node[] keys) => Spread("Pad", keys, KeyGap);

    private static Node Spread(string name, Node[] keys, float gap) =>
        new Node(name).Add(keys.Select((key, index) => key.InColumn(index, keys.Length, gap)));

    private static Node Springy(Node node, float least, float spare) =>
        node.With(new LayoutWish { MinHeight = least, Height = least, FlexibleHeight = spare });
}
