namespace Sudoku.Tools.Playing;

/// <summary>The circumstances of one headless run.</summary>
public sealed record Setup
{
    /// <summary>The data folder. Two runs on one folder are a quit and a new start. By default it is a new, empty one.</summary>
    public string? Folder { get; init; }

    /// <summary>The name of a file in <c>examples/</c>, without its ending, to lay over the shipped configuration.</summary>
    public string? Example { get; init; }

    /// <summary>JSON to lay over the shipped configuration and the example.</summary>
    public string Config { get; init; } = "{}";

    public string SystemLanguage { get; init; } = "en";
    public DateTime? Now { get; init; }
    public int Seed { get; init; } = 1;

    /// <summary>Runs in the new world before the game starts: to lay out saves, wrap the storage or change the screen.</summary>
    public Action? Before { get; init; }
}
