using System.Globalization;

namespace Sudoku.Platform.Sdk;

/// <summary>Writes analytics events to a file in the data folder, one a line, and sends nothing.</summary>
public sealed class LocalAnalyticsRecorder : IAnalyticsRecorder
{
    public const string FileName = "analytics.log";

    private readonly BoundedLog file = new(FileName);

    public void LogEvent(string name, params IEnumerable<(string Name, object? Value)> parameters)
    {
        var pairs = parameters.Select(p => string.Create(CultureInfo.InvariantCulture, $" {p.Name}={p.Value}"));
        file.Append((name + string.Concat(pairs)).ReplaceLineEndings(" "));
    }
}
