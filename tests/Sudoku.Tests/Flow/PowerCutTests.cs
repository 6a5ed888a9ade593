using System.Reflection;
using Sudoku.Game;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Tests.Core;
using Sudoku.Tests.Services;

namespace Sudoku.Tests.Flow;

/// <summary>
/// The end of a game changes several files. Wherever the power goes in the midst of it, the next start finds the game as
/// it was, open and without a result, or the end whole: its result recorded once and the game gone.
/// </summary>
public sealed class PowerCutTests
{
    [Theory]
    [MemberData(nameof(GameEnds.All), MemberType = typeof(GameEnds))]
    public void A_cut_at_any_change_leaves_the_game_or_its_end(string board, string end)
    {
        string config = GameEnds.ConfigFor(end);
        using ScratchFolder played = new();
        var (before, changes, started) = GameRun.Ask(new Setup { Folder = played.Path, Config = config }, game =>
        {
            GameEnds.PlayToTheBrink(game, board, end);
            var journal = new Journal(App.Storage, played.Path);
            App.Storage = journal;
            long start = GameModeManager.GetLevelSession()!.LevelStarted.Ticks;
            GameEnds.End(game, board, end);
            return (journal.Before, journal.Changes, start);
        });

        // A cut leaves the first n changes done and no other. Cuts that leave the same records give the same start.
        var states = Enumerable.Range(0, changes.Count + 1)
            .Select(cut => (Cut: cut, Files: Journal.After(before, changes, cut)))
            .Select(state => (state.Cut, state.Files, Records: string.Join(";", state.Files
                .Where(file => file.Key.EndsWith(".dat", StringComparison.Ordinal))
                .OrderBy(file => file.Key, StringComparer.Ordinal)
                .Select(file => file.Key + ":" + Convert.ToBase64String(file.Value)))))
            .ToList();
        var cuts = states.DistinctBy(state => state.Records).ToList();
        var outcomes = new (int Cut, bool Kept, string Result)[cuts.Count];
        Parallel.For(0, cuts.Count, new ParallelOptions { MaxDegreeOfParallelism = 4 }, index =>
        {
            using ScratchFolder folder = new();
            LayOut(folder.Path, cuts[index].Files);
            // A book's level, restarted and stopped before its board begins, is begun again from its shelf.
            var (kept, result) = Restart(folder.Path, config, started, restarted: end == "restart" && board != "a book");
            outcomes[index] = (cuts[index].Cut, kept, result);
        });

        var (first, last) = (outcomes[0], outcomes[cuts.FindIndex(state => state.Records == states[^1].Records)]);
        Assert.True(first.Kept, "Before the end, the game is resumed.");
        Assert.False(last.Kept, "After the end, the game is gone.");
        Assert.All(outcomes, outcome => Assert.True(
            outcome.Kept ? outcome.Result == first.Result : outcome.Result == last.Result,
            $"A cut after {outcome.Cut} of {changes.Count} changes "
            + $"({string.Join(", ", changes.Take(outcome.Cut).TakeLast(2).Select(change => $"{change.Kind} {change.Name}"))}) "
            + $"{(outcome.Kept ? "keeps the game" : "leaves no game")} with {outcome.Result}: neither "
            + $"\"{first.Result}\" with the game nor \"{last.Result}\" without it."));
    }

