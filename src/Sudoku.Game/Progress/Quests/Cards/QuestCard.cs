/*
 * Builds the node tree first, collecting the nodes that will change later through out parameters,
 * and then hands them to a NewQuestSlate, which does the drawing. Looks for every kind of quest
 * are built into each card, and the slate shows the one that fits, so a card can be reused for
 * another quest. The claim button is wired last, because its handler belongs to the slate.
 */
namespace Sudoku.Game.Progress.Quests.Cards;

/// <summary>Builds the card of a quest. It is as wide as its place, in a column or not, and needs about 800.</summary>
public static class QuestCard
{
    public const float Height = 256;

    private const float Inset = 32;
    private const float TileSize = 124;
    /// <summary>
    /// 32 + 124 + 30 = 186 from the left edge, which clears the emblem's tile.
    /// </summary>
    private const float TextLeft = Inset + TileSize + 30;
    private const float RewardWidth = 172;
    /// <summary>
    /// 32 + 172 + 34 = 238 from the right edge, which clears the reward. On a card 800 wide, 376
    /// remain for the text.
    /// </summary>
    private const float TextRight = Inset + RewardWidth + 34;
    private const float BarHeight = 22;

    // The configuration may give the names and the tasks any length.
    private static readonly TextLook Plain = new(32, Tone: Tone.Quiet) { Wrap = true, Align = Alignment.Left, Cut = true };

    public static Node Build() => Build(out _);

    public static Node Build(out NewQuestSlate slate)
    {
        // Keyed by type so that the slate below can pick each by name. QuestLook.All must hold
        // each of the five types exactly once: a duplicate throws here, a missing one at the
        // lookup.
        var icons = QuestLook.All.ToDictionary(look => look.Type, Emblem);
        var bars = QuestLook.All.ToDictionary(look => look.Type, look => Shape($"Bar_{look.Type}", Image.Pill, look.BarColor));
        // The bars share one node, so resizing it fits whichever of them is active.
        var filling = new Node("Filling").Add(bars.Values);
        // Holds both stars and a badge; SetReward leaves only one of the two active.
        var reward = new Node("Reward",
            Make.Text("RewardTitle", Strings.Reward, TextLook.Caption with { Size = 28, Wrap = false })
                .Having(out LocalizationText rewardTitle).Top(-4, 44),
            Stars(Tone.Star, ThemeColors.QuestSlate_StarRewardText, out var rewardAmount).As(out var rewardStars).Bottom(28, 72),
            new Node("RewardBadge").As(out var rewardBadge).Place(Anchor.Bottom, 0, -8, 132, 132));
        // The tone is only a start, since SetReward gives the face the accent of the quest's kind.
        var claim = Make.Card("Claim", Tone.Levels, Measures.CardRadius).Add(
                Stars(Tone.OnAccent, ThemeColors.QuestSlate_ClaimText, out var claimAmount).As(out var claimStars).Top(22, 72),
                new Node("ClaimBadge").As(out var claimBadge).Place(Anchor.Top, 0, 8, 100, 100),
                Make.Text("Label", Strings.Collect, new TextLook(34, FontWeight.Bold, null))
                    .Tinted(ThemeColors.QuestSlate_ClaimText).Bottom(14, 50, margin: 10))
            .Pressable(sound: null);
        // The reward and the claim button share one place inside RewardPanel, so hiding that panel
        // for a finished quest removes both. The bar starts at 256 - 34 - 22 = 200 and ends 34
        // above the bottom, which leaves its height of 22.
        var panel = new Node("Panel",
                Shape("Shadow", Measures.CardRadius, ThemeColors.QuestSlate_Shadow).Moved(0, -5),
                Shape("Face", Measures.CardRadius, ThemeColors.QuestSlate_BG))
            .Add(icons.Values)
            .Add(
                Make.Value("Description", Plain).Having(out Label description).Fill(TextLeft, 84, TextRight, 68),
                Make.Pill("Bar", Tone.Locked).Add(filling).As(out var bar).Fill(TextLeft, Height - 34 - BarHeight, TextRight, 34),
                new Node("RewardPanel", reward, new Node("ClaimPanel", claim).As(out var claimPanel))
                    .As(out var rewardPanel).Place(Anchor.Right, Inset, 0, RewardWidth, 172),
                NewMarker().Having(out Animator marker));

        // MinWidth is 0 here, so an empty bar has no width at all instead of the default 27.
        // ClaimFace relies on the card having a child named Face that carries a Tinted; without
        // it, building the card fails.
        slate = new NewQuestSlate
        {
            Icon_Normal = icons[QuestTypes.Normal],
            Icon_Custom = icons[QuestTypes.Custom],
            Icon_Calendar = icons[QuestTypes.Calendar],
            Icon_Meta = icons[QuestTypes.Meta],
            Icon_Kiosk = icons[QuestTypes.Kiosk],
            Bar_Normal = bars[QuestTypes.Normal],
            Bar_Custom = bars[QuestTypes.Custom],
            Bar_Calendar = bars[QuestTypes.Calendar],
            Bar_Meta = bars[QuestTypes.Meta],
            Bar_Kiosk = bars[QuestTypes.Kiosk],
            BarRT = filling,
            BarRT_parent = bar,
            MinWidth = 0,
            DescText = description,
            RewardPanel = rewardPanel,
            RewardTitleText = rewardTitle,
            RewardGO = reward,
            RewardGO_Star = rewardStars,
            RewardGO_Badge_Parent = rewardBadge,
            ClaimGO = claim.Hidden(),
            ClaimGO_Star = claimStars,
            ClaimGO_Badge_Parent = claimBadge,
            ClaimFace = claim.Child("Face")!.Require<Tinted>(),
            StarAmountTexts = [rewardAmount, claimAmount],
            AllPanelRT = panel,
            ClaimPanelRT = claimPanel,
            warningAnim = marker,
        };
        // A click passes through the slate, which ignores it until Initialize has given it a
        // quest.
        claim.WhenClicked(slate.ButtonClicked);
        return new Node("QuestCard", panel).With(slate).Top(0, Height).Tall(Height);
    }

