/*
 * Restricts an inherited count to classic levels by setting flags: the count comes from the
 * parameters passed to Validate, and a session of another mode, Menu excepted, leaves it
 * untouched.
 */
using Sudoku.Game.Flow;

namespace Sudoku.Game.Progress.Quests.Conditions;

/// <summary>Counts classic levels.</summary>
public sealed class QuestCondition_NormalGame : CountingCondition
{
    public QuestCondition_NormalGame()
    {
    }

    public QuestCondition_NormalGame(
        int progress, int id, string type, Quest? quest, string titlekey, string desckey, int parameter1, int parameter2)
        : base(progress, id, type, quest, titlekey, desckey, parameter1, parameter2)
    {
    }

    protected override void BehaviourParameters() => CountGamesOf(GameModeEnum.Normal);
}
