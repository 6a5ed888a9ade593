/*
 * Fills one scrolling list with the quests of the quest manager and lets the player claim the
 * finished ones. Initialize frees the rows in use, then places claimable, active and collected
 * quests in that order, taking rows from a pool. A click on a claimable row collects its quest and
 * builds the list again. Clickable guards all this: it is false from Open until the entrance ends
 * and again from the start of an exit, and clicks on rows and the back action are ignored
 * meanwhile.
 */
using Sudoku.Game.Progress.Quests.Conditions;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Progress.Quests.Listing;

/// <summary>Every quest as a row of one list: those to claim, those under way, then those that are done.</summary>
public abstract class QuestUIManager_Template : AdvancedPopUp
{
    private static QuestUIManager? _instance;

    private readonly List<QuestSlate> Pool = [];

    /// <summary>
    /// The stored instance is used as long as OrNull returns it; otherwise the stage is searched
    /// and the result is kept.
    /// </summary>
    public static QuestUIManager? i => _instance = _instance.OrNull() ?? Stage.Find<QuestUIManager>();
    public static QuestUIManager? instance => i;

    public required Template_Animation_UIPanel AnimPanel { get; init; }
    public required Func<Node> OriginalSlate { get; init; }
    public required Node ContentToSpawnIn { get; init; }
    public Tone QuestCompletedColor { get; init; } = Tone.Quiet;
    public Tone QuestActiveColor { get; init; } = Tone.Ink;
    public Tone QuestToCollectColor { get; init; } = Tone.Levels;
    public required ScrollView ScrollView { get; init; }
    public bool UseSeparators { get; init; } = true;
    public required Node Separador1 { get; init; }
    public required Node Separador2 { get; init; }

    /// <summary>False while the list comes or goes.</summary>
    public bool Clickable { get; protected set; }

    public override void ClosePopUp() => BackToMenuScene();

    public void BackToMenuScene()
    {
        if (Clickable)
        {
            // Cleared before the animation starts, so a second call during the exit does nothing.
            Clickable = false;
            AnimPanel.StartExitAnimation(() => Node.Active = false);
        }
    }

    public void Initialize()
    {
        // Without a quest manager the list stays as it is.
        if (QuestManager_Template.i is not { } engine)
        {
            return;
        }

        List<Quest> ready = [.. engine.CollectableQuests];
        var active = engine.ActiveQuests;
        // Levels quests are dropped even when collected, so they get no row among the finished
        // ones.
        var collected = engine.CompletedQuests.FindAll(quest => quest.isCollected && !engine.isLevelsQuest(quest));

        // Has to come before the sections are placed, as it returns the rows to the pool from
        // which they are taken.
        QuitarTodosLosQuestSlates();
        InstanciarDesdeLista(ready);
        // A separator needs rows on both sides. With 2 ready, 0 active and 3 collected quests, the
        // first one stays hidden and the second shows.
        InstanciarSeparador(Separador1, isNeeded: ready.Count > 0 && active.Count > 0);
        InstanciarDesdeLista(active);
        InstanciarSeparador(Separador2, isNeeded: collected.Count > 0 && ready.Count + active.Count > 0);
        InstanciarDesdeLista(collected);
        Run(WaitForGoTop());
    }

    public Color GetColorByState(QuestSlateState state) => (state switch
    {
        QuestSlateState.Completed => QuestCompletedColor,
        QuestSlateState.ReadyToCollect => QuestToCollectColor,
        _ => QuestActiveColor,
    }).Color();

    public void WaitFor(float seconds, Action action) => RunAfter(Wait.Seconds(seconds), action);

    /// <summary>Readies the list for an entrance, at whose end the caller makes it clickable.</summary>
    protected void Open()
    {
        Clickable = false;
        QuestManager_Template.LastQuestButtonClickedByPlayer = null;
        Initialize();
    }

