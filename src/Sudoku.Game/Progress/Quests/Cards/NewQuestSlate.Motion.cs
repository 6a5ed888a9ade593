/*
 * Two kinds of motion run here as routines: AnimateScale shrinks or grows the card or its claim
 * button, and AnimateBar redraws the quest one step back and lets the bar fill up to the real
 * count. The bar's routine reads its elapsed time and callback from fields, so a second AnimateBar
 * call can redirect a run already under way. The flags Animating and animatingBar tell callers
 * that a motion is going on.
 */
using Sudoku.Game.Progress.Quests.Conditions;
using Sudoku.Game.UI;

namespace Sudoku.Game.Progress.Quests.Cards;

// The card shrinks and grows, and its bar takes a step.
public sealed partial class NewQuestSlate
{
    private Action? barCallback;
    private float counter;

    /// <summary>The card or its button is shrinking or growing.</summary>
    public bool Animating { get; private set; }
    public bool animatingBar { get; private set; }

    public static void SetRTScale(float scale, Node rectangle) => rectangle.Scale = new Vector2(scale);

    public void AnimateScale_AllPanel(
        bool shown, float time, Action<NewQuestSlate, Quest>? callback, float? delay, Quest quest) =>
        AnimateScale(shown, time, AllPanelRT, callback, delay, quest);

    public void AnimateScale_ClaimButton(
        bool shown, float time, Action<NewQuestSlate, Quest>? callback, float? delay, Quest quest) =>
        AnimateScale(shown, time, ClaimPanelRT, callback, delay, quest);

    public void AnimateScale(
        bool shown, float time, Node rectangle, Action<NewQuestSlate, Quest>? callback, float? delay, Quest quest)
    {
        // Set before the routine starts, so that the flag also covers the delay.
        Animating = true;
        Run(Scale());

        IEnumerable<Wait> Scale()
        {
            if (delay is { } seconds)
            {
                yield return Wait.Seconds(seconds);
            }

            yield return Wait.For(Steps.Over(time, share => SetRTScale(shown ? share : 1 - share, rectangle)));

            // Cleared first, since the callback may start the next animation.
            Animating = false;
            callback?.Invoke(this, quest);
        }
    }

    /// <summary>Shows the quest one step ago, then lets the bar catch up. A running bar carries on from where it is.</summary>
    public void AnimateBar(float time, Action? callback = null, float delay = 0)
    {
        // Only the first condition is animated, and only if it counts; otherwise the callback is
        // neither kept nor run.
        if (myQuest is not { Conditions: [CountingCondition condition, ..] } quest)
        {
            return;
        }

        var earlier = new Quest(quest.ID, quest.Type, quest.TileToPlaceAfter, quest.Title_Key, quest.Desc_Key, quest.Reward,
            quest.QuestParent, quest.Tier, quest.RewardType);
        // The copy gets its own condition, so the real quest keeps its count. A count of 3 becomes
        // 2; a count of 7 with a Parameter1 of 5 is capped first and becomes 4.
        earlier._DefineQuestConditions([condition.OneStepEarlier(earlier)]);
        _Init(earlier);
        (counter, barCallback) = (0, callback);
        // A running routine picks up the fields just reset; a second one would advance the counter
        // twice a frame.
        if (!animatingBar)
        {
            Run(GrowBar(FillOf(earlier.Conditions[0]), condition, time, delay));
        }
    }

    private IEnumerable<Wait> GrowBar(float from, QuestCondition real, float time, float delay)
    {
        animatingBar = true;
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        for (var share = from; counter < time;)
        {
            // A counter of 0 marks a fresh start or a restart, and the share reached so far
            // becomes the new starting point.
            from = counter == 0 ? share : from;
            share = float.Lerp(from, FillOf(real), counter / time);
            Fill(share);
            counter += Clock.Delta;
            yield return Wait.Frame;
        }

        // The loop ends short of the full share, so the real quest is drawn once more for its
        // exact bar and text. With a time of 0 this is the only step.
        _Init(myQuest!);
        OneShot.Fire(ref barCallback);
        animatingBar = false;
    }
}
