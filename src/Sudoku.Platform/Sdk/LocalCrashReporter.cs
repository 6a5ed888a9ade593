namespace Sudoku.Platform.Sdk;

/// <summary>Writes diagnostics to a file in the data folder, and sends nothing.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    public const string FileName = "crash-reports.log";

    private readonly BoundedLog file = new(FileName);

    public void Log(string line) => file.Append(line);

    public void LogException(Exception exception) =>
        file.Append($"{exception.GetType().Name}: {exception.Message}\n{exception.StackTrace}");
}