    private static Node Shape(string name, float radius, ThemeElement color) =>
        new Node(name).With(new Image { Radius = radius }).Tinted(color);

    /// <summary>
    /// The tile and the name sit under one node, so activating it shows both. It starts hidden
    /// until SetIcon picks the kind. The name takes 256 - 26 - 170 = 60 of the height, just above
    /// the description.
    /// </summary>
    private static Node Emblem(QuestLook look) => new Node($"Icon_{look.Type}",
            Make.Box("Tile", look.Accent.Soft(), TileSize * 0.28f)
                .Add(Make.Picture("Icon", look.Icon).Tinted(look.IconColor).Sized(TileSize * 0.58f))
                .Place(Anchor.Left, Inset, 0, TileSize, TileSize),
            Make.Text("Name", look.NameKey, new TextLook(42, FontWeight.Bold, null) { Cut = true }.Left)
                .Tinted(ThemeColors.QuestSlate_Text).Fill(TextLeft, 26, TextRight, Height - 86))
        .Hidden();

    /// <summary>
    /// Used for the reward and for the claim button, which differ in colours; the label comes out
    /// so that the slate can write the amount.
    /// </summary>
    private static Node Stars(Tone star, ThemeElement ink, out Label amount) => Make.Row("Stars", 10,
        Make.Icon(Art.Star, star).Wide(62),
        Make.Value("Amount", TextLook.Heading.In(null)).Tinted(ink).Having(out amount));

    private static Node NewMarker()
    {
        // The tile's right edge is at 156 and its top at 66. The dot starts at 134 and 56 and is
        // 32 wide, so it overlaps the tile's upper right corner. It stays hidden until Initialize
        // finds a new quest.
        var dot = Make.Dot("New").Place(Anchor.TopLeft, Inset + TileSize - 22, (Height - TileSize) / 2 - 10, 32, 32).Hidden();
        // The curve is added to a base of 1, so a value of 0.5 gives a scale of 1.1.
        void Pulse(float t) => dot.Scale = new Vector2(1 + 0.2f * Curve.Bump.Evaluate(t));
        return dot.With(new Animator(new Clip(NewQuestSlate.NewQuestClip, 1.2f, Pulse) { Loops = true }));
    }
}
