using Sudoku.Game.Flow;

namespace Sudoku.Game.Progress.Quests.Conditions;

/// <summary>Something that must hold for a quest to complete, and the moments at which it is checked or reset.</summary>
public abstract class QuestCondition_Template
{
    public bool isConditionNotRequiredCondition;
    public bool isConditionResetOnSessionStart;
    public bool isConditionResetOnSessionFinish;
    public bool isConditionValidateOnSessionStart;
    public bool isConditionValidateOnBeforeSessionFinish;
    public bool isConditionValidateOnAfterSessionFinish;
    public bool isConditionValidateOnMenuLevelsLoad;
    public bool isConditionValidateOnMenuLoad;
    public bool isConditionHidden;

    /// <summary>The quest's other conditions wait until those with priority are met.</summary>
    public bool isConditionHasPriority;

    public bool isConditionDontValidateOnAddQuest;

    /// <summary>Once met, the condition can cease to be.</summary>
    public bool isConditionRevalidable;

    public bool isConditionHasProgress;
    public bool isConditionHasInterface;

    /// <summary>The mode whose games count, unless <see cref="IsKioskSession"/> says that those of any book do.</summary>
    public GameModeEnum SessionReference;

    public bool IsKioskSession;

    private int _ID;
    private string? _uniqueID;
    private string _Type = "";
    [NotSaved] private Quest? _Quest;
    private string _Title_Key = "";
    private string _Desc_Key = "";
    private int _Parameter1;
    private int _Parameter2;
    private bool _isCompleted;
    private Action<QuestCondition>? _OnConditionCompleted;
    private Action<QuestCondition>? _OnConditionDeCompleted;

    protected QuestCondition_Template() => BehaviourParameters();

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

    public int ID => _ID;

    /// <summary>The unique id of the quest that the condition belongs to.</summary>
    public string? UniqueID { get => _uniqueID; set => _uniqueID = value; }

    public string Type => _Type;

    /// <summary>Null after a load, until the quest manager has wired the quest.</summary>
    public Quest? MyQuest => _Quest;

    public string Title_Key => _Title_Key;
    public string Desc_Key => _Desc_Key;

    /// <summary>The target.</summary>
    public int Parameter1 => _Parameter1;

    /// <summary>The target of the tier before, where the progress bar starts.</summary>
    public int Parameter2 => _Parameter2;

    public bool isCompleted => _isCompleted;

    public virtual void SET_QuestCondition(
        int id, string? uniqueID, string type, Quest? quest, string titlekey, string desckey, int parameter1, int parameter2)
    {
        (_ID, _uniqueID, _Type, _Quest, _Title_Key, _Desc_Key) = (id, uniqueID, type, quest, titlekey, desckey);
        _Re_Set_Parameters(parameter1, parameter2);
    }

    /// <summary>A condition of any kind with this one's quest, target and state, but without its unique id or progress.</summary>
    public T CopyAs<T>()
        where T : QuestCondition, new()
    {
        QuestCondition_Template copy = new T();
        copy.SET_QuestCondition(_ID, null, _Type, _Quest, _Title_Key, _Desc_Key, _Parameter1, _Parameter2);
        copy._isCompleted = _isCompleted;
        return (T)copy;
    }

    public void _Re_Set_Parameters(int par1, int par2) => (_Parameter1, _Parameter2) = (par1, par2);

    public void SetMyParentQuest(Quest? quest) => _Quest = quest;

    public void NullOnConditionCompleted() => _OnConditionCompleted = null;

    public void NullOnConditionDeCompleted() => _OnConditionDeCompleted = null;

    public bool IsSessionValid(GameModeEnum mode) =>
        IsKioskSession ? GameModeManager.GetIsKiosk(mode) : mode == GameModeEnum.Menu || mode == SessionReference;

    /// <summary>Checks the condition, if it is its turn, and raises one of its two events.</summary>
    public void Validate(ValidateParameters parameters, GameModeEnum mode)
    {
        if (!IsSessionValid(mode))
        {
            return;
        }

        Trace.Log($"QM: Validando Condición => {_Type}({_Quest?.ID})");
        var isSettled = _isCompleted && !isConditionRevalidable;
        if (isSettled || (!isConditionHasPriority && _Quest?.ArePriorityConditionsCompleted() == false))
        {
            return;
        }

        _isCompleted = Validate_Condition(parameters);
        (_isCompleted ? _OnConditionCompleted : _OnConditionDeCompleted)?.Invoke((QuestCondition)this);
    }

    public void Validate_NoParameter(GameModeEnum mode) => QuestManager_Template.i?.ValidateSingleCondition(this, mode);

    public void ValidateNoEvent(ValidateParameters parameters) => _isCompleted = _isCompleted || Validate_Condition(parameters);

    public virtual void ResetCondition(GameModeEnum mode) => _isCompleted &= !IsSessionValid(mode);

    public abstract bool Validate_Condition(ValidateParameters parameters);

    /// <summary>Sets the flags of a kind of condition. It runs before the derived constructors do.</summary>
    protected abstract void BehaviourParameters();
}
