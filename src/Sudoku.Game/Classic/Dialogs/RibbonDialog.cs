using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Classic.Dialogs;

/// <summary>The frame of the dialogs that end a level, whose title is a ribbon across the top edge.</summary>
internal static class RibbonDialog
{
    private const float RibbonHeight = 124;

    /// <summary>A <see cref="Make.Dialog"/> with the ribbon, and a backdrop that moves with the panel.</summary>
    public static Node Frame(string name, ThemeElement paper, Node? backdrop, Node ribbon, params ReadOnlySpan<Node?> rows)
    {
        Node panel = new Node("Panel",
                backdrop?.OutsideLayout(),
                new Node("Paper").With(new Image { Radius = Measures.DialogRadius }).Tinted(paper).OutsideLayout(),
                Make.Rim(Measures.DialogRadius))
            .Add(rows)
            .Add(new Node("Ribbon", ribbon).Top(-RibbonHeight / 2, RibbonHeight, margin: 100).OutsideLayout())
            .Stacking(Measures.Gap, new Edges(Measures.Margin, RibbonHeight / 2 + Measures.Gap, Measures.Margin, Measures.Margin))
            .Sized(Measures.DialogWidth, 0)
            .FittingHeight();
        Node dialog = new(name, Make.Box("Scrim", Tone.Scrim), panel);
        Template_Animation_UIPanel transition = new();
        return dialog.With(Motion.Panel(dialog, panel, transition), transition);
    }

    /// <summary>The caller tints the ribbon itself.</summary>
    public static Node Ribbon(string name, string key, ThemeElement ink) =>
        new Node(name, Make.Text("Label", key, TextLook.Title.In(null) with { Size = 54 }).Tinted(ink).Fill(44, 0, 44, 0))
            .With(new Image { Radius = Image.Pill });
}