    /// <summary>
    /// A manager that wakes while another is stored does not replace it.
    /// </summary>
    protected override void OnWake() => _instance = _instance.OrNull() ?? this as QuestUIManager;

    protected override void OnEnabled()
    {
        Open();
        AnimPanel.StartEnterAnimation(() => Clickable = true);
    }

    protected override void OnDisabled() => QuitarTodosLosQuestSlates();

    /// <summary>
    /// Completion is tested first, so the collected flag matters only for a completed quest.
    /// </summary>
    private static QuestSlateState CalculaQuestSlateState(Quest quest) =>
        !quest.isCompleted ? QuestSlateState.Active
        : quest.isCollected ? QuestSlateState.Completed
        : QuestSlateState.ReadyToCollect;

    /// <summary>
    /// A levels quest, or one without conditions, has no measure, and its texts for maximum and
    /// current become empty strings.
    /// </summary>
    private static QuestCondition? MeasureOf(Quest quest) =>
        quest.Type == QuestTypes.LevelsQuest ? null : quest.Conditions.FirstOrDefault();

    private static string DameMaximo(Quest quest) => $"{MeasureOf(quest)?.GetIntMax()}";

    private static string DameCurrent(Quest quest) =>
        MeasureOf(quest) is { isConditionHasProgress: true } condition ? $"{condition.GetIntCurrent()}" : "";

    /// <summary>
    /// Being inactive is what marks a row as free in the pool. Its handlers go too, so that the
    /// next quest starts with none.
    /// </summary>
    private static void QuitarQuestSlate(QuestSlate row)
    {
        row.NullOnClik();
        row.Node.Active = false;
    }

    private void QuitarTodosLosQuestSlates() => Pool.ForEach(QuitarQuestSlate);

    private QuestSlate DameUnQuestSlateLibre()
    {
        var row = Pool.Find(pooled => !pooled.Node.Active) ?? CreaUnNuevoSlate();
        // Switched on at once, or the next search would hand out the same row again.
        row.Node.Active = true;
        return row;
    }

    private QuestSlate CreaUnNuevoSlate()
    {
        Pool.Add(OriginalSlate().Require<QuestSlate>());
        ContentToSpawnIn.Add(Pool[^1].Node);
        return Pool[^1];
    }

    private void InstanciarSeparador(Node separator, bool isNeeded)
    {
        separator.Active = UseSeparators && isNeeded;
        separator.BringToFront();
    }

    private void InstanciarDesdeLista(List<Quest> quests)
    {
        foreach (var quest in quests.OrderBy(quest => quest.ID))
        {
            var row = DameUnQuestSlateLibre();
            // Pooled rows keep the place of their last use. Bringing each row and separator to the
            // front in turn makes their order that of the calls.
            row.Node.BringToFront();
            row.Initialize(quest, ScrollView.Node, CalculaQuestSlateState(quest), DameMaximo(quest), DameCurrent(quest));
            // Other rows get no handler, so clicking them collects nothing.
            if (quest.IsCollectable)
            {
                row.OnClick += OnQuestSlateClickListener;
            }
        }
    }

    private IEnumerable<Wait> WaitForGoTop()
    {
        // Set now and again after the end of the frame, so that a layout change in between does
        // not leave the list away from the top.
        ScrollView.VerticalPosition = 1;
        yield return Wait.EndOfFrame;
        ScrollView.VerticalPosition = 1;
    }

    private void OnQuestSlateClickListener(Quest quest, QuestSlate row)
    {
        if (!Clickable)
        {
            return;
        }

        // Stored before the quest is collected, so that code running during the collection can
        // find the clicked row.
        QuestManager_Template.LastQuestButtonClickedByPlayer = row.Node;
        // Removed before the collection, so that another click on this row cannot claim the quest
        // twice.
        row.OnClick -= OnQuestSlateClickListener;
        QuestManager_Template.i?.CollectThisQuest(quest);
        // The rebuild may give this row to another quest, so nothing should use it afterwards.
        Initialize();
    }
}
