using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Progress.Quests;

/// <summary>A condition that is met when a count reaches its target.</summary>
public abstract class CountingCondition : QuestCondition
{
    /// <summary>The count last seen.</summary>
    public int progress;

    public override int GetIntCurrent() => progress;

    public override int GetIntMin() => Parameter2;

    /// <summary>A condition of the same kind, stored nowhere and not yet met, that has counted one less.</summary>
    public CountingCondition OneStepEarlier(Quest owner)
    {
        var earlier = (CountingCondition)Activator.CreateInstance(GetType())!;
        earlier.SET_QuestCondition(ID, null, Type, owner, Title_Key, Desc_Key, Parameter1, Parameter2);
        earlier.progress = Math.Max(progress - 1, 0);
        return earlier;
    }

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

/// <summary>Counts classic levels.</summary>
public sealed class QuestCondition_NormalGame : CountingCondition
{
    protected override void BehaviourParameters() => CountGamesOf(GameModeEnum.Normal);
}

/// <summary>Counts daily challenges.</summary>
public sealed class QuestCondition_CalendarGame : CountingCondition
{
    protected override void BehaviourParameters() => CountGamesOf(GameModeEnum.Challenge);
}

/// <summary>Counts custom games.</summary>
public sealed class QuestCondition_CustomGame : CountingCondition
{
    protected override void BehaviourParameters() => CountGamesOf(GameModeEnum.Custom);
}

/// <summary>Counts the levels of all puzzle books.</summary>
public sealed class QuestCondition_KioskGame : CountingCondition
{
    protected override void BehaviourParameters()
    {
        CountGamesOf(GameModeEnum.Menu);
        IsKioskSession = true;
    }
}

/// <summary>Counts the collected level, challenge and custom quests of its own quest's tier.</summary>
public sealed class QuestCondition_Meta : CountingCondition
{
    protected override void BehaviourParameters() => isConditionHasProgress = isConditionDontValidateOnAddQuest = true;

    protected override int Count(ValidateParameters parameters) => Profile.instance.Quests.CompletedQuestList.Count(quest =>
        quest is { isCollected: true, Type: QuestTypes.Normal or QuestTypes.Calendar or QuestTypes.Custom }
        && quest.Tier == MyQuest?.Tier);
}
