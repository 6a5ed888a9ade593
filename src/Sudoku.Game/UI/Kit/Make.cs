namespace Sudoku.Game.UI.Kit;

/// <summary>The house style as ready-made pieces. This file has the simplest: boxes, icons and texts.</summary>
public static partial class Make
{
    private const float ShadowDrop = 5;

    public static Node Tinted(this Node node, Tone tone) => node.With(new Tinted { Tone = tone });

    /// <summary>Colours the node's graphic by a named element of the theme, which remote configuration can override.</summary>
    public static Node Tinted(this Node node, ThemeElement element) => node.With(new ThemeColorSwitcher(element));

    /// <summary>Gives a ready-made piece a named colour in place of its own: the named descendants, or else the node.</summary>
    public static Node Recoloured(this Node piece, ThemeElement element, params string[] parts)
    {
        foreach (Node part in parts is [] ? [piece] : parts.Select(piece.Find).OfType<Node>())
        {
            part.Get<ThemeSwitcher>()?.RemoveNow();
            part.Tinted(element);
        }

        return piece;
    }

    public static Node Box(string name, Tone tone, float radius = 0) =>
        new Node(name).With(new Image { Radius = radius }).Tinted(tone);

    public static Node Box(string name, ThemeElement color, float radius = 0) =>
        new Node(name).With(new Image { Radius = radius }).Tinted(color);

    public static Node Pill(string name, Tone tone) => Box(name, tone, Image.Pill);

    /// <summary>A card that lies just above the paper. Its own colour is on the child "Face".</summary>
    public static Node Card(string name, params ReadOnlySpan<Node?> children) =>
        Card(name, Tone.Card, Measures.CardRadius).Add(children);

    /// <inheritdoc cref="Card(string, ReadOnlySpan{Node})"/>
    public static Node Card(string name, Tone tone, float radius) => new(name,
        Box("Shadow", Tone.Shadow, radius).Moved(0, -ShadowDrop).PassingPointer().OutsideLayout(),
        Box("Face", tone, radius).OutsideLayout());

    /// <summary>A card whose face has a named colour of the theme.</summary>
    public static Node Card(string name, ThemeElement face) => new(name,
        Box("Shadow", Tone.Shadow, Measures.CardRadius).Moved(0, -ShadowDrop).PassingPointer().OutsideLayout(),
        Box("Face", face, Measures.CardRadius).OutsideLayout());

    /// <summary>The thin outline that sets its parent off from a dark ground.</summary>
    public static Node Rim(float radius) =>
        new Node("Rim").With(new Image { Radius = radius, Outline = 2 }).Tinted(ThemeColors.PopUp_Border).OutsideLayout();

    public static Node Divider(string name = "Divider") => Box(name, Tone.ThinLine).PassingPointer();

    /// <summary>A sprite in its own colours.</summary>
    public static Node Picture(string name, Sprite? sprite) =>
        new Node(name).With(new Image { Sprite = sprite, TakesPointer = false });

    public static Node Icon(Sprite sprite, Tone tone = Tone.Ink, float size = Measures.IconSize) =>
        Picture("Icon", sprite).Tinted(tone).Sized(size);

    /// <summary>An icon on a pale square of its accent.</summary>
    public static Node IconTile(Sprite sprite, Tone accent, float size = 128) =>
        Box("IconTile", accent.Soft(), size * 0.28f).Add(Icon(sprite, accent, size * 0.56f)).Sized(size).PassingPointer();

    /// <summary>A translated text, which follows the language. Its label is a <see cref="LocalizationText"/>.</summary>
    public static Node Text(string name, string key, TextLook look) => look.Apply(name, new LocalizationText { Key = key });

    /// <summary>A text that code sets, such as a number.</summary>
    public static Node Value(string name, TextLook look, string text = "") => look.Apply(name, new Label { Text = text });
}
