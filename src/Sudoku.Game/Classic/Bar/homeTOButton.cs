/*
 * Leads back to the menu and keeps the dot in step with quests, badges and new books. Check works
 * the dot out afresh each time; it runs when the key is enabled and again on three events, which
 * are dropped when the key is disabled.
 */
using Sudoku.Game.Books.Board;
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Progress.Quests.Screens;

namespace Sudoku.Game.Classic.Bar;

/// <summary>The home key. Its dot shows while something new waits outside the game.</summary>
public sealed class homeTOButton : LeavingKey
{
    public bool CheckQuest { get; init; } = true;
    public bool CheckBadge { get; init; } = true;
    public bool CheckNewKiosk { get; init; } = true;
    public Node? Notification { get; init; }

    public void LoadMenu()
    {
        // A controller holds the key back only while it exists and is not fully initialized; where
        // GameController2 is absent, GameController alone decides.
        if ((GameController.SceneFullyInitialized || GameController.i is null)
            && (GameController2.SceneFullyInitialized || GameController2.i is null))
        {
            Leave(GameFlow_Template.i.BackToMenu);
        }
    }

    public void ManualLoad() => GameFlow_Template.i.ChangeScene(SceneNames.Menu);

    /// <summary>
    /// The profile's quest alert lights the dot whatever the three switches say; each switch guards
    /// only its own source.
    /// </summary>
    public void Check() => Notification?.Active = Profile.instance.NewQuestFixedAlertNotification
        || (CheckNewKiosk && KioskNewWarning.IsNotification)
        || (CheckQuest && QuestManager.isANYQuestReadyToCollect())
        || (CheckBadge && Profile.instance.NewBadge);

    protected override void OnEnabled()
    {
        Check();
        BadgeManager.OnPlayerGainedABadge += Recheck;
        QuestManager_Template.i?.OnQuestCollected += Recheck;
        NewQuests_PopUp.UpdateNotification += Check;
    }

    protected override void OnDisabled()
    {
        BadgeManager.OnPlayerGainedABadge -= Recheck;
        QuestManager_Template.i?.OnQuestCollected -= Recheck;
        NewQuests_PopUp.UpdateNotification -= Check;
    }

    /// <summary>
    /// Generic so that it fits both events, whatever they pass; the argument is ignored.
    /// </summary>
    private void Recheck<T>(T news) => Check();
}
