using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Quests.Conditions;

namespace Sudoku.Game.Progress.Quests;

/// <summary>
/// The quest state in the profile. Conditions are kept in a list for each kind, since files go by declared type.
/// </summary>
public sealed class QuestProfile : QuestProfile_Template
{
    public List<QuestCondition_NormalGame>? list_normal = [];
    public List<QuestCondition_CalendarGame>? list_calendar = [];
    public List<QuestCondition_CustomGame>? list_custom = [];
    public List<QuestCondition_Meta>? list_meta = [];
    public List<QuestCondition_KioskGame>? list_kiosk = [];

    [NotSaved]
    private (IReadOnlyList<QuestCondition>?[] Lists, int[] Shape, Dictionary<string, List<QuestCondition>> ByQuest)? grouped;

    public override bool HasGaps => base.HasGaps || AllConditions.Any(condition => condition?.Type is null);

    private IEnumerable<QuestCondition> AllConditions =>
        [.. list_normal ?? [], .. list_custom ?? [], .. list_calendar ?? [], .. list_meta ?? [], .. list_kiosk ?? []];

    private IReadOnlyList<QuestCondition>?[] Lists => [list_normal, list_custom, list_calendar, list_meta, list_kiosk];

    /// <summary>
    /// The stored conditions by the unique id of their quest, in the order of the lists, so that a start that looks up
    /// every quest's conditions reads them once. It is made again when a condition is stored or dropped here, and when a
    /// list is replaced or changes its length elsewhere.
    /// </summary>
    private Dictionary<string, List<QuestCondition>> ConditionsByQuest
    {
        get
        {
            var lists = Lists;
            int[] shape = Array.ConvertAll(lists, list => list?.Count ?? -1);
            if (grouped is null || !grouped.Value.Lists.SequenceEqual(lists) || !grouped.Value.Shape.SequenceEqual(shape))
            {
                var byQuest = AllConditions.Where(condition => condition?.UniqueID is not null)
                    .GroupBy(condition => condition.UniqueID!)
                    .ToDictionary(same => same.Key, same => same.ToList());
                grouped = (lists, shape, byQuest);
            }

            return grouped.Value.ByQuest;
        }
    }

    /// <summary>Stores a new condition for a kind of quest in the player's profile; null for an unknown kind.</summary>
    public static QuestCondition? AddCondition(string type)
    {
        if (type == QuestTypes.Normal)
        {
            Trace.Log("Adding to Normal Condition");
        }

        var store = Profile.instance.Quests;
        store.grouped = null;
        return type switch
        {
            QuestTypes.Normal => Append(ref store.list_normal),
            QuestTypes.Custom => Append(ref store.list_custom),
            QuestTypes.Calendar => Append(ref store.list_calendar),
            QuestTypes.Meta => Append(ref store.list_meta),
            QuestTypes.Kiosk => Append(ref store.list_kiosk),
            _ => null,
        };
    }

    public static void AddIfValid(Quest q, QuestCondition cond, List<QuestCondition> result)
    {
        if (cond.UniqueID == q.UniqueID)
        {
            result.Add(cond);
        }
    }

    /// <summary>Keeps one condition for each quest: the first of those that have come furthest.</summary>
    public static List<T> SelectDistinctList_MaxIntCurrent<T>(List<T> list)
        where T : QuestCondition
    {
        var best =
            list.GroupBy(condition => condition.UniqueID).Select(same => same.MaxBy(condition => condition.GetIntCurrent()));
        return [.. list.Intersect(best.OfType<T>())];
    }

    public override List<QuestCondition> GetMyListOfConditions(Quest q) =>
        q.UniqueID is { } id && ConditionsByQuest.TryGetValue(id, out var own) ? [.. own] : [];

    public override QuestCondition FixInterfaces(QuestCondition cond) => cond;

    public void EliminateCondition(QuestCondition condition) => RemoveAll(stored => stored == condition);

    /// <summary>Drops the conditions of quests that are gone, and duplicates among the rest.</summary>
    public void CleanDeadConditions45(IEnumerable<string?> ActiveIDs)
    {
        RemoveAll(stored => !ActiveIDs.Contains(stored.UniqueID));
        FixDuplicateConditionsv45();
    }

    public void FixDuplicateConditionsv45()
    {
        Distinct(ref list_normal);
        Distinct(ref list_calendar);
        Distinct(ref list_custom);
        Distinct(ref list_meta);
        Distinct(ref list_kiosk);

        static void Distinct<T>(ref List<T>? list)
            where T : QuestCondition => list = list is null ? null : SelectDistinctList_MaxIntCurrent(list);
    }

    private static QuestCondition Append<T>(ref List<T>? list)
        where T : QuestCondition, new()
    {
        (list ??= []).Add(new T());
        return list[^1];
    }

    private void RemoveAll(Predicate<QuestCondition> unwanted)
    {
        grouped = null;
        list_normal?.RemoveAll(unwanted);
        list_calendar?.RemoveAll(unwanted);
        list_custom?.RemoveAll(unwanted);
        list_meta?.RemoveAll(unwanted);
        list_kiosk?.RemoveAll(unwanted);
    }
}
