/*
 * Builds the node trees for the two kinds of placeholder out of shared pieces: a tag, a text and a
 * stroke. The full-screen tree carries a FullScreenPlaceholder, which drives the countdown and
 * closing through the parts handed to it; the banner tree has no behaviour, and its owner shows
 * and hides it. The full-screen tree is laid out in a 1080 by 1920 design, the banner directly in
 * screen pixels.
 */
namespace Sudoku.Platform.Mediation;

/// <summary>Builds what the house source shows in place of ads. Like a real ad, it follows neither theme nor language.</summary>
internal static class HousePlaceholders
{
    private const int BannerOrder = 30_000;
    /// <summary>
    /// Above BannerOrder, so that a full-screen ad covers a banner that is still up.
    /// </summary>
    private const int FullScreenOrder = 31_000;

    private static readonly Color Night = Color.Parse("#161B28");
    private static readonly Color Panel = Color.Parse("#262E42");
    private static readonly Color Ink = Color.Parse("#ECEFF5");
    private static readonly Color Quiet = Color.Parse("#AFB7C8");
    private static readonly Color Gold = Color.Parse("#FFC53D");

    /// <summary>
    /// The children come first in the expression because they fill close, countdown and bar, which
    /// the component at the end needs. With no reward the Reward node is hidden but still built,
    /// since the component writes to its label and bar in any case.
    /// </summary>
    public static Node FullScreen(string unit, float rewardSeconds, Action displayed, Action<bool> closed) =>
        new Node("HouseAd",
                new Node("Close", Stroke(45), Stroke(-45))
                    .With(new Image { Color = Panel, Radius = Image.Pill })
                    .With(new Tappable(), out var close)
                    .Place(Anchor.TopRight, 54, 54, 124, 124),
                new Node("Card",
                        Tag().Place(Anchor.Top, 0, 90, 150, 84),
                        Text("Unit", unit, 72, Ink).Top(220, 110, margin: 40),
                        Text("Caption", "A placeholder, where an ad would be", 38, Quiet).Top(340, 60, margin: 40))
                    .With(new Image { Color = Panel, Radius = 56 })
                    .Place(Anchor.Center, 0, 60, 900, 500),
                new Node("Reward",
                        Text("Countdown", "", 44, Ink).Having(out Label countdown).Top(0, 70),
                        new Node("Track", new Node("Bar").With(new Image { Color = Gold, Radius = Image.Pill }, out var bar))
                            .With(new Image { Color = Panel, Radius = Image.Pill })
                            .Bottom(0, 20))
                    .Place(Anchor.Center, 0, -340, 640, 120)
                    .Hidden(rewardSeconds <= 0))
            .With(new Canvas { Order = FullScreenOrder }, new CanvasScaler { DesignSize = new(1080, 1920) })
            .With(new Image { Color = Night }, new FullScreenPlaceholder
            {
                RewardSeconds = rewardSeconds,
                Countdown = countdown,
                Bar = bar,
                CloseButton = close,
                Displayed = displayed,
                Closed = closed,
            });

    /// <summary>A banner of a height in screen pixels. Across the top or the bottom it takes the whole width.</summary>
    public static Node Banner(string unit, BannerPosition position, Color background, float height)
    {
        var anchor = AnchorOf(position);
        // Elsewhere the strip keeps the proportions 320 to 50: a height of 150 gives a width of
        // 960.
        var width = position is BannerPosition.TopCenter or BannerPosition.BottomCenter ? Screen.Width : height * 320 / 50;
        // The face is laid out for a strip 150 high and then scaled as a whole, so tag and text
        // keep their proportions: a height of 100 gives a scale of about 0.67.
        var scale = height / 150;
        var face = new Node("Face", Tag().Place(Anchor.Left, 0, 0, 130, 72), Text("Unit", unit, 48, Ink).Fill(150, 0, 0, 0))
            .Sized(400, 150);
        face.Scale = new Vector2(scale);
        return new Node("HouseBanner",
                new Node("Strip", face).With(new Image { Color = background }).Place(anchor, 0, 0, width, height))
            .With(new Canvas { Order = BannerOrder });
    }

    /// <summary>
    /// The last case serves BottomCenter, and any value outside the enum as well.
    /// </summary>
    private static Vector2 AnchorOf(BannerPosition position) => position switch
    {
        BannerPosition.TopLeft => Anchor.TopLeft,
        BannerPosition.TopCenter => Anchor.Top,
        BannerPosition.TopRight => Anchor.TopRight,
        BannerPosition.Centered => Anchor.Center,
        BannerPosition.CenterLeft => Anchor.Left,
        BannerPosition.CenterRight => Anchor.Right,
        BannerPosition.BottomLeft => Anchor.BottomLeft,
        BannerPosition.BottomRight => Anchor.BottomRight,
        _ => Anchor.Bottom,
    };

    /// <summary>
    /// Has no size of its own; each caller places it, larger on the card than on the banner.
    /// </summary>
    private static Node Tag() => new Node("Tag", Text("Word", "AD", 44, Night)).With(new Image { Color = Gold, Radius = 22 });

    private static Node Text(string name, string text, float size, Color color) =>
        new Node(name).With(new Label { Text = text, Size = size, MinSize = 26, Color = color, Weight = FontWeight.SemiBold });

    /// <summary>
    /// One bar of the close button's cross; two of them, turned by 45 and -45 degrees, make the X.
    /// </summary>
    private static Node Stroke(float degrees)
    {
        var stroke = new Node("Stroke").With(new Image { Color = Ink, Radius = Image.Pill }).Sized(60, 8);
        stroke.Rotation = degrees;
        return stroke;
    }
}
