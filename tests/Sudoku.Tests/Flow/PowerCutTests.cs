using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;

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
            foreach (var (name, bytes) in cuts[index].Files)
            {
                File.WriteAllBytes(Path.Join(folder.Path, name), bytes);
            }

            // An hour on, so that no game begun now is taken for the one that was ending.
            var restart = new Setup { Folder = folder.Path, Config = config, Now = new DateTime(2026, 3, 18, 13, 0, 0) };
            var (kept, result) = GameRun.Ask(restart, game =>
            {
                game.Start();
                bool resumed = game.Scene is SceneNames.Game or SceneNames.BookGame
                    && GameModeManager.GetLevelSession() is { NewSession: false } session
                    && session.LevelStarted.Ticks == started;
                return (resumed, Result());
            });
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

    /// <summary>What the profile holds of the results of games, and of what they earned.</summary>
    private static string Result()
    {
        var profile = Profile.instance;
        float books = profile.KioskProfile.GetAllHolders().Sum(holder => holder.Levels.Sum(level => level.Beated));
        return $"{profile.LevelHistory.Count} levels, {profile.LevelHistory_Challenge.Count} days, "
            + $"{profile.LevelHistory_CustomGame.Count} custom games, book results {books}, merges {profile.UserLevel}, "
            + $"power {profile.Power}, stars {profile.CurrentStars}, badges {Json.Fingerprint(profile.PlayerBadges)}, "
            + $"quests {Json.Fingerprint(profile.Quests)}";
    }

    /// <summary>A data folder that notes each change made to it, from what it held at first.</summary>
    private sealed class Journal(IStorage folder, string path) : IStorage
    {
        /// <summary>The files as the journal began.</summary>
        public Dictionary<string, byte[]> Before { get; } =
            Directory.GetFiles(path).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

        /// <summary>Each write, append, rename and delete, in order.</summary>
        public List<(string Kind, string Name, string NewName, byte[] Bytes)> Changes { get; } = [];

        /// <summary>The files after the first <paramref name="count"/> changes.</summary>
        public static Dictionary<string, byte[]> After(
            Dictionary<string, byte[]> before, List<(string Kind, string Name, string NewName, byte[] Bytes)> changes, int count)
        {
            Dictionary<string, byte[]> files = new(before);
            foreach (var (kind, name, newName, bytes) in changes.Take(count))
            {
                switch (kind)
                {
                    case "write":
                        files[name] = bytes;
                        break;
                    case "append":
                        files[name] = [.. files.GetValueOrDefault(name, []), .. bytes];
                        break;
                    case "rename":
                        files[newName] = files[name];
                        files.Remove(name);
                        break;
                    default:
                        files.Remove(name);
                        break;
                }
            }

            return files;
        }

        public string PathOf(string name) => folder.PathOf(name);

        public bool Exists(string name) => folder.Exists(name);

        public long SizeOf(string name) => folder.SizeOf(name);

        public byte[] Read(string name) => folder.Read(name);

        public void Write(string name, ReadOnlySpan<byte> bytes)
        {
            folder.Write(name, bytes);
            Changes.Add(("write", name, "", bytes.ToArray()));
        }

        public void Append(string name, ReadOnlySpan<byte> bytes)
        {
            folder.Append(name, bytes);
            Changes.Add(("append", name, "", bytes.ToArray()));
        }

        public void Rename(string name, string newName)
        {
            folder.Rename(name, newName);
            Changes.Add(("rename", name, newName, []));
        }

        public void Delete(string name)
        {
            bool existed = folder.Exists(name);
            folder.Delete(name);
            if (existed)
            {
                Changes.Add(("delete", name, "", []));
            }
        }
    }
}
