/*
 * Shows one reward of a win and switches its confetti. The Show methods only turn things on, so
 * Hide has to run before a different reward is shown, or both cards would overlap. A quest leaves
 * the confetti as it is, while a badge or a book starts it.
 */
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Badges.Views;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Progress.Quests.Cards;

namespace Sudoku.Game.Classic.Dialogs.Win;

/// <summary>The win pop-up's place for one reward: a completed quest, a new badge or a finished book.</summary>
public sealed class WinRewards : Component
{
    private const float BarSeconds = 0.5f;
    private const float BarDelay = 1.6f;
    private const float ShineDelay = 1.25f;

    private Badge? UsedBadge;

    public required NewQuestSlate WinQuest { get; init; }
    public required Node QuestTickGO { get; init; }
    public required Node BadgeCard { get; init; }
    public required Node BadgeParent { get; init; }
    public required Node kiosk_BadgeBook { get; init; }

    /// <summary>The confetti for a badge or a book.</summary>
    public required Node[] Particles { get; init; }

    public void Hide()
    {
        Node.Active = BadgeCard.Active = kiosk_BadgeBook.Active = QuestTickGO.Active = false;
        WinQuest.Node.Active = false;
        ShowParticles(false);
    }

    public void ShowQuest(Quest quest)
    {
        Node.Active = true;
        WinQuest.Node.Active = true;
        WinQuest.Initialize(quest, null, false);
        // The tick waits for the bar's callback, so the quest does not look completed before its
        // bar has moved.
        WinQuest.AnimateBar(BarSeconds, () => QuestTickGO.Active = true, BarDelay);
    }

    public void ShowBadge(Badge_Parameters badge)
    {
        Node.Active = BadgeCard.Active = true;
        // A badge left from an earlier call is refilled; only the first call spawns one. With
        // these two lines swapped, a fresh badge would be initialized a second time.
        UsedBadge?.Initialize(badge);
        UsedBadge ??= BadgeManager.SpawnBadgeAt(BadgeParent, badge);
        RunAfter(Wait.Frame, () => UsedBadge?.AnimateShine(ShineDelay));
        ShowParticles(true);
    }

    public void ShowBook()
    {
        Node.Active = kiosk_BadgeBook.Active = true;
        ShowParticles(true);
    }

    private void ShowParticles(bool shown)
    {
        foreach (Node effect in Particles)
        {
            effect.Active = shown;
        }
    }
}
