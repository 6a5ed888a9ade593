namespace Sudoku.Game.UI.Blueprints;

/// <summary>Keeps the aliases of a settings asset unique while it is edited.</summary>
public static class AliasRules
{
    public const string Default = "Default";

    public static void NumberDuplicates(IReadOnlyList<IAliased> entries)
    {
        foreach (IAliased impostor in entries.Where(entry => entry is { IsDefault: false, Alias: Default }))
        {
            impostor.Alias = "CannotBeDefault";
        }

        for (int i = 0; i < entries.Count; i++)
        {
            int number = 0;
            foreach (IAliased twin in entries.Skip(i + 1).Where(later => later.Alias == entries[i].Alias))
            {
                twin.Alias += ++number;
            }
        }
    }

    /// <summary>
    /// The name, numbered by how many other entries share its stem. An index of 0 or less stands for a new entry.
    /// </summary>
    public static string FreeName(IReadOnlyList<IAliased> entries, int index, string name)
    {
        int count = entries.Where((entry, i) => (index <= 0 || i != index) && Stem(entry.Alias) == Stem(name)).Count();
        return count > 0 ? name + count : name;
    }

    public static string Stem(string alias) => alias.TrimEnd([.. "0123456789"]);
}
