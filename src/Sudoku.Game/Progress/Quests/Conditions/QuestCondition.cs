/*
 * Adds to the base condition the numbers that a progress bar reads: a minimum, a current value and
 * a maximum, which default to 0, 0 and Parameter1.
 */
namespace Sudoku.Game.Progress.Quests.Conditions;

/// <summary>A condition that a quest card can show as a progress bar.</summary>
public abstract class QuestCondition : QuestCondition_Template
{
    protected QuestCondition()
    {
    }

    /// <summary>
    /// The base constructor has already run BehaviourParameters, so the flags stand before these
    /// values arrive.
    /// </summary>
    protected QuestCondition(
        int id, string type, Quest? quest, string titlekey, string desckey, int parameter1, int parameter2) =>
        SET_QuestCondition(id, null, type, quest, titlekey, desckey, parameter1, parameter2);

    public delegate void ConditionProgressHandler(QuestCondition condition);

    public event ConditionProgressHandler? OnProgressChange;

    public void FireOnProgressChange() => OnProgressChange?.Invoke(this);

    public virtual int GetIntCurrent() => 0;

    public virtual int GetIntMax() => Parameter1;

    public virtual float GetFloatCurrent() => 0;

    public virtual float GetFloatMax() => Parameter1;

    public virtual int GetIntMin() => 0;
}
