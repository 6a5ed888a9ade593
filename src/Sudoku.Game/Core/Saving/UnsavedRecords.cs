namespace Sudoku.Game.Core.Saving;

/// <summary>
/// The records whose last save did not reach the disk: it could write neither copy, or it waits for the end of a game
/// that could not be written. A record deleted since is not among them. A quit names them as lost.
/// </summary>
internal static class UnsavedRecords
{
    private static readonly SortedSet<string> Names = new(StringComparer.Ordinal);

    /// <summary>Their file names, in order.</summary>
    public static IReadOnlyCollection<string> All => Names;

    /// <summary>A save of the record has begun or waits, and is not on disk until it is written.</summary>
    public static void Owe(string saveFilePath) => Names.Add(saveFilePath);

    /// <summary>The record is on disk as its last save had it, or has gone: no save of it is owed.</summary>
    public static void Forget(string saveFilePath) => Names.Remove(saveFilePath);
}
