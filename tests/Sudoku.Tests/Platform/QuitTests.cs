using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;

namespace Sudoku.Tests.Platform;

/// <summary>
/// Runs the game itself on a video driver that shows nothing, and asks it to quit as a desktop does, by a signal, once
/// its first screen is shown.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class QuitTests
{
    /// <summary>
    /// A quit that kept everything says nothing and exits 0; one after which a record is not on disk, with folders in the
    /// place of both its copies, says in one line what was lost and exits 1.
    /// </summary>
    [Theory]
    [InlineData("nothing", 0, null)]
    [InlineData(
        "ProfileFile.dat",
        1,
        "sudoku: Could not save your progress (levels, stars, badges and settings), so its last changes are lost.")]
    public async Task A_quit_that_could_not_save_says_what_was_lost_and_fails(string blocked, int exitCode, string? line)
    {
        using ScratchFolder scratch = new();
        string saves = Directory.CreateDirectory(Path.Join(scratch.Path, "saves")).FullName;
        foreach (string copy in new[] { blocked, "temp_" + blocked }.Where(_ => blocked != "nothing"))
        {
            Directory.CreateDirectory(Path.Join(saves, copy));
        }

        ProcessStartInfo start = new("dotnet", [StartRefusalTests.Game, "--data-dir", saves])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["XDG_RUNTIME_DIR"] = Directory.CreateDirectory(
            Path.Join(scratch.Path, "runtime"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute).FullName;

        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        var output = game.StandardOutput.ReadToEndAsync();
        // From the first screen on, a request to quit waits for the quit's save.
        var deadline = Stopwatch.StartNew();
        while (!game.HasExited && !LogHolds(Path.Join(saves, "sudoku.log"), "First screen shown.")
            && deadline.Elapsed < TimeSpan.FromMinutes(1))
        {
            await Task.Delay(100);
        }

        if (game.HasExited)
        {
            Assert.Fail($"The game ended by itself: {await errors}");
        }

        using (var signal = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
        {
            signal.WaitForExit();
        }

        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), "The game did not stop.");
        Assert.Equal("", await output);
        Assert.Equal(line is null ? [] : [line], (await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(exitCode, game.ExitCode);
    }

    private static bool LogHolds(string log, string text)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }
}