    /// <summary>
    /// A step of the end that fails, the write of a file's new bytes or their taking its place, and that step of that file
    /// at every later save, as on a disk that has room for the small files but not for that one, or with a locked file or
    /// a folder in its place. Play goes on into the next game and a quit. Where the file is one copy of a record, the
    /// other copy holds every save, and the next start finds the end whole; where both copies of the record fail, it finds
    /// the game or its end, and where room comes back before the next game, the end is on disk by the quit. No scratch
    /// file is left.
    /// </summary>
    [Theory]
    [MemberData(nameof(GameEnds.All), MemberType = typeof(GameEnds))]
    public void A_failed_write_at_any_change_leaves_the_game_or_its_end(string board, string end)
    {
        var (brink, before, whole, endOnly, steps, _) = Brink.Reach(board, end);
        Assert.True(before.Kept, "Before the end, the game is resumed.");
        Assert.False(whole.Kept || endOnly.Kept, "After the end, the game is gone.");

        // Each step of the end fails in turn for its copy alone; each write of a record's fails for both of the record's
        // copies too, and where that record is the profile, room also comes back after the end.
        var trials = (
            from step in steps.Index()
            let record = step.Item.Contains(".dat", StringComparison.Ordinal)
            from both in step.Item.EndsWith(".dat.part", StringComparison.Ordinal) ? new[] { false, true } : [false]
            from roomComesBack in both && step.Item.Replace(".part", "", StringComparison.Ordinal).EndsWith(
                Profile.SAVE_FILE, StringComparison.Ordinal) ? new[] { false, true } : [false]
            select (Step: step.Index + 1, File: step.Item, Record: record, Both: both, RoomComesBack: roomComesBack)).ToList();
        var outcomes = new (bool Kept, string Result, List<string> Scratch)[trials.Count];
        Parallel.For(0, trials.Count, new ParallelOptions { MaxDegreeOfParallelism = 4 }, index =>
        {
            var trial = trials[index];
            FullDisk disk = new(trial.Step, trial.Both) { RoomComesBack = trial.RoomComesBack };
            var (kept, result) = brink.PlayOn(disk);
            outcomes[index] = (kept, result, disk.Scratch);
        });

        // Without the game, the end is whole; what the next game brings to the profile may be missing while room lacks.
        Assert.All(trials.Zip(outcomes), trial => Assert.True(
            trial.Second.Scratch.Count == 0
                && (trial.First.RoomComesBack || (trial.First.Record && !trial.First.Both)
                    ? !trial.Second.Kept && trial.Second.Result == whole.Result
                    : trial.Second.Kept ? trial.Second.Result == before.Result : trial.Second.Result is var result
                        && (result == whole.Result || result == endOnly.Result)),
            $"With step {trial.First.Step} of {steps.Count} ({trial.First.File}) failing"
            + $"{(trial.First.Both ? " for both copies" : "")}{(trial.First.RoomComesBack ? " until the next game" : "")}, "
            + $"the next start {(trial.Second.Kept ? "keeps the game" : "finds no game")} with {trial.Second.Result}, "
            + $"and {trial.Second.Scratch.Count} scratch files are left: neither "
            + $"\"{before.Result}\" with the game nor \"{whole.Result}\" without it."));
    }

    /// <summary>
    /// A fault in the midst of an end, in what answers any notice that the end sends, which the frame logs and goes on
    /// from: play goes on into the next game as far as it can and quits, and the next start finds the game as it was or
    /// its end whole.
    /// </summary>
    [Theory]
    [MemberData(nameof(GameEnds.All), MemberType = typeof(GameEnds))]
    public void A_fault_at_any_step_of_an_end_leaves_the_game_or_its_end(string board, string end)
    {
        var (brink, before, whole, endOnly, _, steps) = Brink.Reach(board, end);
        var left = brink.PlayOn(new FullDisk(0), ends: false);
        Assert.True(steps > 0, "The end sends notices.");

        var outcomes = new (bool Kept, string Result)[steps];
        Parallel.For(0, steps, new ParallelOptions { MaxDegreeOfParallelism = 4 }, index =>
            outcomes[index] = brink.PlayOn(new FullDisk(0), faultAt: index + 1));

        // A game whose end never began is left open, and the next game may take its place. A fault that comes once the
        // end is whole may stop the next game before it begins.
        Assert.All(outcomes.Index(), outcome => Assert.True(
            outcome.Item.Kept ? outcome.Item.Result == before.Result : outcome.Item.Result == whole.Result
                || outcome.Item.Result == endOnly.Result || outcome.Item.Result == left.Result,
            $"With a fault at notice {outcome.Index + 1} of {steps}, the next start "
            + $"{(outcome.Item.Kept ? "keeps the game" : "finds no game")} with {outcome.Item.Result}: neither "
            + $"\"{before.Result}\" with the game nor \"{whole.Result}\" without it."));
    }

