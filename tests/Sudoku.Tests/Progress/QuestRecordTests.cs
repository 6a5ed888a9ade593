/*
 * Checks the quest records without playing a game: how a condition completes its quest, when a
 * quest counts as collected, and which stored conditions survive a cleaning.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Progress.Quests.Conditions;

namespace Sudoku.Tests.Progress;

public class QuestRecordTests
{
    [Fact]
    public void A_quest_completes_once_and_is_collected_only_when_someone_pays() => World.Run(() =>
    {
        var quest = new Quest();
        var condition = new QuestCondition_KioskGame();
        condition.SET_QuestCondition(0, "a", QuestTypes.Kiosk, quest, "", "", 3, 0);
        quest._DefineQuestConditions([condition]);
        var completions = 0;
        // The condition reports to the quest, and the quest to its listeners. Count is added
        // twice, yet the total must be 1, so a doubled listener may not count twice.
        condition.OnConditionCompleted += quest.ValidateQuest;
        quest.OnQuestComplete += Count;
        quest.OnQuestComplete += Count;

        condition.Validate(new() { ParameterInt1 = 3 }, GameModeEnum.Menu);
        Assert.False(condition.isCompleted);
        condition.Validate(new() { ParameterInt1 = 3 }, GameModeEnum.Kiosk_Killer);
        // A later report of 0 must neither lower the progress of 3 nor complete the quest again.
        // Collect then has no effect, as nobody listens to OnQuestCollected yet.
        condition.Validate(new() { ParameterInt1 = 0 }, GameModeEnum.Kiosk_Killer);
        quest.Collect();
        Assert.Equal((1, 3, false), (completions, condition.progress, quest.isCollected));

        quest.OnQuestCollected += _ => { };
        quest.Collect();
        Assert.True(quest.isCollected);

        void Count(Quest _) => completions++;
    });

    [Fact]
    public void Cleaning_keeps_the_furthest_condition_of_each_living_quest()
    {
        QuestCondition_NormalGame[] stored =
        [
            new() { UniqueID = "a", progress = 1 }, new() { UniqueID = "b", progress = 2 }, new() { UniqueID = "gone" },
            new() { UniqueID = "a", progress = 5 }, new() { UniqueID = "b", progress = 2 },
        ];
        var quests = new QuestProfile { list_normal = [.. stored] };
        quests.CleanDeadConditions45(["a", "b"]);

        // The 5 beats the 1 for "a". The two "b" entries tie at 2 and the earlier one stays, which
        // is why "b" comes first.
        Assert.Equal([stored[1], stored[3]], quests.list_normal);
    }
}
