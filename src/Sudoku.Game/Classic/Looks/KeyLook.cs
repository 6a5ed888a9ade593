namespace Sudoku.Game.Classic.Looks;

/// <summary>The keys under a board. They are silent, since what a press achieves decides its sound.</summary>
public static class KeyLook
{
    public const float KeyRadius = 24;
    public const float RingSize = 60;

    private const float IconSize = 72;
    private const float IconRise = 30;
    private const float TagRise = IconRise + 40;

    private static readonly TextLook KeyDigit = new(86, Tone: null);
    private static readonly TextLook Caption = new(34, FontWeight.SemiBold, Tone: null);
    private static readonly TextLook TagText = new(Measures.SmallestText, FontWeight.Bold, Tone: null);

    /// <summary>The key "Key d" of the number pad, with a <see cref="NumberKeyLook"/>.</summary>
    public static Node Number(int digit) => new Node($"Key {digit}",
            Make.Card("Card", Tone.Card, KeyRadius).As(out Node card),
            Make.Value("Label", KeyDigit, $"{digit}").Having(out Label label))
        .With(new NumberKeyLook { Digit = label, Card = card })
        .Pressable(sound: null)
        .TintedWhileHeld("Face", ThemeColors.Background_Color, ThemeColors.ButtonsNumber_Final_Anim_Color);

    /// <summary>An "Icon" above its caption, with any tags at the icon's shoulder.</summary>
    public static Node Action(string name, Sprite icon, string captionKey, params ReadOnlySpan<Node?> tags) => new Node(name,
            Make.Picture("Icon", icon).Sized(IconSize).Moved(0, IconRise),
            Make.Text("Caption", captionKey, Caption).Tinted(ThemeColors.Buttons_Color_Text).Bottom(6, 54, margin: 4))
        .Add(tags)
        .Pressable(sound: null)
        .TintedWhileHeld("Icon", ThemeColors.Buttons_Color, ThemeColors.Buttons_Final_Anim_Color);

    /// <summary>Runs the action in the frame of the tap, so that no digit of a quick player is dropped or reordered.</summary>
    public static Node WhenTapped(this Node button, Action action)
    {
        TButton key = button.Require<TButton>();
        key.allow_dobleClick_click = true;
        key.OnClick_zero += action;
        return button;
    }

    /// <summary>The tag that says whether a mode is on. Its owner writes and colours the label.</summary>
    public static Node StateTag(out Label label) => AtShoulder(Make.Pill("State", Tone.Locked)
        .Add(Make.Value("Label", TagText).Having(out label))
        .Lining(0, new Edges(16, 0))
        .With(new SizeFitter { FitsWidth = true })
        .Sized(44));

    /// <summary>The tag with a number or a short word.</summary>
    public static Node CountTag(string name, Tone accent, out Label label) =>
        AtShoulder(Make.Chip(name, accent, Tone.OnAccent).Having(out label));

    /// <summary>The tag that offers more: a word beside a video or, in a game without ads, a plus and no label.</summary>
    public static Node OfferTag(string name, Tone accent, bool withAds, out Label? label)
    {
        label = null;
        return withAds
            ? CountTag(name, accent, out label)
            : AtShoulder(Make.Pill(name, accent).Add(Make.Icon(Art.Plus, Tone.OnAccent, 40)).Sized(52));
    }

    /// <summary>The golden tag, under the offer, with the size of a larger reward.</summary>
    public static Node BonusTag(string name, out Node star, out LocalizationText amount) => new Node(name,
            Make.Picture("Gold", Art.Star).Tinted(ThemeColors.Hint_Golden).Sized(40).Moved(-34, 0).As(out star),
            Make.Text("Amount", "", TagText.In(Tone.Ink).Left with { Size = 32 }).Fill(42, 0, 0, 0).Having(out amount))
        .Sized(108, 52)
        .Moved(96, IconRise - 16)
        .PassingPointer();

    /// <summary>A disc that hides the icon while a video loads.</summary>
    public static Node Loading(string name, Tone accent, out Node ring) => Make.Pill(name, Tone.Background)
        .Add(Ring("Ring", accent).As(out ring))
        .Sized(IconSize + 8)
        .Moved(0, IconRise)
        .PassingPointer()
        .Hidden();

    /// <summary>An open ring that ticks round for as long as it is shown.</summary>
    public static Node Ring(string name, Tone tone)
    {
        Node ring = new Node(name)
            .With(new Image { Radius = Image.Pill, Outline = 7, FillOrigin = FillOrigin.Around, FillAmount = 0.75f })
            .Tinted(tone)
            .Sized(RingSize);
        return ring.With(PlayMotion.Ticking(ring));
    }

    private static Node AtShoulder(Node tag)
    {
        tag.PivotedAt(Anchor.Left).Position = new Vector2(26, TagRise);
        return tag.PassingPointer();
    }
}
