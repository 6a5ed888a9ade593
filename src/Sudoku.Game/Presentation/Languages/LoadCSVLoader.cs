namespace Sudoku.Game.Presentation.Languages;

/// <summary>Reads and writes string tables. As a component, it runs the loads of the asynchronous start.</summary>
public sealed partial class LoadCSVLoader : Component
{
    /// <summary>A table of content/strings by name; null when there is none.</summary>
    public static StringTable? Read(string? name) =>
        Content.Exists($"strings/{name}.csv") ? CalculateDictAndLanguages(Content.ReadText($"strings/{name}.csv")) : null;

    /// <summary>A loader on a node of its own, which the caller destroys when its loads are done.</summary>
    public static LoadCSVLoader Create() => Stage.Keep(new Node("_LocLoader")).Attach(new LoadCSVLoader());

    public void LoadCSV(string path, Action<StringTable?> callback) => Run(NextFrame(() => callback(Read(path))));

    public void LoadPrefs(string path, Action<LocalizationPrefs?> callback) =>
        Run(NextFrame(() => callback(Resources.Load<LocalizationPrefs>(path))));

    private static IEnumerable<Wait> NextFrame(Action load)
    {
        yield return Wait.Frame;
        load();
    }
}
