namespace Sudoku.Platform.Sdk;

/// <summary>Takes diagnostics from any thread, and never throws.</summary>
public interface ICrashReporter
{
    void Log(string line);

    /// <summary>Reports an error that the game survived.</summary>
    void LogException(Exception exception);
}
