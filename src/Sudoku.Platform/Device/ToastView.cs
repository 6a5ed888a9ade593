/*
 * Shows one passing message at a time. Show removes the toast that is up, measures the text,
 * builds a bubble around it and keeps the node on the stage. Once awake, the component runs Live,
 * which fades the bubble in, waits, fades it out and destroys its own node. The static current is
 * what lets the next Show or Dismiss find the toast.
 */
namespace Sudoku.Platform.Device;

/// <summary>A short message near the bottom of the window. It takes no taps, and a new one replaces the last.</summary>
internal sealed class ToastView : Component
{
    private const float WidestText = 840;
    // High enough to clear a caption at the foot of a screen, such as the version on home.
    private const float Elevation = 100;
    private const float Rise = 24;
    private const float ShortestStay = 2;
    private const float LongestStay = 7;
    private const float SecondsPerCharacter = 0.05f;

    private static readonly Vector2 Padding = new(52, 30);
    private static ToastView? current;

    public required Node Bubble { get; init; }

    public required float Stay { get; init; }

    public static void Show(string message)
    {
        Dismiss();

        var label = DeviceLook.Message(message, size: 38);
        var text = new Node("Message").With(label);
        // The width is set before PreferredHeight is read, so the height can follow from where the
        // text wraps.
        text.Sized(MathF.Min(MathF.Ceiling(label.PreferredWidth) + 1, WidestText), 0).Height = label.PreferredHeight;

        var size = text.Size + 2 * Padding;
        var bubble = new Node("Bubble", text)
            .With(new Image { Color = DeviceLook.Slate, Radius = 56 })
            .Place(Anchor.Bottom, 0, Elevation, size.X, size.Y);
        // 20 characters would give 1 second and are raised to 2; 100 stay 5 seconds; from 140 on
        // it is 7.
        current = new() { Bubble = bubble, Stay = Math.Clamp(message.Length * SecondsPerCharacter, ShortestStay, LongestStay) };
        Stage.Keep(DeviceLook.Layer("DeviceToast", DeviceLook.ToastOrder, bubble).PassingPointer().With(current));
    }

    public static void Dismiss() => current.OrNull()?.Node.DestroyNow();

    protected override void OnWake() => Run(Live());

    private IEnumerable<Wait> Live()
    {
        // Read before the first step, since Enter overwrites the position and works from this
        // fixed end point.
        var rest = Bubble.Position;
        yield return Wait.For(Steps.Over(0.2f, Enter, realTime: true));
        yield return Wait.RealSeconds(Stay);
        yield return Wait.For(Steps.Over(0.2f, t => Bubble.Alpha = 1 - t, realTime: true));
        Node.Destroy();

        void Enter(float t)
        {
            Bubble.Alpha = t;
            Bubble.Position = rest with { Y = Curve.EaseOut.Blend(rest.Y - Rise, rest.Y, t) };
        }
    }
}
