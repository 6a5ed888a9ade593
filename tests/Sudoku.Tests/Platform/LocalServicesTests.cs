/*
 * Checks the game's local platform services: device settings, the analytics log, the data folder's
 * lock and space probe, and the toasts and alerts. Tests that need a game run inside World.Run and
 * create a CoreRun first, then call static services and read the effect back from the run's clock,
 * storage or screen. The folder tests need no run and work on real folders or on MemoryStorage.
 */
using System.Text;
using Sudoku.Platform.Device;
using Sudoku.Platform.Sdk;
using Sudoku.Tests.Core;

namespace Sudoku.Tests.Platform;

public sealed class LocalServicesTests
{
    [Fact]
    public void The_configured_device_sets_country_language_and_day() => World.Run(() =>
    {
        CoreRun run = new("""{"device":{"country":"de","language":"ja","date":"2028-02-29","online":false}}""");
        // The run begins at noon of the configured day, so 30 seconds on, the clock must read
        // 12:00:30.
        run.StepBy(30);

        Assert.Equal(
            ("DE", true, false),
            (ZorvekAndroidUtils.CountryCode.CountryCode, ZorvekAndroidUtils.isEuUser, DeviceContext.HasInternet));
        Assert.Equal(("ja", new DateTime(2028, 2, 29, 12, 0, 30)), (Assert.Single(App.SystemLanguages), Clock.Now));
    });

    [Fact]
    public void A_log_keeps_its_newest_whole_lines_and_shrugs_at_a_full_disk() => World.Run(() =>
    {
        CoreRun run = new();
        // 600 entries of over 1,000 bytes each exceed 600,000 bytes, more than twice the 262,144
        // allowed below, so old lines must have been dropped.
        for (int i = 0; i < 600; i++)
        {
            PlatformServices.Analytics.LogEvent(new string('e', 1000), ("n", i));
        }

        byte[] log = run.Storage.Files[LocalAnalyticsRecorder.FileName];
        Assert.InRange(log.Length, 100_000, 256 * 1024);
        // Without the multiline option, ^ matches only the start of the file, so a first line cut
        // in half by the trimming would fail here.
        Assert.Matches(@"(?s)^2026-03-18T12:00:00 e{1000} .* n=599\n$", Encoding.UTF8.GetString(log));

        run.Storage.WritesBeforeFull = 0;
        Assert.Null(Record.Exception(() => PlatformServices.Analytics.LogEvent("lost")));
    });

    [Fact]
    public void One_copy_at_a_time_holds_a_data_folder()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (var first = DataFolderLock.TryAcquire(folder.FullName))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryAcquire(folder.FullName));
        }

        using (var next = DataFolderLock.TryAcquire(folder.FullName))
        {
            Assert.NotNull(next);
        }

        folder.Delete(recursive: true);
    }

    /// <summary>A folder with less room than a game's saves take on a disk of 4 KiB blocks is refused, as a full one is.</summary>
    [Fact]
    public void A_data_folder_is_proven_with_room_for_the_saves_of_a_game_and_keeps_no_probe()
    {
        using ScratchFolder saves = new();
        GameRun.Play(new Setup { Folder = saves.Path }, game =>
        {
            game.StartAtLevel(1);
            game.MakeError();
            game.Quit();
        });
        // Rounds each file up to whole blocks: 1 byte counts as 4096, and 4097 bytes as 8192.
        long taken = Directory.GetFiles(saves.Path).Sum(file => (new FileInfo(file).Length + 4095) / 4096 * 4096);

        MemoryStorage roomy = new();
        DataFolderProbe.Prove(roomy);
        Assert.Empty(roomy.Files);
        // One byte less than the saves take must already be refused.
        foreach (MemoryStorage cramped in new MemoryStorage[] { new() { Room = taken - 1 }, new() { WritesBeforeFull = 0 } })
        {
            Assert.Throws<IOException>(() => DataFolderProbe.Prove(cramped));
            Assert.Empty(cramped.Files);
        }
    }

    [Fact]
    public void A_toast_passes_by_itself_and_an_alert_waits_for_its_answer() => World.Run(() =>
    {
        CoreRun run = new();
        List<int> answers = [];
        ZorvekAndroidUtils.ShowAndroidDialog("Leave the game?", "Yes", "No", null, answers.Add);
        ZorvekAndroidUtils.ShowAndroidToast("First");
        ZorvekAndroidUtils.ShowAndroidToast("Second");
        run.Pass(1);
        Assert.Equal("Second", Assert.Single(run.FindAll("DeviceToast/Message")).Require<Label>().Text);
        // The bubble must not be reachable, and the null label must leave the alert without a
        // neutral button.
        Assert.False(run.IsReachable(run.Find("DeviceToast/Bubble")) || run.Shows("DeviceAlert/Neutral"));

        run.Pass(2);
        run.Tap("DeviceAlert/Negative");
        Assert.Equal([(int)AlertButton.Negative], answers);
        Assert.False(run.Shows("DeviceToast") || run.Shows("DeviceAlert"));
    });
}
