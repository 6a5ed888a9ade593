using Sudoku.Game.UI.Adaptation;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.UI.Kit;

// The frame of a scene: its canvases, pages, tool bar, band and dialogs.
public static partial class Make
{
    private const float ToolBarInset = 28;
    private const float ToolBarDrop = 4;

    /// <summary>A canvas of the design size, at one of the <see cref="Layers"/>.</summary>
    public static Node Layer(string name, int order, CanvasMode mode = CanvasMode.Overlay) => new Node(name).With(
        new CanvasScaler { DesignSize = new Vector2(Measures.ScreenWidth, Measures.ScreenHeight) },
        new Canvas { Order = order, Mode = mode });

    /// <summary>A scene's main canvas: paper, with the children inside the safe area.</summary>
    public static Node MainScreen(string name, params ReadOnlySpan<Node?> children) =>
        Layer(name, Layers.Screen).Add(Paper(), new Node("SafeArea", children))
            .With(new SafeAreaHelper(), new ThemedBackdrop(), new TButton_Extended_instanceNuller());

    /// <summary>A whole screen inside another canvas, such as a pop-up that covers everything. It blocks the pointer.</summary>
    public static Node Page(string name, params ReadOnlySpan<Node?> children) =>
        new Node(name, Paper(), new Node("SafeArea", children)).With(new SafeAreaHelper_noCanvas());

    /// <summary>A scene's pop-ups, hidden, each registered under its node's name. Later ones lie on top.</summary>
    public static Node PopUps(params ReadOnlySpan<Node> popUps)
    {
        PopUp registry = new();
        Node layer = Layer("PopUps", Layers.ScenePopUps);
        foreach (Node popUp in popUps)
        {
            registry.AdvancedPopUp.Add(popUp.Name, popUp.Require<AdvancedPopUp>());
            layer.Add(popUp.Hidden());
        }

        return layer.With(registry);
    }

    /// <summary>The strip of icon buttons at the top of a screen. Hidden buttons give up their places.</summary>
    public static Node ToolBar(ReadOnlySpan<Node?> left, Node? middle, ReadOnlySpan<Node?> right) => new Node("ToolBar",
            Box("Ground", ThemeColors.ToolBar_BG_Color).Moved(0, ToolBarDrop).PassingPointer(),
            new Node("Left", left).Lining(0, new Edges(ToolBarInset), Alignment.Left),
            new Node("Right", right).Lining(0, new Edges(ToolBarInset), Alignment.Right),
            middle?.Sized(Measures.ScreenWidth / 2, Measures.ButtonHeight))
        .Top(0, Measures.ToolBarHeight).Moved(0, -ToolBarDrop);

    /// <summary>
    /// The coloured strip under the tool bar. Its text, "BandText", is in capitals; without a key, code sets it.
    /// </summary>
    public static Node Band(Tone accent, string key = "") => Box("Band", BandColor(accent))
        .Add(TextLook.Heading.In(null).Apply("BandText", new LocalizationText { Key = key, ForceAllCaps = true })
            .Tinted(ThemeColors.ToolBar_Banda_Text_Color)
            .Fill(Measures.Margin, 0, Measures.Margin, 0))
        .Top(Measures.ToolBarHeight, Measures.BandHeight);

    /// <summary>
    /// A veil, "Scrim", that blocks the pointer, and on it a "Panel" that stacks the rows and is as high as they need.
    /// The top node has the <see cref="Template_Animation_UIPanel"/> through which it enters and leaves.
    /// </summary>
    public static Node Dialog(string name, params ReadOnlySpan<Node?> rows)
    {
        Template_Animation_UIPanel transition = new();
        return DialogFrame(name, transition.Animator_FireInEnds, transition.Animator_FireOutEnds, rows).With(transition);
    }

    /// <summary>A <see cref="Dialog"/> with only its animator, whose clips and parameter <see cref="Motion"/> names.</summary>
    public static Node DialogFrame(string name, Action? entered, Action? left, params ReadOnlySpan<Node?> rows)
    {
        Node panel = Box("Panel", ThemeColors.PopUp_Background, Measures.DialogRadius)
            .Add(Rim(Measures.DialogRadius))
            .Add(rows)
            .Stacking(Measures.Gap, new Edges(Measures.Margin, 66, Measures.Margin, Measures.Margin))
            .Sized(Measures.DialogWidth, 0)
            .FittingHeight();
        Node dialog = new(name, Box("Scrim", Tone.Scrim), panel);
        return dialog.With(Motion.Panel(dialog, panel, entered, left));
    }

    public static Node DialogTitle(string key) =>
        Text("Title", key, TextLook.Title.In(null) with { Wrap = true }).Tinted(ThemeColors.PopUp_TitleText);

    public static Node DialogText(string key) => Text("Body", key, TextLook.Body.In(null)).Tinted(ThemeColors.PopUp_Text);

    /// <summary>The picture at the head of a dialog: an icon on a pale tile.</summary>
    public static Node DialogEmblem(Sprite icon, Tone accent = Tone.Levels) => Slot(IconTile(icon, accent, 176));

    /// <summary>Buttons side by side. Pills share the width; round ones keep theirs.</summary>
    public static Node ButtonRow(params ReadOnlySpan<Node?> buttons)
    {
        foreach (Node? button in buttons)
        {
            if (button is not null && button.Get<LayoutWish>() is not { Width: >= 0 })
            {
                button.Stretchy();
            }
        }

        return new Node("Buttons", buttons).Lining(24, new Edges(0, 12, 0, 0)).Tall(Measures.ButtonHeight + 12);
    }

    private static Node Paper() => Box("Paper", ThemeColors.BG_Color);

    private static ThemeElement BandColor(Tone accent) => accent switch
    {
        Tone.Daily => ThemeColors.Banda_Calendar_BaseColor,
        Tone.Custom => ThemeColors.Banda_Custom_BaseColor,
        Tone.Books => ThemeColors.Banda_Orange_BaseColor,
        Tone.Quiet => ThemeColors.Banda_Grey_BaseColor,
        _ => ThemeColors.Banda_Normal_BaseColor,
    };
}
