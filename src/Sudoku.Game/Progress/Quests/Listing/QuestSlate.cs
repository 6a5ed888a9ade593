/*
 * Draws one quest of the list in the look that its state calls for. The base class stores the
 * quest, its state and its texts, then calls the Initialize override here, which picks the group
 * to show and fills the labels of the hidden groups as well. A click is passed on with the quest
 * and the row, so that the listener can collect the one and release the other.
 */
using Sudoku.Game.Progress.Quests.Cards;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Progress.Quests.Listing;

/// <summary>A row with a group of texts for each of its looks, of which one is shown.</summary>
public sealed class QuestSlate : QuestSlate_Template
{
    private const float CompletedHeight = 100;
    private const float OpenHeight = 140;

    public event Action<Quest, QuestSlate>? OnClick;

    public TButton? myButton { get; init; }
    public required Node Active_Progress_GO { get; init; }
    public required Label Active_Progress_ProgressText { get; init; }
    public required Label Active_Progress_MoneyRewardText { get; init; }
    public required Label Active_Progress_TitleText { get; init; }
    public required Node Active_NoProgress_GO { get; init; }
    public required Label Active_NoProgress_MoneyRewardText { get; init; }
    public required Label Active_NoProgress_TitleText { get; init; }
    public required Node Collect_GO { get; init; }
    public required Label Collect_MoneyRewardText { get; init; }
    public required Label Collect_TitleText { get; init; }
    public required Node Completed_GO { get; init; }
    public required Label Completed_TitleText { get; init; }

    /// <summary>They stand beside the reward and say whether it is stars or a trophy.</summary>
    public required Image[] RewardIcons { get; init; }

    public Node myRT => Node;

    /// <summary>
    /// Looks at the first condition only. A row without a quest, or a quest without conditions,
    /// gives false and so gets the group without a counter.
    /// </summary>
    private bool HasProgress => myQuest is { Conditions: [{ isConditionHasProgress: true }, ..] };

    public void Click()
    {
        if (myQuest is not null)
        {
            OnClick?.Invoke(myQuest, this);
        }
    }

    /// <summary>
    /// Rows are reused, so a handler left over from an earlier quest would answer clicks meant for
    /// the next one.
    /// </summary>
    public void NullOnClik() => OnClick = null;

    /// <summary>
    /// Changes the visible group and the height only; the stored state, quest and texts stay as
    /// they were.
    /// </summary>
    public void ResetSlate() => Show(QuestSlateState.Active);

    /// <summary>
    /// Colours just the group that the given state selects, including its hidden labels; the other
    /// looks keep their colours.
    /// </summary>
    public void Set_Color(Color color, QuestSlateState state) =>
        GroupOf(state).GetAllBelow<Label>(includeInactive: true).ToList().ForEach(text => text.Color = color);

    protected override void Initialize(Quest quest)
    {
        // Once the quest is complete the count is shown as full: with Max "10" and Current "7", an
        // active row keeps "7", while a ready or completed one takes "10".
        Current = myState == QuestSlateState.Active ? Current : Max;
        Show(myState);
        myButton?.Interactable = myState == QuestSlateState.ReadyToCollect;
        if (myButton is null)
        {
            Trace.LogWarning($"No TButton on QuestSlate: {Node.Name}");
        }

        Active_Progress_TitleText.Text = Active_NoProgress_TitleText.Text = TitleOf(quest);
        Collect_TitleText.Text = Completed_TitleText.Text = Active_Progress_TitleText.Text;
        Active_Progress_ProgressText.Text = $"{Current}/{Max}";
        Active_Progress_MoneyRewardText.Text = Active_NoProgress_MoneyRewardText.Text = Reward;
        Collect_MoneyRewardText.Text = $"{Localization.Translate(Strings.Collect)} {Reward}";
        Array.ForEach(RewardIcons, icon => icon.Sprite = quest.RewardType == Quest.RewardTypeEnum.Stars ? Art.Star : Art.Trophy);
    }

    // A collected quest has lost its conditions, so its target comes from the catalogue.
    private static string TitleOf(Quest quest)
    {
        // The first condition gives the target if there is one. When the catalogue has no entry
        // either, the target is 0.
        var target = quest.Conditions.FirstOrDefault()?.GetIntMax()
            ?? NO_DBREADER.GetSudokuQuest(quest.Type, quest.Tier)?.TargetValue ?? 0;
        return QuestWording.Describe(quest.Type, quest.Tier, $"{target}", target) ?? "";
    }

    private Node GroupOf(QuestSlateState state) => state switch
    {
        QuestSlateState.ReadyToCollect => Collect_GO,
        QuestSlateState.Completed => Completed_GO,
        _ => HasProgress ? Active_Progress_GO : Active_NoProgress_GO,
    };

    private void Show(QuestSlateState state)
    {
        foreach (var group in (Node[])[Active_Progress_GO, Active_NoProgress_GO, Collect_GO, Completed_GO])
        {
            // GroupOf returns one of these four nodes, so exactly one stays active.
            group.Active = group == GroupOf(state);
        }

        // A completed row is lower than the rest, 100 against 140.
        myRT.Tall(state == QuestSlateState.Completed ? CompletedHeight : OpenHeight);
    }
}
