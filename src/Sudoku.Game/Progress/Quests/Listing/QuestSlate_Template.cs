/*
 * Holds the data of one row and passes drags on it to the list around it. The public Initialize
 * overloads lead into one path: numbers become strings, Max and Current are stored, then the
 * quest, state, reward and viewport, and last the abstract Initialize draws. That call has to come
 * last because drawing reads the stored values.
 */
namespace Sudoku.Game.Progress.Quests.Listing;

/// <summary>How a row of the quest list looks. <see cref="Completed"/> means that the reward is taken.</summary>
public enum QuestSlateState { Completed, Active, ReadyToCollect }

/// <summary>A row of the quest list. Dragging it scrolls the list.</summary>
public abstract class QuestSlate_Template : Component, IDragTarget
{
    /// <summary>
    /// Static, so it switches dragging for the rows together, not for one of them.
    /// </summary>
    public static bool NoDrag { get; set; }

    public Quest? myQuest { get; private set; }
    public string Current { get; protected set; } = "";
    public string Max { get; private set; } = "";
    public string Reward { get; private set; } = "";
    public QuestSlateState myState { get; private set; }
    public Node? ViewPort { get; private set; }

    /// <summary>
    /// Looked up anew for each drag event. When it is null, the three handlers below do nothing.
    /// </summary>
    private IDragTarget? List => NoDrag ? null : ViewPort?.Get<IDragTarget>();

    public void Initialize(Quest quest, Node viewPort, QuestSlateState state, int max, int current) =>
        Initialize(quest, viewPort, state, $"{max}", $"{current}");

    public void Initialize(Quest quest, Node viewPort, QuestSlateState state, float max, float current) =>
        Initialize(quest, viewPort, state, $"{max}", $"{current}");

    public void Initialize(Quest quest, Node viewPort, QuestSlateState state, string max, string current)
    {
        (Max, Current) = (max, current);
        Initialize(quest, viewPort, state);
    }

    /// <summary>
    /// Max and Current are not set here, so a reused row that is called this way directly starts
    /// from its earlier texts.
    /// </summary>
    public void Initialize(Quest quest, Node viewPort, QuestSlateState state)
    {
        (myQuest, myState, Reward, ViewPort) = (quest, state, $"{quest.Reward}", viewPort);
        Initialize(quest);
    }

    public void OnDragStart(PointerEvent pointer) => List?.OnDragStart(pointer);

    public void OnDrag(PointerEvent pointer) => List?.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer) => List?.OnDragEnd(pointer);

    /// <summary>Draws the row.</summary>
    protected abstract void Initialize(Quest quest);
}