    /// <summary>An end that fails halfway where no board asked for it, as one that the home begins, keeps the game too.</summary>
    [Fact]
    public void An_end_begun_elsewhere_that_fails_halfway_keeps_the_game()
    {
        using ScratchFolder played = new();
        var setup = new Setup { Folder = played.Path };
        var (started, told, unsaved) = GameRun.Ask(setup, game =>
        {
            game.StartAtLevel(12);
            game.EnterCustomGame(CustomGameManager.Hard);
            game.Solve(game.OpenCells().Take(2));
            game.Pass(1.5f);
            long begun = GameModeManager.GetLevelSession()!.LevelStarted.Ticks;
            MainThread.Post(() =>
            {
                GameFlow_CustomGame.i.SessionDiscard(Store: true);
                throw new InvalidOperationException("A fault halfway through the end.");
            });
            Assert.Throws<InvalidOperationException>(() => game.Step());
            game.Pass(2);
            game.Quit();
            return (begun, game.Reports().Contains("kept on disk as it was", StringComparison.Ordinal), SudokuGame.Unsaved());
        });

        GameRun.Play(setup, game =>
        {
            game.Start();
            Assert.Equal((SceneNames.Game, GameModeEnum.Custom), (game.Scene, GameModeManager.GameMode));
            Assert.Equal(started, GameModeManager.GetLevelSession()!.LevelStarted.Ticks);
            Assert.Empty(Profile.instance.LevelHistory_CustomGame);
        });
        Assert.True(told, "The log says why the game is kept.");
        Assert.Contains("your progress", unsaved, StringComparison.Ordinal);
    }

    /// <summary>
    /// An answer to a board that fails having changed nothing, as a refused skip whose caller fails on the refusal, has
    /// begun no end: the game and the profile go on being saved.
    /// </summary>
    [Fact]
    public void An_answer_that_fails_having_changed_nothing_keeps_the_saves_going()
    {
        using ScratchFolder played = new();
        var setup = new Setup { Folder = played.Path };
        var (open, told) = GameRun.Ask(setup, game =>
        {
            game.StartAtLevel(12);
            game.Solve(game.OpenCells().Take(2));
            game.Pass(1.5f);
            MainThread.Post(() => new GEvent_GC_SkipLevelPetition
            {
                IsPetitionValidAction = _ => throw new InvalidOperationException("A fault on hearing the refusal."),
            }.FireEvent());
            Assert.Throws<InvalidOperationException>(() => game.Step());
            game.Solve(game.OpenCells().Take(3));
            game.Pass(2);
            game.Quit();
            return (game.OpenCells().Count, game.Reports().Contains("kept on disk as it was", StringComparison.Ordinal));
        });

        GameRun.Play(setup, game =>
        {
            game.Start();
            game.AwaitBoard();
            Assert.Equal((12, open), (GameFlow_Template.i.CurrentSession.LevelID, game.OpenCells().Count));
        });
        Assert.False(told, "Nothing was kept back.");
    }

    /// <summary>The files of a game on the brink of its end, and how to play on from them.</summary>
    private sealed record Brink(Dictionary<string, byte[]> Files, string Board, string End, string Config, long Started)
    {
        /// <summary>
        /// Plays a game to the brink of its end, and ends it on a sound disk: what the next start makes of the brink, of
        /// the whole end and of the end's files alone, the steps that the end took, and how many notices it sent.
        /// </summary>
        public static (Brink Brink, (bool Kept, string Result) Before, (bool Kept, string Result) Whole,
            (bool Kept, string Result) EndOnly, List<string> Steps, int Notices) Reach(string board, string end)
        {
            string config = GameEnds.ConfigFor(end);
            using ScratchFolder played = new();
            long started = GameRun.Ask(new Setup { Folder = played.Path, Config = config }, game =>
            {
                GameEnds.PlayToTheBrink(game, board, end);
                return GameModeManager.GetLevelSession()!.LevelStarted.Ticks;
            });
            Brink brink = new(
                Directory.GetFiles(played.Path).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes),
                board, end, config, started);
            var before = Restart(played.Path, config, started, brink.Files);
            var (whole, steps, ended, notices) = PlayOnFrom(brink.Files, board, end, config, started, new FullDisk(0));
            var endOnly = Restart(played.Path, config, started, ended);
            return (brink, before, whole, endOnly, steps, notices);
        }

