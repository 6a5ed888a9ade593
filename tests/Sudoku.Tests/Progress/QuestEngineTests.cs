/*
 * Follows quests from counted wins to completion, collection and the next tier, for both the
 * ordinary kinds and the quests of the map. Most tests start a game with levels already won,
 * change the profile or the quest manager directly, and trigger a count. The conditions live in
 * the profile's lists and the quests in the manager, so the tests compare both sides. Tests of
 * saving play twice with the same folder.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Presentation.Pictures;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Progress.Quests.Map;
using Sudoku.Game.Progress.Quests.Screens;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Tests.Progress;

public sealed class QuestEngineTests
{
    private static readonly Setup AtHome = new() { Config = FlowVerbs.StartAtHome };

    /// <summary>
    /// Looked up on each access, so a second run in the same test does not work on a manager kept
    /// from the first.
    /// </summary>
    private static QuestManager_Template Quests => QuestManager_Template.i!;

    [Fact]
    public void Only_distinct_won_levels_count_and_only_after_a_game_of_their_mode() => GameRun.Play(AtHome, game =>
    {
        game.StartWithLevelsWon(4);
        var history = Profile.instance.LevelHistory;
        // Of four wins only one may count: the second repeats the first level, the third is
        // aborted and the fourth is not beaten.
        history[1].Parameters = history[0].Parameters;
        history[2].LevelAborted = true;
        history[3].Beated = 0;
        var condition = Active(QuestTypes.Normal).Conditions.Single();

        // A finished game of another mode must not trigger the count, although a valid win is
        // already in the history.
        GameFlow_Template.i.FireOnAfterSessionFinish(GameModeEnum.Kiosk_Killer);
        Assert.Equal(0, condition.GetIntCurrent());
        GameFlow_Template.i.FireOnAfterSessionFinish(GameModeEnum.Normal);
        Assert.Equal(1, condition.GetIntCurrent());
    });

    [Fact]
    public void A_tier_that_is_already_reached_completes_as_it_is_added_and_pays_once() => GameRun.Play(AtHome, game =>
    {
        game.StartWithLevelsWon(12);
        List<int> completed = [];
        Quests.OnQuestCompleted += quest => completed.Add(quest.Tier);
        game.CountProgress();
        var first = Quests.CollectableQuests.Single();

        Quests.CollectThisQuest(first);
        // Collecting the same quest twice must pay once. The first call also brings in tier 2,
        // which twelve wins already satisfy, so it is collectable at once.
        Quests.CollectThisQuest(first);
        Quests.CollectThisQuest(Quests.CollectableQuests.Single());

        Assert.Equal([1, 2], completed);
        // 36 stars come from the levels and 3 and 4 from the two tiers, 43 in all; a double
        // payment would show here.
        Assert.Equal(12 * 3 + 3 + 4, Profile.instance.CurrentStars);
        var third = Profile.instance.Quests.list_normal!.Single();
        // The third tier starts with the progress made so far, 12 in the range 10 to 25. Single
        // shows that the conditions of collected tiers have left the list.
        Assert.Equal((10, 12, 25), (third.GetIntMin(), third.GetIntCurrent(), third.GetIntMax()));
    });

    /// <summary>
    /// After tier 4 comes tier 5. Tier 15 is the last, so nothing is added and no alert shows.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(15, null)]
    public void The_start_up_gives_a_kind_without_a_quest_its_next_tier(int collectedTier, int? added)
    {
        using ScratchFolder folder = new();
        var setup = AtHome with { Folder = folder.Path };
        GameRun.Play(setup, game =>
        {
            game.StartWithLevelsWon(1);
            Assert.False(QuestManager_Template.NewQuestFixedAlertNotification);
            var row = NO_DBREADER.GetSudokuQuest(QuestTypes.Custom, collectedTier)!;
            // The quest is built without a condition, then completed and collected by hand, so no
            // progress is needed to reach the tier.
            var done = NO_DBREADER.TransformSudokuToQuest(row, noQuestCondition: true);
            done.ValidateQuest(null);
            done.ForceCollect();
            Quests.CompletedQuests.Add(done);
            // With its active quest removed, the kind has only a completed one in the save; the
            // next start has to notice that.
            Quests.ActiveQuests.Remove(Active(QuestTypes.Custom));
            game.Quit();
        });
        GameRun.Play(setup, game =>
        {
            game.Start();
            Assert.Equal(added, NewQuests_PopUp.GetActiveQuestByType(QuestTypes.Custom)?.Tier);
            Assert.Equal(added is not null, game.Shows("Quests/Alert"));

            game.OpenQuests();
            // Opening the quests clears the alert, while the card of the added quest is still
            // marked as new.
            Assert.False(game.Shows("Quests/Alert"));
            Assert.Equal(added is not null, game.Shows("QuestCard/New"));
        });
    }

    [Fact]
    public void Restarting_the_active_quests_leaves_one_of_each_kind() => GameRun.Play(AtHome, game =>
    {
        game.StartWithLevelsWon(2);
        Quests.RestartActiveQuests();
        game.CountProgress();

        // Single would fail if the restart had left a second Normal quest, since both would
        // complete. The id without a suffix shows that the old one no longer holds it.
        Assert.Equal("Normal1_id1", Quests.CollectableQuests.Single().UniqueID);
        Assert.Equal(4, Quests.ActiveQuests.Count);
    });

    [Fact]
    public void A_taken_unique_id_gets_a_suffix_and_dead_conditions_are_swept() => GameRun.Play(AtHome, game =>
    {
        game.Start();
        // Building the quest has a side effect: its id is taken by the active quest and gets a
        // suffix, and its condition joins the profile's list.
        Assert.Matches(@"^Normal1_id1\(\d{1,3}\)$", NO_DBREADER.GetQuestByID(1)!.UniqueID);
        Assert.Equal(2, Profile.instance.Quests.list_normal!.Count);

        // The quest built above was never made active, so its condition is dead; only the active
        // quest's condition may survive.
        Quests.FixDeadConditions();
        Assert.Equal(Active(QuestTypes.Normal).Conditions, Profile.instance.Quests.list_normal!);
    });

    [Fact]
    public void A_quest_of_the_map_is_never_active_and_stays_current_at_the_end_of_the_chain() => GameRun.Play(AtHome, game =>
    {
        game.Start();
        Assert.Null(Quests.CurrentLevelsQuests);
        var onTheMap = MapQuest(afterTile: 5);
        Assert.False(Quests.AddQuest(onTheMap, DontValidate: false));
        Assert.DoesNotContain(onTheMap, Quests.ActiveQuests);

        Quests.CurrentLevelsQuests = onTheMap;
        // There is no next quest in the chain, so the current one is completed but stays current
        // instead of becoming null.
        Quests.ForceNextLevelsQuest(DiscardCurrentQuest: false);
        Assert.Same(onTheMap, Quests.CompletedQuests.Single());
        Assert.Same(onTheMap, Quests.CurrentLevelsQuests);
    });

    [Fact]
    public void A_saved_quest_of_the_map_completes_and_counts_as_collected()
    {
        using ScratchFolder folder = new();
        var setup = AtHome with { Folder = folder.Path };
        GameRun.Play(setup, game =>
        {
            // Ten wins are just what the condition of MapQuest asks for.
            game.StartWithLevelsWon(10);
            Quests.CurrentLevelsQuests = MapQuest(afterTile: 5);
            game.Quit();
        });
        GameRun.Play(setup, game =>
        {
            game.Start();
            game.CountProgress();
            // Loading creates a new object, so the quest is recognised by its ID. It counts as
            // collected without any call to collect it.
            Assert.True(Quests.CurrentLevelsQuests is { ID: 100, isCompleted: true, isCollected: true });
            Assert.Contains(Quests.CurrentLevelsQuests, Quests.CompletedQuests);
        });
    }

    [Fact]
    public void A_quest_tile_shows_its_place_in_the_chain_and_hides_without_one() => GameRun.Play(AtHome, game =>
    {
        game.Start();
        (int, string, Sprite)[] tiles = [(4, "", Art.Check), (5, "Stars: \n7/10", Art.Flag), (6, "Locked", Art.Flag)];
        // The quest sits after tile 5: tile 4 is behind it and gets a check, tile 5 shows 7 of the
        // 10 levels needed, and tile 6 is locked.
        foreach (var (number, text, picture) in tiles)
        {
            var tile = QuestTile.Build(number).Require<MenuLevelQuestSlate>();
            tile.InitializeTile(MapQuest(afterTile: 5), numberOfCompletedLevels: 7);
            Assert.Equal((text, picture), (tile.LevelText.Text, tile.TileImage.Sprite));

            // The tile has just shown a quest, so a null must hide it again and not leave the old
            // text standing.
            tile.InitializeTile(null, 7);
            Assert.False(tile.Node.Active);
        }
    });

    private static Quest Active(string type) => Quests.ActiveQuests.Single(quest => quest.Type == type);

    /// <summary>
    /// Needs a running game, because AddCondition works on the current profile.
    /// </summary>
    private static Quest MapQuest(int afterTile)
    {
        var quest = new Quest(100, QuestTypes.LevelsQuest, afterTile, "", "", 0, 0, 1, Quest.RewardTypeEnum.Stars);
        // The id must exist before the condition is set, since the condition stores it; the
        // finished condition is then handed back to the quest.
        quest.UniqueID = QuestManager_Template.GenerateUniqueID(quest);
        var condition = QuestProfile.AddCondition(QuestTypes.Normal)!;
        condition.SET_QuestCondition(0, quest.UniqueID, QuestTypes.Normal, quest, "", "", 10, 0);
        quest._DefineQuestConditions([condition]);
        return quest;
    }
}
