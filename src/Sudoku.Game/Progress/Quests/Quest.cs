/*
 * Extends the quest of Quest_Template with a tier and a kind of reward, both fixed at construction
 * and readable through properties.
 */
namespace Sudoku.Game.Progress.Quests;

/// <summary>One tier of a line of quests.</summary>
public sealed class Quest : Quest_Template
{
    private int tier;
    private RewardTypeEnum rewardType;

    public Quest()
        : this(0, QuestTypes.Optional, 10, "", "", 0, 0, 1, RewardTypeEnum.Stars)
    {
    }

    public Quest(int id, string type, int tiletoplace, string titlekey, string desckey, int reward, int questParent, int tier,
        RewardTypeEnum rewardType)
        : base(id, type, tiletoplace, titlekey, desckey, reward, questParent) =>
            (this.tier, this.rewardType) = (tier, rewardType);

    /// <summary>A copy without the unique id, and so without conditions.</summary>
    public Quest(Quest q)
        : base(q) => (tier, rewardType) = (q.tier, q.rewardType);

    public enum RewardTypeEnum { Stars, QuestBadge }

    public int Tier => tier;
    public RewardTypeEnum RewardType => rewardType;

    /// <summary>
    /// Ids, rewards and texts play no part: two Normal quests of tier 2 are the same even with ids
    /// 4 and 9, while Normal tiers 1 and 2 differ.
    /// </summary>
    public static bool ItsTheSameQuest(Quest a, Quest b) => a.tier == b.tier && a.Type == b.Type;

    public bool ItsTheSameQuest(Quest q) => ItsTheSameQuest(this, q);
}
