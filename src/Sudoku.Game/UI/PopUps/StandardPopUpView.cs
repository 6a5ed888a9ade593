/*
 * Defines three pop-up resources, each a delegate that builds a dialog in its own accent colour;
 * the Custom one also has a video icon on its Yes button. The Yes button is made first and handed
 * to Build, which assembles the frame around it and collects the parts into a PopUpObject. That
 * object then receives the clicks of the buttons and of the scrim.
 */
using Sudoku.Game.Classic.Dialogs;

namespace Sudoku.Game.UI.PopUps;

/// <summary>The panels on which the standard pop-ups ask their questions, one in the colour of each way of playing.</summary>
public static class StandardPopUpView
{
    /// <summary>Defines the resources that <c>PopUpSettings.json</c> names.</summary>
    public static void DefineBlueprints()
    {
        Define(PopUpBlueprint.DefaultResource, () => Build(Tone.Levels, Yes(Tone.Levels)));
        Define("PopUpBlueprints/Challenge", () => Build(Tone.Daily, Yes(Tone.Daily)));
        Define("PopUpBlueprints/Custom", () => Build(Tone.Custom, YesWithAdMark(Tone.Custom)));
    }

    /// <summary>
    /// The resource's value is the delegate itself, so defining it builds no nodes, and each call
    /// of the delegate makes a separate tree.
    /// </summary>
    private static void Define(string resource, Func<Node> build) => Resources.Define(resource, () => build);

    private static Node Yes(Tone accent, Sprite? icon = null) =>
        Make.PrimaryButton("Yes", "", accent, icon).Recoloured(ThemeColors.PopUp_YesText, "Label", "Icon");

    private static Node No(Tone accent)
    {
        Node no = Make.QuietButton("No", "", accent);
        // Only the Levels accent has its own colour for the No label; the others keep what
        // QuietButton gave them.
        return accent == Tone.Levels ? no.Recoloured(ThemeColors.PopUp_NoText, "Label") : no;
    }

    private static Node YesWithAdMark(Tone accent)
    {
        Node yes = Yes(accent, Art.Video);
        // Found by node name, so the button must keep a node called Icon. It starts hidden, and
        // RestartADIcon holds the reference to it.
        Node mark = yes.Find("Icon")!.Hidden();
        return yes.With(new RestartADIcon { adIcon = mark });
    }

    private static Node Build(Tone accent, Node yes)
    {
        // The OK button is a second, plain Yes button under another name, so it carries no ad mark
        // even when the Yes button passed in does.
        Node dialog = Make.DialogFrame("Dialog", entered: null, left: null,
            Make.DialogEmblem(Art.Info, accent).As(out Node emblem),
            Make.DialogTitle("").Having(out Label title),
            Make.DialogText("").Having(out Label body),
            Make.ButtonRow(No(accent).As(out Node no), yes).As(out Node yesNoRow),
            Make.ButtonRow(Yes(accent).Named("Ok").As(out Node ok)).As(out Node okRow));
        PopUpObject popUp = new()
        {
            MainPanel = Make.Layer("StandardPopUp", Layers.StandardPopUps).Add(dialog).Hidden(),
            BackgroundPanel = dialog.Child("Scrim")!,
            YesNoPanel = yesNoRow,
            OkPanel = okRow,
            _OkText = ok.GetBelow<Label>(),
            _YesText = yes.GetBelow<Label>(),
            _NoText = no.GetBelow<Label>(),
            _TitlePanel = title.Node,
            _TitleText = title,
            _ContentPanel = body.Node,
            _ContentText = body,
            _ContentImage = emblem.Find("Icon")!.Require<Image>(),
            ImageFrame = emblem,
            Animator = dialog.Require<Animator>(),
            AnimatorControlBool = Motion.Active,
            OpeningStateName = Motion.Enter,
            ClosingStateName = Motion.Exit,
        };
        popUp.BackgroundPanel.With(new Tappable(popUp.ButtonOutside));
        yes.WhenClicked(popUp.ButtonYes);
        no.WhenClicked(popUp.ButtonNo);
        ok.WhenClicked(popUp.ButtonOK);
        // The component sits on a root above the hidden panel, so hiding the panel leaves the
        // component's own node active.
        return new Node("PopUp", popUp.MainPanel).With(popUp);
    }
}
