/*
 * Initialize binds a quest and a click handler to the card, then has _Init draw the icon, bar,
 * text and reward. _Init leaves myQuest alone, which lets AnimateBar draw a temporary earlier
 * quest and return to the real one afterwards. While the card is enabled it listens for language
 * changes and repeats the text drawn last. Badges are spawned the first time they are needed and
 * reused from then on.
 */
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Badges.Views;
using Sudoku.Game.Progress.Quests.Conditions;

namespace Sudoku.Game.Progress.Quests.Cards;

/// <summary>The card of one quest: its kind, its progress, and its reward or the button that claims it.</summary>
public sealed partial class NewQuestSlate : Component
{
    /// <summary>
    /// QuestCard gives its marker's clip this same name, which is how Play finds it.
    /// </summary>
    public const string NewQuestClip = "lowPulse_loop";

    private Badge? RewardGO_Badge;
    private Badge? ClaimGO_Badge;
    private Action<Quest, NewQuestSlate>? OnClick;
    /// <summary>
    /// Writes the description drawn last, with its numbers; kept so that Translate can repeat it in
    /// another language.
    /// </summary>
    private Action? showTexts;

    // For each kind of quest, its emblem with its name, and the colour that fills the bar.
    public required Node Icon_Normal { get; init; }
    public required Node Icon_Custom { get; init; }
    public required Node Icon_Calendar { get; init; }
    public required Node Icon_Meta { get; init; }
    public required Node Icon_Kiosk { get; init; }
    public required Node Bar_Normal { get; init; }
    public required Node Bar_Custom { get; init; }
    public required Node Bar_Calendar { get; init; }
    public required Node Bar_Meta { get; init; }
    public required Node Bar_Kiosk { get; init; }

    /// <summary>
    /// Fill resizes this node, and the coloured bars inside it follow.
    /// </summary>
    public required Node BarRT { get; init; }
    public required Node BarRT_parent { get; init; }

    /// <summary>The width of an empty bar.</summary>
    public float MinWidth { get; init; } = 27;

    public required Label DescText { get; init; }
    public required Node RewardPanel { get; init; }
    public required LocalizationText RewardTitleText { get; init; }
    public required Node RewardGO { get; init; }
    public required Node RewardGO_Star { get; init; }
    public required Node RewardGO_Badge_Parent { get; init; }
    public required Node ClaimGO { get; init; }
    public required Node ClaimGO_Star { get; init; }
    public required Node ClaimGO_Badge_Parent { get; init; }
    public required Tinted ClaimFace { get; init; }
    /// <summary>
    /// SetReward writes the same amount to each of these, whether the reward or the claim button is
    /// showing.
    /// </summary>
    public required Label[] StarAmountTexts { get; init; }
    public required Node AllPanelRT { get; init; }
    public required Node ClaimPanelRT { get; init; }

    /// <summary>Animates the marker of a quest that the player has not seen yet.</summary>
    public Animator? warningAnim { get; init; }

    /// <summary>A developer's button, which the player is never shown.</summary>
    public Node? DebugButton { get; init; }

    /// <summary>
    /// The quest bound by Initialize; clicks report it, and AnimateBar returns to it when it ends.
    /// </summary>
    public Quest? myQuest { get; private set; }

    public static Badge_Parameters BadgeParams(int tier) => QuestManager.BadgeOf(tier);

    public static Badge? FetchBadge(int tier, Node parent) => BadgeManager.SpawnBadgeAt(parent, BadgeParams(tier));

    /// <param name="finished">Leaves the reward out.</param>
    public void Initialize(Quest quest, Action<Quest, NewQuestSlate>? onClick = null, bool finished = false)
    {
        DebugButton?.Active = false;
        (myQuest, OnClick) = (quest, onClick);
        _Init(quest);
        Animating = animatingBar = false;
        RewardPanel.Active = !finished;
        if (warningAnim is null)
        {
            // Without a marker to show it, the quest stays marked as new.
            return;
        }

        // Read before the flag is cleared below. _Init does not touch the marker, so it stays
        // visible through redraws until the next Initialize.
        warningAnim.Node.Active = quest.IsQuestNew;
        if (quest.IsQuestNew)
        {
            warningAnim.Play(NewQuestClip);
            quest.SetQuestAsNotNew();
        }
    }

    /// <summary>Draws a quest without becoming its card.</summary>
    public void _Init(Quest quest)
    {
        SetIcon(quest);
        SetBarBG(quest);
        // Only the first condition is drawn. A quest without conditions leaves the earlier bar and
        // description in place.
        if (quest.Conditions is [var condition, ..])
        {
            SetBar(condition);
            SetText(condition, quest.Tier);
        }

        SetReward(quest);
        // Undoes what AnimateScale left behind, so a card that was shrunk to nothing is visible
        // again when reused.
        AllPanelRT.Scale = ClaimPanelRT.Scale = Vector2.One;
    }

