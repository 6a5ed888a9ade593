/*
 * Runs a claim as a chain of callbacks, from the tap to the card's return. SlateClick_listener
 * collects the quest and starts the reward's flight while the claim button shrinks; ShrinkCard
 * then shrinks the whole card, and AnimScaleDown_listner fills it with the next quest of its kind
 * or hides it. A badge earned on the way arrives through BadgeRecievedListener, which uses
 * skipSound to silence the quest's own sound.
 */
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Quests.Cards;
using Sudoku.Game.UI.Particles;

namespace Sudoku.Game.Progress.Quests.Screens;

// A claim: the reward flies off, the card shrinks away and comes back with the next tier.
public sealed partial class NewQuests_PopUp
{
    private const float ButtonSeconds = 0.2f;
    private const float CardDelay = 0.2f;
    private const float CardSeconds = 0.5f;
    private const float BarSeconds = 0.5f;
    private const float CountSeconds = 0.4f;

    /// <summary>A badge has sounded during this claim, in place of the quest.</summary>
    private bool skipSound;

    private void SlateClick_listener(Quest quest, NewQuestSlate slate)
    {
        if (!Clickable || !quest.IsCollectable)
        {
            return;
        }

        SoundSystem.Play(Sounds.Click);
        // Must be cleared before the quest is collected, since a badge raised during that call
        // sets it again for the test below.
        skipSound = false;
        Engine?.CollectThisQuest(quest);
        slate.AnimateScale_ClaimButton(shown: false, ButtonSeconds, ShrinkCard, delay: null, quest);
        var start = slate.ClaimPanelRT.WorldPosition;
        if (quest.Type == QuestTypes.Meta)
        {
            FlyTrophy(start, NewQuestSlate.BadgeParams(quest.Tier));
            return;
        }

        if (!skipSound)
        {
            SoundSystem.Play(Sounds.QuestCollected);
        }

        // The star counter is built not to listen, so it keeps the old total until CountUp runs.
        DefaultParticleManager.GetInstance(DefaultParticleManager.Stars)?
            .Animate(new TargetParameters(start, starAnimTarget.WorldPosition, quest.Reward, first: CountUp));
    }

    private void CountUp()
    {
        // The stars fly on when the pop-up is closed under them.
        if (starDisplay.IsLive)
        {
            starDisplay.Animate(CountSeconds);
        }
    }

    private void BadgeRecievedListener(BadgeData badge)
    {
        if (badge.Parameters is { BadgeType: BadgeTypeEnum.Elo } earned)
        {
            skipSound = true;
            FlyTrophy(Node.WorldPosition, earned);
        }
    }

    private void FlyTrophy(Vector2 start, Badge_Parameters badge)
    {
        SoundSystem.Play(Sounds.Badge);
        trophyAnim.Animate(start, badge);
    }

    /// <summary>
    /// The button takes 0.2 s, the delay 0.2 s and the card 0.5 s, so the next quest appears after
    /// about 0.9 s.
    /// </summary>
    private void ShrinkCard(NewQuestSlate slate, Quest quest) =>
        slate.AnimateScale_AllPanel(shown: false, CardSeconds, AnimScaleDown_listner, CardDelay, quest);

    private void AnimScaleDown_listner(NewQuestSlate slate, Quest claimed)
    {
        var next = GetActiveQuestByType(claimed.Type);
        ValidateMeta();
        // The trophy's bar moves only for a quest of its own tier: claiming a tier 2 quest leaves
        // a tier 3 trophy card still.
        if (claimed.Type is not (QuestTypes.Meta or QuestTypes.Kiosk)
            && meta_Slate is { myQuest: { isCollected: false } meta } && meta.Tier == claimed.Tier)
        {
            meta_Slate.AnimateBar(BarSeconds, MetaSlate_BarAnimFinishedListener);
        }

        if (next is null)
        {
            slate.Node.Active = false;
            return;
        }

        UpdateNotification?.Invoke();
        // Filled while the card is shrunk away, so that the change of quest is not seen.
        slate.Initialize(next, SlateClick_listener);
        slate.AnimateScale_AllPanel(shown: true, CardSeconds, callback: null, delay: null, next);
    }

    private void MetaSlate_BarAnimFinishedListener()
    {
        // Looked up afresh, because ValidateMeta may have completed the quest while the bar was
        // still showing its earlier state.
        if (GetActiveQuestByType(QuestTypes.Meta) is { } meta)
        {
            meta_Slate?.Initialize(meta, SlateClick_listener);
        }
    }
}
