/*
 * Starts the notification program of the running system and does not wait for it; other systems
 * get nothing, and a program that cannot be started costs only a warning.
 */
using System.ComponentModel;
using System.Diagnostics;
using Sudoku.Engine;
using Sudoku.Platform.Notifications;

namespace Sudoku.Desktop;

/// <summary>
/// Notifies through the command that Linux and macOS have for it. Texts go as arguments, never as code.
/// </summary>
internal sealed class SystemNotifier : IDesktopNotifier
{
    private const string MacScript = """
        on run texts
            display notification (item 2 of texts) with title (item 1 of texts)
        end run
        """;

    public void Show(string title, string body)
    {
        if (OperatingSystem.IsLinux())
        {
            // The "--" ends the options, so a title that begins with a dash is still taken as
            // text.
            Start("notify-send", "--", title, body);
        }
        else if (OperatingSystem.IsMacOS())
        {
            Start("osascript", "-e", MacScript, "--", title, body);
        }
    }

    private static void Start(string program, params string[] arguments)
    {
        try
        {
            // Disposing only lets go of the process object; the program itself runs on.
            using var process = Process.Start(program, arguments);
        }
        catch (Win32Exception error)
        {
            Log.Warning($"This desktop shows no notifications: {error.Message}");
        }
    }
}
