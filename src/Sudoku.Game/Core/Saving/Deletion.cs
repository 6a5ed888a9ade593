namespace Sudoku.Game.Core.Saving;

/// <summary>Removes records for good, and tells the copies that cannot be removed.</summary>
internal static class Deletion
{
    /// <summary>The copies whose last deletion failed, told apart from writes, since a delete fails for its own cause.</summary>
    private static readonly HashSet<string> FailingDeletes = [];

    /// <summary>
    /// Removes a record for good: first the copy that a load passes over, then the one that it gives, so that a copy that
    /// cannot be removed, or a cut between the two, never leaves an older record for the next load to bring back. Where
    /// the first stays behind as a file, the other stays too; where what stays is no file, as a folder in its place, no
    /// load reads it, and the other goes.
    /// </summary>
    public static void Delete(string saveFilePath)
    {
        Data.FilesChanged++;
        UnsavedRecords.Forget(saveFilePath);
        PendingEnd.Release(saveFilePath);
        foreach (string copy in Data.CopiesLoserFirst(saveFilePath))
        {
            try
            {
                UnreadableCopies.SetAside(copy);
                App.Storage.Delete(copy);
                FailingDeletes.Remove(copy);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (FailingDeletes.Add(copy))
                {
                    Trace.LogError("DATA: Delete Failed!, reason: " + error.Message);
                }

                if (App.Storage.Exists(copy))
                {
                    return;
                }
            }
        }
    }
}
