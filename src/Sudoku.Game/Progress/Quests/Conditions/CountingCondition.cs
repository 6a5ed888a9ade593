using System.Diagnostics.CodeAnalysis;
using Sudoku.Game.Flow;

namespace Sudoku.Game.Progress.Quests.Conditions;

/// <summary>A condition that is met when a count reaches its target. Each kind is made again by its constructor.</summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)]
public abstract class CountingCondition : QuestCondition
{
    /// <summary>The count last seen.</summary>
    public int progress;

    protected CountingCondition()
    {
    }

    protected CountingCondition(
        int progress, int id, string type, Quest? quest, string titlekey, string desckey, int parameter1, int parameter2)
        : base(id, type, quest, titlekey, desckey, parameter1, parameter2) => this.progress = progress;

    public override int GetIntCurrent() => progress;

    public override int GetIntMin() => Parameter2;

    /// <summary>A condition of the same kind, stored nowhere and not yet met, that lacks the last step that counted.</summary>
    public CountingCondition OneStepEarlier(Quest owner) => (CountingCondition)Activator.CreateInstance(
        GetType(), Math.Max(Math.Min(progress, Parameter1) - 1, 0), ID, Type, owner, Title_Key, Desc_Key, Parameter1,
        Parameter2)!;

    public override bool Validate_Condition(ValidateParameters parameters)
    {
        progress = Count(parameters);
        var isMet = progress >= Parameter1;
        if (isMet)
        {
            Trace.Log($"{Type} Condition Cumplida");
        }

        return isMet;
    }

    protected virtual int Count(ValidateParameters parameters) => parameters.ParameterInt1;

    protected void CountGamesOf(GameModeEnum mode)
    {
        isConditionValidateOnAfterSessionFinish = true;
        isConditionHasProgress = true;
        SessionReference = mode;
    }
}
