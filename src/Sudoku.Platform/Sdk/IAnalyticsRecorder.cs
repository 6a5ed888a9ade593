namespace Sudoku.Platform.Sdk;

/// <summary>Takes analytics events, and never throws.</summary>
public interface IAnalyticsRecorder
{
    void LogEvent(string name, params IEnumerable<(string Name, object? Value)> parameters);
}
