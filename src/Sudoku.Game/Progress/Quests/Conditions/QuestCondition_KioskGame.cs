/*
 * Supplies the flags with which games from puzzle books are counted.
 */
using Sudoku.Game.Flow;

namespace Sudoku.Game.Progress.Quests.Conditions;

/// <summary>Counts the levels of all puzzle books.</summary>
public sealed class QuestCondition_KioskGame : CountingCondition
{
    public QuestCondition_KioskGame()
    {
    }

    public QuestCondition_KioskGame(
        int progress, int id, string type, Quest? quest, string titlekey, string desckey, int parameter1, int parameter2)
        : base(progress, id, type, quest, titlekey, desckey, parameter1, parameter2)
    {
    }

    protected override void BehaviourParameters()
    {
        CountGamesOf(GameModeEnum.Menu);
        // With this set, IsSessionValid asks GameModeManager.GetIsKiosk and no longer compares
        // with SessionReference, so the mode given above decides nothing there.
        IsKioskSession = true;
    }
}
