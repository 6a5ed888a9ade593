/*
 * Takes its count from the profile's completed quests and not from the number passed in; the
 * inherited check then compares it with Parameter1.
 */
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Progress.Quests.Conditions;

/// <summary>Counts the collected level, challenge and custom quests of its own quest's tier.</summary>
public sealed class QuestCondition_Meta : CountingCondition
{
    public QuestCondition_Meta()
    {
    }

    public QuestCondition_Meta(
        int progress, int id, string type, Quest? quest, string titlekey, string desckey, int parameter1, int parameter2)
        : base(progress, id, type, quest, titlekey, desckey, parameter1, parameter2)
    {
    }

    protected override void BehaviourParameters() => isConditionHasProgress = isConditionDontValidateOnAddQuest = true;

    /// <summary>
    /// Completion alone is not enough, as the reward must be collected too. The tier is read
    /// through MyQuest, so the quest has to be wired first.
    /// </summary>
    protected override int Count(ValidateParameters parameters) => Profile.instance.Quests.CompletedQuestList.Count(quest =>
        quest is { isCollected: true, Type: QuestTypes.Normal or QuestTypes.Calendar or QuestTypes.Custom }
        && quest.Tier == MyQuest?.Tier);
}
