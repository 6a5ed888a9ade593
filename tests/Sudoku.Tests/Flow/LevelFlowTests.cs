/*
 * Plays whole runs of the game and checks which level comes next, on what terms, and what the
 * history records of it. A test hands its steps to Play: a start opens the game, Begin gives the
 * session of the board, and Finish ends that game and returns the action that leads on. So
 * `Finish()()` ends the game and moves on, while a lone `Finish()` stays where it is. The checks
 * read state shared by the run, such as Session and Profile.instance, or call Profile.Load to see
 * the saved copy. Whatever a start must already find is set in Prepare, which has to come first.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Loading;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Puzzles.Database;
using static Sudoku.Tests.Flow.BareBoard;

namespace Sudoku.Tests.Flow;

public class LevelFlowTests
{
    [Fact]
    public void A_first_run_makes_its_files_and_enters_level_one() => Play(game =>
    {
        game.Start();

        Assert.Equal((SceneNames.Game, 1, true), (game.Scene, Session.LevelID, Session.IsNewSession));
        // Loading again reads the file, so these values must have reached the disk and not only
        // the profile in memory.
        var saved = Profile.Load()!;
        Assert.Equal((56, false), (saved.VersionCode, saved.NewProfile));
        Assert.All(
            GameModeManager.Owners.Select(owner => GameModeManager.GetFilePath(owner.SessionMode)).Append(Profile.SAVE_FILE),
            file => Assert.True(App.Storage.Exists(file) && App.Storage.Exists("temp_" + file), file));
    });

    [Fact]
    public void Levels_get_harder_by_the_table_of_the_first_answer() => Play(game =>
    {
        game.StartWithLevelsWon(0);
        var first = game.Begin();
        Assert.Equal((0, 5), (first.Difficulty.lives, first.Coins));
        Assert.InRange(first.ExtraCells().Length, 1, 6);
        // The extra cells revealed on the first level must not give away a digit 1.
        Assert.DoesNotContain(first.ExtraCells(), cell => first.SquareValuesList[cell].Value == "1");

        foreach (var (level, terms) in new[] { (2, (0, 8, 5)), (6, (5, 5, 3)), (11, (3, 4, 1)) })
        {
            game.EnterLevel(level);
            Assert.Equal(terms, Session.Terms());
        }

        Profile.instance.Level1Chosen = Profile.ProfileLevel1ChosenEnum.Easy;
        // The blocks are kept once read: level 3 still reveals 9 cells after the answer changes to
        // Easy, and 15 only once ResetDic has dropped them. Code that changes the answer has to
        // reset them too.
        Assert.Equal(9, DiffBlock.GetDiffBlock(3).revealed);
        DiffBlock.ResetDic();
        Assert.Equal((15, 100, 100),
            (DiffBlock.GetDiffBlock(3).revealed, DiffBlock.GetDiffBlock(250).level, DiffBlock.GetDiffBlock(0).level));
    });

    [Fact]
    public void Each_kind_of_win_is_scored_and_leads_to_the_next_level() => Play(game =>
    {
        game.StartWithLevelsWon(5);
        // The three wins follow one another in a single run, at levels 6, 7 and 8. A clean win
        // scores 1 and three stars, one error lowers it to 0.2 and two stars, and a continued game
        // to 0.1 and one star, even with no errors.
        foreach (var (errors, continued, score, stars) in new[] { (0, false, 1f, 3), (1, false, 0.2f, 2), (0, true, 0.1f, 1) })
        {
            var session = game.Begin();
            (session.Errors, session.ContinuedSession) = (errors, continued);
            Finish()();

            // Ends reach the disk once the frame is over.
            game.Step();
            var record = Profile.Load()!.LevelHistory[^1];
            Assert.Equal((session.LevelID, score, stars),
                (record.Parameters.ID, record.Beated, LevelSession.AmountOfStars(record.Beated)));
            // The local variable still holds the finished session, while the static Session is
            // already that of the next level.
            Assert.Equal(session.LevelID + 1, Session.LevelID);
        }
    });

    [Fact]
    public void A_win_replaces_the_lost_attempts_at_its_level() => Play(game =>
    {
        game.StartWithLevelsWon(10);
        // Three errors use up the lives of level 11, so the Finish below stores a loss, with
        // Beated 0.
        game.Begin().Errors = 3;
        Finish();
        Assert.Equal(0, Assert.Single(Profile.instance.LevelHistory, record => record.Parameters.ID == 11).Beated);

        // The action returned by Finish was not called, so the level is entered again by hand.
        game.EnterLevel(11);
        game.Begin();
        Finish();
        // Single is the point here: the win takes the place of the lost record, where a second
        // record for level 11 would fail.
        Assert.Equal(1, Assert.Single(Profile.instance.LevelHistory, record => record.Parameters.ID == 11).Beated);
    });

    [Fact]
    public void A_restart_reveals_the_same_cells_and_is_recorded_as_aborted() => Play(game =>
    {
        game.StartWithLevelsWon(1);
        var before = game.Begin();
        Restart();
        var after = game.Begin();

        // The session must be a new object, or the equal cells below would prove nothing.
        Assert.NotSame(before, after);
        Assert.Equal(before.ExtraCells(), after.ExtraCells());
        Assert.Equal(2, Assert.Single(Profile.instance.LevelHistory, record => record.LevelAborted).Parameters.ID);
    });

    [Fact]
    public void A_won_replay_returns_to_the_levels_and_does_not_move_the_player_back() => Play(game =>
    {
        // With four levels won the next is 5. Winning level 2 again must leave it at 5 and not
        // make it 3.
        game.StartWithLevelsWon(4);
        game.EnterLevel(2);
        game.Begin();
        Finish()();
        game.Await(SceneNames.Levels);

        Assert.Equal(5, Profile.instance.GetNextLevel_ID(StraightNext: false));
    });

    [Fact]
    public void The_last_level_leads_to_the_levels_and_the_game_goes_round_again() => Play(game =>
    {
        // One win short of the full table puts the player on its last level. After that win there
        // is no higher level, so the next one wraps round to 1.
        game.StartWithLevelsWon(DBReader.GetNumberOfLevelParameters() - 1);
        game.Begin();
        Finish()();
        game.Await(SceneNames.Levels);

        Assert.Equal(1, Profile.instance.GetNextLevel_ID(StraightNext: false));
    });

    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 5)]
    public void Skipping_needs_its_remote_switch(int canSkip, int levelAfter) =>
        Play(new Setup { Config = $$"""{ "remote": { "CAN_SKIP_LEVEL": {{canSkip}} } }""" }, game =>
        {
            game.StartWithLevelsWon(3);
            game.Begin();
            (bool? allowed, Action? followUp) = (null, null);
            // The petition is answered through its two callbacks: the first gets the verdict, the
            // second the step that leads to the next level.
            new GEvent_GC_SkipLevelPetition
            {
                IsPetitionValidAction = ok => allowed = ok,
                DoAfterSkipLevel = next => followUp = next,
            }.FireEvent();
            // The follow-up stays null if none was handed over, and the player then remains on
            // level 4.
            followUp?.Invoke();

            Assert.Equal((canSkip > 0, levelAfter), (allowed, Session.LevelID));
            // A granted skip leaves one record that is not won and is kept out of the statistics
            // by isStat; a refused one leaves none.
            Assert.Equal(canSkip, Profile.instance.LevelHistory.Count(record => record is { isStat: false, Beated: 0 }));
        });

    [Fact]
    public void Scene_changes_wait_for_an_ad_but_not_for_ever() => Play(game =>
    {
        game.Start();
        // The callback makes the change wait for an ad, for 6 seconds at most. At 5.5 seconds the
        // cover is still up and a second change is refused; at 6.5 the limit has passed and the
        // menu shows, though no ad ever came.
        Service.ChangeScene(
            SceneNames.Menu, callback: () => (LoadingScreenManager.WaitInterstitial, LoadingScreenManager.WaitFor) = (true, 6));
        game.Pass(5.5f);
        Service.ChangeScene(SceneNames.Calendar, callback: () => Assert.Fail("A refused change calls nobody."));
        Assert.True(game.Shows("LoadingScreen/Cover"));

        game.Pass(1);
        Assert.Equal((SceneNames.Menu, false), (game.Scene, game.Shows("LoadingScreen/Cover")));
        Assert.False(LoadingScreenManager.WaitInterstitial);
    });

    [Theory]
    [InlineData(LoadingMode.LoadingScreen)]
    [InlineData(LoadingMode.Sync)]
    [InlineData(LoadingMode.ASync)]
    public void The_first_screen_is_uncovered_however_it_is_loaded(LoadingMode mode)
    {
        var number = (int)mode;
        Play(new Setup { Config = FlowVerbs.StartAtHome }, game =>
        {
            // The loading mode has to be set before Start, which is what loads the first screen.
            game.Prepare(_ => GameFlow_Template.Behaviour.SplashToMenu_LoadingScreen = (LoadingMode)number);
            game.Start();

            Assert.True(game.IsReachable(game.Find("Play")));
        });
    }

    /// <summary>
    /// With level 12 open and 9 won, levels 10 and 11 are added, so the greatest is 11. With level
    /// 10 open and 11 won, the history is cut back until its greatest is 10.
    /// </summary>
    [Theory]
    [InlineData(12, 9, 11)]
    [InlineData(10, 11, 10)]
    public void The_history_can_be_matched_to_an_open_level_that_disagrees(int open, int won, int greatestAfter) => Play(game =>
    {
        game.Prepare(_ =>
        {
            GameFlow_Template.Behaviour.FixDiscrepancy = FixProfileSessionDiscrepancy.MatchProfileToSession;
            GameFlow_Template.Behaviour.UnlockLevelMode = UnlockLevelModeEnum.NextLevelForced;
            Service.CurrentSession.StartSession(open, 1, open, lastLevel: true, isReplay: false);
            Service.CurrentSession.NewSession = false;
        });
        game.StartWithLevelsWon(won);

        Assert.Equal((open, greatestAfter), (Session.LevelID, Profile.instance.GetHistory_GreaterLevel()));
    });

    /// <summary>Counted from the last game, the next level may be one of many won already: none of them is added again.</summary>
    [Fact]
    public void Matching_the_history_to_an_open_level_counts_no_level_twice() => Play(game =>
    {
        game.Prepare(profile =>
        {
            GameFlow_Template.Behaviour.NextLevelBehaviour = NextLevelBehaviourEnum.MostRecentSession;
            profile.AddWonLevels(9);
            // This replay of level 3 is the latest game, so counting from it the next level would
            // be 4, though 4 to 9 are won already.
            profile.LevelHistory.Add(new LevelProfile(1, DBReader.GetLevelParameters(3), level: 3, tile: 1)
            {
                LevelStarted = Clock.Now.AddMinutes(-5),
                LevelFinished = Clock.Now,
            });
            Service.CurrentSession.StartSession(12, 2, 3, lastLevel: false, isReplay: false);
            Service.CurrentSession.NewSession = false;
        });
        game.Start();

        var won = Profile.instance.LevelHistory.GroupBy(record => record.Parameters.ID).ToDictionary(g => g.Key, g => g.Count());
        // Only 10 and 11 were missing below the open level 12. Level 3 counts twice because of the
        // replay added above, and the others once.
        Assert.Equal(Enumerable.Range(1, 11).ToDictionary(id => id, id => id == 3 ? 2 : 1), won);
    });

    [Fact]
    public void A_game_that_lost_its_board_brings_the_history_up_to_nothing() => Play(game =>
    {
        game.Prepare(profile =>
        {
            profile.AddWonLevels(3);
            Service.CurrentSession.StartSession(900, 2, 3, lastLevel: false, isReplay: false);
            Service.CurrentSession.NewSession = false;
            // Without its matrix the open game cannot be resumed, so its level, 900, must not be
            // taken as proof that levels 4 to 899 were won.
            Service.CurrentSession.Matrix = null;
        });
        game.Start();

        // The dropped game is stored as played, as any dropped game is; none of the levels before it is made won.
        Assert.DoesNotContain(Profile.instance.LevelHistory, record => record.Parameters.ID is > 3 and < 900);
        Assert.False(Service.CurrentSession.IsOpen);
    });
}
