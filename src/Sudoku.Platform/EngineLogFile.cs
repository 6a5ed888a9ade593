namespace Sudoku.Platform;

/// <summary>
/// Where the desktop keeps the engine's log: every entry in a file of the data folder, and an exception that nobody
/// handled on the terminal as well.
/// </summary>
public static class EngineLogFile
{
    public const string FileName = "sudoku.log";

    private static readonly BoundedLog File = new(FileName);

    public static void Record(LogEntry entry)
    {
        File.Append($"{entry.Level}: {entry.Message}");
        if (entry.Level == LogLevel.Exception)
        {
            Terminal.Error.WriteLine(entry.Message);
        }
    }
}
