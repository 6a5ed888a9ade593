/*
 * Builds the overlay that explains the share button: two veils with a hole, a fence of touch
 * blockers, an arrow, a text card and a closing button. Build makes the pieces first, then hangs
 * their nodes in one panel and gives the same pieces to a Tutorial, which starts and ends them
 * together. The Tutorial sits on the layer above the panel, so hiding the panel does not disable
 * it.
 */
using Sudoku.Game.UI.Widgets;

namespace Sudoku.Game.Menus.Tutorials.Overlay;

/// <summary>Builds the tip that points at the badge board's share button.</summary>
public static class ShareTutorial
{
    /// <summary>
    /// Shared by the focus, the arrow, the card and the button. The tutorial counts as started only
    /// when its slowest piece has entered, so lengthening one of them can hold up the whole start.
    /// </summary>
    private const float Seconds = 0.3f;

    /// <summary>A veil grows with its hole, and must cover the screen while that is still tiny.</summary>
    private const float VeilReach = 30000;

    /// <summary>A root for the scene. The text lies in the middle of the screen.</summary>
    /// <param name="atTop">The button is above the text, not below it.</param>
    public static Node Build(Node shareButton, bool atTop = true)
    {
        // Initialisers run in written order, so Mask_RT has to stay before Masked, which reads the
        // veil that Hole has just handed out. The halo below reuses the same variable once this
        // piece has taken its value.
        TutorialComponent_Focus focus = new()
        {
            Mask_RT = Hole("Focus", out Image veil),
            Masked = veil,
            Offset_Vector = new Vector2(16),
            AnimationTime = Seconds,
            GiggleDelta = 0.03f,
        };
        TutorialComponent_Focus_Soft halo =
            new() { Mask_RT = Hole("Halo", out veil), Masked = veil, Offset_Vector = new Vector2(72) };
        TutorialComponent_RCMask fence = new()
        {
            Mask = new Node("Window"),
            Blockers = [.. Enumerable.Range(0, 4).Select(_ => new Node("Blocker").With(new HitArea()))],
        };
        TutorialComponent_Arrow arrow = Arrow(fence.Mask, atTop ? -1 : 1);
        TutorialComponent_Label label = Text();
        TutorialComponent_FinishButton finish = Button();
        TutorialComponentBlock block = new() { Blocker = new UIRayCastReciever() };
        List<TutorialComponent> pieces = [block, fence, halo, focus, arrow, label, finish];

        Node panel = new Node("Tip",
                halo.Mask_RT,
                focus.Mask_RT,
                new Node("Fence", fence.Blockers).With(new Tappable(finish.BackPanelClicked)),
                fence.Mask,
                label.BackPanel_RT,
                finish.Button_RT,
                new Node("Block").With(block.Blocker))
            .With([.. pieces]);
        Tutorial tutorial = new() { Alias = testTut.Alias, MainPanel = panel, Components = pieces };
        // Reaches just the pieces in Components that have a target, so it has to follow the list's
        // completion.
        tutorial.SetTarget_UIElement(shareButton);

        // Following the tip ends it too, and at once: it must not be in the picture that is shared.
        tutorial.OnTutorialStart += () => shareButton.Require<TButton>().OnClick_zero += () =>
        {
            // Alpha hides the panel at once but leaves it active; the exit begun on the next line
            // still runs, and the tutorial switches the panel off at its end.
            panel.Alpha = 0;
            finish.FinishButton();
        };
        return Make.Layer(testTut.Alias, Layers.Tutorial).Add(panel).With(tutorial, new testTut());
    }

    /// <summary>
    /// The veil is a child of the hole and is scaled with it. Reaching 30000 units past each edge,
    /// it still extends 3000 at a scale of 0.1.
    /// </summary>
    private static Node Hole(string name, out Image veil) =>
        new Node(name, Make.Box("Veil", Tone.Scrim).Fill(-VeilReach).Faded(0.7f).Having(out veil))
            .With(new Mask { Inverse = true, Radius = Image.Pill })
            .PassingPointer();

    /// <summary>
    /// The side is -1 for an arrow below the button and 1 for one above it. With -1 it goes from
    /// -230 to -180, unturned; with 1 it goes from 230 to 180, turned by 180 degrees. All three
    /// nodes hang in the window, so they move with it.
    /// </summary>
    private static TutorialComponent_Arrow Arrow(Node window, int side)
    {
        Node far = new Node("Far").Sized(0).Moved(0, side * 230);
        Node near = new Node("Near").Sized(0).Moved(0, side * 180);
        Node arrow = Make.Icon(Art.Arrow, Tone.Star, 120).Named("Arrow").Moved(0, side * 230).Having(out Image image);
        arrow.Rotation = side > 0 ? 180 : 0;
        window.Add(far, near, arrow);
        return new TutorialComponent_Arrow
        {
            Arrow = image,
            Arrow_RT = arrow,
            InitialPos = new() { RectTarget = far },
            FinalPos = new() { RectTarget = near },
            AnimationTime = Seconds,
            PointingTime = 0.6f,
        };
    }

    private static TutorialComponent_Label Text()
    {
        Node text = Make.Text("Text", Strings.ShareTip, TextLook.Strong with { Wrap = true }).Fill(48);
        Node card = Make.Box("Card", Tone.Card, Measures.DialogRadius).Having(out Image back)
            .Add(text).Sized(Measures.DialogWidth - 80, 320).Moved(0, 80).PassingPointer();
        return new() { Label_CG = text, Label_RT = text, BackPanel = back, BackPanel_RT = card, AnimationTime = Seconds };
    }

    /// <summary>
    /// The offset goes with that of the card, which is 320 high and centred at 80, so its lower
    /// edge is at -80. A button centred at -190 therefore stays clear of it while less than 220
    /// high.
    /// </summary>
    private static TutorialComponent_FinishButton Button()
    {
        Node button = Make.PrimaryButton("GotIt", Strings.GotIt).Having(out Label label);
        TutorialComponent_FinishButton finish = new()
        {
            Label = label,
            Button_RT = new Node("Finish", button).Sized(button.Width, button.Height).Moved(0, -190),
            AnimationTime = Seconds,
            GiggleDelta = 0.015f,
            GiggleTime = 0.7f,
        };
        button.WhenClicked(finish.FinishButton);
        return finish;
    }
}
