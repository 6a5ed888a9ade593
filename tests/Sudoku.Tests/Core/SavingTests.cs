using System.CommandLine;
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
}
