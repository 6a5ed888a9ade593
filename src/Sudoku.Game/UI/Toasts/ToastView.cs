/*
 * Defines the default toast blueprint as a delegate that builds a hidden panel with a text strip,
 * under a root that carries the ToastObject. The animator fades the strip and, when it has left,
 * tells the ToastObject to close.
 */
namespace Sudoku.Game.UI.Toasts;

/// <summary>The in-game toast: a strip of ink near the bottom that grows with its text and lets the pointer through.</summary>
public static class ToastView
{
    public static void DefineBlueprint() => Resources.Define(ToastBlueprint.DefaultResource, () => new Func<Node>(Build));

    private static Node Build()
    {
        // Wrapping is off because ToastObject puts the line breaks into the text itself, and the
        // strip takes its size from the result.
        Node strip = Make.Box("Strip", Tone.Ink, Measures.CardRadius)
            .Add(Make.Value("Message", TextLook.Body.In(Tone.Background) with { Wrap = false }).Having(out Label message))
            .Lining(0, new Edges(48, 28))
            .With(new SizeFitter { FitsWidth = true, FitsHeight = true })
            .PivotedAt(Anchor.Bottom)
            .Place(Anchor.Bottom, 0, 260, 0, 0);
        Node panel = Make.Layer("Toast", Layers.StandardPopUps + 1).Add(strip).PassingPointer().Hidden();
        Node root = new("ToastObject", panel);
        // The ToastObject is attached only further down, so the lambda looks it up when the clip
        // ends, not now.
        Animator fade = Motion.Panel(strip, strip, entered: null, left: () => root.Require<ToastObject>().AnimationFinished());
        panel.Attach(fade);
        return root.With(new ToastObject
        {
            MainPanel = panel,
            MainText = message,
            HorizontalLayout = strip.Require<RowLayout>(),
            animator = fade,
            AnimControlBool = Motion.Active,
            AnimShownState = Motion.Enter,
        });
    }
}
