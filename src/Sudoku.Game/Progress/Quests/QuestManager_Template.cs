using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Quests.Conditions;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Progress.Quests;

/// <summary>
/// Keeps the player's quests moving: from active to completed to collected, and on to the next tier. The quests live in
/// the profile, which the engine never saves; its own wiring is rebuilt at every start.
/// </summary>
public abstract partial class QuestManager_Template : Component
{
    public const string prefsPathFromResources = "QuestSettings";

    private static QuestManager_Template? _instance;

    private Action<Quest>? _OnQuestCollected;
    private Action<Quest>? _OnQuestCompleted;

    /// <summary>Raised once the reward is granted and the next tier added.</summary>
    public event Action<Quest>? OnQuestCollected
    {
        add => Subscriptions.AddOnce(ref _OnQuestCollected, value);
        remove => _OnQuestCollected -= value;
    }

    public event Action<Quest>? OnQuestCompleted
    {
        add => Subscriptions.AddOnce(ref _OnQuestCompleted, value);
        remove => _OnQuestCompleted -= value;
    }

    /// <summary>The kinds of quest, in the order in which they are repaired and shown.</summary>
    public static IReadOnlyList<string> QUEST_ORDER { get; } =
        [QuestTypes.Normal, QuestTypes.Custom, QuestTypes.Calendar, QuestTypes.Meta, QuestTypes.Kiosk];

    /// <summary>Null until the module has started.</summary>
    public static QuestManager_Template? i
    {
        get => _instance = _instance.OrNull() ?? Stage.Find<QuestManager>();
        set => _instance = value;
    }

    public static QuestManager_Template? instance { get => i; set => i = value; }
    public static bool Initialized { get; private set; }
    public static Node? LastQuestButtonClickedByPlayer { get; set; }

    /// <summary>The start-up has added quests that the player has yet to look at.</summary>
    public static bool NewQuestFixedAlertNotification
    {
        get => Profile.instance.NewQuestFixedAlertNotification;
        set => Profile.instance.NewQuestFixedAlertNotification = value;
    }

    /// <summary>Without it there is no quest on the level map.</summary>
    public SettingsAsset? QuestSettingsObject { get; init; }
    public QuestSettings? settings { get; private set; }

    public List<Quest> ActiveQuests { get => Store.ActiveQuestList; set => Store.ActiveQuestList = value; }
    public List<Quest> CompletedQuests { get => Store.CompletedQuestList; set => Store.CompletedQuestList = value; }

    /// <summary>The completed quests whose rewards are waiting.</summary>
    public IEnumerable<Quest> CollectableQuests => CompletedQuests.Where(quest => quest.IsCollectable);

    protected static QuestProfile Store => Profile.instance.Quests;

    public static string GenerateUniqueID(Quest q) => GenerateUniqueID(q, UsedUniqueIDs());

    /// <param name="used">The unique ids of the player's quests, as <see cref="UsedUniqueIDs"/> gives them.</param>
    public static string GenerateUniqueID(Quest q, IReadOnlySet<string> used)
    {
        var stem = $"{q.Type}{q.Tier}_id{q.ID}";
        var candidate = stem;
        while (used.Contains(candidate))
        {
            candidate = $"{stem}({Dice.Range(1, 1000)})";
        }

        return candidate;
    }

    /// <summary>Whether a quest of the player's already has that unique id.</summary>
    public static bool CheckUniqueID(string s) => UsedUniqueIDs().Contains(s);

    /// <summary>The unique ids of the player's quests; none without a game flow.</summary>
    public static IReadOnlySet<string> UsedUniqueIDs() => GameFlow_Template.isInstaceNull
        ? new HashSet<string>()
        : Store.StoredQuests.Select(quest => quest.UniqueID).OfType<string>().ToHashSet();

    /// <summary>What counts the player's progress in a kind of quest; null for an unknown kind.</summary>
    public abstract ValidateParameterHandler? GetParametersOfType(string type);

    public virtual List<Quest> GenerateDefaultListOfQuest() =>
        DBReader_Template.GetAllStartingNonLevelsMenuQuestList(createDummyQuests: false);

    public virtual Quest? GetQuestFromBBDD(int id) => DBReader_Template.GetQuestByID(id);

    /// <returns>Whether the player had already reached the goal, so that the quest completed at once.</returns>
    public bool AddQuest(Quest quest, bool DontValidate)
    {
        if (isLevelsQuest(quest))
        {
            Trace.LogError("QM: Una mision del tipo del Camino de niveles ha intentado se añadida\n No pasada, pero no tienes "
                + "mision!, Recuerda que las misiones del camino de niveles no se añaden con 'AddQuest()'");
            return false;
        }

        ActiveQuests.Add(quest);
        _AddFullQuestToEventsAndListeners(quest);
        if (!DontValidate)
        {
            _InternalValidateFullQuestOnAddQuest(quest);
        }

        return !ActiveQuests.Contains(quest);
    }

    /// <inheritdoc cref="AddQuest(Quest, bool)"/>
    public bool AddQuest(int id, bool DontValidate) => GetQuestFromBBDD(id) is { } quest && AddQuest(quest, DontValidate);

    public List<Quest> AddNextQuestType(Quest quest)
    {
        var next = DBReader_Template.GetNextNonLevelsMenuQuestList(quest, LevelsQuest);
        next.ForEach(tier => AddQuest(tier, DontValidate: false));
        return next;
    }

    public void CollectThisQuest(Quest quest) => quest.Collect();

    /// <summary>Grants the quest's reward.</summary>
    protected abstract void QuestCollected(Quest quest);

    protected override void OnWake()
    {
        _instance = _instance.OrNull() ?? this;
        SubscribeMainAutoCheckMethods();
    }

    protected override void OnDisabled() => UnSubscribeMainAutoCheckMethods();

    private void QuestCompleted_Listener(Quest quest)
    {
        ActiveQuests.Remove(quest);
        CompletedQuests.Add(quest);
        _RemoveAllListenersAndEventsFromAQuest(quest);
        if (isLevelsQuest(quest))
        {
            NextLevelsQuest();
            quest.ForceCollect();
        }
        else
        {
            _AddQuestCollectedListener(quest);
        }

        _OnQuestCompleted?.Invoke(quest);
    }

    private void QuestCollectedListener(Quest quest)
    {
        QuestCollected(quest);
        AddNextQuestType(quest);
        DropConditions(quest);
        _OnQuestCollected?.Invoke(quest);
    }

    private static void DropConditions(Quest quest)
    {
        quest.Conditions.ForEach(Store.EliminateCondition);
        quest.Conditions.Clear();
    }
}
