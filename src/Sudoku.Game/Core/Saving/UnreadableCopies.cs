namespace Sudoku.Game.Core.Saving;

/// <summary>
/// The copies of records of which a load could read neither copy. The cause may pass, so they are not written over or
/// deleted: before either happens, the copy is set aside under a name of its own.
/// </summary>
internal static class UnreadableCopies
{
    private static readonly HashSet<string> Names = [];

    public static void Mark(params string[] names) => Names.UnionWith(names);

    public static void Forget(params string[] names) => Names.ExceptWith(names);

    /// <summary>Sets a copy aside, as <c>….unreadable-N</c>, if it is marked, and forgets it.</summary>
    public static void SetAside(string name)
    {
        if (Names.Contains(name) && App.Storage.Exists(name))
        {
            var candidates = Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.unreadable-{number}");
            App.Storage.Rename(name, candidates.First(candidate => !App.Storage.Exists(candidate)));
        }

        Names.Remove(name);
    }
}
