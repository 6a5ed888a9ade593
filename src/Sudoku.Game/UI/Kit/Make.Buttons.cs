namespace Sudoku.Game.UI.Kit;

// Every button has a TButton on its top node, and its text and icon on the descendants "Label" and "Icon".
public static partial class Make
{
    /// <summary>Makes any node a button that pulses and clicks on the press. With no sound, the handler plays its own.</summary>
    public static Node Pressable(this Node node, string? sound = Sounds.Click)
    {
        if (node.Get<Graphic>() is not { TakesPointer: true })
        {
            node.Attach(new HitArea());
        }

        Animator animator = node.Attach(Motion.Button(node));
        return node.With(new TButton { myAnimator = animator, sound_alias = sound ?? "", Sound_OnDown = sound is not null });
    }

    /// <summary>Takes a button's click away, for one whose handler plays a sound.</summary>
    public static Node Silent(this Node button)
    {
        button.Require<TButton>().Sound_OnDown = false;
        return button;
    }

    /// <summary>Makes a button's image follow a colour of the game screen, and blend to another while it is held.</summary>
    public static Node TintedWhileHeld(this Node button, string part, ThemeElement resting, ThemeElement held) =>
        button.Recoloured(resting, part).With(
            new TButton_Extended(),
            new ButtonsAnimator
            {
                BackImage = button.Find(part)!.Require<Image>(),
                initialColor_key = resting,
                finalColor_key = held,
                time = 0.1f,
            });

    public static Node WhenClicked(this Node button, Action action)
    {
        button.Require<TButton>().OnClick += action;
        return button;
    }

    /// <summary>The pill that leads onwards.</summary>
    public static Node PrimaryButton(string name, string key, Tone accent = Tone.Levels, Sprite? icon = null) =>
        PillButton(name, key, accent, Tone.OnAccent, icon);

    /// <summary>The pill for the other choice.</summary>
    public static Node QuietButton(string name, string key, Tone accent = Tone.Levels, Sprite? icon = null) =>
        PillButton(name, key, Tone.Card, accent, icon);

    /// <summary>A key of the tool bar: a bare icon with a generous target, which lights up while it is held.</summary>
    public static Node IconButton(string name, Sprite icon) =>
        Square(new Node(name, Picture("Icon", icon).Sized(Measures.IconSize).Having(out Image image)))
            .With(new TButton_Extended(), new ButtonsAnimator_Round { IconImage = image, TargetGraphics = [image] });

    /// <summary>The same shape in one steady tone, for use outside the tool bar.</summary>
    public static Node IconButton(string name, Sprite icon, Tone tone) => Square(new Node(name, Icon(icon, tone)));

    /// <summary>An icon on a round card.</summary>
    public static Node RoundButton(string name, Sprite icon, Tone tone = Tone.Ink) =>
        Square(Card(name, Tone.Card, Image.Pill).Add(Icon(icon, tone, 58)));

    private static Node Square(Node button) =>
        button.Sized(Measures.ButtonHeight).Wide(Measures.ButtonHeight).Tall(Measures.ButtonHeight).Pressable();

    private static Node PillButton(string name, string key, Tone face, Tone ink, Sprite? icon) =>
        Card(name, face, Image.Pill)
            .Add(Row("Content", 18,
                    icon is null ? null : Icon(icon, ink).Wide(56),
                    Text("Label", key, TextLook.Button.In(ink) with { Wrap = true }))
                .Fill(32, 6, 32, 6))
            .Sized(520, Measures.ButtonHeight)
            .Tall(Measures.ButtonHeight)
            .Pressable();
}
