/*
 * Holds a quest's catalogue values and progress flags, and moves it from active to completed to
 * collected. Its conditions live in the profile and are fetched by UniqueID when Conditions is
 * first read, so the key must be set before then or an empty list is cached. ValidateQuest tests
 * them, sets the completed flag and raises OnQuestComplete. Collect then sets the collected flag
 * and raises OnQuestCollected, whose listeners hand out the reward.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Quests.Conditions;

namespace Sudoku.Game.Progress.Quests;

/// <summary>A goal with a reward. It is active, then completed, then collected.</summary>
public abstract class Quest_Template(
    int id, string type, int tiletoplace, string titlekey, string desckey, int reward, int questParent)
{
    public bool isConditionNotRequiredCondition;
    private Action<Quest>? _OnQuestComplete;
    private Action<Quest>? _OnQuestCollected;
    private int _ID = id;
    private string? _uniqueID;
    private string _Type = type;
    private int _TileToPlaceAfter = tiletoplace;
    private string _Title_Key = titlekey;
    private string _Desc_Key = desckey;
    /// <summary>
    /// A copy of the profile's list, so a condition stored later does not show up here by itself.
    /// Passing null to _DefineQuestConditions makes the next read fetch again.
    /// </summary>
    [NotSaved] private List<QuestCondition>? _Conditions;
    private int _Reward = reward;
    private int _QuestParent = questParent;
    private bool _isQuestNew;
    private bool _isCompleted;
    private bool _isCollected;

    /// <summary>
    /// Leaves out UniqueID, the conditions and the handlers, so a copy finds no stored conditions
    /// until it is given a key.
    /// </summary>
    protected Quest_Template(Quest_Template q)
        : this(q._ID, q._Type, q._TileToPlaceAfter, q._Title_Key, q._Desc_Key, q._Reward, q._QuestParent) =>
        (_isQuestNew, _isCompleted, _isCollected) = (q._isQuestNew, q._isCompleted, q._isCollected);

    public event Action<Quest>? OnQuestComplete
    {
        add => Subscriptions.AddOnce(ref _OnQuestComplete, value);
        remove => _OnQuestComplete -= value;
    }

    public event Action<Quest>? OnQuestCollected
    {
        add => Subscriptions.AddOnce(ref _OnQuestCollected, value);
        remove => _OnQuestCollected -= value;
    }

    /// <summary>The catalogue row that the quest was built from.</summary>
    public int ID => _ID;

    /// <summary>The key that ties the quest to its conditions, which the profile stores apart from it.</summary>
    public string? UniqueID { get => _uniqueID; set => _uniqueID = value; }

    public string Type => _Type;
    public int TileToPlaceAfter => _TileToPlaceAfter;
    public string Title_Key => _Title_Key;
    public string Desc_Key => _Desc_Key;
    public int Reward => _Reward;
    public int QuestParent => _QuestParent;
    public bool IsQuestNew => _isQuestNew;
    public bool isCompleted => _isCompleted;
    public bool isCollected => _isCollected;
    public bool IsCollectable => _isCompleted && !_isCollected;
    public List<QuestCondition> Conditions => _Conditions ??= Profile.instance.Quests.GetMyListOfConditions((Quest)this);

    public void _DefineQuestConditions(List<QuestCondition>? conditions) => _Conditions = conditions;

    public void _Re_SetReward(int newReward) => _Reward = newReward;

    public void SetQuestAsNew() => _isQuestNew = true;

    public void SetQuestAsNotNew() => _isQuestNew = false;

    public void NullOnQuestComplete() => _OnQuestComplete = null;

    public void NullOnQuestCollected() => _OnQuestCollected = null;

    /// <summary>
    /// An empty list passes, so a quest without conditions completes at its first ValidateQuest.
    /// </summary>
    public bool ValidateMe() =>
        Conditions.TrueForAll(condition => condition.isConditionNotRequiredCondition || condition.isCompleted);

    /// <summary>
    /// One finished priority condition beside an unfinished ordinary one gives true here, though
    /// ValidateMe may still fail.
    /// </summary>
    public bool ArePriorityConditionsCompleted() =>
        Conditions.TrueForAll(condition => !condition.isConditionHasPriority || condition.isCompleted);

    /// <summary>Completes the quest if its conditions are met. The argument only makes it fit a condition's events.</summary>
    public void ValidateQuest(QuestCondition? cond)
    {
        if (_isCompleted || !ValidateMe())
        {
            return;
        }

        // Set before the event, so that handlers see a completed quest and a nested ValidateQuest
        // stops at the guard above.
        _isCompleted = true;
        Trace.Log($"QM: Quest {_Type} Completed!");
        _OnQuestComplete?.Invoke((Quest)this);
    }

    /// <summary>Takes the reward. With nobody listening to hand it out, the quest stays collectable.</summary>
    public virtual void Collect()
    {
        if (IsCollectable && _OnQuestCollected is { } collected)
        {
            // Set before the handlers run, so that a nested Collect does nothing. They are dropped
            // afterwards and must subscribe again to hear another collection.
            _isCollected = true;
            collected((Quest)this);
            NullOnQuestCollected();
        }
    }

    /// <summary>
    /// Needs no completion and raises no event, so the handlers hand out nothing.
    /// </summary>
    public void ForceCollect() => _isCollected = true;

    public virtual void ResetQuest()
    {
        _isCompleted = false;
        Conditions.ForEach(condition => condition.ResetCondition(GameModeEnum.Menu));
    }
}