        /// <inheritdoc cref="PlayOnFrom"/>
        public (bool Kept, string Result) PlayOn(FullDisk disk, int faultAt = 0, bool ends = true) =>
            PlayOnFrom(Files, Board, End, Config, Started, disk, faultAt, ends).Outcome;
    }

    /// <summary>
    /// Resumes the game on the brink of its end, ends it on a disk that may fail, and with a fault at a notice of the end
    /// if one is given, or leaves it as it is; plays on and quits, then starts again.
    /// </summary>
    /// <returns>
    /// The next start's outcome, the steps that the end took, the files after the end, and how many notices the end sent.
    /// The scratch files that the quit left are noted on the disk.
    /// </returns>
    private static ((bool Kept, string Result) Outcome, List<string> Steps, Dictionary<string, byte[]> Ended, int Notices)
        PlayOnFrom(
            Dictionary<string, byte[]> brink, string board, string end, string config, long started, FullDisk disk,
            int faultAt = 0, bool ends = true)
    {
        using ScratchFolder folder = new();
        LayOut(folder.Path, brink);
        var (steps, ended, notices) = GameRun.Ask(new Setup { Folder = folder.Path, Config = config }, game =>
        {
            game.Start();
            if (board == "a book")
            {
                game.AwaitBookBoard();
            }
            else
            {
                game.AwaitBoard();
            }

            game.Pass(0.5f);
            disk.Inner = App.Storage;
            App.Storage = disk;
            var fault = Fault.At(faultAt);
            if (!ends)
            {
                // The game is left as it is.
            }
            else if (!fault.Survive(() => GameEnds.End(game, board, end)))
            {
                fault.Survive(() => game.Pass(8));
            }

            int notices = fault.Notices;
            List<string> taken = [.. disk.Steps];
            var files = Directory.GetFiles(folder.Path).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
            disk.Room = disk.RoomComesBack;
            if (!fault.Survive(() => GameEnds.PlayOnAndQuit(game, board)))
            {
                game.Quit();
            }

            return (taken, files, notices);
        });
        disk.Scratch.AddRange(Directory.GetFiles(folder.Path, "*.part").Select(file => Path.GetFileName(file)));
        return (Restart(folder.Path, config, started), steps, ended, notices);
    }

    /// <summary>Starts the game on the folder, an hour on, and tells whether it resumed the game that was ending.</summary>
    /// <remarks>After a restart, the result tells too which game the start opens: the old one, or the new one.</remarks>
    private static (bool Kept, string Result) Restart(
        string folder, string config, long started, Dictionary<string, byte[]>? files = null, bool restarted = false)
    {
        using ScratchFolder copy = new();
        if (files is not null)
        {
            LayOut(copy.Path, files);
        }

        // An hour on, so that no game begun now is taken for the one that was ending.
        var restart = new Setup
        {
            Folder = files is null ? folder : copy.Path,
            Config = config,
            Now = new DateTime(2026, 3, 18, 13, 0, 0),
        };
        return GameRun.Ask(restart, game =>
        {
            game.Start();
            bool resumed = game.Scene is SceneNames.Game or SceneNames.BookGame
                && GameModeManager.GetLevelSession() is { NewSession: false } session
                && session.LevelStarted.Ticks == started;
            string opened = restarted ? $", opens {game.Scene} in {GameModeManager.GameMode}" : "";
            return (resumed, Result(begun: !resumed) + opened);
        });
    }

    private static void LayOut(string folder, Dictionary<string, byte[]> files)
    {
        foreach (var (name, bytes) in files)
        {
            File.WriteAllBytes(Path.Join(folder, name), bytes);
        }
    }

    /// <summary>What the profile holds of the results of games, and of what they earned.</summary>
    /// <param name="begun">
    /// With the counts of games begun, which are left out while the game is kept: the profile that counts a restart's new
    /// game may reach the disk a write before the new game takes the old one's place in its file.
    /// </param>
    private static string Result(bool begun)
    {
        var profile = Profile.instance;
        float books = profile.KioskProfile.GetAllHolders().Sum(holder => holder.Levels.Sum(level => level.Beated));
        return $"{profile.LevelHistory.Count} levels, {profile.LevelHistory_Challenge.Count} days, "
            + $"{profile.LevelHistory_CustomGame.Count} custom games, book results {books}, merges {profile.UserLevel}, "
            + $"power {profile.Power}, stars {profile.CurrentStars}, badges {Json.Fingerprint(profile.PlayerBadges)}, "
            + $"quests {Json.Fingerprint(profile.Quests)}"
            + (begun ? $", custom games begun {profile.AmountOfCustomGamesPlayed}, days begun {profile.AmountOfChallengesPlayed}" : "");
    }

    /// <summary>
    /// Counts the notices on the bus and the flow's own, and throws in answer to one of them, after its other listeners.
    /// </summary>
    private sealed class Fault : Exception
    {
        private readonly int at;

        private Fault(int at)
            : base("A fault in answer to a notice.") => this.at = at;

        public int Notices { get; private set; }

        private bool Thrown => Notices >= at && at > 0;

        /// <summary>Listens from now on; with 0, throws at none.</summary>
        public static Fault At(int notice)
        {
            Fault fault = new(notice);
            var events = typeof(GEvent<>).Assembly.GetTypes()
                .SelectMany(type => Bases(type).Where(base_ => base_.IsGenericType
                    && base_.GetGenericTypeDefinition() == typeof(GEvent<>)))
                .Select(base_ => base_.GetGenericArguments()[0])
                .Where(type => !type.IsGenericParameter)
                .Distinct();
            var hear = typeof(Fault).GetMethod(nameof(Hear), BindingFlags.NonPublic | BindingFlags.Instance)!;
            foreach (var type in events)
            {
                var bus = typeof(GEvent<>).MakeGenericType(type);
                var listener = Delegate.CreateDelegate(
                    bus.GetNestedType("EventListener")!.MakeGenericType(type), fault, hear.MakeGenericMethod(type));
                bus.GetMethod(nameof(GEvent<>.RegisterListener))!.Invoke(null, [listener]);
            }

            var flow = GameFlow_Template.i;
            flow.OnBeforeSessionFinish += _ => fault.Hear(flow);
            flow.OnAfterSessionFinish += _ => fault.Hear(flow);
            flow.OnProfileChanged += fault.Hear;
            return fault;
        }

        /// <summary>Plays a part; a fault ends it, and says whether it ran to its end.</summary>
        public bool Survive(Action part)
        {
            try
            {
                part();
                return true;
            }
            catch (Exception) when (Thrown)
            {
                return false;
            }
        }

        private static IEnumerable<Type> Bases(Type type)
        {
            for (var base_ = type.BaseType; base_ is not null; base_ = base_.BaseType)
            {
                yield return base_;
            }
        }

        private void Hear<T>(T notice)
        {
            if (++Notices == at)
            {
                throw this;
            }
        }
    }

    /// <summary>
    /// A data folder on which, from the given step on, that step fails for its file until room comes back: every write of
    /// the file, as on a disk without room for it, or every rename onto it, as with a locked file or a folder in its place.
    /// With <paramref name="bothCopies"/>, the same step fails for the other copy of the record too.
    /// </summary>
    private sealed class FullDisk(int failingStep, bool bothCopies = false) : StorageFilter
    {
        private const string TwinPrefix = "temp_";

        private readonly HashSet<(string Kind, string Name)> failing = [];

        /// <summary>The file of each write, and the new name of each rename, in order.</summary>
        public List<string> Steps { get; } = [];

        /// <summary>While false, the files that have failed go on failing.</summary>
        public bool Room { get; set; }

        public bool RoomComesBack { get; init; }

        /// <summary>The scratch files left in the folder once the game has quit.</summary>
        public List<string> Scratch { get; } = [];

        public override void Write(string name, ReadOnlySpan<byte> bytes)
        {
            Step("write", name, "There is no room on the disk.");
            Inner.Write(name, bytes);
        }

        public override void Rename(string name, string newName)
        {
            Step("rename", newName, $"{newName} is locked.");
            Inner.Rename(name, newName);
        }

        private void Step(string kind, string name, string failure)
        {
            Steps.Add(name);
            if (Steps.Count == failingStep)
            {
                failing.Add((kind, name));
                if (bothCopies)
                {
                    failing.Add((kind, name.StartsWith(TwinPrefix, StringComparison.Ordinal) ? name[TwinPrefix.Length..] : TwinPrefix + name));
                }
            }

            if (failing.Contains((kind, name)) && !Room)
            {
                throw new IOException(failure);
            }
        }
    }
}
