/*
 * Decides when conditions are checked against the player's progress. OnWake hooks the engine to
 * the game flow's session and menu events; each event takes its own list of conditions, gathers
 * their kinds and runs ValidateAllConditions once per kind. That counts once and raises the
 * handlers in dic, so the other wired conditions of the kind are checked along with the listed
 * ones. Checks of a whole quest bypass dic and end with one ValidateQuest call.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Progress.Quests.Conditions;

namespace Sudoku.Game.Progress.Quests;

// Validating conditions, on request and at the moments that they ask for.
public abstract partial class QuestManager_Template
{
    /// <summary>
    /// Each of these five lists belongs to one moment and is filled as conditions are wired; a
    /// condition asking for several moments sits in several lists.
    /// </summary>
    private readonly List<QuestCondition> ConditionValidateOnSessionStart = [];
    private readonly List<QuestCondition> ConditionValidateOnBeforeSessionFinish = [];
    private readonly List<QuestCondition> ConditionValidateOnAfterSessionFinish = [];
    private readonly List<QuestCondition> ConditionValidateOnMenuLevels = [];
    private readonly List<QuestCondition> ConditionValidateOnMenu = [];

    /// <summary>Counts the player's progress in a kind of quest once, and hands it to that kind's conditions.</summary>
    public void ValidateAllConditions(string type, GameModeEnum gameMode)
    {
        if (ParametersOf(type) is { } parameters)
        {
            dic.GetValueOrDefault(type)?.Raise(validate => validate(parameters, gameMode));
        }
    }

    public void ValidateSingleCondition(QuestCondition_Template cond, GameModeEnum mode)
    {
        if (ParametersOf(cond.Type) is { } parameters)
        {
            cond.Validate(parameters, mode);
        }
    }

    public void ValidateFullQuest(Quest quest) => Validate(quest, quest.Conditions);

    public void ResetAllConditions(string type) => resetDic.GetValueOrDefault(type)?.Raise(reset => reset(GameModeEnum.Menu));

    public void ResetAllQuestConditions(Quest quest) =>
        quest.Conditions.ForEach(condition => condition.ResetCondition(GameModeEnum.Menu));

    public void RebuildAutoChecks() => ActiveQuests.ForEach(AddAutoCheckFullQuest);

    /// <summary>
    /// AddQuest wires the quest before this runs, so one whose goal is already met can move to the
    /// completed list within the call. Conditions that opt out are skipped, yet the quest itself is
    /// still evaluated.
    /// </summary>
    private void _InternalValidateFullQuestOnAddQuest(Quest quest) =>
        Validate(quest, quest.Conditions.Where(condition => !condition.isConditionDontValidateOnAddQuest));

    private void Validate(Quest quest, IEnumerable<QuestCondition> conditions)
    {
        foreach (var condition in conditions)
        {
            if (ParametersOf(condition.Type) is { } parameters)
            {
                // Uses ValidateNoEvent where the single check uses Validate: the quest is asked
                // once after the loop, not after each condition.
                condition.ValidateNoEvent(parameters);
            }
        }

        quest.ValidateQuest(null);
    }

    /// <summary>
    /// Runs the counter anew at each call; null for a kind without one, which callers take as
    /// nothing to check.
    /// </summary>
    private ValidateParameters? ParametersOf(string type) => GetParametersOfType(type)?.Invoke();

    private void SubscribeMainAutoCheckMethods()
    {
        // Without a game flow there are no events to hook, and checks then run on request only.
        if (GameFlow_Template.isInstaceNull)
        {
            return;
        }

        var flow = GameFlow_Template.i;
        flow.OnStartSession += FireConditionValidateOnSessionStart;
        flow.OnBeforeSessionFinish += FireConditionValidateOnBeforeSessionFinish;
        flow.OnMenuSceneLoaded += FireConditionValidateOnMenu;
        flow.OnMenuLevelsSceneLoaded += FireConditionValidateOnMenuLevels;
        flow.OnAfterSessionFinish += FireConditionValidateOnAfterSessionFinish;
    }

    /// <summary>
    /// Mirrors the subscriptions one by one; a handler left behind would let the flow keep calling
    /// a disabled engine.
    /// </summary>
    private void UnSubscribeMainAutoCheckMethods()
    {
        if (GameFlow_Template.isInstaceNull)
        {
            return;
        }

        var flow = GameFlow_Template.i;
        flow.OnStartSession -= FireConditionValidateOnSessionStart;
        flow.OnBeforeSessionFinish -= FireConditionValidateOnBeforeSessionFinish;
        flow.OnMenuSceneLoaded -= FireConditionValidateOnMenu;
        flow.OnMenuLevelsSceneLoaded -= FireConditionValidateOnMenuLevels;
        flow.OnAfterSessionFinish -= FireConditionValidateOnAfterSessionFinish;
    }

    private void FireConditionValidateOnSessionStart(GameModeEnum mode) => FireAutoCheck(ConditionValidateOnSessionStart, mode);

    private void FireConditionValidateOnBeforeSessionFinish(GameModeEnum mode) =>
        FireAutoCheck(ConditionValidateOnBeforeSessionFinish, mode);

    private void FireConditionValidateOnAfterSessionFinish(GameModeEnum mode) =>
        FireAutoCheck(ConditionValidateOnAfterSessionFinish, mode);

    /// <summary>
    /// The menu events carry no mode, so Menu is passed on their behalf.
    /// </summary>
    private void FireConditionValidateOnMenuLevels() => FireAutoCheck(ConditionValidateOnMenuLevels, GameModeEnum.Menu);

    private void FireConditionValidateOnMenu() => FireAutoCheck(ConditionValidateOnMenu, GameModeEnum.Menu);

    // The kinds are copied first, since a condition that completes leaves the list.
    private void FireAutoCheck(List<QuestCondition> conditions, GameModeEnum mode) =>
        conditions.Select(condition => condition.Type).Distinct().ToList().ForEach(type => ValidateAllConditions(type, mode));

    private void AddAutoCheckFullQuest(Quest quest) =>
        quest.Conditions.FindAll(condition => !condition.isCompleted).ForEach(AddAutoCheck_Condition);

    private void AddAutoCheck_Condition(QuestCondition condition) => AutoChecksOf(condition).ForEach(list => list.Add(condition));

    private void RemoveAutoCheck_Condition(QuestCondition condition) =>
        AutoChecksOf(condition).ForEach(list => list.Remove(condition));

    /// <summary>
    /// Adding and removing both go by these flags, so they must not change while a condition is
    /// wired, or it would stay behind in a list. A condition with the flags for menu load and
    /// session start yields two lists.
    /// </summary>
    private List<List<QuestCondition>> AutoChecksOf(QuestCondition condition)
    {
        (bool IsWanted, List<QuestCondition> List)[] moments =
        [
            (condition.isConditionValidateOnMenuLevelsLoad, ConditionValidateOnMenuLevels),
            (condition.isConditionValidateOnBeforeSessionFinish, ConditionValidateOnBeforeSessionFinish),
            (condition.isConditionValidateOnSessionStart, ConditionValidateOnSessionStart),
            (condition.isConditionValidateOnAfterSessionFinish, ConditionValidateOnAfterSessionFinish),
            (condition.isConditionValidateOnMenuLoad, ConditionValidateOnMenu),
        ];
        // Hands out the fields' own lists, not copies, so the callers' Add and Remove take effect
        // on them.
        return [.. moments.Where(moment => moment.IsWanted).Select(moment => moment.List)];
    }
}
