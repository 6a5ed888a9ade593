/*
 * Supplies only the flags for counting custom games: CountGamesOf marks the condition for a check
 * after a session, and Validate then returns early for modes other than Custom and Menu.
 */
using Sudoku.Game.Flow;

namespace Sudoku.Game.Progress.Quests.Conditions;

/// <summary>Counts custom games.</summary>
public sealed class QuestCondition_CustomGame : CountingCondition
{
    public QuestCondition_CustomGame()
    {
    }

    public QuestCondition_CustomGame(
        int progress, int id, string type, Quest? quest, string titlekey, string desckey, int parameter1, int parameter2)
        : base(progress, id, type, quest, titlekey, desckey, parameter1, parameter2)
    {
    }

    protected override void BehaviourParameters() => CountGamesOf(GameModeEnum.Custom);
}
