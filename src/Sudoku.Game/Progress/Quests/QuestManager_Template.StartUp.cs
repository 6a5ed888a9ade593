/*
 * Makes the saved quests work again after loading and offers repairs on request. Initialize goes
 * from data to wiring: it fills an empty profile, ties conditions to their quests, swaps the
 * conditions that need it, and only then wires events and looks for kinds without a quest. The
 * lists belong to the profile, so changing them changes the player's progress.
 */
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Progress.Quests;

// Bringing the saved quests back to life, and repairing them.
public abstract partial class QuestManager_Template
{
    /// <summary>Acts once in a run.</summary>
    public virtual void Initialize()
    {
        if (Initialized)
        {
            return;
        }

        // Set before the work and shared by all instances, so neither a nested call nor a second
        // manager repeats the start-up.
        Initialized = true;
        settings = QuestSettingsObject as QuestSettings;
        FixEmptyQuestProfile();
        FixQuestReference_AllActiveQuests();
        FixQuestReference_CurrentLevelsQuest();
        FixQuestReference_AllCollectableQuests();
        FixInterfaceOnList(ActiveQuests);
        FixInterfaceOnList(CompletedQuests);
        FixInterfaceQuest(CurrentLevelsQuests);
        // Needs the steps above: wiring reads each condition's parent quest and must hook the
        // condition objects that FixInterfaceOnList has put in place.
        ResolveEventsDictionary();
        // Comes last because AddQuest wires what it adds; done earlier, ResolveEventsDictionary
        // would go over those quests again.
        FixNewQuests();
    }

    /// <summary>Replaces the active quests by the first tier. The old ones are unwired, or they would complete as well.</summary>
    public void RestartActiveQuests()
    {
        ActiveQuests.ForEach(_RemoveAllListenersAndEventsFromAQuest);
        // Only after the unwiring, which walks the very conditions that this clears.
        ActiveQuests.ForEach(DropConditions);
        ActiveQuests.Clear();
        ActiveQuests = GenerateDefaultListOfQuest();
        ActiveQuests.ForEach(_AddFullQuestToEventsAndListeners);
    }

    /// <summary>Gives the active quests the targets and rewards that the catalogue has now.</summary>
    public void Reimport_ActiveQuests()
    {
        foreach (var quest in ActiveQuests)
        {
            if (GetQuestFromBBDD(quest.ID) is not { } fresh)
            {
                continue;
            }

            // Pairs by position and stops at the shorter list: with three own conditions and two
            // in the catalogue, the third keeps its targets.
            foreach (var (own, latest) in quest.Conditions.Zip(fresh.Conditions))
            {
                own._Re_Set_Parameters(latest.Parameter1, latest.Parameter2);
            }

            quest._Re_SetReward(fresh.Reward);
        }
    }

    /// <summary>Drops the stored conditions that no active or collectable quest owns.</summary>
    public void FixDeadConditions() =>
        Store.CleanDeadConditions45([.. ActiveQuests.Concat(CollectableQuests).Select(quest => quest.UniqueID)]);

    public void FixQuestReference_AllCompletedQuests() => CompletedQuests.ForEach(FixQuestReferences);

    private static bool EqualQuest(Quest a, Quest b) => Quest.ItsTheSameQuest(a, b);

    private static void FixQuestReferences(Quest? quest) =>
        quest?.Conditions.ForEach(condition => condition.SetMyParentQuest(quest));

    private static void FixInterfaceOnList(List<Quest> quests) => quests.ForEach(FixInterfaceQuest);

    private static void FixInterfaceQuest(Quest? quest)
    {
        foreach (var condition in quest?.Conditions.FindAll(condition => condition.isConditionHasInterface) ?? [])
        {
            // FindAll has made a copy, so the list may change here. The replacement goes to the
            // end: swapping B turns A, B, C into A, C, B.
            quest!.Conditions.Remove(condition);
            quest.Conditions.Add(Store.FixInterfaces(condition));
        }
    }

    private void FixQuestReference_AllActiveQuests() => ActiveQuests.ForEach(FixQuestReferences);

    private void FixQuestReference_CurrentLevelsQuest() => FixQuestReferences(CurrentLevelsQuests);

    private void FixQuestReference_AllCollectableQuests() =>
        CollectableQuests.ToList().ForEach(FixQuestReferencesCollectableQuest);

    private void FixQuestReferencesCollectableQuest(Quest quest) => _AddQuestCollectedListener(quest);

    private void FixEmptyQuestProfile()
    {
        var firstTier = DBReader_Template.GetAllStartingNonLevelsMenuQuestList(createDummyQuests: true);
        // One first-tier quest, active or completed, is enough to leave the profile alone; missing
        // kinds are left to FixNewQuests.
        if (!CompletedQuests.Concat(ActiveQuests).Any(quest => firstTier.Exists(first => EqualQuest(quest, first))))
        {
            ActiveQuests.AddRange(GenerateDefaultListOfQuest());
        }
    }

    private void ResolveEventsDictionary()
    {
        dic.Clear();
        resetDic.Clear();
        ActiveQuests.ForEach(_AddFullQuestToEventsAndListeners);
        // The current map quest is kept outside ActiveQuests, so it is wired on its own.
        if (CurrentLevelsQuests is { } onTheMap)
        {
            _AddFullQuestToEventsAndListeners(onTheMap);
        }
    }

    /// <summary>Gives a quest to every kind that has none to work on or to collect, as after the catalogue has grown.</summary>
    private void FixNewQuests()
    {
        foreach (var type in QUEST_ORDER.Except(ActiveQuests.Concat(CollectableQuests).Select(quest => quest.Type)).ToList())
        {
            var before = ActiveQuests.Count;
            var highest = CompletedQuests.Where(quest => quest.Type == type).MaxBy(quest => quest.Tier);
            if (highest is not null)
            {
                AddNextQuestType(highest).ForEach(quest => quest.SetQuestAsNew());
            }
            else if (NO_DBREADER.GetSudokuQuest(type, Tier: 1) is { } row)
            {
                var first = NO_DBREADER.TransformSudokuToQuest(row, noQuestCondition: false);
                AddQuest(first, DontValidate: false);
                first.SetQuestAsNew();
            }

            // A quest whose goal is already met completes inside the call and leaves the list: 3
            // before and 3 after raise no alert, 4 after do. An alert set earlier stays.
            NewQuestFixedAlertNotification |= ActiveQuests.Count > before;
        }
    }
}
