/*
 * Tells the engine how to count progress in this game and pays for collected quests. When
 * conditions are validated, the base class asks GetParametersOfType for the counter of a kind,
 * runs it and passes the result on; when a quest is collected, it calls QuestCollected. The static
 * totals read the profile's completed quests, and the two repair methods prune the list they are
 * given without touching any wiring.
 */
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Quests.Conditions;
using Sudoku.Game.Progress.Stars;

namespace Sudoku.Game.Progress.Quests;

/// <summary>This game's quests: what each kind counts, and what it pays. Every count is taken afresh from the profile.</summary>
public sealed class QuestManager : QuestManager_Template
{
    public const string NORMAL_CONDITION = QuestTypes.Normal;
    public const string CALENDAR_CONDITION = QuestTypes.Calendar;
    public const string CUSTOM_CONDITION = QuestTypes.Custom;
    public const string META_CONDITION = QuestTypes.Meta;
    public const string KIOSK_CONDITION = QuestTypes.Kiosk;

    public override string LevelsQuest => QuestTypes.LevelsQuest;

    private static IEnumerable<Quest> Collected =>
        Store.CompletedQuestList.Where(quest => quest.isCompleted && quest.isCollected);

    /// <summary>
    /// A kind outside QUEST_ORDER is left out even when its reward is waiting.
    /// </summary>
    public static bool isANYQuestReadyToCollect() =>
        Store.CompletedQuestList.Exists(quest => quest.IsCollectable && QUEST_ORDER.Contains(quest.Type));

    public static int AmountOfQuestCompleted() => Collected.Count();

    /// <summary>
    /// Adds up only rewards paid in stars: collected quests worth 10 and 20 stars plus a badge
    /// quest with Reward 5 give 30.
    /// </summary>
    public static int AmountOfStarsInQuestCompleted() =>
        Collected.Where(quest => quest.RewardType == Quest.RewardTypeEnum.Stars).Sum(quest => quest.Reward);

    /// <summary>The badge for the quests of a tier.</summary>
    public static Badge_Parameters BadgeOf(int tier) => new() { BadgeType = BadgeTypeEnum.Meta, Number1 = tier };

    public override ValidateParameterHandler? GetParametersOfType(string type)
    {
        ValidateParameterHandler? provider = type switch
        {
            NORMAL_CONDITION => NormalGameParameters,
            CUSTOM_CONDITION => CustomGameParameters,
            CALENDAR_CONDITION => CalendarGameParameters,
            META_CONDITION => MetaGameParameters,
            KIOSK_CONDITION => KioskParameters,
            _ => null,
        };
        // An unknown kind is logged and answered with null, on which the engine skips the
        // conditions of that kind.
        if (provider is null)
        {
            Trace.LogError("QM: No encuentro el tipo de PARAMETRO!");
        }

        return provider;
    }

    /// <summary>Removes the quests that cannot work, and the lower of two collectable quests of a kind.</summary>
    internal static void FixBrokenQuests(List<Quest> quests) => Discard(quests, "broken", quest =>
        string.IsNullOrEmpty(quest.Type)
        || (!quest.isCollected && quest.Conditions.Count == 0)
        || (quest.IsCollectable
            && quests.Exists(other => other.IsCollectable && other.Type == quest.Type && other.Tier > quest.Tier)));

    /// <summary>Removes the quests that repeat an earlier one.</summary>
    internal static void FixSameQuest(List<Quest> quests) =>
        Discard(quests, "repeated", quest => quests.Find(quest.ItsTheSameQuest) != quest);

    protected override void QuestCollected(Quest quest)
    {
        Trace.Log($"QM: Quest Collected! {quest.Type}({quest.ID}) => +{quest.Reward}");
        if (quest.RewardType == Quest.RewardTypeEnum.QuestBadge)
        {
            BadgeManager.AddBadgeToPlayer(BadgeOf(quest.Tier));
        }
        else if (quest.RewardType == Quest.RewardTypeEnum.Stars)
        {
            // The call carries no amount, so the reward itself is not added at this point.
            StarManager.CalculateTotalStars();
        }
    }

    /// <summary>
    /// A puzzle counts once however often it is won, and a win must also reach LevelWonThreshold:
    /// ID 7 won twice and ID 9 once give 2.
    /// </summary>
    private static ValidateParameters NormalGameParameters() => Counting(Profile.instance.LevelHistory
        .Where(game => game.IsWin && game.Beated >= GameModeManager.LevelWonThreshold)
        .DistinctBy(game => game.Parameters.ID)
        .Count());

    private static ValidateParameters CustomGameParameters() => Counting(GameFlow_CustomGame.i.GetAmountOfCustomGamesWon());

    private static ValidateParameters CalendarGameParameters() =>
        Counting(GameFlow_Challenge.i.GetAmountOfCalendarGamesWon_unique());

    /// <summary>
    /// Meta conditions get an empty object and not null, since null would make the engine skip
    /// them; no count is set here.
    /// </summary>
    private static ValidateParameters MetaGameParameters() => new();

    private static ValidateParameters KioskParameters() => Counting(KioskManager_Template.GamesPlayedInKiosk);

    private static ValidateParameters Counting(int count) => new() { ParameterInt1 = count };

    private static void Discard(List<Quest> quests, string reason, Predicate<Quest> isUnwanted)
    {
        // FindAll copies the matches before anything is removed, so the loop survives the removals
        // and each quest is judged against the full list. Of three equal quests A, B and C,
        // FixSameQuest thus finds A each time and removes B and C.
        foreach (var quest in quests.FindAll(isUnwanted))
        {
            Trace.LogWarning($"QM: Removing {reason} quest {quest.UniqueID}");
            quests.Remove(quest);
        }
    }
}
