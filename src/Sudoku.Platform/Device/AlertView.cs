/*
 * Builds a modal question as a layer of its own, a scrim with a card on top, and hands the chosen
 * button to a callback. Show lays out the card from top to bottom, then attaches the view, which
 * fades the layer in and holds a key blocker while it is enabled. Answering destroys the layer
 * first and then calls back.
 */
namespace Sudoku.Platform.Device;

/// <summary>A question over the whole window, which takes every tap and key until one of its buttons answers it.</summary>
internal sealed class AlertView : Component
{
    private const float CardWidth = 880;
    private const float Margin = 64;
    private const float ButtonHeight = 124;
    private const float ButtonGap = 24;

    public required Node Card { get; init; }

    public static void Show(string message, (AlertButton Button, string? Caption)[] choices, Action<AlertButton> answered)
    {
        var label = DeviceLook.Message(message, size: 42);
        var text = new Node("Message").With(label).Place(Anchor.Top, 0, Margin, CardWidth - 2 * Margin, 0);
        text.Top(Margin, label.PreferredHeight, Margin);

        var card = new Node("Card", text).With(new Image { Color = DeviceLook.Slate, Radius = 56 });
        var scrim = new Node("Scrim").With(new Image { Color = DeviceLook.Ink.WithAlpha(0.6f) });
        var layer = DeviceLook.Layer("DeviceAlert", DeviceLook.AlertOrder, scrim, card);

        // A choice with a null or empty caption gets no button, which is how a caller leaves one
        // out.
        var offered = Array.FindAll(choices, choice => !string.IsNullOrEmpty(choice.Caption));
        float y = text.Height + 2 * Margin;
        foreach (var (button, caption) in offered)
        {
            card.Add(Pill(button, caption!).With(new Tappable(() => Answer(button))).Top(y, ButtonHeight, Margin));
            y += ButtonHeight + ButtonGap;
        }

        // Without a button there would be no way out.
        if (offered is [])
        {
            // This way out only closes the layer; the callback is not called.
            layer.With(new Tappable(layer.Destroy));
        }

        // The last gap gives way to the bottom margin. With a text 100 high and two buttons, y
        // runs 228, 376, 524, and the card is 524 - 24 + 64 = 564 high.
        card.Sized(CardWidth, offered is [] ? y : y - ButtonGap + Margin);
        Stage.Keep(layer.With(new AlertView { Card = card }));

        void Answer(AlertButton button)
        {
            layer.Destroy();
            answered(button);
        }
    }

    protected override void OnWake() => Run(Steps.Over(0.2f, Enter, realTime: true));

    /// <summary>
    /// A count and not a flag, so each view must take back exactly the one it added, and closing
    /// one leaves another's block in place.
    /// </summary>
    protected override void OnEnabled() => Keys.Blockers++;

    protected override void OnDisabled() => Keys.Blockers--;

    private static Node Pill(AlertButton button, string caption)
    {
        bool isMain = button == AlertButton.Positive;
        var label = DeviceLook.Message(caption, size: 40);
        (label.Weight, label.MinSize, label.Color) = (FontWeight.Bold, 26, isMain ? DeviceLook.Ink : Color.White);
        return new Node(button.ToString(), new Node("Caption").With(label).Fill(40, 8, 40, 8))
            .With(new Image { Radius = Image.Pill, Color = isMain ? DeviceLook.Accent : Color.White.WithAlpha(0.12f) });
    }

    /// <summary>
    /// As t goes from 0 to 1, the whole layer fades in while only the card grows, from 92% to full
    /// size.
    /// </summary>
    private void Enter(float t)
    {
        Node.Alpha = t;
        Card.Scale = new(Curve.EaseOut.Blend(0.92f, 1, t));
    }
}
