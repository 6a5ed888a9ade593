/*
 * Checks what the saves hold after a run ends, mostly by playing two runs over one folder: the
 * first changes the game, and the second starts from what the disk kept. GameRun.Ask works as Play
 * does but returns a value, which lets a test compare the two runs. Happen brings about the
 * moments that should cause a save, and Describe puts a game into one line of text that must read
 * the same before and after. Other tests make writes fail, count them, or plant old, damaged or
 * leftover files before a start.
 */
using Sudoku.Game;
using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.Books.Board;
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Progress.Statistics;
using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Puzzles.Grids;
using Sudoku.Game.Services.Consent;
using Sudoku.Game.UI.PopUps;
using Sudoku.Tests.Classic;
using Sudoku.Tools.Benchmarks;
using static Sudoku.Tests.Classic.Dialogs.DialogReading;
using static Sudoku.Tests.Flow.BareBoard;

namespace Sudoku.Tests.Flow;

/// <summary>What survives a closed window or a killed process. A run that returns without quitting was killed.</summary>
public sealed class PersistenceTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the runs of one case share
    /// this folder and no other case sees it.
    /// </summary>
    private readonly ScratchFolder folder = new();

    /// <summary>
    /// Each read builds a new Setup over the same path. A run sees the files of an earlier one only
    /// if both are given this folder.
    /// </summary>
    private Setup Saves => new() { Folder = folder.Path };

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("quit")]
    [InlineData("a quiet moment")]
    [InlineData("steady input")]
    [InlineData("lost focus")]
    [InlineData("going home")]
    public void A_game_is_resumed_as_it_was_after(string what)
    {
        Play(Saves, game =>
        {
            game.Start();
            GameFlow_CustomGame.i.GoToNewCustomGame(CustomGameManager.Hard);
            var session = game.Begin();
            game.Step();
            (session.Errors, session.Coins, session.SquareValuesList[80].PosibleValues[4]) = (2, 0, "5");
            // The values above are written straight into the session, with no input of their own,
            // so it is this moment that has to bring them to the disk. Except after "quit", the
            // run then ends as a kill.
            Happen(game, what);
        });
        Play(Saves, game =>
        {
            game.Start();
            // Start alone has to lead back to the custom game, so the mode last played must have
            // been saved along with the session.
            Assert.Equal((SceneNames.Game, GameModeEnum.Custom), (game.Scene, GameModeManager.GameMode));
            Assert.Equal((2, 0, "5"), (Session.Errors, Session.Coins, Session.SquareValuesList[80].PosibleValues[4]));
        });
    }

    [Theory]
    [InlineData("an error removed", GameModeEnum.Kiosk_Jigsaw)]
    [InlineData("a hint granted", GameModeEnum.Kiosk_Express)]
    [InlineData("a continue after a loss", GameModeEnum.Kiosk_Killer)]
    [InlineData("a hint granted", GameModeEnum.Normal)]
    [InlineData("a continue after a loss", GameModeEnum.Normal)]
    public void What_a_video_paid_for_survives_a_kill_soon_after(string reward, GameModeEnum board)
    {
        var setup = WithVideos() with { Folder = folder.Path };
        // The text returned describes the game as it stood just before the kill.
        string paidFor = GameRun.Ask(setup, game =>
        {
            game.StartAtLevel(12);
            if (board != GameModeEnum.Normal)
            {
                game.PlayBook(board);
            }

            // The rewards below are paid for with a video, so one must be loaded before it is
            // asked for.
            game.Until(() => SmartRewardedVideo.isLoaded);
            switch (reward)
            {
                case "an error removed":
                    game.MakeBookError();
                    game.AwaitPopUp(Offer);
                    game.Tap($"{Offer}/Remove");
                    break;
                case "a hint granted":
                    // The Hint key asks for a video only when no hints are left, so they are used
                    // up first.
                    SpendHints(game, board);
                    game.Tap("Hint");
                    break;
                default:
                    LoseOnce(game, board);
                    game.Tap($"{LosePopUp}/Continue");
                    break;
            }

            game.Watch();
            // The run ends after this second and the two that Describe lets pass, so the reward
            // has to be on the disk by then without a quit.
            game.Pass(1);
            return Describe(game);
        });

        // Describe starts the game itself, so it can serve as the whole second run.
        Assert.Equal(paidFor, GameRun.Ask(setup, Describe));
    }

    /// <summary>The digit that uses up the lives writes no file, yet a kill as the lose pop-up opens keeps the loss.</summary>
    [Theory]
    [InlineData(GameModeEnum.Normal)]
    [InlineData(GameModeEnum.Kiosk_Killer)]
    public void A_loss_survives_a_kill_as_soon_as_it_shows(GameModeEnum board)
    {
        int lives = GameRun.Ask(Saves, game =>
        {
            game.StartAtLevel(12);
            if (board != GameModeEnum.Normal)
            {
                game.PlayBook(board);
            }

            LoseOnce(game, board);
            // One frame is all the time the loss gets to reach the disk once the pop-up is open.
            game.Step();
            return board == GameModeEnum.Normal ? Session.Difficulty.lives : game.BookSession().Difficulty.lives;
        });

        // The errors must equal the lives that the first run reported, and the pop-up must show
        // again, so a restart is no way round a loss.
        Assert.EndsWith($"{lives} errors, continued False, lost True", GameRun.Ask(Saves, Describe));
    }

    /// <summary>
    /// A quit after changes that could not be saved, with folders in the place of both copies of a record, names in plain
    /// words what they were in; one that kept everything names nothing, nor a game that could not be saved and then
    /// ended. No failed write ends the game before the quit.
    /// </summary>
    [Theory]
    [InlineData("nothing", "a move", null)]
    [InlineData("SessionFile.dat", "a move", "Could not save the level in play, so its last changes are lost.")]
    [InlineData("SessionFile.dat", "a move, then a win", null)]
    [InlineData(
        "CsSession_File.dat", "a move in a custom game", "Could not save the custom game in play, so its last changes are lost.")]
    [InlineData(
        "ProfileFile.dat",
        "a win",
        "Could not save your progress (levels, stars, badges and settings) and the level in play, so their last changes are lost.")]
    public void A_quit_names_what_it_could_not_save(string locked, string change, string? told)
    {
        string? unsaved = GameRun.Ask(Saves, game =>
        {
            game.StartAtLevel(12);
            if (change == "a move in a custom game")
            {
                game.EnterCustomGame();
            }

            // Both copies are blocked, since a save could otherwise still succeed through the
            // other one. For "nothing" the filter leaves an empty list and the disk works as
            // usual.
            foreach (string copy in new[] { locked, "temp_" + locked }.Where(copy => locked != "nothing"))
            {
                // The file has to go first, because a directory cannot be created where a file has
                // its name. Deleting a file that does not exist does nothing.
                File.Delete(Path.Join(folder.Path, copy));
                Directory.CreateDirectory(Path.Join(folder.Path, copy));
            }

            if (change == "a win")
            {
                game.Win();
            }
            else
            {
                game.Solve(game.OpenCells().Take(1));
            }

            game.Pass(2);
            // The saves that follow input have failed already, and play goes on.
            Assert.Equal(locked == "nothing", SudokuGame.Unsaved() is null);
            if (change == "a move, then a win")
            {
                // The won game's file has gone, and no save of it is owed, though its last one failed. The next game's
                // file may then be written.
                game.Win();
                game.Pass(2);
                Assert.Null(SudokuGame.Unsaved());
                // With the folders gone, the session of the next level can be written, so the quit
                // below should have nothing to report.
                foreach (string copy in new[] { locked, "temp_" + locked })
                {
                    Directory.Delete(Path.Join(folder.Path, copy));
                }
            }

            // The cases that end in a win take no cell and change nothing more. The others solve
            // one more cell, so a change is still owed when the game quits.
            game.Solve(game.OpenCells().Take(change.EndsWith("win", StringComparison.Ordinal) ? 0 : 1));
            game.Quit();
            // The message is read after the quit, whose own last attempt to save decides what is
            // named; null means that nothing was lost.
            return SudokuGame.Unsaved();
        });

        Assert.Equal(told, unsaved);
    }

    [Fact]
    public void A_still_custom_game_writes_its_clock_every_five_seconds()
    {
        var setup = new Setup { Folder = folder.Path };
        int shown = GameRun.Ask(setup, game =>
        {
            game.StartAtLevel(2);
            game.EnterCustomGame();
            game.Pass(2);
            var watch = SaveWatch.Start(game);
            // 600 steps of a tenth of a second make one minute in which the player touches
            // nothing, so only the clock can cause a write.
            for (int tenth = 0; tenth < 600; tenth++)
            {
                game.Pass(0.1f);
                // The file is read back after every step: it may trail the clock by up to five
                // seconds and must never be ahead of it.
                Assert.InRange(Session.CustomGameTime - LevelSession.Load(GameModeEnum.Custom)!.CustomGameTime, 0, 5);
            }

            // A minute holds twelve spans of five seconds, and one more write is allowed for where
            // the first falls, so 13 at most. The lower bound proves that the file was written at
            // all.
            Assert.InRange(watch.Writes[GameModeManager.GetFilePath(GameModeEnum.Custom)], 1, 60 / 5 + 1);
            return Session.CustomGameTime;
        });

        int saved = GameRun.Ask(setup, game =>
        {
            // The game is prepared but not started, so the file is read before a resumed game
            // could move its clock on.
            game.Prepare(_ => { });
            return LevelSession.Load(GameModeEnum.Custom)!.CustomGameTime;
        });
        Assert.InRange(saved, shown - 5, shown);
    }

    [Fact]
    public void A_won_game_does_not_come_back_after_a_kill()
    {
        Play(Saves, game =>
        {
            game.StartWithLevelsWon(2);
            game.Begin();
            // Losing focus writes the open game to its file, so there is something that could
            // wrongly come back after the win.
            Happen(game, "lost focus");
            Finish();
            Happen(game, "a quiet moment");
        });
        Play(Saves, game =>
        {
            game.Start();
            Assert.Equal(4, Session.LevelID);
            // Were the finished game resumed or recorded a second time, level 3 would be open
            // again or have two records.
            Assert.Single(Profile.instance.LevelHistory, record => record.Parameters.ID == 3);
        });
    }

    /// <summary>A kill at any moment after a game ends keeps all that the end brought, as the watch checks each frame.</summary>
    [Theory]
    [MemberData(nameof(GameEnds.All), MemberType = typeof(GameEnds))]
    public void Every_end_of_a_game_reaches_the_save_whole(string board, string end) =>
        GameRun.Play(new Setup { Config = GameEnds.ConfigFor(end) }, game =>
        {
            GameEnds.PlayToTheBrink(game, board, end);
            // The watch starts when the game is one step from its end, so its checks cover the
            // frames in which the end is recorded and paid out.
            var watch = SaveWatch.Start(game);
            GameEnds.End(game, board, end);
            // A watch that never looked would let the test pass without having checked anything.
            Assert.True(watch.Looks > 0);
        });

    [Fact]
    public void The_checkpoint_writes_nothing_that_has_not_changed() => Play(game =>
    {
        game.StartWithLevelsWon(2);
        var session = game.Begin();
        // The first quiet moment writes whatever Begin left unsaved. From then on nothing changes,
        // so the save times taken next must stay as they are.
        Happen(game, "a quiet moment");
        var times = (session.Save_Time, Profile.instance.Save_Time);
        // The press is input but does not change the game, so the checkpoint comes round with
        // nothing to write.
        Happen(game, "steady input");

        Assert.Equal(times, (session.Save_Time, Profile.instance.Save_Time));
    });

    /// <summary>On a slow disk every write holds up the quit, and on one that fails it is a chance to lose something.</summary>
    [Theory]
    [InlineData("the home")]
    [InlineData("a level")]
    [InlineData("a book")]
    public void A_quit_writes_only_what_has_changed(string where)
    {
        // The first run quits properly, so the second starts from complete saves and owes nothing
        // from before.
        GameRun.Play(Saves, game =>
        {
            game.StartAtLevel(12);
            if (where == "a book")
            {
                game.PlayBook(GameModeEnum.Kiosk_Killer);
            }

            game.Quit();
        });

        // The records that a start reads are as the disk holds them.
        var (changed, open) = GameRun.Ask(Saves, game =>
        {
            game.Start();
            // The start must have settled on its screen before the snapshot is taken, or its own
            // writes would be counted as those of the quit.
            switch (where)
            {
                case "the home":
                    game.GoHome();
                    break;
                case "a book":
                    game.AwaitBookBoard();
                    break;
                default:
                    game.AwaitBoard();
                    break;
            }

            // Leaving the window plans the reminders, which the profile keeps.
            Happen(game, "lost focus");
            // This leaves time for the writes still owed to happen before the snapshot.
            game.Pass(1.1f);
            var before = Directory.GetFiles(folder.Path).ToDictionary(file => file, File.ReadAllBytes);
            game.Quit();
            // A file counts as changed if it is new or its bytes differ. One rewritten with the
            // same bytes is not noticed.
            var written = Directory.GetFiles(folder.Path, "*.dat")
                .Where(file => !before.TryGetValue(file, out var bytes) || !bytes.AsSpan().SequenceEqual(File.ReadAllBytes(file)))
                .Select(file => Path.GetFileName(file)!)
                .ToHashSet();
            // At home no game is open, so the empty name stands for no file that may change.
            return (written, where == "the home" ? "" : GameModeManager.GetFilePath());
        });

        // At most the open game has moved on, by its clock.
        HashSet<string> clocks = open == "" ? [] : [open, "temp_" + open];
        // The first argument is the larger set: what changed must lie within it. For the home that
        // set is empty, so the quit may not change a single save.
        Assert.Subset(clocks, changed);
    }

    /// <summary>
    /// A kill between a whole file's scratch file and its rename leaves the scratch behind: the next start removes those of
    /// the saves' copies, the schedule of notifications, the consent form's answer and the four logs, and nothing else in
    /// the folder. A link of such a name goes, and its target stays.
    /// </summary>
    [Fact]
    public void A_start_clears_the_scratch_files_that_a_kill_left_of_whole_files_alone()
    {
        // A real run comes first, so the folder holds true saves that the clearing must leave
        // readable.
        Play(Saves, game =>
        {
            game.StartWithLevelsWon(2);
            game.Quit();
        });
        string[] saves = [Profile.SAVE_FILE, .. Enum.GetValues<GameModeEnum>().Select(mode => GameModeManager.GetFilePath(mode))];
        string[] scratch =
        [
            .. saves.SelectMany(name => new[] { name, "temp_" + name }).Select(copy => copy + ".part").Distinct(),
            "notifications.jsonl.part",
            "consent-form.txt.part",
            "sudoku.log.part",
            "crash-reports.log.part",
            "analytics.log.part",
        ];
        // Each of these only resembles a scratch name: a name that is not on the list, nothing
        // after the prefix, something added before or after, the extension missing, or the prefix
        // on a log.
        string[] others =
        [
            "notes.part", "temp_.part", "ProfileFile.dat.part.1", "xProfileFile.dat.part", "consent-form.part",
            "sudoku.log.part.1", "temp_analytics.log.part", "services.log.parts",
        ];
        foreach (string name in scratch.Concat(others))
        {
            File.WriteAllBytes(Path.Join(folder.Path, name), [1, 2, 3]);
        }

        string target = Path.Join(folder.Path, "kept");
        File.WriteAllBytes(target, [4, 5, 6]);
        // The fourth log's scratch file is a link, to show that clearing removes the link itself
        // and does not follow it.
        File.CreateSymbolicLink(Path.Join(folder.Path, "services.log.part"), target);

        Play(Saves, game =>
        {
            game.Start();
            // Two levels were won in the first run, so reaching level 3 shows that the saves
            // themselves were not cleared.
            Assert.Equal(3, Session.LevelID);
        });
        // The pattern also finds names that go on after ".part", and the listing includes links,
        // so both a wrongly deleted neighbour and a surviving scratch file would show. Both sides
        // are sorted because a folder lists its entries in no set order.
        Assert.Equal(others.Order(StringComparer.Ordinal), Directory.GetFileSystemEntries(folder.Path, "*.part*")
            .Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal));
        Assert.Equal([4, 5, 6], File.ReadAllBytes(target));
    }

    /// <summary>
    /// The bound that sets a save aside stays far above the profile of years of play, with as many quests as the
    /// configuration may list.
    /// </summary>
    [Fact]
    public void A_veterans_profile_is_far_below_the_bound_of_a_save()
    {
        // The list is as long as the configuration's range allows, so the quests take up as much
        // of the profile as they can.
        string quests = QuestVerbs.StartAtHomeWithQuests(ConfigurationRanges.LongestList, _ => QuestTypes.Normal, _ => 1);
        Setup setup = new() { Config = FlowVerbs.StartAtHome, Now = Veteran.Today, Before = QuestVerbs.ServedRemotely(quests) };
        var (bytes, loads) = GameRun.Ask(setup, game =>
        {
            game.StartAsVeteran();
            Profile.instance.Save();
            // Size alone is not enough: the save must also load, as one beyond the bound would be
            // set aside.
            return (App.Storage.SizeOf(Profile.SAVE_FILE), Data.Load<Profile>(Profile.SAVE_FILE) is not null);
        });

        Assert.True(loads);
        // The profile may take up a quarter of the bound at most, which leaves room for it to
        // grow.
        Assert.InRange(bytes, 1, Data.MaxSaveBytes / 4);
    }

    [Fact]
    public void Damaged_sessions_are_dropped_and_the_game_still_starts()
    {
        Play(Saves, game =>
        {
            game.Start();
            foreach (var owner in new ISessionOwner[] { Service, GameFlow_Challenge.i, GameFlow_CustomGame.i })
            {
                // Begin was never called in this run, so the sessions now claim to be in play with
                // no game behind them.
                owner.Session.NewSession = false;
            }

            // This makes the next start turn to the damaged challenge first, from where it has to
            // fall back to a normal level.
            Profile.instance.LastGameModePlayed = GameModeEnum.Challenge;
            game.Quit();
        });
        Play(Saves, game =>
        {
            game.Start();
            Assert.Equal((GameModeEnum.Normal, true), (GameModeManager.GameMode, Session.NewSession));
            Assert.True(GameFlow_Challenge.i.Session is { NewSession: true, Saveable: true });
            Assert.True(LevelSession.Load(GameModeEnum.Custom)!.NewSession);
            // Dropping these sessions must not record them as games played.
            Assert.Empty(Profile.instance.LevelHistory_Challenge);
            Assert.Empty(Profile.instance.LevelHistory_CustomGame);
        });
    }

    [Fact]
    public void A_profile_of_version_29_is_brought_up_to_date()
    {
        Play(Saves, game =>
        {
            game.StartWithLevelsWon(2);
            var old = Profile.instance;
            (old.VersionCode, old.Infinitetry, old.SelectedTheme) = (29, true, "Black");
            // A finish time of MinValue stands for a record that has none. The update fills it
            // from the record before, as checked below.
            old.LevelHistory[1].LevelFinished = DateTime.MinValue;
            // Ten won days in May 2021 are enough for the update to award the badge of that month.
            Enumerable.Range(1, 10).ToList().ForEach(day => old.AddWonDay(new DateTime(2021, 5, day)));
            game.Quit();
        });
        Play(Saves, game =>
        {
            game.Start();
            // The profile is loaded from the file, so the update must have been saved and not only
            // applied in memory.
            var profile = Profile.Load()!;
            Assert.Equal((56, true, Profile.ProfileLevel1ChosenEnum.Easy),
                (profile.VersionCode, profile.UpdateBD, profile.Level1Chosen));
            Assert.True(profile.IsTag("KioskNewWarning") && profile.IsNoAds && profile.Badge_ForcedAutoArrange);
            Assert.Equal("Normal", profile.SelectedTheme);
            Assert.Equal(profile.LevelHistory[0].LevelFinished, profile.LevelHistory[1].LevelFinished);
            Assert.True(BadgeManager.IsBadgeEarned(Badge_Parameters.OfMonth(5, 2021)));
        });
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_profile_older_than_version_9_keeps_only_the_game_that_was_played(bool playing, int records)
    {
        Play(Saves, game =>
        {
            game.StartWithLevelsWon(2);
            if (playing)
            {
                game.Begin();
            }

            // Version 4 sends the next start through the update meant for profiles older than 9.
            Profile.instance.VersionCode = 4;
            game.Quit();
        });
        Play(Saves, game =>
        {
            game.Start();
            var history = Profile.Load()!.LevelHistory;
            // The two wins stay in either case. If a game was in play it is added as a third
            // record, aborted and not won, so the statistics count 3 played and 2 won.
            Assert.Equal(2 + records, history.Count);
            // With no game in play there is nothing after the first two records, and this check
            // passes on an empty list.
            Assert.All(history.Skip(2), game => Assert.True(game is { LevelAborted: true, Beated: 0 }));
            Assert.Equal((2 + records, 2), (StatsManager.GetNormalStats().GamesPlayed, StatsManager.GetNormalStats().GamesWon));
        });
    }

    [Fact]
    public void A_full_profile_reads_back_as_it_was_written() => Play(game =>
    {
        // The profile is given a little of many kinds of data, so that a type that is not written
        // or read properly shows up in the comparison.
        game.StartWithLevelsWon(3);
        GameFlow_Challenge.i.GoToChallenge(45, 2024);
        var profile = Profile.instance;
        BadgeManager.AddBadgeToPlayer(Badge_Parameters.OfMonth(2, 2024));
        profile.PlayerBadges[^1].BoardPosition = new Vector2(1.5f, -2);
        profile.KioskProfile.GetHolder(GameModeEnum.Kiosk_Killer)!
            .Levels.Add(new KioskLevel(11, 812, 2, 305, 0.2f, new KioskDiff(3, 10, 3)));
        profile.CMPProfileData.SetResponseAsCurrent(new CMP_Response("CCPA", 1, "US-CA", "US"));
        profile.LevelHistory_CustomGame.Add(new LevelProfile_CustomGame(90, CustomGameManager.Hard, 0, null, 1, -1));
        BBDDProgManager.GetNextBBDDID(GameGridTypeEnum.Jigsaw);
        profile.Save();

        var json = Json.Write(profile);
        var loaded = Profile.Load()!;
        // The two are compared as text, which covers every field that is written without naming
        // any. A field left out of the text would go unnoticed, so some are checked by themselves
        // below.
        Assert.Equal(json, Json.Write(loaded));
        Assert.DoesNotContain("Matrix", json);
        Assert.Contains("""{"kioskID":11,"bbddID":812,"bookID":2,"subGameSeed":305,"beated":0.2,"diffBlock":{"lives":3,""", json);
        // The badge's position was given two numbers and is written with three, the last being 0.
        Assert.Contains("""{"x":1.5,"y":-2,"z":0}""", json);
        // The challenge was opened for day 45 of 2024, and its ten initial hints must be found
        // again under a newly made key, so keys have to compare by value.
        Assert.Equal(10, loaded.RandomInitialHints_Challenge[new Profile.YearDay(2024, 45)].Numbers.Count);
        Assert.False(loaded.CMPProfileData.GetCurrentResponse().isNew);
        Assert.Equal(4, Profile.TotalLevelID());
    });

    private static void SpendHints(GameRun game, GameModeEnum board)
    {
        // A normal level keeps its hints in Coins and a book board in Hints. The loop ends only
        // because each tap on Hint uses one up.
        while (board == GameModeEnum.Normal ? Session.Coins > 0 : game.BookSession().Hints > 0)
        {
            if (board == GameModeEnum.Normal)
            {
                // The open cells are listed anew on each pass, since the hint before may have
                // filled the one chosen then.
                game.Tap(game.OpenCells()[0].Node);
            }
            else
            {
                game.TapCell(game.OpenBookCells()[0].X, game.OpenBookCells()[0].Y);
            }

            game.Tap("Hint");
            game.Pass(0.5f);
        }
    }

    private static void LoseOnce(GameRun game, GameModeEnum board)
    {
        // Errors are made until the pop-up shows, so the number of lives need not be known here.
        while (!game.Shows(LosePopUp))
        {
            if (board == GameModeEnum.Normal)
            {
                game.MakeError();
            }
            else
            {
                game.MakeBookError();
            }

            game.Pass(0.5f);
        }

        // The pop-up may show before it has finished opening, so wait for it before a caller taps
        // its buttons.
        game.AwaitPopUp(LosePopUp);
    }

    /// <summary>What the board shows of its game, and what the game holds, once the game has started and settled.</summary>
    private static string Describe(GameRun game)
    {
        // The first run calls this on a game that is already going, the second on one that has not
        // begun. Either way the same two seconds pass, so the texts can be compared.
        game.Start();
        game.Pass(2);
        // A book's session is taken if there is one, and the normal Session otherwise. The first
        // part is null when no book controller exists, and the pattern then fails without an
        // error.
        var (errors, hints, continued) = GameController2.i?.currentSession is { } book
            ? (book.Errors, book.Hints, book.ContinuedSession)
            : (Session.Errors, Session.Coins, Session.ContinuedSession);
        // The Hint key shows either a count or an offer, so the text also proves which of the two
        // the player sees.
        string key = game.Shows("Hint/Count") ? game.TextOf("Hint/Count") : game.TextOf("Hint/Offer");
        return $"{game.Scene}: {game.Errors()}, hints {hints} shown as {key}, "
            + $"{errors} errors, continued {continued}, lost {game.Shows(LosePopUp)}";
    }

    private static void Happen(GameRun game, string what)
    {
        switch (what)
        {
            case "quit":
                game.Quit();
                break;
            case "a quiet moment":
                game.Tap(Screen.Size / 2);
                // Just over a second without input is what makes the moment quiet.
                game.Pass(1.1f);
                break;
            case "steady input":
                game.Press(Screen.Size / 2);
                // The press is not followed by a release, so the save has to come while input goes
                // on, within 4.1 seconds.
                game.Pass(4.1f);
                break;
            case "lost focus":
                game.SetFocus(false);
                break;
            // This stands for "going home", but any word not listed above ends up here as well, so
            // a misspelt case would not fail by itself.
            default:
                game.GoHome();
                // The save made on leaving gets one frame to reach the disk.
                game.Step();
                break;
        }
    }
}
