using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Flow;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Quests.Cards;
using Sudoku.Game.Progress.Stars;

namespace Sudoku.Game.Progress.Quests.Screens;

/// <summary>Shows a card for the current quest of each kind. Completed quests are claimed here.</summary>
public sealed partial class NewQuests_PopUp : ProgressPopUp
{
    private readonly List<NewQuestSlate> SlatePool = [];
    private NewQuestSlate? meta_Slate;

    /// <summary>Raised when a claimed quest has given way to the next, for the markers that point here.</summary>
    public static event Action? UpdateNotification;

    public static bool isActive { get; private set; }
    public static IReadOnlyList<string> QUEST_ORDER => QuestManager_Template.QUEST_ORDER;

    public required StarDisplay starDisplay { get; init; }
    public required Node starAnimTarget { get; init; }
    public required NewQuests_NewTrophyAnim trophyAnim { get; init; }

    /// <summary>Sets the books' quest apart, since it does not count towards the trophy.</summary>
    public required Node KioskSeparator { get; init; }

    public required Func<Node> OriginalSlate { get; init; }
    public required Node CloneTo { get; init; }

    protected override string SceneKey => AdManager.INTS_CHECKS_QUESTS;
    protected override string ScreenName => "Challenges";

    private static QuestManager_Template? Engine => QuestManager_Template.i;

    /// <summary>Orders by kind, leaving out unknown kinds.</summary>
    public static List<Quest> OrderQuest(IEnumerable<Quest> quests) =>
        [.. QUEST_ORDER.SelectMany(type => quests.Where(quest => quest.Type == type))];

    /// <summary>The quest of a kind that is under way or waits to be claimed.</summary>
    public static Quest? GetActiveQuestByType(string type) =>
        Engine?.ActiveQuests.Concat(Engine.CollectableQuests).FirstOrDefault(quest => quest.Type == type);

    public static Quest? GetLastQuestByType(string type) =>
        Engine?.ActiveQuests.Concat(Engine.CompletedQuests).Where(quest => quest.Type == type).MaxBy(quest => quest.Tier);

    public void SetQuestAfterSettings() => AwaitSettings();

    public void UpdateUI()
    {
        ValidateMeta();
        RemoveAllSlates();
        KioskSeparator.Active = false;
        meta_Slate = null;
        foreach (var quest in QUEST_ORDER.Select(GetActiveQuestByType).OfType<Quest>())
        {
            var slate = GiveMeFreeSlate();
            slate.Initialize(quest, SlateClick_listener);
            if (quest.Type == QuestTypes.Meta)
            {
                meta_Slate = slate;
            }
            else if (quest.Type == QuestTypes.Kiosk)
            {
                KioskSeparator.Active = true;
                KioskSeparator.BringToFront();
            }

            slate.Node.BringToFront();
        }
    }

    public NewQuestSlate GiveMeFreeSlate()
    {
        var slate = SlatePool.Find(card => !card.Node.Active);
        if (slate is null)
        {
            slate = OriginalSlate().Require<NewQuestSlate>();
            CloneTo.Add(slate.Node);
            SlatePool.Add(slate);
        }

        slate.Node.Active = true;
        return slate;
    }

    public NewQuestSlate GiveMeFreeSlate_OrMySlate(Quest quest) =>
        SlatePool.Find(card => card.myQuest == quest) ?? GiveMeFreeSlate();

    public void RemoveAllSlates() => SlatePool.ForEach(card => card.Node.Active = false);

    /// <summary>Hides the cards at rest that do not show the quest at their own position in the list.</summary>
    public void RemoveAllOutdatedSlates(List<Quest> quests)
    {
        foreach (var (index, card) in SlatePool.Index())
        {
            card.Node.Active &= card.Animating || card.myQuest == quests.ElementAtOrDefault(index);
        }
    }

    protected override void Fill() => UpdateUI();

    protected override void OnEnabled()
    {
        isActive = true;
        base.OnEnabled();
        BadgeManager.OnPlayerGainedABadge += BadgeRecievedListener;
    }

    protected override void OnDisabled()
    {
        isActive = false;
        base.OnDisabled();
        BadgeManager.OnPlayerGainedABadge -= BadgeRecievedListener;
    }

    private static void ValidateMeta() => Engine?.ValidateAllConditions(QuestTypes.Meta, GameModeEnum.Menu);
}
