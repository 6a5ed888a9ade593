/*
 * Connects conditions, quests and the engine so that progress travels upwards. An open condition
 * is entered in the two maps under its kind and in the auto-check lists; when it completes, the
 * engine's listener unwires it unless it is revalidable, and then its quest evaluates itself. A
 * quest that completes reaches QuestCompleted_Listener, which unwires what is left. Wiring and
 * unwiring must mirror each other, or a finished quest would go on reacting.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Progress.Quests.Conditions;

namespace Sudoku.Game.Progress.Quests;

// Who hears whom: the maps by kind of quest, and the events of quests and conditions.
public abstract partial class QuestManager_Template
{
    private readonly Dictionary<string, HandlerSet<ValidateHandler>> ValidateEventDicctionary_Conditions = [];
    private readonly Dictionary<string, HandlerSet<GameModeManager.GameModeEventHandler>> ResetEventDicctionary_Conditions = [];

    private Action<QuestCondition>? _OnConditionCompleted;
    private Action<QuestCondition>? _OnConditionDeCompleted;

    public delegate void ValidateHandler(ValidateParameters parameters, GameModeEnum mode);

    public event Action<QuestCondition>? OnConditionCompleted
    {
        add => Subscriptions.AddOnce(ref _OnConditionCompleted, value);
        remove => _OnConditionCompleted -= value;
    }

    public event Action<QuestCondition>? OnConditionDecompleted
    {
        add => Subscriptions.AddOnce(ref _OnConditionDeCompleted, value);
        remove => _OnConditionDeCompleted -= value;
    }

    /// <summary>For each kind of quest, what validates its wired conditions.</summary>
    internal Dictionary<string, HandlerSet<ValidateHandler>> dic => ValidateEventDicctionary_Conditions;

    /// <summary>For each kind of quest, what resets its wired conditions.</summary>
    internal Dictionary<string, HandlerSet<GameModeManager.GameModeEventHandler>> resetDic => ResetEventDicctionary_Conditions;

    public void NullOnConditionCompleted() => _OnConditionCompleted = null;

    public void NullOnConditionDeCompleted() => _OnConditionDeCompleted = null;

    /// <summary>
    /// ConditionCompleted_Listener leaves revalidable conditions wired, so letting go of them takes
    /// this separate step; the quest's own listener stays.
    /// </summary>
    public void _RemoveListenersFromAllRevalidableConditionsInQuest(Quest quest)
    {
        foreach (var condition in quest.Conditions.Where(condition => condition.isConditionRevalidable))
        {
            Unwire(condition);
            condition.NullOnConditionCompleted();
            condition.NullOnConditionDeCompleted();
        }
    }

    private void _AddFullQuestToEventsAndListeners(Quest quest)
    {
        foreach (var condition in quest.Conditions.Where(condition => !condition.isCompleted))
        {
            _AddConditionToEvents(condition);
            _AddListenersToCondition(condition);
        }

        // Done even if no condition is open, so that a later ValidateQuest can still complete the
        // quest.
        _AddListenersToQuest(quest);
    }

    private void _RemoveAllListenersAndEventsFromAQuest(Quest quest)
    {
        _RemoveListenersFromQuest(quest);
        // Takes in completed conditions too, since revalidable ones are still wired after
        // completing.
        quest.Conditions.ForEach(Unwire);
    }

    private void _AddListenersToQuest(Quest quest) => quest.OnQuestComplete += QuestCompleted_Listener;

    private void _RemoveListenersFromQuest(Quest quest) => quest.OnQuestComplete -= QuestCompleted_Listener;

    /// <summary>
    /// Put on when a quest completes and, for rewards still waiting, again at start-up.
    /// </summary>
    private void _AddQuestCollectedListener(Quest quest) => quest.OnQuestCollected += QuestCollectedListener;

    private void _AddConditionToEvents(QuestCondition condition)
    {
        // Filed under the condition's kind, not its quest's; the kind must stay the same while
        // wired, or the removal looks in the wrong place.
        Of(dic, condition.Type).Add(condition.Validate);
        Of(resetDic, condition.Type).Add(condition.ResetCondition);
    }

    private void _RemoveConditionFromEvents(QuestCondition condition)
    {
        dic.GetValueOrDefault(condition.Type)?.Remove(condition.Validate);
        resetDic.GetValueOrDefault(condition.Type)?.Remove(condition.ResetCondition);
    }

    private static HandlerSet<T> Of<T>(Dictionary<string, HandlerSet<T>> map, string type)
        where T : Delegate
    {
        if (!map.TryGetValue(type, out var handlers))
        {
            map[type] = handlers = new();
        }

        return handlers;
    }

    private void _AddListenersToCondition(QuestCondition condition)
    {
        if (condition.isConditionResetOnSessionFinish)
        {
            GameFlow_Template.i.OnBeforeSessionFinish += condition.ResetCondition;
        }

        if (condition.isConditionResetOnSessionStart)
        {
            GameFlow_Template.i.OnStartSession += condition.ResetCondition;
        }

        AddAutoCheck_Condition(condition);
        // Taken from MyQuest, which start-up sets before wiring; a condition without a quest is
        // logged and still wired, but has no quest to tell.
        Action<QuestCondition>? tellQuest = condition.MyQuest is { } quest ? quest.ValidateQuest : null;
        if (tellQuest is null)
        {
            Trace.LogError("ERROR");
        }

        // Subscribed ahead of tellQuest, so a finished condition has left the maps before its
        // quest evaluates itself.
        condition.OnConditionCompleted += ConditionCompleted_Listener;
        condition.OnConditionCompleted += tellQuest;
        if (condition.isConditionRevalidable)
        {
            condition.OnConditionDecompleted += ConditionDeCompleted_Listener;
            // The quest evaluates itself on the way back as well, since a condition it relied on
            // no longer holds.
            condition.OnConditionDecompleted += tellQuest;
        }
    }

    private void _RemoveListenersFromCondition(QuestCondition condition)
    {
        // Delegates compare by target and method, so these match the earlier += and do nothing
        // where the flag was off and none was added.
        GameFlow_Template.i.OnBeforeSessionFinish -= condition.ResetCondition;
        GameFlow_Template.i.OnStartSession -= condition.ResetCondition;
        RemoveAutoCheck_Condition(condition);
        condition.OnConditionCompleted -= ConditionCompleted_Listener;
        condition.OnConditionDecompleted -= ConditionDeCompleted_Listener;
        if (condition.MyQuest is { } quest)
        {
            condition.OnConditionCompleted -= quest.ValidateQuest;
            condition.OnConditionDecompleted -= quest.ValidateQuest;
        }
    }

    private void Unwire(QuestCondition condition)
    {
        _RemoveConditionFromEvents(condition);
        _RemoveListenersFromCondition(condition);
    }

    // The quest still hears of it: a raise runs the handlers that it began with.
    private void ConditionCompleted_Listener(QuestCondition condition)
    {
        // A revalidable condition may lapse and complete again, so it keeps its wiring.
        if (!condition.isConditionRevalidable)
        {
            Unwire(condition);
            condition.NullOnConditionCompleted();
        }

        _OnConditionCompleted?.Invoke(condition);
    }

    private void ConditionDeCompleted_Listener(QuestCondition condition)
    {
        if (condition.isConditionRevalidable)
        {
            // Tells only the engine's own subscribers; the wiring was kept at completion, so the
            // condition can complete again.
            _OnConditionDeCompleted?.Invoke(condition);
        }
    }
}