    public void ButtonClicked()
    {
        if (myQuest is not null)
        {
            OnClick?.Invoke(myQuest, this);
        }
    }

    /// <summary>The developer's button has no action in the shipped game.</summary>
    public void ButtonDebugClicked()
    {
    }

    protected override void OnEnabled() => Localization.OnLanguageChange += Translate;

    protected override void OnDisabled()
    {
        Localization.OnLanguageChange -= Translate;
        // The routines stopped below never reach the lines that clear these flags. Left true,
        // animatingBar would keep AnimateBar from starting a routine again.
        Animating = animatingBar = false;
        StopRoutines();
    }

    /// <param name="looks">One for each kind of quest, in the order of the kinds.</param>
    private static void ShowOnly(string type, params Node[] looks)
    {
        // Pairs by position, so the looks must be passed in the order of QUEST_ORDER. A type that
        // is not in that list hides each look paired here.
        foreach (var (kind, look) in QuestManager_Template.QUEST_ORDER.Zip(looks))
        {
            look.Active = kind == type;
        }
    }

    /// <summary>
    /// A count of 0 returns before the division, so 0 of 0 gives an empty bar and not NaN. The cast
    /// keeps the fraction: 3 of 5 gives 0.6, while 7 of 5 is clamped to 1.
    /// </summary>
    private static float FillOf(QuestCondition condition) =>
        condition.GetIntCurrent() == 0 ? 0 : Maths.Clamp01((float)condition.GetIntCurrent() / condition.GetIntMax());

    private void Translate(LanguageId language) => showTexts?.Invoke();

    private void SetIcon(Quest quest) => ShowOnly(quest.Type, Icon_Normal, Icon_Custom, Icon_Calendar, Icon_Meta, Icon_Kiosk);

    private void SetBarBG(Quest quest) => ShowOnly(quest.Type, Bar_Normal, Bar_Custom, Bar_Calendar, Bar_Meta, Bar_Kiosk);

    /// <summary>
    /// Fill adds MinWidth * (1 - share) to the bar's share of the width: with 27, an empty bar gets
    /// 27 and a half-full one 13.5 more than its half.
    /// </summary>
    private void SetBar(QuestCondition condition) => Fill(FillOf(condition));

    // By anchors, so that the bar is right even before the card has been laid out.
    private void Fill(float share) =>
        BarRT.Between(Vector2.Zero, new Vector2(share, 1), new Edges(0, 0, -MinWidth * (1 - share), 0));

    private void SetText(QuestCondition condition, int tier)
    {
        var target = condition.GetIntMax();
        // A completed condition shows its target, so a count that has run past 5 still reads 5/5.
        var count = condition.isCompleted ? target : condition.GetIntCurrent();
        // Captures the numbers as they are now; a language change repeats them without asking the
        // condition again. An unknown kind gives null and keeps the text already there.
        showTexts = () =>
            DescText.Text = QuestWording.Describe(condition.Type, tier, $"{count}/{target}", target) ?? DescText.Text;
        showTexts();
    }

    private void SetReward(Quest quest)
    {
        var isBadge = quest.RewardType == Quest.RewardTypeEnum.QuestBadge;
        // The claim button and the plain reward take turns: exactly one of them is active.
        ClaimGO.Active = quest.IsCollectable;
        RewardGO.Active = !quest.IsCollectable;
        ClaimFace.Tone = QuestLook.Of(quest.Type).Accent;
        RewardGO_Star.Active = ClaimGO_Star.Active = !isBadge;
        RewardGO_Badge_Parent.Active = ClaimGO_Badge_Parent.Active = isBadge;
        RewardTitleText.Show(isBadge ? Strings.Trophy : Strings.Reward);
        Array.ForEach(StarAmountTexts, amount => amount.Text = $"{quest.Reward}");
        if (isBadge)
        {
            SetBadges(quest.IsCollectable, quest.Tier);
        }
    }

    private void SetBadges(bool collectable, int tier)
    {
        // A reference to the field itself, so that the assignment below stores the new badge in
        // the right one. An existing badge only gets the new tier; if spawning gave null, the next
        // draw tries again.
        ref var view = ref collectable ? ref ClaimGO_Badge : ref RewardGO_Badge;
        view?.Initialize(BadgeParams(tier));
        view ??= FetchBadge(tier, collectable ? ClaimGO_Badge_Parent : RewardGO_Badge_Parent);
    }
}
