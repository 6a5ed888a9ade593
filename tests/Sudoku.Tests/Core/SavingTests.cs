using System.CommandLine;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Sudoku.Tools.Inspecting;
using Rijndael = Sudoku.Game.Core.Saving.Rijndael;

namespace Sudoku.Tests.Core;

public sealed class SavingTests
{
    private const string Main = "ProfileFile.dat";
    private const string Twin = "temp_" + Main;

    [Fact]
    public void A_record_is_two_identical_files_of_plain_AES() => World.Run(() =>
    {
        CoreRun run = new();
        TimeState gift = new(new(2026, 1, 1), new(2026, 1, 2), new(2026, 1, 3));
        Data.Save(new Note { Text = "数独", Stars = { [7] = 3 }, Gift = gift }, Main);

        Assert.Equal([Main, Twin], run.Storage.Files.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(run.Storage.Files[Main], run.Storage.Files[Twin]);
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(SaveCipher.Settings.passphrase);
        Assert.Equal(256, aes.KeySize);
        aes.IV = Encoding.ASCII.GetBytes(SaveCipher.Settings.iv);
        string json = Encoding.UTF8.GetString(aes.DecryptCbc(run.Storage.Files[Main], aes.IV));
        Assert.Equal(
            ["FirstSave", "Gift", "Save_Time_Binary", "Saveable", "Stars", "Text"],
            Json.Read<Dictionary<string, object?>>(json).Keys.Order(StringComparer.Ordinal));
        Assert.Contains("""{"_keys":[7],"_values":[3]}""", json);

        var loaded = Data.Load<Note>(Main)!;
        Assert.Equal(("数独", 3, true, Clock.Now), (loaded.Text, loaded.Stars[7], loaded.FirstSave, loaded.Save_Time));
        Assert.Equivalent(gift, loaded.Gift);
    });

    [Fact]
    public void Nothing_is_left_of_a_deleted_or_unsaveable_record() => World.Run(() =>
    {
        var run = new CoreRun().Boot();
        Data.Save(new Note(), Main);
        Data.Delete(Main);
        Note fleeting = new() { Saveable = false };
        Data.Save(fleeting, Main);

        Assert.Null(Data.Load<Note>(Main));
        Assert.False(fleeting.FirstSave);
        Assert.Empty(run.Storage.Files);
        Assert.Empty(run.Errors);
    });

    /// <summary>
    /// A delete cut short at any step, or refused by either copy, leaves the record as its last save wrote it or leaves
    /// none: whichever copy holds the last save, an older one never comes back.
    /// </summary>
    [Fact]
    public void An_interrupted_or_refused_delete_leaves_the_last_save_or_nothing() => World.Run(() =>
    {
        var run = new CoreRun().Boot();
        foreach (string? stale in new[] { null, Main, Twin })
        {
            foreach (int changes in Enumerable.Range(0, 3))
            {
                Assert.Contains(After(stale, disk => disk.ChangesBeforePowerCut = changes), new[] { "new", null });
            }

            foreach (string locked in new[] { Main, Twin })
            {
                Assert.Equal("new", After(stale, disk => disk.Locked.Add(locked)));
            }

            Assert.Null(After(stale, _ => { }));
        }

        string? After(string? stale, Action<MemoryStorage> sabotage)
        {
            MemoryStorage disk = new();
            App.Storage = disk;
            Data.Save(new Note { Text = "old" }, Main);
            run.StepBy(1);
            disk.Locked.UnionWith(stale is null ? [] : [stale]);
            Data.Save(new Note { Text = "new" }, Main);
            disk.Locked.Clear();
            sabotage(disk);
            Data.Delete(Main);
            disk.ChangesBeforePowerCut = int.MaxValue;
            disk.Locked.Clear();
            return Data.Load<Note>(Main)?.Text;
        }
    });

    [Fact]
    public void An_interrupted_save_leaves_the_old_record_or_the_new() => World.Run(() =>
    {
        CoreRun run = new();
        foreach (string? damaged in new[] { null, Main, Twin })
        {
            Assert.Equal(
                ["old", "old", "new", "new", "new"],
                Enumerable.Range(0, 5).Select(changes => Survivor(damaged, disk => disk.ChangesBeforePowerCut = changes)));
            Assert.Equal(
                ["old", "new", "new"],
                Enumerable.Range(0, 3).Select(writes => Survivor(damaged, disk => disk.WritesBeforeFull = writes)));
        }

        string? Survivor(string? damaged, Action<MemoryStorage> sabotage)
        {
            MemoryStorage disk = new();
            App.Storage = disk;
            Data.Save(new Note { Text = "old" }, Main);
            disk.Files[damaged ?? "other"] = [];
            run.StepBy(1);
            sabotage(disk);
            Data.Save(new Note { Text = "new" }, Main);
            return Data.Load<Note>(Main)?.Text;
        }
    });

    /// <summary>
    /// A copy that cannot be written, being locked or finding no room for its new bytes, leaves the other to hold every
    /// save. The log tells it once, and again only when it fails anew after it has been written; no scratch is left.
    /// </summary>
    [Fact]
    public void A_copy_that_cannot_be_written_leaves_the_other_to_hold_the_record() => World.Run(() =>
    {
        var run = new CoreRun().Boot();
        var trials = from copy in new[] { Main, Twin } from locked in new[] { copy, copy + ".part" } select (copy, locked);
        foreach (var (copy, locked) in trials)
        {
            MemoryStorage disk = new();
            App.Storage = disk;
            run.Reports.Clear();
            Data.Save(new Note { Text = "old" }, Main);
            disk.Locked.Add(locked);
            Assert.Equal(["saved 1", "saved 2", "saved 3"], Enumerable.Range(1, 3).Select(save => SaveAndLoad($"saved {save}")));
            Assert.Equal("old", Json.Read<Note>(Data.Decrypt(disk.Files[copy])).Text);
            Assert.Equal([Main, Twin], disk.Files.Keys.Order(StringComparer.Ordinal));
            Assert.Matches($"^DATA: {copy} could not be written, ", Assert.Single(run.Errors));

            disk.Locked.Remove(locked);
            Assert.Equal("saved 4", SaveAndLoad("saved 4"));
            Assert.Equal(disk.Files[Main], disk.Files[Twin]);
            disk.Locked.Add(locked);
            Assert.Equal("saved 5", SaveAndLoad("saved 5"));
            Assert.Equal(2, run.Errors.Count());

            // A delete that the same lock refuses is told too, though the copy's writes were told already, and leaves the
            // record whole: a load finds its last save, never the older twin. Once the lock is gone, it goes for good.
            if (locked == copy)
            {
                Data.Delete(Main);
                Assert.StartsWith("DATA: Delete Failed!, reason: ", run.Errors.Last());
                Assert.Equal("saved 5", Data.Load<Note>(Main)?.Text);
                disk.Locked.Remove(locked);
                Data.Delete(Main);
                Assert.Null(Data.Load<Note>(Main));
                Assert.Empty(disk.Files);
            }
        }

        // With neither copy written, the save fails, and the old record stays: that too is told once.
        run.Reports.Clear();
        run.Storage.Locked.UnionWith([Main, Twin]);
        App.Storage = run.Storage;
        Data.Save(new Note { Text = "old" }, Main);
        Assert.Equal([null, null], Enumerable.Range(1, 2).Select(save => SaveAndLoad($"saved {save}")));
        Assert.StartsWith("DATA: Save Failed!, reason: ", Assert.Single(run.Errors));

        string? SaveAndLoad(string text)
        {
            run.StepBy(1);
            Note note = new() { Text = text };
            Data.Save(note, Main);
            Assert.Equal(note.SaveFailed, !note.IsAsSaved);
            return note.SaveFailed ? null : Data.Load<Note>(Main)?.Text;
        }
    });

    /// <summary>
    /// Whatever the copies that cannot be written as it goes, a run leaves every record on disk as its last save had it,
    /// or names it among the unsaved ones, and never names one that is kept. Seeded sequences of saves of three records,
    /// between copies and scratch files that lock and unlock, as on a disk that fills and empties.
    /// </summary>
    [Fact]
    public void Every_record_is_kept_as_last_saved_or_named_as_unsaved() => World.Run(() =>
    {
        var run = new CoreRun().Boot();
        Random dice = new(7);
        List<string> wrong = [];
        for (int sequence = 0; sequence < 200; sequence++)
        {
            MemoryStorage disk = new();
            App.Storage = disk;
            string[] records = [.. new[] { "Profile", "Session", "Book" }.Select(name => $"{name}{sequence}.dat")];
            string[] lockable = [.. records.SelectMany(name => new[] { name, Twin(name), name + ".part", Twin(name) + ".part" })];
            Dictionary<string, string> last = [];
            for (int step = 0; step < 30; step++)
            {
                if (dice.Next(3) == 0)
                {
                    string name = lockable[dice.Next(lockable.Length)];
                    _ = disk.Locked.Remove(name) || disk.Locked.Add(name);
                }
                else
                {
                    string record = records[dice.Next(records.Length)];
                    last[record] = $"{sequence}.{step}";
                    run.StepBy(1);
                    Data.Save(new Note { Text = last[record] }, record);
                }
            }

            foreach (var (record, text) in last)
            {
                bool kept = Data.Load<Note>(record)?.Text == text;
                if (kept == UnsavedRecords.All.Contains(record))
                {
                    wrong.Add($"{record} is {(kept ? "kept but named" : "lost but not named")}, with {string.Join(" ", disk.Locked)} locked");
                }
            }
        }

        Assert.Empty(wrong);
        Assert.NotEmpty(UnsavedRecords.All);

        static string Twin(string name) => "temp_" + name;
    });

    /// <summary>
    /// A folder in the place of either copy, or a copy that cannot be read, leaves the other to load, to be saved to, and
    /// to be deleted.
    /// </summary>
    [Fact]
    public void A_folder_or_an_unreadable_file_in_place_of_a_copy_leaves_the_other() => World.Run(() =>
    {
        var run = new CoreRun().Boot();
        using ScratchFolder scratch = new();
        var obstacles = new (string Name, Func<string, IStorage> Place)[]
        {
            ("a folder", copy =>
            {
                FolderStorage folder = new(Directory.CreateDirectory(Path.Join(scratch.Path, $"{copy} folder")).FullName);
                App.Storage = folder;
                Data.Save(new Note { Text = "old" }, Main);
                File.Delete(folder.PathOf(copy));
                Directory.CreateDirectory(folder.PathOf(copy));
                return folder;
            }),
            ("an unreadable file", copy =>
            {
                MemoryStorage disk = new();
                App.Storage = disk;
                Data.Save(new Note { Text = "old" }, Main);
                disk.Unreadable.Add(copy);
                disk.Locked.Add(copy);
                return disk;
            }),
        };
        foreach (var (copy, (obstacle, place)) in from copy in new[] { Main, Twin } from obstacle in obstacles select (copy, obstacle))
        {
            var disk = place(copy);
            run.Reports.Clear();
            string trial = $"{obstacle} in place of {copy}";
            Assert.True(Data.Load<Note>(Main)?.Text == "old", trial);
            run.StepBy(1);
            Data.Save(new Note { Text = "new" }, Main);
            Data.Save(new Note { Text = "newer" }, Main);
            Assert.True(Data.Load<Note>(Main)?.Text == "newer", trial);
            Assert.True(!Names(disk).Any(name => name.EndsWith(".part", StringComparison.Ordinal)), trial);
            if (obstacle == "a folder")
            {
                Data.Delete(Main);
                Assert.True(Data.Load<Note>(Main) is null, trial);
            }

            // Beside the warning of a load that the twin saved, the log tells of the failing copy once, and of the folder
            // that a delete could not take away.
            var told = run.Errors.Where(error => !error.StartsWith("DATA: Warning", StringComparison.Ordinal)).ToList();
            Assert.Matches($"^DATA: {copy} could not be written, ", told[0]);
            Assert.Equal(obstacle == "a folder" ? 2 : 1, told.Count);
        }

        static IEnumerable<string> Names(IStorage disk) => disk is MemoryStorage memory
            ? memory.Files.Keys
            : Directory.GetFileSystemEntries(((FolderStorage)disk).Folder).Select(entry => Path.GetFileName(entry));
    });

    /// <summary>
    /// A copy larger than the bound, or a device or a FIFO in its place, through a link or not, is unreadable: it is read
    /// no further than its length, nothing waits on it, the other copy serves, and where neither does, one line tells it
    /// and the first save sets both aside. That holds too for a FIFO that takes a sound file's place after every look
    /// at it, as the file is opened. A link to a sound save is read as the save.
    /// </summary>
    [Fact]
    public void A_save_beyond_the_bound_or_no_regular_file_is_unreadable_and_not_read_whole() => World.Run(() =>
    {
        var run = new CoreRun().Boot();
        using ScratchFolder scratch = new();
        string large = new('x', (int)Data.MaxSaveBytes);
        HashSet<string> fifoWhenOpened = [];
        var obstacles = new (string Name, Action<string> Place)[]
        {
            ("a link to a device", path => File.CreateSymbolicLink(path, "/dev/zero")),
            ("a FIFO", MakeFifo),
            ("a link to a FIFO", path =>
            {
                MakeFifo(path + ".fifo");
                File.CreateSymbolicLink(path, path + ".fifo");
            }),
            ("a FIFO that takes a file's place as it is opened", path =>
            {
                File.WriteAllBytes(path, [1, 2, 3]);
                fifoWhenOpened.Add(path);
            }),
            ("a later save beyond the bound", path =>
            {
                run.StepBy(1);
                Data.Save(new Note { Text = large }, "large");
                File.Move(((FolderStorage)App.Storage).PathOf("large"), path);
                App.Storage.Delete("temp_large");
            }),
        };
        foreach (var (obstacle, place) in obstacles)
        {
            foreach (string[] copies in new[] { [Main], [Twin], new[] { Main, Twin } })
            {
                string trial = $"{obstacle} in place of {string.Join(" and ", copies)}";
                FolderStorage folder = new(Directory.CreateDirectory(Path.Join(scratch.Path, trial)).FullName)
                {
                    Opening = path =>
                    {
                        if (fifoWhenOpened.Remove(path))
                        {
                            File.Delete(path);
                            MakeFifo(path);
                        }
                    },
                };
                App.Storage = folder;
                run.Reports.Clear();
                Data.Save(new Note { Text = "old" }, Main);
                foreach (string copy in copies)
                {
                    File.Delete(folder.PathOf(copy));
                    place(folder.PathOf(copy));
                }

                Assert.True(LoadUnblocked(folder, copies)?.Text == (copies.Length == 2 ? null : "old"), trial);
                Assert.True(run.Errors.Count() == (copies is [Twin] ? 0 : 1), trial);
                run.StepBy(1);
                Data.Save(new Note { Text = "new" }, Main);
                Assert.True(Data.Load<Note>(Main)?.Text == "new", trial);
                var setAside = copies.Length == 2 ? copies.Select(copy => copy + ".unreadable-1") : [];
                Assert.True(setAside.All(name => folder.Exists(name) || File.ResolveLinkTarget(folder.PathOf(name), false) is not null), trial);
            }
        }

        // A link to a sound save is that save.
        FolderStorage linked = new(Directory.CreateDirectory(Path.Join(scratch.Path, "linked")).FullName);
        App.Storage = linked;
        Data.Save(new Note { Text = "linked" }, Main);
        foreach (string copy in new[] { Main, Twin })
        {
            File.Move(linked.PathOf(copy), linked.PathOf(copy + ".real"));
            File.CreateSymbolicLink(linked.PathOf(copy), linked.PathOf(copy + ".real"));
        }

        run.Reports.Clear();
        Assert.Equal("linked", Data.Load<Note>(Main)?.Text);
        Assert.Empty(run.Errors);

        static void MakeFifo(string path) => Process.Start("mkfifo", [path]).WaitForExit();

        // A load that waits on a FIFO fails the test, once a writer has let it go, rather than holding the run up.
        static Note? LoadUnblocked(FolderStorage folder, string[] copies)
        {
            Note? loaded = null;
            Thread loading = new(() => loaded = Data.Load<Note>(Main));
            loading.Start();
            if (loading.Join(TimeSpan.FromSeconds(30)))
            {
                return loaded;
            }

            while (!loading.Join(TimeSpan.FromMilliseconds(100)))
            {
                foreach (string copy in copies)
                {
                    // Opening a FIFO both ways never waits, and ends the wait of its reader's open.
                    using var writer = new FileStream(folder.PathOf(copy), FileMode.Open, FileAccess.ReadWrite);
                }
            }

            Assert.Fail("The load waited on a FIFO in place of a copy.");
            return null;
        }
    });

    [Fact]
    public void The_later_save_wins_in_every_quarter_hour_around_the_changes_of_summer_time() => World.Run(() =>
    {
        CoreRun run = new();
        List<string> lost = [];
        foreach (string zone in new[] { "Europe/Berlin", "America/New_York", "Australia/Lord_Howe" })
        {
            ZonedClock clock = new(zone);
            Clock.Wall = clock;
            var changes = clock.ChangesIn(2027).ToList();
            Assert.Equal(2, changes.Count);
            var quarters = changes.SelectMany(change => Enumerable.Range(-8, 17).Select(n => change.AddMinutes(15 * n))).ToList();
            foreach (var (older, later) in quarters.SelectMany(older => quarters.Where(later => later > older), (o, l) => (o, l)))
            {
                MemoryStorage disk = new();
                App.Storage = disk;
                clock.UtcNow = older;
                Data.Save(new Note { Text = "older" }, Main);
                byte[] olderBytes = disk.Files[Main];
                clock.UtcNow = later;
                DateTime laterLocal = clock.Local;
                Data.Save(new Note { Text = "later" }, Main);
                foreach (string stale in new[] { Main, Twin })
                {
                    disk.Files[stale] = olderBytes;
                    var loaded = Data.Load<Note>(Main)!;
                    if ((loaded.Text, loaded.Save_Time) != ("later", laterLocal))
                    {
                        lost.Add($"{zone}: {stale} saved at {older:u}, the other at {later:u}, loaded {loaded.Text} of {loaded.Save_Time:s}");
                    }

                    disk.Files[stale] = disk.Files[stale == Main ? Twin : Main];
                }
            }
        }

        Assert.Empty(lost);
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void Either_file_stands_in_for_the_other_however_that_is_damaged() => World.Run(() =>
    {
        CoreRun run = new();
        string text = new('x', 100);
        Data.Save(new Note { Text = text }, Main);
        byte[] good = run.Storage.Files[Main];
        var cuts = Enumerable.Range(0, good.Length).Select(length => good[..length]);
        var flips = Enumerable.Range(0, good.Length)
            .Select(at => (byte[])[.. good[..at], (byte)(good[at] ^ 1), .. good[(at + 1)..]]);

        foreach (byte[] bad in cuts.Concat(flips))
        {
            run.Storage.Files = new() { [Main] = bad, [Twin] = good };
            Assert.Equal(text, Data.Load<Note>(Main)?.Text);
            run.Storage.Files = new() { [Main] = good, [Twin] = bad };
            Assert.Equal(text, Data.Load<Note>(Main)?.Text);
        }
    });

    [Fact]
    public void Only_a_damaged_main_file_is_reported() => World.Run(() =>
    {
        var run = new CoreRun().Boot();
        Data.Save(new Note(), Main);
        byte[] good = run.Storage.Files[Main];

        run.Storage.Files[Twin] = good[..^1];
        Data.Load<Note>(Main);
        Assert.Empty(run.Errors);

        run.Storage.Files = new() { [Main] = good[..^1], [Twin] = good };
        Data.Load<Note>(Main);
        Assert.EndsWith(
            "default-error: Length of the data to decrypt is invalid. default-cause: El archivo ha sido modificado",
            Assert.Single(run.Errors));
    });

    /// <summary>
    /// Copies that could not be read are both set aside before either is written: a cut at any step of that save, and the
    /// next load and save, leave each of them whole under a name of its own.
    /// </summary>
    [Fact]
    public void Files_that_cannot_be_read_outlast_a_cut_at_any_step_of_the_save_that_sets_them_aside() => World.Run(() =>
    {
        var run = new CoreRun().Boot();
        byte[] main = [7, 7, 7];
        byte[] twin = new Rijndael().Encrypt("{}", new string('k', 32))!;
        for (int changes = 0; changes < 10; changes++)
        {
            MemoryStorage disk = new() { Files = new() { [Main] = main, [Twin] = twin } };
            App.Storage = disk;
            Assert.Null(Data.Load<Note>(Main));
            disk.ChangesBeforePowerCut = changes;
            Data.Save(new Note { Text = "fresh" }, Main);
            disk.ChangesBeforePowerCut = int.MaxValue;
            Data.Load<Note>(Main);
            Data.Save(new Note { Text = "later" }, Main);

            Assert.True(disk.Files.Values.Any(bytes => bytes.SequenceEqual(main)), $"the main file, cut after {changes} changes");
            Assert.True(disk.Files.Values.Any(bytes => bytes.SequenceEqual(twin)), $"the twin, cut after {changes} changes");
        }
    });

    [Fact]
    public void Files_that_cannot_be_read_are_set_aside_before_the_next_save() => World.Run(() =>
    {
        var run = new CoreRun().Boot();
        byte[] foreign = new Rijndael().Encrypt("{}", new string('k', 32))!;
        run.Storage.Files = new() { [Main] = [], [Twin] = foreign, [Twin + ".unreadable-1"] = [1] };

        Assert.Null(Data.Load<Note>(Main));
        Assert.Matches(
            @"^DATA: GRAVE! PERDIDA DE DATOS\? ProfileFile\.dat .*"
            + @" default-error: cipherText\. default-cause: Archivo .* backup-error: ",
            Assert.Single(run.Errors));

        Data.Save(new Note { Text = "fresh" }, Main);
        Assert.Equal("fresh", Data.Load<Note>(Main)?.Text);
        Assert.Equal(foreign, run.Storage.Files[Twin + ".unreadable-2"]);
        Assert.Equal([1], run.Storage.Files[Twin + ".unreadable-1"]);
        Assert.Empty(run.Storage.Files[Main + ".unreadable-1"]);
    });

    /// <summary>
    /// A delete sets the copies that a load could not read aside, as a save does, and never deletes them: whichever of
    /// them are there and however they are damaged, each outlasts the delete under a name of its own, and one that
    /// cannot be set aside stays where it is.
    /// </summary>
    [Fact]
    public void A_delete_sets_aside_the_copies_that_could_not_be_read() => World.Run(() =>
    {
        var run = new CoreRun().Boot();
        byte[]?[] damages = [null, [], [7, 7, 7], new Rijndael().Encrypt("{}", new string('k', 32))];
        var trials = from main in damages from twin in damages where main is not null || twin is not null select (main, twin);
        foreach (var (main, twin) in trials)
        {
            MemoryStorage disk = new() { Files = new() { [Main + ".unreadable-1"] = [1] } };
            App.Storage = disk;
            Dictionary<string, byte[]> setAside = new(disk.Files);
            foreach (var (name, bytes) in new[] { (Main, main), (Twin, twin) })
            {
                if (bytes is not null)
                {
                    disk.Files[name] = bytes;
                    setAside[name + (name == Main ? ".unreadable-2" : ".unreadable-1")] = bytes;
                }
            }

            Assert.Null(Data.Load<Note>(Main));
            Data.Delete(Main);
            Assert.Equal(setAside, disk.Files);
        }

        // A copy that cannot be set aside is not deleted either.
        run.Storage.Files = new() { [Main] = [7, 7, 7] };
        App.Storage = run.Storage;
        Assert.Null(Data.Load<Note>(Main));
        run.Storage.Locked.Add(Main + ".unreadable-1");
        Data.Delete(Main);
        Assert.Equal([7, 7, 7], run.Storage.Files[Main]);
        Assert.StartsWith("DATA: Delete Failed!, reason: ", run.Errors.Last());
    });

    /// <summary>
    /// A record that holds what the mapper would read back as something else is not written: its save fails, and is told,
    /// as one that finds no room, and the old record stays.
    /// </summary>
    [Fact]
    public void A_record_that_cannot_be_written_whole_is_a_failed_save() => World.Run(() =>
    {
        var run = new CoreRun().Boot();
        Data.Save(new Loose { Text = "old" }, Main);
        var before = new Dictionary<string, byte[]>(run.Storage.Files);
        var loaded = Data.Load<Loose>(Main)!;

        loaded.Text = "new";
        loaded.Extra = new Loose();
        Data.SaveIfChanged(loaded, () => Data.Save(loaded, Main));

        Assert.True(loaded.SaveFailed);
        Assert.False(loaded.IsAsSaved);
        Assert.Equal(before, run.Storage.Files);
        Assert.StartsWith("DATA: Save Failed!, reason: Extra: ", Assert.Single(run.Errors));
        Assert.Equal("old", Data.Load<Loose>(Main)!.Text);
    });

    [Fact]
    public void Stored_dictionaries_are_read_leniently()
    {
        var table = Json.Read<SerializableDictionary<int, string?>>("""{"_keys":[1,2,1,3],"_values":["a","b","c"]}""");
        Assert.Equal(new Dictionary<int, string?> { [1] = "c", [2] = "b", [3] = null }, table);
        Assert.Empty(Json.Read<SerializableDictionary<int, int>>(Json.Write(new SerializableDictionary<int, int>())));
    }

    [Fact]
    public void The_save_tool_prints_a_record_and_refuses_anything_else()
    {
        string path = Path.GetTempFileName();
        InvocationConfiguration console = new() { Output = new StringWriter(), Error = new StringWriter() };
        var command = new RootCommand { SaveCommand.Create() }.Parse(["save", path]);
        Assert.Equal(1, command.Invoke(console));

        const string Json = """{"Save_Time_Binary":-8584000000000000001}""";
        File.WriteAllBytes(path, new Rijndael().Encrypt(Json, SaveCipher.Settings.passphrase)!);
        Assert.Equal(0, command.Invoke(console));
        Assert.Contains("\"Save_Time_Binary\": -8584000000000000001", console.Output.ToString());
        File.Delete(path);
    }

    private sealed class Note : Data
    {
        static Note()
        {
            Json.Declare<Note>();
            Json.Declare<SerializableDictionary<int, int>>();
        }

        public string Text = "";
        public SerializableDictionary<int, int> Stars = [];
        public TimeState Gift = new();
    }

    private sealed class Loose : Data
    {
        static Loose() => Json.Declare<Loose>();

        public string Text = "";
        public object? Extra;
    }
}
