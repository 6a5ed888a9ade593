/*
 * Keeps the marker on a quests button up to date. While enabled it runs check whenever a quest is
 * collected or the pop-up moves on to a next quest.
 */
namespace Sudoku.Game.Progress.Quests.Screens;

/// <summary>Opens the quests, and carries a marker while one can be claimed or new ones have come.</summary>
public sealed class questButton : Component
{
    public Node? QuestCollectNotification { get; init; }

    public void ShowQuestPopUp()
    {
        // Cleared before check, so that only a quest waiting to be claimed keeps the marker up.
        QuestManager_Template.NewQuestFixedAlertNotification = false;
        check();
        PopUp.ShowAdvancedPopUp(QuestsPage.Alias);
    }

    public void check() => QuestCollectNotification?.Active =
        QuestManager.isANYQuestReadyToCollect() || QuestManager_Template.NewQuestFixedAlertNotification;

    protected override void OnEnabled()
    {
        // Catches up on changes that went unheard while the button was disabled.
        check();
        QuestManager_Template.i?.OnQuestCollected += Recheck;
        NewQuests_PopUp.UpdateNotification += check;
    }

    protected override void OnDisabled()
    {
        QuestManager_Template.i?.OnQuestCollected -= Recheck;
        NewQuests_PopUp.UpdateNotification -= check;
    }

    private void Recheck(Quest collected) => check();
}
