/*
 * Plays the game through GameRun and checks the reminders that it leaves with the platform: when
 * they are planned, withdrawn, written to file, shown and rewarded. A loss of focus or a quit
 * makes the plan, and a return of focus takes it back, so each test reads the plan between those
 * two calls. What is planned is seen in three places that must agree: the pending list, the plan's
 * own file in App.Storage, and the numbers kept in the saved profile. One test leaves the game
 * loop out and resolves a schedule directly from JSON.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Presentation.Languages.Keys;
using Sudoku.Game.Services.Notifications;
using Sudoku.Platform.Notifications;
using Sudoku.Tests.Core;

namespace Sudoku.Tests.Services;

public class NotificationTests
{
    private static readonly Setup AtHome = new() { Config = FlowVerbs.StartAtHome };

    /// <summary>
    /// Looked up on every use, because each run of the game may bring its own services. The cast
    /// throws if the notifications are not a LocalNotificationCenter.
    /// </summary>
    private static IReadOnlyList<LocalNotification> Pending => ((LocalNotificationCenter)PlatformServices.Notifications).Pending;

    [Fact]
    public void Leaving_schedules_the_plan_and_returning_withdraws_it() => GameRun.Play(AtHome, game =>
    {
        game.Start();
        game.SetFocus(false);
        // Taken before time passes, since the delivery hours count from the moment of leaving. The
        // rounding below absorbs small differences.
        var left = Clock.Now;
        game.Pass(5);
        var plan = Pending.OrderBy(reminder => reminder.DeliveryTime).ToList();
        Assert.Equal(
            [24, 48, 72, 96, 120, 144, 168, 240, 360, 480, 600, 720],
            plan.Select(reminder => Math.Round((reminder.DeliveryTime!.Value - left).TotalHours)));
        // Entries 3 to 5 are the reminders at 96, 120 and 144 hours. Their templates are drawn in
        // a varying order, so they are sorted first: each of 1, 2 and 3 must come exactly once.
        Assert.Equal([1, 2, 3], plan[3..6].Select(TemplateOf).Order());
        // The same holds for entries 7 to 9, at 240, 360 and 480 hours, with templates 4, 5 and 6.
        // Entry 6, at 168 hours, belongs to neither group.
        Assert.Equal([4, 5, 6], plan[7..10].Select(TemplateOf).Order());
        Assert.All(plan, reminder => Assert.DoesNotContain('<', reminder.Title + reminder.Body));
        // Read back from the saved record rather than from memory, so the numbers must have been
        // saved by the time the player is away. Twelve different ones are needed, one for each
        // reminder.
        Assert.Equal(12, Data.Load<Profile>(Profile.SAVE_FILE)!.ScheduledNotificationIDs!.Distinct().Count());
        // Each reminder is one line closed by a line feed, so counting line feeds counts
        // reminders.
        Assert.Equal(12, game.Read(LocalNotificationCenter.FileName).Count(letter => letter == '\n'));

        game.SetFocus(true);
        // Coming back must remove the file altogether, not leave an empty one behind.
        Assert.Empty(Pending);
        Assert.False(App.Storage.Exists(LocalNotificationCenter.FileName));

        game.OpenSettings();
        // This tap turns the reminders off. The next leave then plans nothing, and the profile
        // must hold an empty list rather than null, which Assert.Empty would not accept.
        game.TapSetting("Notifications");
        game.SetFocus(false);
        Assert.Empty(Pending);
        Assert.Empty(Data.Load<Profile>(Profile.SAVE_FILE)!.ScheduledNotificationIDs!);
    });

    /// <summary>
    /// Every leave plans the reminders anew, with their texts drawn anew, and the profile keeps their numbers: as long as
    /// nothing else changes, leaving, coming back and quitting write no record, run after run.
    /// </summary>
    [Theory]
    [InlineData("the home")]
    [InlineData("a level")]
    public void Planning_the_same_reminders_again_writes_no_record(string where)
    {
        using ScratchFolder folder = new();
        // Gathers the order of templates seen at each leave. A set drops repeats, so more than one
        // entry at the end proves that the draw varied.
        HashSet<string> texts = [];
        string config = where == "the home" ? FlowVerbs.StartAtHome : "{}";
        // All six runs share one folder, so each goes on from the records of the one before. The
        // seed changes with the run, which gives the draws a chance to differ.
        for (int run = 1; run <= 6; run++)
        {
            GameRun.Play(new Setup { Folder = folder.Path, Config = config, Seed = run }, game =>
            {
                if (where == "the home")
                {
                    game.Start();
                }
                else if (run == 1)
                {
                    game.StartAtLevel(12);
                }
                else
                {
                    // A digit played and saved, so that the level has changed since the last quit.
                    game.Start();
                    game.AwaitBoard();
                    var cell = game.OpenCells()[0];
                    game.Enter(cell, cell.Solution());
                }

                game.Pass(2);
                for (int leave = 0; leave < 3; leave++)
                {
                    // The count is taken before the leave and compared after the return, so it
                    // covers planning as well as withdrawing.
                    int written = Data.FilesChanged;
                    game.SetFocus(false);
                    game.Pass(2);
                    // Has to be read while the player is away, as the return empties the list.
                    // Sorting by time makes two plans comparable as text.
                    texts.Add(string.Join(",", Pending.OrderBy(reminder => reminder.DeliveryTime).Select(TemplateOf)));
                    game.SetFocus(true);
                    game.Pass(2);
                    // The first run is let off, because it starts in an empty folder and may still
                    // have records to create. From the second run on, a single write fails the
                    // test.
                    Assert.True(run == 1 || written == Data.FilesChanged, $"run {run}, leave {leave} wrote a record");
                }

                // Unlike the check in the loop, this one holds for the first run too: whatever had
                // to be saved was saved by the last leave.
                int before = Data.FilesChanged;
                game.Quit();
                Assert.Equal(before, Data.FilesChanged);
            });
        }

        Assert.True(texts.Count > 1, "The reminders' texts were drawn the same each time.");
    }

    /// <summary>
    /// The plan reaches its file in one piece, as a save does: wherever the power goes, the file holds no plan or all of
    /// it, and nothing writes it again while it stays the same.
    /// </summary>
    [Theory]
    [InlineData("a quit")]
    [InlineData("a leave, a wait and a quit")]
    public void The_plan_is_written_whole_and_once(string how)
    {
        using ScratchFolder folder = new();
        GameRun.Play(new Setup { Folder = folder.Path, Config = FlowVerbs.StartAtHome }, game =>
        {
            game.Start();
            game.Pass(5);
            // Wraps the storage only after the game has started, so that the changes it lists
            // begin with the leave or the quit under test.
            var journal = new Journal(App.Storage, folder.Path);
            App.Storage = journal;
            if (how != "a quit")
            {
                // The plan is written here already. The quit that follows makes the same plan and
                // must not write it a second time.
                game.SetFocus(false);
                game.Pass(3);
            }

            game.Quit();

            const string File = LocalNotificationCenter.FileName;
            // The filter keeps changes to the plan, to its partial file, and renames that end at
            // the plan. Exactly one write and one rename may remain, in that order, so the real
            // name never receives bytes directly.
            Assert.Equal(
                [("write", File + ".part"), ("rename", File + ".part")],
                journal.Changes.Where(change => change.Name.StartsWith(File, StringComparison.Ordinal) || change.NewName == File)
                    .Select(change => (change.Kind, change.Name)));
            // Rebuilds the folder as it would be after the first 0, 1, 2 and so on up to all of
            // the changes, and counts the reminders in the plan each time. A missing file counts
            // as 0. Distinct keeps the order of first appearance, so [0, 12] says that no plan
            // comes first, then the full one, and never a part of it.
            var plans = Enumerable.Range(0, journal.Changes.Count + 1)
                .Select(cut => Journal.After(journal.Before, journal.Changes, cut).GetValueOrDefault(File))
                .Select(bytes => bytes is null ? 0 : WholeLines(bytes))
                .Distinct();
            Assert.Equal([0, 12], plans);
        });

        // Counts the lines and fails on a torn one. The last line feed is cut off before
        // splitting, or a file of 12 lines would give 13 pieces, the last one empty and not valid
        // JSON.
        static int WholeLines(byte[] file)
        {
            string text = Encoding.UTF8.GetString(file);
            Assert.EndsWith("\n", text);
            string[] lines = text[..^1].Split('\n');
            Assert.All(lines, line => JsonDocument.Parse(line).Dispose());
            return lines.Length;
        }
    }

    [Fact]
    public void A_reminder_that_falls_due_goes_to_the_desktop() => GameRun.Play(AtHome, game =>
    {
        Notifier desktop = new();
        PlatformServices.Notifier = desktop;
        game.Start();
        game.SetFocus(false);
        // Noted before the clock moves, because a reminder leaves the pending list once it has
        // been shown.
        string first = Pending.MinBy(reminder => reminder.DeliveryTime)!.Body;
        // 25 hours pass the first reminder at 24 hours but not the second at 48, so one is shown
        // and 11 of the 12 remain.
        game.WallClock.Now = game.WallClock.Now.AddHours(25);
        game.Pass(3);
        Assert.Equal([first], desktop.Shown);
        Assert.Equal(11, Pending.Count);
    });

    [Fact]
    public void A_hint_reminder_gives_its_hints_to_the_open_level_once()
    {
        using ScratchFolder folder = new();
        GameRun.Play(new Setup { Folder = folder.Path }, game =>
        {
            game.PassFirstQuestion();
            Assert.Equal(5, game.Session().Coins);
            game.Quit();
        });
        // The second run opens the saved level of the first as if a reminder had been tapped. The
        // 5 hints saved there become 8, so the reminder gives 3.
        GameRun.Play(new Setup { Folder = folder.Path, Example = "opened-from-reminder" }, game =>
        {
            game.AwaitBoard();
            // Leaving and returning must not give the hints again, which would make 11. The flag
            // checked below has to be down by then.
            game.SetFocus(false);
            game.SetFocus(true);
            Assert.Equal(8, game.Session().Coins);
            Assert.False(NotificationController.OpenedThroughNotification);
        });
    }

    /// <summary>
    /// Android asks for this permission at run time from API level 33, hence the device in the
    /// setup. The two counts lie on either side of the limit; where exactly it lies is not pinned
    /// down here.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void A_permission_is_asked_for_only_of_a_regular_player(int sessions, bool asked) => GameRun.Play(
        new Setup { Config = """{ "device": { "apiLevel": 33 } }""" },
        game =>
        {
            // The count must be in the profile before Start, since the decision to ask is made
            // while starting.
            game.Prepare(profile => profile.NumberOfSessionsAnalytic = sessions);
            game.Start();
            Assert.Equal(asked, Profile.instance.NotificationsAskedForPermisionAtStartUp);
            Assert.Equal(asked, Profile.instance.Settings.UseNotifications);
        });

    [Fact]
    public void The_switch_stays_off_and_says_why_when_the_system_refuses() => GameRun.Play(
        new Setup
        {
            Example = "start-at-home",
            Config = """{ "device": { "apiLevel": 33 }, "services": { "allowsNotifications": false } }""",
        },
        game =>
        {
            game.Start();
            game.OpenSettings();
            // Asks to turn the switch on. The local service is set to refuse, so the setting must
            // stay false and a toast must give the reason.
            game.TapSetting("Notifications");
            Assert.False(Profile.instance.Settings.UseNotifications);
            Assert.Equal(Localization.Translate(Strings.NotificationsLocked), game.TextOf("DeviceToast/Message"));
        });

    [Fact]
    public void A_set_stops_at_a_key_without_a_template() => World.Run(() =>
    {
        // Traced through: "s" at hour 1 names a set whose first key, "missing", has no template,
        // so the set ends there and its "A" is not used. "?" at hour 3 is neither a set nor a
        // template and is left out. That leaves "B" at 2 and "A" at 4, and the result does not
        // come in order of hours.
        var config = Json.Read<NotificationRCConfig>("""
            {
              "schedule": [{ "hours": 1, "not": "s" }, { "hours": 2, "not": "B" },
                           { "hours": 3, "not": "?" }, { "hours": 4, "not": "A" }],
              "sets": [{ "id": "s", "nots": "missing" }, { "id": "s", "nots": "A" }]
            }
            """);
        Dictionary<string, NotificationParameters> templates = new() { ["A"] = new() { id = 1 }, ["B"] = new() { id = 2 } };
        var plan = config.ResolveNotifications(templates);
        Assert.Equal([("A", 4), ("B", 2)], plan.Select(entry => (entry.key, entry.HoursToWait)));
    });

    /// <summary>The number of the template that a reminder was made from.</summary>
    private static int TemplateOf(LocalNotification reminder) =>
        int.Parse(NotificationController_Template.JsonHashToClass<NotificationPayload_primary>(reminder.Data)!
            .notificationsType!.Split('_')[1], CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps only the bodies, which is what the test compares; the title is dropped.
    /// </summary>
    private sealed class Notifier : IDesktopNotifier
    {
        public List<string> Shown { get; } = [];

        public void Show(string title, string body) => Shown.Add(body);
    }
}
